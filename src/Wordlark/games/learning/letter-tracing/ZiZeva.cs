/*
 * Performs the teacher's part as routines that pair spoken clips with gestures. Speech and gesture
 * start together and are waited for one after the other, so a step ends with the later of the two.
 * The named gestures pass through PlayAnimationByName, where a shared flag lets one run at a time;
 * the walk is played directly and leaves that flag alone.
 */
using Wordlark.Core;

namespace Wordlark.Games.LetterTracing;

/// <summary>The teacher. He finishes each gesture: one asked for meanwhile is dropped, though its words are said.</summary>
public sealed class ZiZeva(float height, LetterAudioStorage audio) : Cast.ZiZeva(height, "games/letter-tracing/zizeva")
{
    private const string HelloAnimationName = "1_Hello";
    private const string SayLetterAnimationName = "2_SayLetter";
    private const string BigAnimationName = "3_Big";
    private const string ASoundsLikeAnimationName = "4_ASoundsLike";
    private const string SmallAnimationName = "5_Small";
    private const string NowYouTryAnimationName = "6_NowYouTry";
    private const string GoodJobAnimationName = "7_GoodJob";

    private bool _animationIsActive;

    /// <summary>Where he walks to.</summary>
    public required Vector2 MainPosition { get; init; }

    /// <summary>The seconds that the walk takes.</summary>
    public required float Duration { get; init; }

    public Routine GoToStartPosition()
    {
        Play("walk", loop: true);
        yield return this.MoveTo(MainPosition, Duration).Ease(Ease.Linear);
        // Started on its own so that the words run alongside the two gestures below; waiting for
        // it last keeps the routine going until the speech is over too.
        var greeting = Run(SayPhraseCoroutine());
        yield return Wait.For(PlayAnimationByName(HelloAnimationName));
        yield return Wait.For(PlayAnimationByName(SayLetterAnimationName));
        yield return greeting;
    }

    public void ShowBigAnimationName() => Run(Announce(audio.Letter[0], BigAnimationName));

    /// <summary>
    /// Returns its handle, so a caller can wait until the line and the gesture are both over.
    /// Letter must hold at least two clips: index 0 goes with the big form, index 1 with the small
    /// one.
    /// </summary>
    public RoutineHandle ShowSmallAnimationName() => Run(Announce(audio.Letter[1], SmallAnimationName));

    public Routine EndStartTutorial()
    {
        yield return Wait.For(Announce(audio.SoundsLike, ASoundsLikeAnimationName));
        yield return Wait.For(Announce(Sounds.Table.GetSoundByType(SoundType.NowYouTry), NowYouTryAnimationName));
    }

    public void GoodJob()
    {
        Sounds.Praise();
        Run(PlayAnimationByName(GoodJobAnimationName));
    }

    private Routine SayPhraseCoroutine()
    {
        var greeting = Sounds.Table.Say(SoundType.HelloTodayWeGoingToLearn);
        // The clip's length plus a short gap: 1.5 seconds of greeting wait 1.7, and a missing clip
        // only 0.2.
        yield return Wait.RealSeconds((greeting?.Length ?? 0) + 0.2f);
        yield return SayOver(audio.SayLetter);
    }

    /// <summary>Lasts as long as the longer of the two, so that he never talks over himself.</summary>
    private Routine Announce(AudioClip? line, string animation)
    {
        var said = SayOver(line);
        yield return Wait.For(PlayAnimationByName(animation));
        yield return said;
    }

    private Routine PlayAnimationByName(string animation)
    {
        // A dropped gesture ends at once, which leaves Announce waiting for the speech alone.
        if (_animationIsActive)
            yield break;
        _animationIsActive = true;
        yield return Play(animation);
        _animationIsActive = false;
    }
}

using Wordlark.Core;

namespace Wordlark.Games.Maze;

/// <summary>
/// The host of a mode, ZiZeva for letters and Zure for words: he walks in to give the task, walks off, and comes back at the
/// end to praise. Once the end field has paid, he is bigger and a tap on him repeats the praise.
/// </summary>
public sealed class Host(Character rig, string voice) : Acting(rig), IPressHandler
{
    public const string FollowMyInstructionsAnimationName = "FollowMyInstructions", SayWordAnimationName = "SayWord";
    public const string YouRockAnimationName = "YouRock", FollowTheLetterAnimationName = "FollowTheLetter";
    public const string WellDoneAnimationName = "WellDone";

    private bool _gameOverState;
    private bool _readyToPress;

    public required Vector2 HidePosition { get; init; }
    public required Vector2 ShowPosition { get; init; }
    public float MoveDuration { get; init; } = 1.2f;
    /// <summary>How much he grows at the end: a little, so that he swells with pride rather than jumps in size.</summary>
    public float BoostToSize { get; init; } = 0.06f;

    public bool IsZure => voice == "zure";

    public float MoveToBasePosition() => Walk(ShowPosition);

    public float MoveToHidePosition() => Walk(HidePosition);

    /// <summary>From now on he answers taps.</summary>
    public void SetGameOverState()
    {
        _gameOverState = _readyToPress = true;
        // He grows from his feet, and steps a little to the right as he does, so that his tail stays in view.
        this.ScaleTo(Scale + new Vector2(BoostToSize), MoveDuration);
        this.MoveTo(Position + new Vector2(BoostToSize * Size.X, 0), MoveDuration);
    }

    /// <summary>A touch on him: he rocks with a soft bounce, and once the end field has paid he praises again.</summary>
    public void OnPointerDown(Pointer pointer)
    {
        this.PunchRotation(4, 0.4f);
        if (!_gameOverState || !_readyToPress)
        {
            Sounds.Table.Play(SoundType.HostTap);
            return;
        }

        _readyToPress = false;
        Run(FinalPraise());
    }

    /// <summary>Praise with the whole body; then he may be tapped again.</summary>
    public Routine FinalPraise()
    {
        Sounds.Praise(voice);
        yield return Wait.For(PlayAnimationByName(IsZure ? YouRockAnimationName : WellDoneAnimationName));
        yield return Wait.Seconds(0.05f);
        _readyToPress = true;
    }

    public Routine FollowMyInstructions()
    {
        Sounds.Table.Say(SoundType.ZureListenCarefully);
        yield return Wait.For(PlayAnimationByName(FollowMyInstructionsAnimationName));
    }

    public Routine SayWord()
    {
        yield return Wait.For(PlayAnimationByName(SayWordAnimationName));
    }

    /// <summary>Names the letter between the two halves of the task.</summary>
    public Routine FollowTheLetter(AudioClip? letter)
    {
        Run(PlayAnimationByName(FollowTheLetterAnimationName));
        var before = Sounds.Table.GetSoundByType(SoundType.FollowTheLetter);
        foreach (var clip in new[] { before, letter, Sounds.Table.GetSoundByType(SoundType.TapItOneStepAtATime) })
        {
            SoundController.Instance.PlayOnePhrase(clip);
            yield return Wait.Seconds((clip?.Length ?? 0) + 0.1f);
        }
    }

    private float Walk(Vector2 to)
    {
        Active = true;
        Rig.FacesLeft = to.X < X;
        Rig.Play("walk", loop: true);
        this.MoveTo(to, MoveDuration).OnComplete(() =>
        {
            if (Rig.Track.IsPlaying("walk"))
                Rig.Track.Stop();
            Rig.FacesLeft = false;
        });
        return MoveDuration;
    }
}

/*
 * Turns the game's events into sounds played by the shared SoundController. Effects go through
 * PlaySFX, which returns the clip's length, and speech through PlayVoice, which returns a wait of
 * that length. Methods that string sounds together are built on these lengths, while the plain
 * effects drop them.
 */
using Wordlark.Core;

namespace Wordlark.Games.SimpleMath;

/// <summary>What each event of the game sounds like. Effects overlap; a voice cuts off the one before it.</summary>
public static class SoundManager
{
    private const int PraiseCount = 8, HelpCount = 3;

    private static SoundController Sound => SoundController.Instance;

    public static void PlayBackgroundMusic() => Sound.PlayGameBackground(AudioClip.Load("games/simple-math/stroll"));

    public static void LevelUp() => PlaySFX("level-up");

    public static void PopBubble() => PlaySFX("pop");

    public static void ZuvuJump() => PlaySFX("jump");

    public static void BubbleAppearance() => PlaySFX("bubbles");

    public static void Fail() => PlaySFX("wrong");

    public static void TakeTreat() => PlaySFX("pick-up");

    public static void ReturnTreat() => PlaySFX("put-down");

    public static void Nudge() => PlaySFX("bounce");

    /// <summary>A tap on the orchard or the sky, where nothing is to be taken.</summary>
    public static void Tap() => PlaySFX("bump");

    public static void FlyAway() => PlaySFX("magic");

    /// <summary>
    /// Waits after each munch, the last included, so two munches at 0.5 seconds take a full second.
    /// </summary>
    public static Routine PlayChewSound(int count, float delay)
    {
        for (var i = 0; i < count; i++)
        {
            PlaySFX("munch");
            yield return Wait.Seconds(delay);
        }
    }

    public static Wait Win() => Wait.Seconds(PlaySFX("fanfare"));

    public static Wait LessLife() => Wait.Seconds(PlaySFX("game-over"));

    /// <summary>
    /// Each wait lasts as long as the sound just started, which keeps the answer and the praise
    /// from cutting each other off. With no recording of the answer, the praise follows at once.
    /// </summary>
    public static Routine CorrectAnswer(AudioClip? answer)
    {
        yield return Wait.Seconds(PlaySFX("pop"));
        yield return Wait.Seconds(PlaySFX("right"));
        yield return PlayVoice(answer);
        // Files are numbered from 1, so a draw of 0 loads praise-1.
        yield return PlayVoice(AudioClip.Load($"voices/zure/praise-{Rng.Range(0, PraiseCount) + 1}"));
    }

    /// <summary>
    /// Ends with the spoken line, so that Quiz.Help can start counting aloud without cutting it
    /// short.
    /// </summary>
    public static Routine FailAnswer()
    {
        yield return Wait.Seconds(PlaySFX("wrong"));
        yield return PlayVoice(AudioClip.Load($"games/simple-math/help-{Rng.Range(0, HelpCount) + 1}"));
    }

    /// <summary>Says the line that an animation's event names.</summary>
    public static void OnAnimationEvent(string name)
    {
        var line = $"games/simple-math/{name}";
        // A name without a file is logged and stays silent, so a misspelt animation event shows up
        // only in the log.
        if (AudioClip.Exists(line))
            PlayVoice(AudioClip.Load(line));
        else
            Log.Warning($"Не существует звука {name}");
    }

    private static float PlaySFX(string name)
    {
        var clip = AudioClip.Load($"sounds/{name}");
        Sound.PlaySoundOneShot(clip);
        return clip.Length;
    }

    /// <summary>
    /// The phrase has started by the time this returns; a caller that drops the wait still has it
    /// played. A null clip gives a wait of zero.
    /// </summary>
    private static Wait PlayVoice(AudioClip? clip)
    {
        Sound.PlayPriorityPhrase(clip);
        return Wait.Seconds(clip?.Length ?? 0);
    }
}

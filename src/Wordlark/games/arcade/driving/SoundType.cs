/*
 * Names the town's sounds, ties some of them to files in one folder, and runs the truck's engine
 * loop. The town, quiz and lights play theirs through the shared table, while the engine has an
 * audio source of its own, which can be stopped without touching the rest.
 */
using Wordlark.Core;
using static Wordlark.Games.PickUpDriver.SoundType;

namespace Wordlark.Games.PickUpDriver;

public enum SoundType
{
    None, Background, StreetTap, Engine, PickUpCorrect, PickUpWrong, SignalShort, SignalLong, LightsFlyIn,
    QuizCorrect, QuizWrong, QuizWrongPuff, Fireworks,
    Find, FindA, FindAn, LetsPutAllTheseWordsIntoMyTrunk, ListenCarefully,
}

/// <summary>What the town sounds like.</summary>
public static class Sounds
{
    public static readonly SoundStorage<SoundType> Table = new(folder: "games/driving")
    {
        [Background] = "music/sunny",
        [StreetTap] = "sounds/bump",
        [PickUpCorrect] = "sounds/pick-up",
        [PickUpWrong] = "sounds/bump",
        [LightsFlyIn] = "sounds/whoosh",
        [QuizCorrect] = "sounds/right",
        [QuizWrong] = "sounds/wrong",
        [QuizWrongPuff] = "sounds/poof",
        [Fireworks] = "sounds/firework",
    };
}

/// <summary>The car's engine, looped while it drives.</summary>
public sealed class EngineSound : Component
{
    private AudioSource? _source;

    public bool IsRunning { get; private set; }

    public void Start()
    {
        if (IsRunning)
            return;
        // Set before the clip is looked up, so it tells that Start was called, even when the table
        // gives no clip.
        IsRunning = true;
        // Made at the first Start and reused after, so a Stop before then only clears the flag.
        _source ??= Add(new AudioSource(Stage.Current.Mixer.Effects));
        if (Sounds.Table.GetSoundByType(SoundType.Engine) is { } clip)
            _source.Play(clip, loop: true);
    }

    public void Stop()
    {
        IsRunning = false;
        _source?.Stop();
    }
}

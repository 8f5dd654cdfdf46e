using Wordlark.Core;

namespace Wordlark.Games.WashYourHands;

public enum SoundType
{
    LookAtMyHands, CanYouHelpMe, NowMyHands, ThankYou, Wet, Soap, Rinse, Dry,
    Water, StarBlink, TouchItem, BathroomTap, ZureTap, PickItem, ReturnItem, ScrubHands, WinStar, TowelWipe, SoapBubbles, BubblePop,
    BackgroundMusic, BackgroundSong,
}

/// <summary>What washing hands sounds like.</summary>
public static class Sounds
{
    public static readonly SoundStorage<SoundType> Table = new(folder: "games/washing")
    {
        [SoundType.StarBlink] = "sounds/sparkle",
        [SoundType.TouchItem] = "sounds/tick",
        [SoundType.BathroomTap] = "sounds/bump",
        [SoundType.ZureTap] = "sounds/bounce",
        [SoundType.PickItem] = "sounds/pick-up",
        [SoundType.ReturnItem] = "sounds/put-down",
        [SoundType.WinStar] = "sounds/star",
        [SoundType.SoapBubbles] = "sounds/bubbles",
        [SoundType.BubblePop] = "sounds/bubble",
        [SoundType.BackgroundMusic] = "music/bath",
        [SoundType.BackgroundSong] = "music/bouncy",
    };

    /// <summary>Music, then the song, then the music again for as long as it is wanted.</summary>
    public static Sequence PlayBackgroundMusic(Node owner)
    {
        static float Length(SoundType type) => Table.GetSoundByType(type)?.Length ?? 0;
        Tween.KillAll(nameof(PlayBackgroundMusic));
        var music = owner.Sequence()
            .Call(() => Table.PlayMusic(SoundType.BackgroundMusic))
            .Interval(Length(SoundType.BackgroundMusic))
            .Call(() => Table.PlayMusic(SoundType.BackgroundSong))
            .Interval(Length(SoundType.BackgroundSong))
            .Call(() => Table.PlayMusic(SoundType.BackgroundMusic));
        music.Id(nameof(PlayBackgroundMusic));
        return music;
    }

    public static void StopBackgroundMusic()
    {
        Tween.KillAll(nameof(PlayBackgroundMusic));
        SoundController.Instance.KillGameBackground();
    }
}

/// <summary>
/// The scene's one source of looped effects: the water, the scrubbing and the towel take turns on it, and any stage's stop
/// stops whichever plays.
/// </summary>
public sealed class LoopedSounds : Component
{
    private AudioSource? _source;

    public SoundType? Playing { get; private set; }

    public void Play(SoundType type)
    {
        _source ??= Add(new AudioSource(Stage.Current.Mixer.Effects));
        Playing = type;
        if (Sounds.Table.GetSoundByType(type) is { } clip)
            _source.Play(clip, loop: true);
    }

    public void Stop()
    {
        Playing = null;
        _source?.Stop();
    }
}

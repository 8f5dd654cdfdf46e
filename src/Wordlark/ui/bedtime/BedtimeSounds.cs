/*
 * Names the bedtime sounds and maps four of them to files under ui/bedtime; SleepyZure and
 * SleepInBedAnimation also hand the table their events.
 */
using Wordlark.Core;
using static Wordlark.Ui.BedtimeSound;

namespace Wordlark.Ui;

public enum BedtimeSound
{
    BackgroundMusic, MoonLullaby, BoatLullaby, Swing,
    Yawn, ImFeelingSleepy, CanYouHelpMe, HeresTheList, GoodNightSleepTight,
    BrushMyTeeth, TakeAShower, GetDressedInMyPajamas, ListenToALullaby,
}

/// <summary>What the bedtime scene sounds like.</summary>
public static class BedtimeSounds
{
    public static readonly SoundStorage<BedtimeSound> Table = new(folder: "ui/bedtime")
    {
        [BackgroundMusic] = "music/dreamy",
        [MoonLullaby] = "music/lullaby-moon",
        [BoatLullaby] = "music/lullaby-boat",
        [Swing] = "sounds/rustle",
    };

    /// <summary>
    /// Picks anew on each call, so a night resumed after the screen-time menu may change its
    /// lullaby.
    /// </summary>
    public static void PlayLullaby() => Table.PlayMusic(Rng.Pick([MoonLullaby, BoatLullaby]));
}

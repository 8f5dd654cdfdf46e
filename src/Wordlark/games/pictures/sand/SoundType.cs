/*
 * Gives the beach game's sounds one shared table, from which the scene, the pit and the shelf play
 * them by type.
 */
using Wordlark.Core;
using static Wordlark.Games.FindInTheSand.SoundType;

namespace Wordlark.Games.FindInTheSand;

public enum SoundType
{
    None, BackgroundSound, BeachTap, SetItem, SandMove, SandLongMove, Coin, Bingo, DigDeeper, GoodJob, NowPutInTheShelf, ThatsIt,
    ThereIsSomethingInTheSand, WellDone, Wow, YesYouDidIt,
}

/// <summary>What the beach sounds like.</summary>
public static class Sounds
{
    /// <summary>
    /// SandMove and DigDeeper, among others, have no entry here, yet callers still ask this table
    /// for them.
    /// </summary>
    public static readonly SoundStorage<SoundType> Table = new(folder: "games/sand")
    {
        [BackgroundSound] = "music/sunny",
        [SetItem] = "sounds/right",
        [BeachTap] = "sounds/bump",
        [Coin] = "sounds/coin",
    };

    /// <summary>The loop that plays while a finger rubs the sand.</summary>
    public static AudioClip? Rubbing => Table.GetSoundByType(SandLongMove);

    /// <summary>
    /// The numbers add up to 100 (2 × 16 + 4 × 17).
    /// </summary>
    public static void Praise() => Table.SayOneOf(
        (Bingo, 16), (GoodJob, 16), (WellDone, 17), (Wow, 17), (NowPutInTheShelf, 17), (ThatsIt, 17));
}

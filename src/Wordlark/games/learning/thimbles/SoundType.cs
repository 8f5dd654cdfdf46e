/*
 * Names the sounds of the shell game and holds the one table that plays and says them. Thimb and
 * the scene play from the table directly, while the helper methods hand it spoken lines with
 * weights.
 */
using Wordlark.Core;
using static Wordlark.Games.Thimbles.SoundType;

namespace Wordlark.Games.Thimbles;

public enum SoundType
{
    None, BackgroundMusic, GoodAnswer, BadAnswer, CardSound, CardTouch, CircusTap, ThimbleMove, ThimbleDown, FullThimble, Win,
    ZuvuLetsPlayShellGame, TakeThisCardAndDragInToTheCap, FindTheCard, OpenTheCap,
    YouRock, KeepItUp, ThatsIt, WellDone, NoNo, ThatWasANiceTry,
    SadChild, ZuvuRofl,
}

/// <summary>What the shell game sounds like.</summary>
public static class Sounds
{
    /// <summary>
    /// A kind with no entry here, such as ThimbleDown, is left to the storage and its folder.
    /// </summary>
    public static readonly SoundStorage<SoundType> Table = new(folder: "games/thimbles")
    {
        [BackgroundMusic] = "games/thimbles/circus",
        [GoodAnswer] = "sounds/right",
        [BadAnswer] = "sounds/wrong",
        [CardSound] = "sounds/magic",
        [CardTouch] = "sounds/pick-up",
        [CircusTap] = "sounds/bump",
        [FullThimble] = "sounds/boing",
        [Win] = "sounds/drum-roll",
    };

    /// <summary>
    /// The weights add up to 100: 10 for each phrase and 80 for None.
    /// </summary>
    public static void Invite() => Table.SayOneOf((OpenTheCap, 10), (FindTheCard, 10), (None, 80));

    public static void Praise() => Table.SayOneOf((ThatsIt, 7), (WellDone, 7), (YouRock, 8), (KeepItUp, 8), (None, 70));

    public static void Comfort() => Table.SayOneOf((NoNo, 15), (ThatWasANiceTry, 15), (None, 70));
}

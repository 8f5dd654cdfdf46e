/*
 * Names the game's sounds and ties the effects and the music to their paths; the names without a
 * path here are the spoken lines, which go through Say or SayOneOf.
 */
using Wordlark.Core;
using static Wordlark.Games.Balloons.SoundType;

namespace Wordlark.Games.Balloons;

public enum SoundType
{
    None, GameBackgroundSound, BalloonExplode, Children, Right, SkyTap,
    Listen, AreYouReady, YesYouDidIt,
    WellDone, Bingo, Wow, GoodJob,
    NotThisTime, Oops, YouCanDoBetter, YouMissedThisOne,
}

/// <summary>What the balloon game sounds like.</summary>
public static class Sounds
{
    public static readonly SoundStorage<SoundType> Table = new(folder: "games/balloons")
    {
        [GameBackgroundSound] = "games/balloons/fair",
        [BalloonExplode] = "sounds/balloon-pop",
        [Children] = "sounds/applause",
        [Right] = "sounds/right",
        [SkyTap] = "sounds/bump",
    };

    /// <summary>
    /// The weights add up to 100 with 70 on None, so about 30 calls in 100 pick a phrase.
    /// </summary>
    public static void Praise() => Table.SayOneOf((WellDone, 7), (Bingo, 8), (Wow, 8), (GoodJob, 7), (None, 70));

    public static void Reproach() =>
        Table.SayOneOf((NotThisTime, 7), (Oops, 8), (YouCanDoBetter, 8), (YouMissedThisOne, 7), (None, 70));
}

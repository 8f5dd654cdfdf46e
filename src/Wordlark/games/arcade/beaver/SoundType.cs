/*
 * Names the game's sounds and ties the effects and music to their recordings in one shared table.
 * Callers play an entry of Table directly, or use the methods below, which let it pick one spoken
 * line by weight.
 */
using Wordlark.Core;
using static Wordlark.Games.Beaver.SoundType;

namespace Wordlark.Games.Beaver;

/// <summary>
/// None stands for silence: PhraseController puts it last in its lists, with the weight that the
/// spoken lines leave over.
/// </summary>
public enum SoundType
{
    None, BeaverKick, CatKick, CatLastKick, LvlEnd, KickProtectedBeaver, KickWatch, BackgroundMusic,
    LeaderBoardSpawn, FewMoreSeconds, GoodJob, KeepItUp, Ouch, ReadySet, WellDone, YouMissed, YourTimeIsOut, Missed,
    ShortSignal, LongSignal, YouRock, Wow, YesYouDidIt, YouCanDoBetter, ThatWasANiceTry, TakeYourHammerAndHitTheGroundhog,
    SeeYouNextTime, GoodLuckNextTime, LetsTryABitFaster, LetsDriveTheseSillyGroundhogs, ItWasWorthAShot, AreYouReady, Oops,
    Grass,
}

/// <summary>What the beaver game sounds like: its effects, and the lines said by the fixed moments of the game.</summary>
public static class Sounds
{
    public static readonly SoundStorage<SoundType> Table = new(folder: "games/beaver")
    {
        [BeaverKick] = "games/beaver/Bonk",
        [CatKick] = "games/beaver/Meow",
        [CatLastKick] = "sounds/game-over",
        [LvlEnd] = "sounds/level-up",
        [KickProtectedBeaver] = "games/beaver/Clank",
        [KickWatch] = "sounds/magic",
        [BackgroundMusic] = "music/chase",
        [LeaderBoardSpawn] = "sounds/ta-da",
        [Missed] = "games/beaver/Thud",
        [ShortSignal] = "sounds/tick",
        [Grass] = "sounds/swish",
        [LongSignal] = "sounds/ding",
    };

    /// <summary>
    /// Returns the chosen clip because the game's opening waits for its length; a null counts there
    /// as zero seconds.
    /// </summary>
    public static AudioClip? Intro() => Table.SayOneOf((LetsDriveTheseSillyGroundhogs, 50), (TakeYourHammerAndHitTheGroundhog, 50));

    public static AudioClip? BetweenLevels() => Table.SayOneOf((YesYouDidIt, 33), (AreYouReady, 33), (LetsTryABitFaster, 34));

    /// <summary>
    /// The weights add up to 100, as in the other calls, so a new line must take its share from
    /// these.
    /// </summary>
    public static void GameOver() => Table.SayOneOf((YouCanDoBetter, 33), (SeeYouNextTime, 33), (GoodLuckNextTime, 34));
}

/*
 * Names the gallery's sounds and gives some of them their files in Table, through which the game
 * plays its effects, music and spoken lines.
 */
using Wordlark.Core;
using static Wordlark.Games.Gallery.SoundType;

namespace Wordlark.Games.Gallery;

public enum SoundType
{
    None, PictureWork, HallTap, FrameTap, Background, Coin, SeeYouNextTime, FiveStarWork, NoNo, LetsHelpZuvu,
    WellDone, Wow, YesYouDidIt, Bingo, GoodJob, Catch, Set, BadAnswer, GoodLuckNextTime, YouCanDoBetter,
}

/// <summary>What the gallery sounds like.</summary>
public static class Sounds
{
    public static readonly SoundStorage<SoundType> Table = new(folder: "games/gallery")
    {
        [Background] = "games/gallery/gallery",
        [Coin] = "sounds/coin",
        [HallTap] = "sounds/bump",
        [FrameTap] = "sounds/bounce",
        [Catch] = "sounds/pick-up",
        [Set] = "sounds/right",
        [BadAnswer] = "sounds/wrong",
    };

    /// <summary>
    /// The weights total 100 with no None among them, so no share is left to silence.
    /// </summary>
    public static void Praise() => Table.SayOneOf((WellDone, 25), (Bingo, 25), (Wow, 25), (GoodJob, 25));

    /// <summary>
    /// GameController calls this in a lost game, after the filled frames have said their words.
    /// </summary>
    public static void Regret() => Table.SayOneOf((YouCanDoBetter, 50), (GoodLuckNextTime, 50));
}

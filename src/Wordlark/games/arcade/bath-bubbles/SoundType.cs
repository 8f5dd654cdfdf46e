/*
 * Keys the bath's music, effects and spoken lines to one shared table, through which the bubbles,
 * Zure and the game controller make their sounds.
 */
using Wordlark.Core;
using static Wordlark.Games.BathBubbles.SoundType;

namespace Wordlark.Games.BathBubbles;

public enum SoundType
{
    None, Background, BubblePop, BubbleGrow, BubbleShrink, Bomb, Victory, Defeat,
    /// <summary>
    /// The first three are spoken lines: the game passes them to Say, not Play, and the table lists
    /// no path for them.
    /// </summary>
    ILoveTakingABath, GoodJob, PopTheCoins, WallTap, ZureTap,
}

/// <summary>What the bath sounds like.</summary>
public static class Sounds
{
    public static readonly SoundStorage<SoundType> Table = new(folder: "games/bath-bubbles")
    {
        [Background] = "music/bath",
        [BubblePop] = "sounds/bubble",
        [BubbleGrow] = "games/bath-bubbles/grow",
        [BubbleShrink] = "games/bath-bubbles/shrink",
        [Bomb] = "sounds/poof",
        [Victory] = "sounds/fanfare",
        [Defeat] = "sounds/game-over",
        [WallTap] = "sounds/drip",
        [ZureTap] = "sounds/bounce",
    };
}

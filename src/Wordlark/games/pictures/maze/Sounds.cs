/*
 * Names the maze's sound cues and ties effects and music to their paths in one shared table, while
 * the closing praise bypasses that table and builds its clip names from the host's name.
 */
using Wordlark.Core;
using static Wordlark.Games.Maze.SoundType;

namespace Wordlark.Games.Maze;

public enum SoundType
{
    None, Background, GardenTap, HostTap, Coin, CantMove, Jump, MarkSet, ExtraRofl,
    /// <summary>
    /// Spoken lines, which have no path in Table and are voiced through Say or SayOneOf rather than
    /// Play.
    /// </summary>
    WhereAreYou, NotThisWay, OkImComing, ThisWay,
    ZureListenCarefully, FollowTheLetter, TapItOneStepAtATime,
}

/// <summary>What the maze sounds like.</summary>
public static class Sounds
{
    /// <summary>
    /// One weight per praise clip, so the length also sets how many are loaded: three entries give
    /// good_job1 to good_job3, and a fourth would need a good_job4 for each host.
    /// </summary>
    private static readonly int[] PraiseChances = [33, 33, 34];

    public static readonly SoundStorage<SoundType> Table = new(folder: "games/maze")
    {
        [Background] = "music/thinking",
        [Coin] = "sounds/coin",
        [GardenTap] = "sounds/bump",
        [HostTap] = "sounds/bounce",
        [CantMove] = "sounds/bump",
        [Jump] = "sounds/jump",
        [MarkSet] = "sounds/sparkle",
    };

    /// <summary>The host's final praise, in his own voice, cutting off what was being said.</summary>
    public static AudioClip? Praise(string host) => SoundController.Instance.PlayPriorityPhrasesWithChances(
        [.. PraiseChances.Select((_, i) => AudioClip.Load($"games/maze/{host}_good_job{i + 1}"))], PraiseChances);
}

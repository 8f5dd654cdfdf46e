using Wordlark.Core;
using static Wordlark.Games.Maze.SoundType;

namespace Wordlark.Games.Maze;

public enum SoundType
{
    None, Background, Coin, CantMove, Jump, MarkSet, ExtraRofl,
    where_are_you, not_this_way, ok_im_coming, this_way,
    ZURE_listen_carefully, COON_part1, COON_part2,
}

/// <summary>What the maze sounds like.</summary>
public static class Sounds
{
    private static readonly int[] PraiseChances = [33, 33, 34];

    public static readonly SoundStorage<SoundType> Table = new(folder: "games/maze")
    {
        [Background] = "music/thinking",
        [Coin] = "sounds/coin",
        [CantMove] = "sounds/bump",
        [Jump] = "sounds/jump",
        [MarkSet] = "sounds/sparkle",
    };

    /// <summary>The host's final praise, in his own voice, cutting off what was being said.</summary>
    public static AudioClip? Praise(string host) => SoundController.instance.PlayPriorityPhrasesWithChances(
        [.. PraiseChances.Select((_, i) => AudioClip.Load($"games/maze/{host}_good_job{i + 1}"))], PraiseChances);
}

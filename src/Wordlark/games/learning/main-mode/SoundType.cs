/*
 * Names the sounds of the lesson and the race, and maps the music and effects to their paths.
 * Spoken lines have no entry and are found by member name, so renaming one also changes the clip
 * that is looked for.
 */
using Wordlark.Core;
using static Wordlark.Games.MainMode.SoundType;

namespace Wordlark.Games.MainMode;

/// <summary>
/// Instructions and countdown exist in a Zure and a Zuvu form because the race picks one of its two
/// characters at random to speak each.
/// </summary>
public enum SoundType
{
    TrueAnswer, FalseAnswer, Background, GroundTap, RaceBackground,
    Kick, HammerSwing, CastTap, PigState1Change, PigState2Change, PigCrash, PigAppears, BreakThePig, ZuvuLaugh,
    ChooseTheWayToSit, SideBySide, FaceToFace,
    DualInstructionsZure, DualInstructionsZuvu, ReadySetGoZure, ReadySetGoZuvu, RaceIsOver,
    ZuvuWon1, ZuvuWon2, ZuvuWon3, ZuvuWon4, ZuvuLose1, ZuvuLose2, ZuvuLose3,
    ZureWon1, ZureWon2, ZureWon3, ZureWon4, ZureLose1, ZureLose2, ZureLose3, ZureLose4,
}

/// <summary>The sound table of the lesson and the race. Every spoken line is the clip of its own name.</summary>
internal static class MainModeSounds
{
    /// <summary>
    /// An entry holds the whole path, even for a clip inside the table's own folder, as with the
    /// pig sounds.
    /// </summary>
    public static readonly SoundStorage<SoundType> Sounds = new(folder: "games/main-mode")
    {
        [Background] = "music/thinking",
        [GroundTap] = "sounds/bump",
        [RaceBackground] = "music/bouncy",
        [TrueAnswer] = "sounds/right",
        [FalseAnswer] = "sounds/wrong",
        [Kick] = "sounds/hit",
        [HammerSwing] = "sounds/swish",
        [CastTap] = "sounds/bounce",
        [PigState1Change] = "games/main-mode/pig-chip",
        [PigState2Change] = "games/main-mode/pig-crack",
        [PigCrash] = "sounds/smash",
        [PigAppears] = "games/main-mode/oink",
        [RaceIsOver] = "sounds/fanfare",
    };
}

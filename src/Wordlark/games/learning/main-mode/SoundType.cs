using Wordlark.Core;
using static Wordlark.Games.MainMode.SoundType;

namespace Wordlark.Games.MainMode;

public enum SoundType
{
    TrueAnswer, FalseAnswer, Background, RaceBackground,
    Kick, PigState1Change, PigState2Change, PigCrash, PigAppears, break_the_pig, zuvu_laugh,
    choose_the_way_to_sit, side_by_side, face_to_face,
    dual_instructions_zure, dual_instructions_zuvu, ready_set_go_zure, ready_set_go_zuvu, RaceIsOver,
    zuvu_won1, zuvu_won2, zuvu_won3, zuvu_won4, zuvu_lose1, zuvu_lose2, zuvu_lose3,
    zure_won1, zure_won2, zure_won3, zure_won4, zure_lose1, zure_lose2, zure_lose3, zure_lose4,
}

/// <summary>The sound table of the lesson and the race. Every spoken line is the clip of its own name.</summary>
internal static class MainModeSounds
{
    public static readonly SoundStorage<SoundType> Sounds = new(folder: "games/main-mode")
    {
        [Background] = "music/thinking",
        [RaceBackground] = "music/bouncy",
        [TrueAnswer] = "sounds/right",
        [FalseAnswer] = "sounds/wrong",
        [Kick] = "sounds/hit",
        [PigState1Change] = "games/main-mode/pig-chip",
        [PigState2Change] = "games/main-mode/pig-crack",
        [PigCrash] = "sounds/smash",
        [PigAppears] = "games/main-mode/oink",
        [RaceIsOver] = "sounds/fanfare",
    };
}

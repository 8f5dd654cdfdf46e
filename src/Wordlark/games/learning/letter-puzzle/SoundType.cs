/*
 * Ties the puzzle's sounds to asset paths in one shared table, and draws a weighted remark after a
 * drop on the board: Praise for a fitting piece, Encourage for a real piece let go on a wrong
 * hole.
 */
using Wordlark.Core;
using static Wordlark.Games.LetterPuzzle.SoundType;

namespace Wordlark.Games.LetterPuzzle;

public enum SoundType
{
    None, Background, GardenTap, LetterTap, BadAnswer, PuzzleCatch, GoodSet, LetterIsReady, Lift,
    PutThePieces, WellDone, ThatsIt, GoodJob, DoingGreat,
    NoNo, NotThisTime, IBelieveInYou, DontGiveUp,
}

/// <summary>What the letter puzzle sounds like.</summary>
public static class Sounds
{
    public static readonly SoundStorage<SoundType> Table = new(folder: "games/letter-puzzle")
    {
        [Background] = "games/letter-puzzle/washing-day",
        [BadAnswer] = "sounds/wrong",
        [GardenTap] = "sounds/bump",
        [LetterTap] = "sounds/bounce",
        [PuzzleCatch] = "sounds/pick-up",
        [LetterIsReady] = "sounds/ta-da",
        [Lift] = "sounds/slide-up",
    };

    /// <summary>
    /// The weights add up to 100: 30 shared by the four phrases, 70 for None.
    /// </summary>
    public static void Praise() => Table.SayOneOf((WellDone, 7), (ThatsIt, 8), (GoodJob, 7), (DoingGreat, 8), (None, 70));

    public static void Encourage() => Table.SayOneOf((NoNo, 7), (NotThisTime, 8), (IBelieveInYou, 7), (DontGiveUp, 8), (None, 70));
}

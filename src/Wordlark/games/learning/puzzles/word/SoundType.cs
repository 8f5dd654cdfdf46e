/*
 * Names the sounds of the word puzzle, ties some of them to files, and picks the spoken opening
 * that goes before a word when its finished picture is tapped.
 */
using Wordlark.Core;
using Wordlark.Study;

namespace Wordlark.Games.Puzzles.WordPuzzle;

public enum SoundType
{
    None, Background, CardTap, CastTap, PutThePieces,
    YesYouDidIt, GoodJob, WellDone, Oops, YouCanDoBetter,
    ItIsA, ItIsAn, TheyAre,
}

/// <summary>What the word puzzle sounds like.</summary>
public static class Sounds
{
    public static readonly SoundStorage<SoundType> Table =
        new(folder: "games/puzzles/word")
        {
            [SoundType.Background] = "music/thinking",
            [SoundType.CardTap] = "sounds/bounce",
            [SoundType.CastTap] = "sounds/bounce",
        };

    /// <summary>
    /// Custom data outside the three groups, null included, falls through to None, so the switch
    /// does not throw.
    /// </summary>
    public static SoundType SentenceStart(IWordPicture word) => word.GetCustomData switch
    {
        PhraseGroup.Plural => SoundType.TheyAre,
        PhraseGroup.SingularAn => SoundType.ItIsAn,
        PhraseGroup.SingularA => SoundType.ItIsA,
        _ => SoundType.None,
    };
}

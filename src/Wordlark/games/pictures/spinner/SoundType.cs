/*
 * Keys the spinner's music and effects to clip paths in one shared table, through which the game's
 * classes play them.
 */
using Wordlark.Core;
using static Wordlark.Games.Spinner.SoundType;

namespace Wordlark.Games.Spinner;

public enum SoundType { None, Background, MeadowTap, ItsA, ItsAn, FindA, FindAn, Correct, AnimalTap, Swipe, CheckTrue }

/// <summary>What the spinner sounds like.</summary>
public static class Sounds
{
    /// <summary>
    /// ItsA, ItsAn, FindA and FindAn have no path here; PhraseController speaks them through Say,
    /// not Play.
    /// </summary>
    public static readonly SoundStorage<SoundType> Table = new(folder: "games/spinner")
    {
        [Background] = "games/spinner/spinner",
        [Correct] = "sounds/ta-da",
        [MeadowTap] = "sounds/bump",
        [AnimalTap] = "sounds/pop",
        [Swipe] = "sounds/swish",
        [CheckTrue] = "sounds/ding",
    };
}

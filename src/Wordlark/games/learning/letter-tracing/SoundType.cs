/*
 * Names the sounds of the tracing game and builds the table that plays them, in which two effects
 * are given paths of their own.
 */
using Wordlark.Core;
using static Wordlark.Games.LetterTracing.SoundType;

namespace Wordlark.Games.LetterTracing;

public enum SoundType
{
    None, Background, Chalk, LettersIsReady,
    GoodJob, YouAreDoingGreat, WellDone, ThatsIt,
    NowYouTry, HelloTodayWeGoingToLearn, Coin, StrayTouch,
}

/// <summary>What the tracing game sounds like.</summary>
public static class Sounds
{
    public static readonly SoundStorage<SoundType> Table = new(folder: "games/letter-tracing")
    {
        [Coin] = "sounds/coin-shake",
        [StrayTouch] = "sounds/tick",
    };

    /// <summary>
    /// The four weights are equal and add up to 100, so no phrase is favoured.
    /// </summary>
    public static void Praise() => Table.SayOneOf((GoodJob, 25), (WellDone, 25), (ThatsIt, 25), (YouAreDoingGreat, 25));
}

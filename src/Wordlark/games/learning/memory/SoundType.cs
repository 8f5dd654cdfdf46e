/*
 * Names the memory game's sounds and keeps the table through which they are played, with weighted
 * random choices for praise and comfort.
 */
using Wordlark.Core;
using static Wordlark.Games.Memory.SoundType;

namespace Wordlark.Games.Memory;

public enum SoundType
{
    None, Background, ButtonClick, SandTap, CardTap, Correct, Error, Victory,
    Find2Id, YouRock, GreatYouRe, GoodJob,
    NotThisTime, Oops, ThatWasANiceTry, YouCanBeBetter,
}

/// <summary>What the memory game sounds like.</summary>
public static class Sounds
{
    public static readonly SoundStorage<SoundType> Table = new(folder: "games/memory")
    {
        [Background] = "games/memory/beach",
        [ButtonClick] = "sounds/flip",
        [SandTap] = "sounds/bump",
        [CardTap] = "sounds/bounce",
        [Correct] = "sounds/right",
        [Error] = "sounds/wrong",
        [Victory] = "sounds/level-up",
    };

    /// <summary>The time left for praise, whichever is said: that of the longest.</summary>
    public static float PraiseSeconds => Table.GetSoundByType(GreatYouRe)?.Length ?? 0;

    /// <summary>
    /// The weights add up to 100, so None is drawn about one time in ten.
    /// </summary>
    public static void Praise() => Table.SayOneOf((YouRock, 30), (GreatYouRe, 30), (GoodJob, 30), (None, 10));

    /// <summary>
    /// Five equal weights of 20 give None one draw in five, twice its share in Praise.
    /// </summary>
    public static void Comfort() =>
        Table.SayOneOf((NotThisTime, 20), (Oops, 20), (ThatWasANiceTry, 20), (YouCanBeBetter, 20), (None, 20));
}

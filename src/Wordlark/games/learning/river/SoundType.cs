/*
 * Names the sounds of the river game, ties some of them to files, and groups the spoken remarks by
 * occasion, with a weight for each line. The remarks go through one gate that keeps them silent
 * while a phrase is playing.
 */
using Wordlark.Core;
using static Wordlark.Games.River.SoundType;

namespace Wordlark.Games.River;

public enum SoundType
{
    None, Background, ValleyTap, BadAnswer, GoodAnswer, Splash, Drip,
    AreYouReadyForSomeFishing, PickTheLetterIAmCallingOut,
    WellDone, ThatsIt, KeepItUp, GoodJob,
    NotThisTime, IBelieveInYou, NoNo,
}

/// <summary>What the river sounds like.</summary>
public static class Sounds
{
    public static readonly SoundStorage<SoundType> Table = new(folder: "games/river")
    {
        [Background] = "games/river/downstream",
        [BadAnswer] = "sounds/wrong",
        [ValleyTap] = "sounds/bump",
        [GoodAnswer] = "sounds/right",
        [Drip] = "sounds/drip",
    };

    public static void Welcome() => SayIfQuiet((AreYouReadyForSomeFishing, 50), (PickTheLetterIAmCallingOut, 50));

    public static void Praise() => SayIfQuiet((WellDone, 25), (ThatsIt, 25), (KeepItUp, 25), (GoodJob, 25));

    /// <summary>
    /// None holds 25 of the 100 parts, so some wrong taps draw no spoken line.
    /// </summary>
    public static void Encourage() => SayIfQuiet((NotThisTime, 25), (IBelieveInYou, 25), (NoNo, 25), (None, 25));

    // A remark must never cut off the letter that is being called.
    private static void SayIfQuiet(params (SoundType, int)[] phrases)
    {
        // A remark that comes during a phrase is dropped, not queued for later.
        if (SoundController.Instance.Phrase is null)
            Table.SayOneOf(phrases);
    }
}

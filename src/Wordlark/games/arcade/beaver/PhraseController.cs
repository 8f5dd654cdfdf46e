using Wordlark.Core;
using static Wordlark.Core.BeaversGameData;
using static Wordlark.Games.Beaver.SoundType;

namespace Wordlark.Games.Beaver;

/// <summary>
/// Comments on hits and misses, for the share of them that the tuning asks: that share is split evenly among the lines,
/// and the rest is silence.
/// </summary>
public sealed class PhraseController(IReadOnlyList<PhraseChance> phraseChances) : Component
{
    private static readonly SoundType[] Praise = [GoodJob, WellDone, KeepItUp, Wow, YouRock, None];
    private static readonly SoundType[] Misses = [YouMissed, YouCanDoBetter, ThatWasANiceTry, None];
    private static readonly SoundType[] CatHits = [Ouch, ItWasWorthAShot, Oops, None];
    private static readonly SoundType[] ClockHits = [FewMoreSeconds, None];

    public void SayPhrase(ActionType actionType)
    {
        if (actionType == ActionType.RoundEnd)
        {
            Sounds.Table.SayOneOf((YourTimeIsOut, 100));
            return;
        }

        SoundType[]? lines = actionType switch
        {
            ActionType.Kick => Praise,
            ActionType.Missed => Misses,
            ActionType.Catkick => CatHits,
            ActionType.WatchKick => ClockHits,
            _ => null,
        };
        if (lines is null)
            return;
        var chances = GetChances(actionType, lines.Length);
        Sounds.Table.SayOneOf([.. lines.Select((line, i) => (line, chances[i]))]);
    }

    /// <summary>The weights of <paramref name="count"/> entries, the last of which is silence; they add up to 100.</summary>
    public int[] GetChances(ActionType actionType, int count)
    {
        var chance = Math.Clamp(phraseChances.FirstOrDefault(each => each.ActionType == actionType)?.Chance ?? 0, 0, 100);
        var each = chance / (count - 1);
        var weights = new int[count];
        Array.Fill(weights, each, 0, count - 1);
        weights[^1] = 100 - (count - 1) * each;
        return weights;
    }
}

/*
 * Builds Zuvu's clip names once, as a state prefix joined to an action suffix, and keeps one table
 * for each satiety state. Callers give Get a state and an action, and it goes through the outer
 * table to the inner one. Clips that exist for one state or one transition stay outside the tables
 * as constants.
 */
namespace Wordlark.Games.FeedTheMonster;

public enum SatietyState { Hungry, Average, Full }

public enum ZuvuAnimationType { OpensMouth, ClosesMouth, Chew, Blink, Burp, Lick, NoNo }

/// <summary>The names of Zuvu's clips in this scene: most come in one version for each state.</summary>
public static class ZuvuAnimations
{
    public const string HungryImVeryHungryToday = "hungry_I'm_very_hungry_today...";
    public const string HungryRumbling = "hungry_rumbling";
    public const string TransitionHungryAverage = "transition_hungry-average";
    public const string TransitionAverageFull = "transition_average-full";
    public const string FullThankYou = "full_Thank_you...";
    public const string FullVictory = "full_victory";

    public static readonly IReadOnlyDictionary<ZuvuAnimationType, string> HungryAnim = For("hungry");
    public static readonly IReadOnlyDictionary<ZuvuAnimationType, string> AverageAnim = For("average");
    public static readonly IReadOnlyDictionary<ZuvuAnimationType, string> FullAnim = For("full");

    /// <summary>
    /// Must stay below the three tables it gathers: static fields are initialised in textual order,
    /// so placed above them it would store nulls.
    /// </summary>
    public static readonly IReadOnlyDictionary<SatietyState, IReadOnlyDictionary<ZuvuAnimationType, string>> SatietyAnim =
        new Dictionary<SatietyState, IReadOnlyDictionary<ZuvuAnimationType, string>>
        {
            [SatietyState.Hungry] = HungryAnim,
            [SatietyState.Average] = AverageAnim,
            [SatietyState.Full] = FullAnim,
        };

    /// <summary>
    /// Throws KeyNotFoundException for a state or type that has no entry.
    /// </summary>
    public static string Get(SatietyState state, ZuvuAnimationType type) => SatietyAnim[state][type];

    /// <summary>
    /// For("hungry") maps Chew to "hungry_chew". A new animation type needs a line here, or Get
    /// throws for it.
    /// </summary>
    private static Dictionary<ZuvuAnimationType, string> For(string state) => new()
    {
        [ZuvuAnimationType.OpensMouth] = $"{state}_opens_mouth",
        [ZuvuAnimationType.ClosesMouth] = $"{state}_closes_mouth",
        [ZuvuAnimationType.Chew] = $"{state}_chew",
        [ZuvuAnimationType.Blink] = $"{state}_blink",
        [ZuvuAnimationType.Burp] = $"{state}_burp",
        [ZuvuAnimationType.Lick] = $"{state}_lick",
        [ZuvuAnimationType.NoNo] = $"{state}_no_no",
    };
}

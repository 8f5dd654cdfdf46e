namespace Wordlark.Games.FeedTheMonster;

public enum SatietyState { HUNGRY, AVERAGE, FULL }

public enum ZuvuAnimationType { OPENS_MOUTH, CLOSES_MOUTH, CHEW, BLINK, BURP, LICK, NO_NO }

/// <summary>The names of Zuvu's clips in this scene: most come in one version for each state.</summary>
public static class ZuvuAnimations
{
    public const string HUNGRY_IM_VERY_HUNGRY_TODAY = "hungry_I'm_very_hungry_today...";
    public const string HUNGRY_RUMBLING = "hungry_rumbling";
    public const string TRANSITION_HUNGRY_AVERAGE = "transition_hungry-average";
    public const string TRANSITION_AVERAGE_FULL = "transition_average-full";
    public const string FULL_THANK_YOU = "full_Thank_you...";
    public const string FULL_VICTORY = "full_victory";

    public static readonly IReadOnlyDictionary<ZuvuAnimationType, string> HungryAnim = For("hungry");
    public static readonly IReadOnlyDictionary<ZuvuAnimationType, string> AverageAnim = For("average");
    public static readonly IReadOnlyDictionary<ZuvuAnimationType, string> FullAnim = For("full");

    public static readonly IReadOnlyDictionary<SatietyState, IReadOnlyDictionary<ZuvuAnimationType, string>> SatietyAnim =
        new Dictionary<SatietyState, IReadOnlyDictionary<ZuvuAnimationType, string>>
        {
            [SatietyState.HUNGRY] = HungryAnim,
            [SatietyState.AVERAGE] = AverageAnim,
            [SatietyState.FULL] = FullAnim,
        };

    public static string Get(SatietyState state, ZuvuAnimationType type) => SatietyAnim[state][type];

    private static Dictionary<ZuvuAnimationType, string> For(string state) => new()
    {
        [ZuvuAnimationType.OPENS_MOUTH] = $"{state}_opens_mouth",
        [ZuvuAnimationType.CLOSES_MOUTH] = $"{state}_closes_mouth",
        [ZuvuAnimationType.CHEW] = $"{state}_chew",
        [ZuvuAnimationType.BLINK] = $"{state}_blink",
        [ZuvuAnimationType.BURP] = $"{state}_burp",
        [ZuvuAnimationType.LICK] = $"{state}_lick",
        [ZuvuAnimationType.NO_NO] = $"{state}_no_no",
    };
}

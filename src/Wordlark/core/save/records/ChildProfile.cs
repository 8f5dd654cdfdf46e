using Wordlark.Study;

namespace Wordlark.Core;

/// <summary>The child of a profile: progress, coins, and what the parent told at the first launch.</summary>
public sealed class ChildProfile
{
    public ChildProfile() { }

    public ChildProfile(string age, string gender, string parentType) => (Age, Gender, ParentType) = (age, gender, parentType);

    public StudyData ChildStudyData { get; set; } = StudyData.CreateDefault();
    /// <summary>Never below 0, also when a stored file says otherwise.</summary>
    public int CoinCount { get; set => field = Math.Max(0, value); }

    /// <summary>As shown on the age button.</summary>
    public string Age { get; set; } = "";

    /// <summary>"boy" or "girl".</summary>
    public string Gender { get; set; } = "";

    /// <summary>"Daddy" or "Mommy"; empty when the question was skipped.</summary>
    public string ParentType { get; set; } = "";

    /// <summary>Adds to the coins, or takes away for a negative amount; a full purse stays full rather than running over.</summary>
    public void AddCoins(int amount) => CoinCount = (int)Math.Clamp((long)CoinCount + amount, 0, int.MaxValue);
}

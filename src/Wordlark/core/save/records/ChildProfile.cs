using Wordlark.Study;

namespace Wordlark.Core;

/// <summary>The child of a profile: progress, coins, and what the parent told at the first launch.</summary>
public sealed class ChildProfile
{
    public ChildProfile() { }

    public ChildProfile(string age, string gender, string parentType) => (Age, Gender, ParentType) = (age, gender, parentType);

    public StudyData ChildStudyData { get; set; } = StudyData.CreateDefault();
    public int CoinCount { get; set; }

    /// <summary>As shown on the age button.</summary>
    public string Age { get; set; } = "";

    /// <summary>"boy" or "girl".</summary>
    public string Gender { get; set; } = "";

    /// <summary>"Daddy" or "Mommy"; empty when the question was skipped.</summary>
    public string ParentType { get; set; } = "";
}

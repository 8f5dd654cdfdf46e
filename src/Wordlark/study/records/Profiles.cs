using System.Text.Json.Serialization;

namespace Wordlark.Study;

/// <summary>The study profiles of a child, of which the app creates one.</summary>
public sealed class Profiles
{
    [JsonPropertyName("profiles")]
    public List<Profile> All = [];

    /// <summary>0 means none.</summary>
    [JsonPropertyName("currentProfileId")]
    public int CurrentProfileId;

    public bool IsEmpty() => CurrentProfileId == 0 || All.Count == 0;

    public void SetCurrentProfile(int profileId) => CurrentProfileId = profileId;

    public void SetCurrentProfile(Profile profile) => SetCurrentProfile(profile.Id);

    /// <summary>The current profile; when the stored id names none, the first one becomes current.</summary>
    public Profile? FindCurrent()
    {
        var current = All.Find(profile => profile.Id == CurrentProfileId) ?? All.FirstOrDefault();
        if (current != null)
            SetCurrentProfile(current);
        return current;
    }

    /// <summary>Adds a profile at the start of a course tree, which it takes over, and makes it current.</summary>
    public Profile CreateProfileWithData(string name, List<Paragraph> paragraphs)
    {
        var profile = new Profile
        {
            Id = All.Count == 0 ? 1 : All.Max(other => other.Id) + 1,
            Name = name,
            ParagraphId = paragraphs[0].Id,
            TopicId = paragraphs[0].Topics[0].Id,
            Paragraphs = paragraphs,
        };
        All.Add(profile);
        SetCurrentProfile(profile);
        return profile;
    }
}

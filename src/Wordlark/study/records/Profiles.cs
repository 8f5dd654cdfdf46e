namespace Wordlark.Study;

/// <summary>The study profiles of a child, of which the app creates one.</summary>
public sealed class Profiles
{
    public List<Profile> profiles = [];

    /// <summary>0 means none.</summary>
    public int currentProfileId;

    public bool IsEmpty() => currentProfileId == 0 || profiles.Count == 0;

    public void SetCurrentProfile(int profileId) => currentProfileId = profileId;

    public void SetCurrentProfile(Profile profile) => SetCurrentProfile(profile.id);

    /// <summary>The current profile; when the stored id names none, the first one becomes current.</summary>
    public Profile? FindCurrent()
    {
        var current = profiles.Find(profile => profile.id == currentProfileId) ?? profiles.FirstOrDefault();
        if (current != null)
            SetCurrentProfile(current);
        return current;
    }

    /// <summary>Adds a profile at the start of a course tree, which it takes over, and makes it current.</summary>
    public Profile CreateProfileWithData(string name, List<Paragraph> paragraphs)
    {
        var profile = new Profile
        {
            id = profiles.Count == 0 ? 1 : profiles.Max(other => other.id) + 1,
            name = name,
            paragraphId = paragraphs[0].id,
            topicId = paragraphs[0].topics[0].id,
            paragraphs = paragraphs,
        };
        profiles.Add(profile);
        SetCurrentProfile(profile);
        return profile;
    }
}

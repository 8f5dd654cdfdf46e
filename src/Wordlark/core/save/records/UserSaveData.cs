namespace Wordlark.Core;

/// <summary>The record of one profile. Its properties are the stored keys, in this order.</summary>
public sealed class UserSaveData
{
    public UserSaveData() { }

    public UserSaveData(string profileId) => UserSaveName = profileId + SaveKeys.SaveEnding;

    /// <summary>The signed-in profile. Code that can run before the sign-in asks <see cref="SaveManager.UserData"/>.</summary>
    public static UserSaveData Instance =>
        SaveManager.Instance.UserData ?? throw new InvalidOperationException("No profile is signed in.");

    public string UserSaveName { get; set; } = "";
    public string Mail { get; set; } = "";
    public string Name { get; set; } = "";
    public string RegistrationDate { get; set; } = "";
    public string ID { get; set; } = "";

    /// <summary>The scene names of games and the ids of videos that the parent has blocked.</summary>
    public List<string> ParentsControlBlockedContent { get; set; } = [];
    public ChildProfile UserChild { get; set; } = new();

    public bool IsContentBlocked(string sceneName) => ParentsControlBlockedContent.Contains(sceneName);

    public void UpdateParentsControlContent(string contentName, bool isBlocked)
    {
        if (!isBlocked)
            ParentsControlBlockedContent.Remove(contentName);
        else if (!IsContentBlocked(contentName))
            ParentsControlBlockedContent.Add(contentName);
    }

    /// <summary>Takes over who the child is; coins and progress start empty.</summary>
    public void AddChild(ChildProfile childProfile) =>
        UserChild = new ChildProfile(childProfile.Age, childProfile.Gender, childProfile.ParentType);
}

namespace Wordlark.Study;

/// <summary>The whole of a child's study progress, as stored in the child's profile.</summary>
public sealed class StudyData
{
    public UpdateData updateData;
    public Profiles profiles = new();

    public static StudyData CreateDefault() => new();
}

/// <summary>The edition of the course that the stored progress matches.</summary>
public struct UpdateData
{
    public int schemaVersion;
    public long timestamp;
}

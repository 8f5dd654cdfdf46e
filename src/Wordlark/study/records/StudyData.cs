using System.Text.Json.Serialization;

namespace Wordlark.Study;

/// <summary>The whole of a child's study progress, as stored in the child's profile.</summary>
public sealed class StudyData
{
    [JsonPropertyName("updateData")]
    public UpdateData UpdateData;
    [JsonPropertyName("profiles")]
    public Profiles Profiles = new();

    public static StudyData CreateDefault() => new();
}

/// <summary>The edition of the course that the stored progress matches.</summary>
public struct UpdateData
{
    [JsonPropertyName("schemaVersion")]
    public int SchemaVersion;
    [JsonPropertyName("timestamp")]
    public long Timestamp;
}

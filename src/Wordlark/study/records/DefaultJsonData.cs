using System.Text.Json.Serialization;

namespace Wordlark.Study;

/// <summary>The course as shipped.</summary>
public sealed class DefaultJsonData
{
    [JsonPropertyName("schemaVersion")]
    public int SchemaVersion;

    /// <summary>Identifies the edition: stored progress of another edition is moved onto this one.</summary>
    [JsonPropertyName("timestamp")]
    public long Timestamp;
    [JsonPropertyName("paragraphs")]
    public List<Paragraph> Paragraphs = [];
}

namespace Wordlark.Study;

/// <summary>The course as shipped.</summary>
public sealed class DefaultJsonData
{
    public int schemaVersion;

    /// <summary>Identifies the edition: stored progress of another edition is moved onto this one.</summary>
    public long timestamp;
    public List<Paragraph> paragraphs = [];
}

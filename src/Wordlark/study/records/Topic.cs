/*
 * Keeps a topic's words in one live list, whose word states decide how packs are built and when
 * the child moves on.
 */
using System.Text.Json.Serialization;

namespace Wordlark.Study;

/// <summary>A set of words that are learnt together.</summary>
public sealed class Topic
{
    public const string Toys = "a9799e90-4d6f-11ea-8f8d-ed7a8ce1cefc";
    public const string Colors = "88795c20-5180-11ea-8d36-3702f0b38d37";
    public const string Numbers = "31dcdcf0-5254-11ea-8d36-3702f0b38d37";
    public const string Fruits = "a8f99020-5c78-11ea-8d36-3702f0b38d37";
    public const string Family = "e28c2e70-52fe-11ea-8d36-3702f0b38d37";
    public const string AboutMe = "c3062500-5e17-11ea-8d36-3702f0b38d37";
    public const string Pets = "b30cba40-5e28-11ea-8d36-3702f0b38d37";
    public const string Shapes = "900ab730-5f82-11ea-8d36-3702f0b38d37";

    [JsonPropertyName("id")]
    public string Id = "";
    [JsonPropertyName("tag")]
    public string Tag = "";
    [JsonPropertyName("name")]
    public string Name = "";
    [JsonPropertyName("coverFileName")]
    public string CoverFileName = "";
    [JsonPropertyName("paragraphId")]
    public int ParagraphId;
    /// <summary>
    /// StudyProcess moves to the first topic in the paragraph's list with a greater value, so
    /// values must rise along the list: in 1, 3, 2 the last would be skipped.
    /// </summary>
    [JsonPropertyName("order")]
    public int Order;
    [JsonPropertyName("words")]
    public List<Word> Words = [];

    public List<Word> GetWords() => Words;

    /// <summary>
    /// False for an empty topic; until it is true, a standard pack puts new words before due
    /// reviews.
    /// </summary>
    public bool IsStarted() => Words.Exists(word => word.State != Word.NewState);

    /// <summary>
    /// A seen word counts too, since the first meeting is no test.
    /// </summary>
    public bool HasUntestedWords() => Words.Exists(word => word.State is Word.NewState or Word.SeenState);

    public string CoverPath() => MediaPath.Of("topics", CoverFileName);
}

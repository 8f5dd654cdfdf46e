/*
 * Holds the chapters of a course tree and the walks over it, which run lazily and follow list
 * order, not the Order fields.
 */
using System.Text.Json.Serialization;

namespace Wordlark.Study;

/// <summary>A chapter of the course.</summary>
public sealed class Paragraph
{
    [JsonPropertyName("id")]
    public int Id;
    [JsonPropertyName("order")]
    public int Order;
    [JsonPropertyName("topics")]
    public List<Topic> Topics = [];
}

/// <summary>Walks a course tree in course order.</summary>
public static class CourseTree
{
    public static IEnumerable<Topic> Topics(this List<Paragraph> course) => course.SelectMany(paragraph => paragraph.Topics);

    public static IEnumerable<Word> Words(this List<Paragraph> course) => course.Topics().SelectMany(topic => topic.Words);

    /// <summary>
    /// Topics are matched by reference, so one from another profile's tree throws even when its id
    /// is equal.
    /// </summary>
    public static Paragraph ParagraphOf(this List<Paragraph> course, Topic topic) =>
        course.First(paragraph => paragraph.Topics.Contains(topic));
}

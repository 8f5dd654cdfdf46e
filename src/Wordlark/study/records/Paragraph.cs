namespace Wordlark.Study;

/// <summary>A chapter of the course.</summary>
public sealed class Paragraph
{
    public int id;
    public int order;
    public List<Topic> topics = [];
}

/// <summary>Walks a course tree in course order.</summary>
public static class CourseTree
{
    public static IEnumerable<Topic> Topics(this List<Paragraph> course) => course.SelectMany(paragraph => paragraph.topics);

    public static IEnumerable<Word> Words(this List<Paragraph> course) => course.Topics().SelectMany(topic => topic.words);

    public static Paragraph ParagraphOf(this List<Paragraph> course, Topic topic) =>
        course.First(paragraph => paragraph.topics.Contains(topic));
}

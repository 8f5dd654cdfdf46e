namespace Wordlark.Study;

/// <summary>Moves a profile onto another edition of the course, keeping its progress and, as far as can be, its place.</summary>
internal static class CourseUpdate
{
    public static void Apply(Profile profile, List<Paragraph> course)
    {
        TransferProgress(profile.Paragraphs, course);

        var current = course.Topics().FirstOrDefault(topic => topic.Id == profile.TopicId);
        if (current == null)
            current = FirstUnfinishedTopic(course);
        else
            MarkSeenBefore(current, course);

        profile.Paragraphs = course;
        profile.TopicId = current.Id;
        profile.ParagraphId = course.ParagraphOf(current).Id;
    }

    private static void TransferProgress(List<Paragraph> from, List<Paragraph> to)
    {
        var known = new Dictionary<int, Word>();
        foreach (var word in from.Topics().SelectMany(topic => topic.Words.DistinctBy(word => word.Id)))
            known[word.Id] = word;

        foreach (var word in to.Words())
            if (known.TryGetValue(word.Id, out var old))
                (word.State, word.Progress, word.Schedule) = (old.State, old.Progress, old.Schedule);
    }

    private static Topic FirstUnfinishedTopic(List<Paragraph> course) =>
        course.Topics().FirstOrDefault(topic => topic.HasUntestedWords()) ?? course.Topics().Last();

    // New words come only from the current topic, so one left NEW behind it would never be asked.
    private static void MarkSeenBefore(Topic current, List<Paragraph> course)
    {
        foreach (var word in course.Topics().TakeWhile(topic => topic != current).SelectMany(topic => topic.Words))
            if (word.State == Word.NewState)
                word.State = Word.SeenState;
    }
}

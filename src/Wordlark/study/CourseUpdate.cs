namespace Wordlark.Study;

/// <summary>Moves a profile onto another edition of the course, keeping its progress and, as far as can be, its place.</summary>
internal static class CourseUpdate
{
    public static void Apply(Profile profile, List<Paragraph> course)
    {
        TransferProgress(profile.paragraphs, course);

        var current = course.Topics().FirstOrDefault(topic => topic.id == profile.topicId);
        if (current == null)
            current = FirstUnfinishedTopic(course);
        else
            MarkSeenBefore(current, course);

        profile.paragraphs = course;
        profile.topicId = current.id;
        profile.paragraphId = course.ParagraphOf(current).id;
    }

    private static void TransferProgress(List<Paragraph> from, List<Paragraph> to)
    {
        var known = new Dictionary<int, Word>();
        foreach (var word in from.Topics().SelectMany(topic => topic.words.DistinctBy(word => word.id)))
            known[word.id] = word;

        foreach (var word in to.Words())
            if (known.TryGetValue(word.id, out var old))
                (word.state, word.progress, word.schedule) = (old.state, old.progress, old.schedule);
    }

    private static Topic FirstUnfinishedTopic(List<Paragraph> course) =>
        course.Topics().FirstOrDefault(topic => topic.HasUntestedWords()) ?? course.Topics().Last();

    // New words come only from the current topic, so one left NEW behind it would never be asked.
    private static void MarkSeenBefore(Topic current, List<Paragraph> course)
    {
        foreach (var word in course.Topics().TakeWhile(topic => topic != current).SelectMany(topic => topic.words))
            if (word.state == Word.STATE_NEW)
                word.state = Word.STATE_SEEN;
    }
}

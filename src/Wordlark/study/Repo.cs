namespace Wordlark.Study;

/// <summary>A profile's course tree, the child's place in it and the queries over its words. Nothing is copied.</summary>
public sealed class Repo(Profile profile)
{
    public Profile GetCurrentProfile() => profile;

    public List<Paragraph> GetParagraphs() => profile.paragraphs;

    public Topic GetCurrentTopic() => profile.paragraphs.Topics().First(topic => topic.id == profile.topicId);

    public Paragraph GetCurrentParagraph() => profile.paragraphs.ParagraphOf(GetCurrentTopic());

    /// <summary>The topic before the current one in course order; none for the first.</summary>
    public Topic? GetPreviousTopic() =>
        profile.paragraphs.Topics().TakeWhile(topic => topic.id != profile.topicId).LastOrDefault();

    public void SetCurrentTopic(Topic topic)
    {
        profile.topicId = topic.id;
        profile.paragraphId = profile.paragraphs.ParagraphOf(topic).id;
    }

    /// <summary>One word for each name that has one, in course order.</summary>
    public List<Word> FindWords(IEnumerable<string> names)
    {
        var wanted = names.ToList();
        return [.. profile.paragraphs.Words().Where(word => wanted.Remove(word.name))];
    }

    /// <summary>
    /// The new words of the current topic, after those that topics before it left new because the games played then
    /// could not show them; in course order.
    /// </summary>
    public List<Word> FindNew(WordsFilter? filter)
    {
        var current = GetCurrentTopic();
        var upToCurrent = profile.paragraphs.Topics().TakeWhile(topic => topic != current).Append(current);
        return [.. upToCurrent.SelectMany(topic => topic.words)
            .Where(word => word.state == Word.STATE_NEW && IsWordAcceptable(word, filter))];
    }

    /// <summary>The words already met, the most overdue first or in course order.</summary>
    public List<Word> FindMain(WordsFilter? filter, bool sortBySchedule)
    {
        var met = profile.paragraphs.Words().Where(word => word.state != Word.STATE_NEW && IsWordAcceptable(word, filter));
        return [.. sortBySchedule ? met.OrderBy(word => word.schedule) : met];
    }

    public static bool IsWordAcceptable(Word word, WordsFilter? filter) => filter?.Accepts(word) ?? true;
}

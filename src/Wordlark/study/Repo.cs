namespace Wordlark.Study;

/// <summary>A profile's course tree, the child's place in it and the queries over its words. Nothing is copied.</summary>
public sealed class Repo(Profile profile)
{
    public Profile GetCurrentProfile() => profile;

    public List<Paragraph> GetParagraphs() => profile.Paragraphs;

    public Topic GetCurrentTopic() => profile.Paragraphs.Topics().First(topic => topic.Id == profile.TopicId);

    public Paragraph GetCurrentParagraph() => profile.Paragraphs.ParagraphOf(GetCurrentTopic());

    /// <summary>The topic before the current one in course order; none for the first.</summary>
    public Topic? GetPreviousTopic() =>
        profile.Paragraphs.Topics().TakeWhile(topic => topic.Id != profile.TopicId).LastOrDefault();

    public void SetCurrentTopic(Topic topic)
    {
        profile.TopicId = topic.Id;
        profile.ParagraphId = profile.Paragraphs.ParagraphOf(topic).Id;
    }

    /// <summary>One word for each name that has one, in course order.</summary>
    public List<Word> FindWords(IEnumerable<string> names)
    {
        var wanted = names.ToList();
        return [.. profile.Paragraphs.Words().Where(word => wanted.Remove(word.Name))];
    }

    /// <summary>
    /// The new words of the current topic, after those that topics before it left new because the games played then
    /// could not show them; in course order.
    /// </summary>
    public List<Word> FindNew(WordsFilter? filter)
    {
        var current = GetCurrentTopic();
        var upToCurrent = profile.Paragraphs.Topics().TakeWhile(topic => topic != current).Append(current);
        return [.. upToCurrent.SelectMany(topic => topic.Words)
            .Where(word => word.State == Word.NewState && IsWordAcceptable(word, filter))];
    }

    /// <summary>The words already met, the most overdue first or in course order.</summary>
    public List<Word> FindMain(WordsFilter? filter, bool sortBySchedule)
    {
        var met = profile.Paragraphs.Words().Where(word => word.State != Word.NewState && IsWordAcceptable(word, filter));
        return [.. sortBySchedule ? met.OrderBy(word => word.Schedule) : met];
    }

    public static bool IsWordAcceptable(Word word, WordsFilter? filter) => filter?.Accepts(word) ?? true;
}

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

    public List<Word> FindNewForCurrentTopic(WordsFilter? filter) =>
        GetCurrentTopic().Words.FindAll(word => word.State == Word.NewState && IsWordAcceptable(word, filter));

    /// <summary>
    /// The new words of the topics before the current one, which the games played then could not show; in course order.
    /// </summary>
    public List<Word> FindNewLeftBehind(WordsFilter? filter) =>
    [
        .. profile.Paragraphs.Topics().TakeWhile(topic => topic.Id != profile.TopicId).SelectMany(topic => topic.Words)
            .Where(word => word.State == Word.NewState && IsWordAcceptable(word, filter)),
    ];

    /// <summary>The words already met, the most overdue first or in course order.</summary>
    public List<Word> FindMain(WordsFilter? filter, bool sortBySchedule)
    {
        var met = profile.Paragraphs.Words().Where(word => word.State != Word.NewState && IsWordAcceptable(word, filter));
        return [.. sortBySchedule ? met.OrderBy(word => word.Schedule) : met];
    }

    public static bool IsWordAcceptable(Word word, WordsFilter? filter) => filter?.Accepts(word) ?? true;
}

namespace Wordlark.Study;

/// <summary>Builds the rounds that games play and moves the child on from topic to topic.</summary>
public sealed class StudyProcess(Repo repo, TimeProvider time)
{
    private const int FailuresThatHoldATopic = 5;

    public WordBehaviour WordBehaviour { get; } = new(time);

    public Profile GetProfile() => repo.GetCurrentProfile();

    public List<Paragraph> GetParagraphs() => repo.GetParagraphs();

    public Paragraph GetCurrentParagraph() => repo.GetCurrentParagraph();

    public Topic GetCurrentTopic() => repo.GetCurrentTopic();

    public Topic? GetPreviousTopic() => repo.GetPreviousTopic();

    public SinglePackRound SinglePackRound(int size, SinglePackRound.Type type, WordsFilter? filter) =>
        new(this, Pack.Choose(repo, size, type, filter, time.UnixTimeSeconds()), filter);

    public SimpleRound SimpleRound() => new(repo);

    /// <summary>A round over the named words, recorded like any other.</summary>
    public SinglePackRound WordsRound(IEnumerable<string> words) => new(this, repo.FindWords(words));

    /// <summary>Records an answer, and the time when it was the first meeting with a word.</summary>
    public void Record(Word word, bool success)
    {
        if (word.State == Word.NewState)
            repo.GetCurrentProfile().NewWordMetAt = time.UnixTimeSeconds();
        WordBehaviour.Record(word, success);
    }

    /// <summary>
    /// Whether the current topic is done for a game whose words pass the filter: none of the topic's untested words is
    /// one that the game could show. Those it cannot show stay new, and the games that can show them take them later
    /// (see <see cref="Repo.FindNewLeftBehind"/>). Letter games play the alphabet beside the course, and speak only for
    /// a topic that holds letters.
    /// </summary>
    public bool IsNewTopicShouldBeOpened(WordsFilter? filter = null)
    {
        var topic = GetCurrentTopic();
        var failures = topic.Words.Count(word => word.State == Word.FailedState);
        var isLetterRoundOnWords = filter?.LettersOnly == true && topic.Words.Count > 0 && !topic.Words.Exists(word => word.IsLetter);
        if (failures >= FailuresThatHoldATopic || isLetterRoundOnWords)
            return false;
        return !topic.Words.Exists(word => word.State is Word.NewState or Word.SeenState && Repo.IsWordAcceptable(word, filter));
    }

    /// <summary>False on the last topic, where the child stays.</summary>
    public bool MoveToTheNextTopic()
    {
        var (paragraph, current) = (GetCurrentParagraph(), GetCurrentTopic());
        var following = GetParagraphs().SkipWhile(other => other != paragraph).Skip(1).ToList();
        var next = paragraph.Topics.Find(topic => topic.Order > current.Order) ?? following.Topics().FirstOrDefault();
        if (next != null)
            repo.SetCurrentTopic(next);
        return next != null;
    }
}

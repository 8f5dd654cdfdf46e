namespace Wordlark.Study;

/// <summary>
/// A pack of words in play. It records every answer, and its end opens the next topic once this one is done as far as the
/// game that asked for it can tell: a game that shows only some kinds of words answers for those alone.
/// </summary>
public sealed class SinglePackRound(StudyProcess process, List<Word> pack, WordsFilter? filter = null)
{
    private int _resultsCount;
    private bool _isFinished;
    private bool _isNewTopicOpened;

    public enum Type
    {
        Standard,

        /// <summary>Built like <see cref="Standard"/>; the word supply limits it to words with a plain silhouette.</summary>
        PresentationOnly,

        /// <summary>Words already met come first, due or not.</summary>
        PracticeOnly,
    }

    public IReadOnlyList<Word> GetWords() => pack;

    public bool IsFinished() => _isFinished;

    public bool IsNewTopicOpened() => _isNewTopicOpened;

    /// <summary>Takes any word, in the pack or not, and goes on taking answers after the round has finished.</summary>
    public void OnResult(Word word, bool success)
    {
        process.Record(word, success);
        if (++_resultsCount >= pack.Count)
            Finish();
    }

    public void Finish()
    {
        _isFinished = true;
        if (process.IsNewTopicShouldBeOpened(filter))
            _isNewTopicOpened = process.MoveToTheNextTopic();
    }
}

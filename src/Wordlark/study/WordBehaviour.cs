namespace Wordlark.Study;

/// <summary>What an answer does to a word: its state, its run of right answers and its next review.</summary>
public sealed class WordBehaviour(TimeProvider time)
{
    /// <summary>Raised when a word is about to leave NEW.</summary>
    public event Action? WordIsSucceedAction;

    /// <summary>A first meeting is no test, so a new word becomes seen whatever the answer.</summary>
    public void Record(Word word, bool success)
    {
        if (word.state == Word.STATE_NEW)
            onSeen(word);
        else if (success)
            onSucceed(word);
        else
            onFailed(word);
    }

    private void onSeen(Word word)
    {
        WordIsSucceedAction?.Invoke();
        word.state = Word.STATE_SEEN;
        word.intro = 1;
    }

    private void onSucceed(Word word)
    {
        word.progress++;
        word.state = Word.STATE_SUCCEED;
        word.intro = 0;
        Curve.scheduleSucceed(word, time.UnixTimeSeconds());
    }

    private void onFailed(Word word)
    {
        word.progress = 0;
        word.state = Word.STATE_FAILED;
        word.intro = 0;
        Curve.scheduleFailed(word, time.UnixTimeSeconds());
    }
}

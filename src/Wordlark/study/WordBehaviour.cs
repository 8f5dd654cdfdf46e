namespace Wordlark.Study;

/// <summary>What an answer does to a word: its state, its run of right answers and its next review.</summary>
public sealed class WordBehaviour(TimeProvider time)
{
    /// <summary>Raised when a word is about to leave NEW.</summary>
    public event Action? WordIsSucceedAction;

    /// <summary>A first meeting is no test, so a new word becomes seen whatever the answer.</summary>
    public void Record(Word word, bool success)
    {
        if (word.State == Word.NewState)
            OnSeen(word);
        else if (success)
            OnSucceed(word);
        else
            OnFailed(word);
    }

    private void OnSeen(Word word)
    {
        WordIsSucceedAction?.Invoke();
        word.State = Word.SeenState;
        word.Intro = 1;
    }

    private void OnSucceed(Word word)
    {
        word.Progress++;
        word.State = Word.SucceededState;
        word.Intro = 0;
        Curve.ScheduleSucceeded(word, time.UnixTimeSeconds());
    }

    private void OnFailed(Word word)
    {
        word.Progress = 0;
        word.State = Word.FailedState;
        word.Intro = 0;
        Curve.ScheduleFailed(word, time.UnixTimeSeconds());
    }
}

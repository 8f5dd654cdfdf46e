using Wordlark.Study;

namespace Wordlark.Games.PickUpDriver;

/// <summary>
/// The words asked for, one at a time in the task's order, and per word whether it was answered right at the first try.
/// The same task serves the drive and, shuffled again, the quiz.
/// </summary>
public sealed class WordsTask
{
    private readonly List<IWordPicture> _words;
    private readonly List<(IWordPicture Word, bool Right)> _answers = [];
    private int _current;
    private bool _found;

    public WordsTask(IEnumerable<IWordPicture> words) => _words = Rng.Shuffled(words);

    public IReadOnlyList<IWordPicture> Words => _words;

    public IWordPicture CurrentWord => _words[_current];

    /// <summary>The current word is the last one.</summary>
    public bool IsCompleted => _current >= _words.Count - 1;

    /// <summary>Per answered word, in the order of first answers: true only when its first answer was right.</summary>
    public IReadOnlyList<(IWordPicture Word, bool Right)> Answers => _answers;

    public bool IsRightAnswer(IWordPicture answer) => answer == CurrentWord;

    /// <summary>One wrong answer while a word is asked marks it wrong for good; a right one after it changes nothing.</summary>
    public void ReturnAnswer(IWordPicture answered)
    {
        var right = answered == CurrentWord;
        var index = _answers.FindIndex(answer => answer.Word == CurrentWord);
        if (index < 0)
            _answers.Add((CurrentWord, right));
        else
            _answers[index] = (CurrentWord, right && _answers[index].Right);
    }

    /// <summary>
    /// An answer while a word is asked: whether it found the word. Once found, nothing counts until the next word is asked,
    /// so that a word listed twice cannot be found twice for one asking.
    /// </summary>
    public bool Pick(IWordPicture answered)
    {
        if (_found)
            return false;
        ReturnAnswer(answered);
        return _found = IsRightAnswer(answered);
    }

    public bool HasLearned(IWordPicture word) => _answers.Exists(answer => answer.Word == word && answer.Right);

    /// <summary>Moves on to the next word, or returns null on the last.</summary>
    public IWordPicture? NextWord()
    {
        if (IsCompleted)
            return null;
        _found = false;
        _current++;
        return CurrentWord;
    }

    /// <summary>Drops the answers and starts again from the first of the words in a new order.</summary>
    public void ResetAndShuffle()
    {
        _answers.Clear();
        (_current, _found) = (0, false);
        var shuffled = Rng.Shuffled(_words);
        _words.Clear();
        _words.AddRange(shuffled);
    }
}

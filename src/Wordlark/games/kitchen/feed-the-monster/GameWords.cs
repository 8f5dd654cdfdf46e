using Wordlark.Study;

namespace Wordlark.Games.FeedTheMonster;

/// <summary>One task: the word asked for, and the pictures on the plates, in plate order; the asked word is among them.</summary>
public sealed record WordsTask(IWordPicture Task, IWordPicture[] Answers);

/// <summary>The game's shuffles, which all draw on one stream.</summary>
public static class Utils
{
    /// <summary>Fisher–Yates, in place.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        for (var n = list.Count; n > 1;)
        {
            var k = Rng.Range(0, n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }
}

/// <summary>
/// The words of one game as a queue: each task asks the head of the queue and offers the next words beside it. A word
/// goes back to the end of the queue when its plate has left, so that the words are asked in turn.
/// </summary>
public sealed class GameWords
{
    private readonly List<IWordPicture> _allWords;
    private readonly Queue<IWordPicture> _queue;
    private readonly List<IWordPicture> _activeWords = [];
    private readonly Dictionary<IWordPicture, bool> _answers = [];
    private readonly List<IWordPicture> _answerOrder = [];

    public GameWords(List<IWordPicture> words)
    {
        Utils.Shuffle(words);
        _allWords = words;
        _queue = new(words);
    }

    public WordsTask? ActiveTask { get; private set; }

    /// <summary>The latest result of every word dropped on Zuvu, in the order in which each was first recorded.</summary>
    public IEnumerable<KeyValuePair<IWordPicture, bool>> Answers => _answerOrder.Select(word => KeyValuePair.Create(word, _answers[word]));

    public WordsTask NextTask()
    {
        var asked = GetNextWord();
        var count = asked.GetWord.State == Word.NewState ? 2 : 4;
        var pictures = new List<IWordPicture> { asked };
        while (pictures.Count < count)
            pictures.Add(GetNextWord());
        Utils.Shuffle(pictures);
        return ActiveTask = new(asked, [.. pictures]);
    }

    public IWordPicture GetNextWord()
    {
        if (_queue.Count == 0)
            _allWords.ForEach(_queue.Enqueue);
        var word = _queue.Dequeue();
        _activeWords.Add(word);
        return word;
    }

    public void ReturnAnswer(IWordPicture answeredWord, bool saveResult)
    {
        if (saveResult)
        {
            if (!_answers.ContainsKey(answeredWord))
                _answerOrder.Add(answeredWord);
            _answers[answeredWord] = IsRightAnswer(answeredWord);
        }
        _queue.Enqueue(answeredWord);
        _activeWords.Remove(answeredWord);
    }

    public bool IsRightAnswer(IWordPicture answer) => ActiveTask is { } task && answer == task.Task;
}

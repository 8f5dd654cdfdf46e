using Wordlark.Study;

namespace Wordlark.Games.BathBubbles;

/// <summary>
/// The round's words: the queue that new bubbles take their words from, one entry for every word bubble in the bath,
/// the word asked for, and the last answer for every word tapped so far. Bubbles that come before play begins get no word.
/// </summary>
public sealed class WordsController(List<IWordPicture> round)
{
    private readonly List<IWordPicture> _activeWords = [];
    private readonly Queue<IWordPicture> _queue = new();
    private readonly List<(IWordPicture Word, bool Right)> _answers = [];
    private List<IWordPicture> _allWords = [];

    /// <summary>How many words the round has.</summary>
    public int Count => round.Count;

    public IWordPicture? ActiveTaskWord { get; private set; }

    /// <summary>Play begins: the round is shuffled once, and new bubbles take its words from now on.</summary>
    public void Open()
    {
        _allWords = Rng.Shuffled(round);
        Refill();
    }

    /// <summary>The last answer for each word tapped, in the order of their first taps.</summary>
    public IReadOnlyList<(IWordPicture Word, bool Right)> Answers => _answers;

    /// <summary>The word for a new bubble: the next of a cycle through the round.</summary>
    public IWordPicture? GetNextWord()
    {
        if (_allWords.Count == 0)
            return null;
        if (_queue.Count == 0)
            Refill();
        var word = _queue.Dequeue();
        _activeWords.Add(word);
        return word;
    }

    /// <summary>A word of a bubble in the bath, or, with none there, the word of the next bubble to come.</summary>
    public IWordPicture? GetNextTaskWord()
    {
        if (_activeWords.Count > 0)
            ActiveTaskWord = Rng.Pick(_activeWords);
        else if (_allWords.Count > 0)
        {
            if (_queue.Count == 0)
                Refill();
            ActiveTaskWord = _queue.Peek();
        }
        return ActiveTaskWord;
    }

    /// <summary>Records a tap on a bubble of this word, and whether it was the one asked for.</summary>
    public bool ReturnAnswer(IWordPicture word)
    {
        var right = word == ActiveTaskWord;
        var index = _answers.FindIndex(answer => answer.Word == word);
        if (index < 0)
            _answers.Add((word, right));
        else
            _answers[index] = (word, right);
        if (right)
            GiveBack(word);
        return right;
    }

    /// <summary>A bubble of this word has gone unanswered: the word joins the queue again.</summary>
    public void GiveBack(IWordPicture word)
    {
        _activeWords.Remove(word);
        _queue.Enqueue(word);
    }

    private void Refill() => _allWords.ForEach(_queue.Enqueue);
}

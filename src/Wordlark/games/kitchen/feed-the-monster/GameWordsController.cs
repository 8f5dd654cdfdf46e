using Wordlark.Core;
using Wordlark.Study;

namespace Wordlark.Games.FeedTheMonster;

/// <summary>
/// The scene's words: it makes the tasks, says the asked word again while the child waits, keeps what was answered and
/// reports it all at once, when the game has been won.
/// </summary>
public sealed class GameWordsController : Component
{
    public const int WordsCount = 10;

    /// <summary>Never in this game: words that a monster should not eat, and those that are acted rather than shown.</summary>
    private static readonly string[] NotToEat =
    [
        "cat", "dog", "goodbye", "hello", "big", "small", "finger", "hand", "hands", "tummy", "body", "feet", "arm", "arms",
        "leg", "legs", "ear", "ears", "eye", "eyes", "please", "yummy", "yucky", "family", "big family", "small family",
        "share", "friend", "seesaw", "swing", "hot", "cold", "rain", "queen", "clown", "man", "game", "teacher", "good morning",
    ];

    private readonly GameWords _wordsController;
    private Tween? _wordRepeatSequence;

    public GameWordsController(List<IWordPicture> words)
    {
        Log.Info($"all words: {words.Count}");
        Words = words;
        _wordsController = new(words);
    }

    public float WordVoiceRepeatDelay { get; init; } = 5;

    public IReadOnlyList<IWordPicture> Words { get; }

    /// <summary>A task has started, or the asked word has been cleared (null).</summary>
    public Signal<WordsTask?> OnNextWordTask { get; } = new();

    public WordsTask? ActiveTask => _wordsController.ActiveTask;

    public IEnumerable<KeyValuePair<IWordPicture, bool>> Answers => _wordsController.Answers;

    /// <summary>A new filter each time, since a filter is a record that the supply may keep.</summary>
    public static WordsFilter Filter() => new()
    {
        ExcludeWords = [.. NotToEat],
        OnlyNotAnimated = true,
        ExcludeCustomData = [PhraseGroup.Verbs],
    };

    public static List<IWordPicture> GetRound() =>
        WordPushController.Instance.GetRound(WordsCount, SinglePackRound.Type.Standard, Filter());

    /// <summary>None when there are no words to ask.</summary>
    public WordsTask? GetNextTask()
    {
        if (Words.Count == 0)
            return null;
        var task = _wordsController.NextTask();
        OnNextWordTask.Emit(task);
        RestartRepeatTimer(task.Task);
        return task;
    }

    public void ClearTaskWord()
    {
        _wordRepeatSequence?.Kill();
        OnNextWordTask.Emit(null);
    }

    public bool CanEat(Food food) => _wordsController.IsRightAnswer(food.WordPicture);

    public void ReturnAnswer(IWordPicture word, bool saveResult) => _wordsController.ReturnAnswer(word, saveResult);

    public void SaveAnswers()
    {
        _wordRepeatSequence?.Kill();
        foreach (var (word, result) in Answers)
        {
            WordPushController.Instance.SetLetter(word.GetWord, result);
            Log.Info($"{word.GetWordText} - {result}");
        }
    }

    public void RestartRepeatTimer(IWordPicture word)
    {
        _wordRepeatSequence?.Kill();
        _wordRepeatSequence = this.After(WordVoiceRepeatDelay, () =>
        {
            AudioController.PlayWord(word);
            RestartRepeatTimer(word);
        });
    }
}

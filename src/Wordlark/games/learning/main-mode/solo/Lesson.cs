using Wordlark.Study;
using static Wordlark.Games.MainMode.StudyType;

namespace Wordlark.Games.MainMode;

/// <summary>The rules of one lesson: whose turn it is, on how many cards, what an answer earns and what is reported.</summary>
public sealed class Lesson
{
    private const int MaxWordsCount = 20;
    private const int FirstWordsCount = 8;
    private const int AddedWordsCount = 2;

    private readonly WordPushController _wordPushController;
    private readonly Queue<MainModeWord> _wordsBase;
    private readonly List<MainModeWord> _allWords = [];

    public Lesson(WordPushController wordPushController)
    {
        _wordPushController = wordPushController;
        var pack = wordPushController.GetRound(MaxWordsCount, SinglePackRound.Type.Standard);
        _wordsBase = new(pack.Select(word => new MainModeWord(word)));
        AddWords(FirstWordsCount);
        Goal = 2 * _allWords.Count;
    }

    /// <summary>The progress that ends the lesson. A new word brings two steps of it and a word already met one.</summary>
    public int Goal { get; }

    public int Progress { get; private set; }

    /// <summary>One coin for the lesson and one for each word done without a mistake.</summary>
    public int CoinRewardCount => 1 + _allWords.Count(word => word is { StudyProgress: Ready, Mistaken: false });

    /// <summary>
    /// The words to ask, pass after pass, until the goal is reached or the words run out.
    /// Each must be given to <see cref="Grade"/> before the next is taken.
    /// </summary>
    public IEnumerable<MainModeWord> Turns()
    {
        while (_allWords.Exists(word => !word.IsDone))
        {
            foreach (var word in _allWords.Where(word => !word.IsDone))
            {
                yield return word;
                if (Progress >= Goal)
                    yield break;
            }

            if (_allWords.TrueForAll(word => word.IsDone))
            {
                ReportWords();
                AddWords(AddedWordsCount);
            }
        }
    }

    public List<MainModeWord> Deal(MainModeWord word) =>
        word.DealAmong(_allWords, word.StudyProgress switch { FourWordsStudy => 4, SoloStudy => 1, _ => 2 });

    /// <summary>Moves a word on after its card was found.</summary>
    public void Grade(MainModeWord word, bool withMistakes)
    {
        word.Mistaken |= withMistakes;
        (word.StudyProgress, var steps) = (word.StudyProgress, withMistakes) switch
        {
            (TwoWordsStudy, false) => (FourWordsStudy, 1),
            (TwoWordsStudy, true) => (TwoWordsStudy, 0),
            (FourWordsStudy or TwoWordsStudyAgain, false) => (Ready, 1),
            (FourWordsStudy, true) => (TwoWordsStudyAgain, 0),
            (TwoWordsStudyAgain, true) => (SoloStudy, 0),
            _ => (Failed, 1),
        };
        Progress += steps;
    }

    public void End()
    {
        ReportWords();
        // A lesson seldom answers its whole pack, and only a finished round can open the next topic.
        _wordPushController.ActualSinglePackRound?.Finish();
    }

    // An unfinished word is no evidence either way: it is reported only if it was new and has been shown, which just
    // marks it as seen. One that joined as the bar filled was never shown, and stays new.
    private void ReportWords()
    {
        foreach (var word in _allWords.Where(word => !word.AlreadyInRound))
        {
            var record = word.MainWord.GetWord;
            word.AlreadyInRound = word.IsDone || (record.State == Word.NewState && word.StudyProgress != Presentation);
            if (word.AlreadyInRound)
                _wordPushController.SetLetter(record, success: word.StudyProgress != Failed);
        }
    }

    private void AddWords(int count)
    {
        for (var i = 0; i < count && _wordsBase.TryDequeue(out var word); i++)
            _allWords.Add(word);
    }
}

using Wordlark.Study;

namespace Wordlark.Games.MainMode;

/// <summary>The words of a race, each asked once before any is asked again. A race reports no answers.</summary>
public sealed class RaceWords
{
    private const int MaxWordsCount = 40;
    private const int EnoughKnownWords = 14;

    private readonly List<MainModeWord> _allWords;
    private readonly List<MainModeWord> _allWordsPlayable = [];

    public RaceWords(WordPushController wordPushController)
    {
        var words = wordPushController.GetAllLearnedWords(isMixed: true);
        if (words.Count < EnoughKnownWords)
            words = wordPushController.GetRound(MaxWordsCount, SinglePackRound.Type.Standard);

        // An even number of them, but a lone word is better than none.
        var count = Math.Clamp(words.Count / 2 * 2, 1, MaxWordsCount);
        _allWords = [.. words.Take(count).Select(word => new MainModeWord(word))];
    }

    public bool IsEmpty => _allWords.Count == 0;

    public (MainModeWord Asked, List<MainModeWord> Cards) Deal()
    {
        if (_allWordsPlayable.Count == 0)
            _allWordsPlayable.AddRange(_allWords);
        var asked = Rng.Pick(_allWordsPlayable);
        _allWordsPlayable.Remove(asked);
        return (asked, asked.DealAmong(_allWords, 2));
    }
}

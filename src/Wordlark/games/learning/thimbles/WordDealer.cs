using Wordlark.Study;

namespace Wordlark.Games.Thimbles;

/// <summary>
/// Chooses the words of each round. Every word of the game has its turn on the first card before any has a second.
/// </summary>
public sealed class WordDealer(IReadOnlyList<IWordPicture> allWordPictures)
{
    private readonly List<IWordPicture> _answerWordPictures = [];

    public bool HasWords => allWordPictures.Count > 0;

    /// <summary>That many different words, or as many as there are.</summary>
    public List<IWordPicture> Deal(int cardCount)
    {
        if (_answerWordPictures.Count == 0)
            _answerWordPictures.AddRange(allWordPictures);
        var first = Rng.Pick(_answerWordPictures);
        _answerWordPictures.Remove(first);
        return [.. Rng.Shuffled(allWordPictures).Prepend(first).DistinctBy(word => word.GetWordText).Take(cardCount)];
    }
}

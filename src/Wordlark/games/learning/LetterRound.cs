using Wordlark.Study;

namespace Wordlark.Games;

/// <summary>The letters that a letter game plays with.</summary>
public static class LetterRound
{
    /// <summary>Starts a round of up to so many letters. When the course offers none, any of the alphabet will do.</summary>
    public static List<IWordPicture> Start(int count)
    {
        var supply = WordPushController.Instance;
        var round = supply.GetLetterRound(count, SinglePackRound.Type.PresentationOnly);
        return round.Count > 0 ? round : [.. Rng.Shuffled(supply.GetAllLetters()).Take(count)];
    }

    /// <summary>The big and then the small form of each letter.</summary>
    public static List<WordElement> FormsOf(IEnumerable<IWordPicture> letters) =>
        [.. letters.SelectMany<IWordPicture, WordElement>(letter => [new(letter, isBig: true), new(letter, isBig: false)])];
}

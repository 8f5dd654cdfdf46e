/*
 * Draws a contact sheet for each cutting pattern, with a card for each letter form. Each card cuts
 * its form afresh into a Letter and lays the pieces out by their holes. The sheets are drawn
 * lazily, so the caller must go through them while the app is still open.
 */
using Wordlark.Games;
using Wordlark.Games.LetterPuzzle;
using Wordlark.Study;

namespace Wordlark.Dev;

/// <summary>The 52 letter forms as the letter puzzle cuts them: one sheet a pattern, with the pieces drawn apart.</summary>
internal sealed class LetterCutSheets : ISheets
{
    private const int Columns = 10, Card = 160;
    private const float Apart = 1.3f;

    public string Name => "letter-cuts";

    public IEnumerable<Texture> Draw(TestApp app)
    {
        var forms = LetterRound.FormsOf(WordPushController.Instance.GetAllLetters().OrderBy(letter => letter.GetWordText));
        return PatternStorage.GetPatterns.Select(pattern =>
            Snapshot.ContactSheet(forms.ConvertAll(form => (form.GetWordText, Draw(form, pattern))), Columns));
    }

    private static Texture Draw(IWordPicture form, Pattern pattern)
    {
        var letter = new Letter(form, Art.Load("games/letter-puzzle/papers/stars"), pattern);
        var card = new Box(Ui.Palette.Sky) { Size = new(Card) };
        // Scaling only the positions opens gaps without resizing the pieces: one at 40 from the
        // middle goes to 52.
        foreach (var hole in letter.Holes)
            card.Add(new Node { Position = hole.Position * Apart, Children = [letter.PictureOf(hole)] });
        return Snapshot.Of(card, Card, Card);
    }
}

using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Balloons;

/// <summary>The round's words once more, in a row: each is said, and turns into a coin.</summary>
public sealed class Parade(IReadOnlyList<WordContent> words, CoinAdder coins) : Node
{
    // Room for the card that swells while its word is said, so that it never meets its neighbours.
    private const float Pitch = 224, Diameter = 176;

    public Routine ShowGameOverObjects()
    {
        coins.Owe(words.Count);
        var cards = words.Select(Card).ToList();
        cards.ForEach(card => card.ScaleTo(1, 0.4f).Ease(Ease.OutBack));
        yield return Wait.RealSeconds(0.5f);

        foreach (var (word, card) in words.Zip(cards))
        {
            SoundController.Instance.PlayOnePhrase(word.Clip);
            card.Sequence()
                .Append(card.ScaleTo(1.2f, 0.5f))
                .Append(card.ScaleTo(0.2f, 0.3f))
                .Call(() => coins.PickCoin(card))
                .OnComplete(card.Destroy);
            yield return Wait.RealSeconds(word.Clip.Length + 0.8f);
        }
    }

    private Panel Card(WordContent word, int place)
    {
        var card = Add(Panel.White(Diameter, Diameter, Box.Round));
        card.Add(new Image(word.Picture, 124));
        (card.X, card.Scale) = ((place - (words.Count - 1) / 2f) * Pitch, Vector2.Zero);
        return card;
    }
}

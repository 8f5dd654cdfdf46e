using Wordlark.Study;

namespace Wordlark.Games.Thimbles;

/// <summary>The row of a round's cards: presented large at first, and then moved up to make room for the table.</summary>
public sealed class CardFieldController : Node
{
    private const float Pitch = 160, MoveSeconds = 0.4f;

    public required float ShownY { get; init; }
    public required float ShownScale { get; init; }
    public required float DraggableY { get; init; }

    /// <summary>The cards that are neither hidden nor in the child's hand.</summary>
    public List<Card> FreeCards => Descendants<Card>();

    public void CreateCardField(IReadOnlyList<IWordPicture> words)
    {
        DestroyChildren();
        foreach (var (i, word) in words.Index())
        {
            var place = Add(new Node { X = (i - (words.Count - 1) / 2f) * Pitch });
            place.Add(new Card(word, place));
        }

        Sounds.Table.Play(SoundType.CardSound);
        Interactable = false;
        Scale = Vector2.Zero;
        Y = ShownY;
        this.ScaleTo(ShownScale, MoveSeconds).Ease(Ease.OutBack);
    }

    public void DragAndDropCardsState()
    {
        Interactable = true;
        this.ScaleTo(1, MoveSeconds);
        this.MoveYTo(DraggableY, MoveSeconds);
    }
}

using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.PickUpDriver;

/// <summary>The words from the trunk, laid out as picture cards in up to two rows.</summary>
public sealed class Quiz : Node
{
    private const int PerRow = 5;
    /// <summary>A card's share of its place in the grid: the rest is the gap that keeps neighbours apart.</summary>
    private const float CardShare = 0.86f;

    public Quiz() => Stretch = Stretch.Both;

    public Signal<QuizCard> Tapped { get; } = new();

    public List<QuizCard> Cards { get; } = [];

    public void Lay(IReadOnlyList<IWordPicture> words, float unit, float width)
    {
        var rows = (words.Count + PerRow - 1) / PerRow;
        var perRow = (words.Count + rows - 1) / rows;
        var cardHeight = Math.Min(0.34f * unit, 0.72f * unit / rows);
        var pitch = Math.Min(cardHeight * 0.95f, 0.94f * width / PerRow);
        foreach (var (i, word) in words.Index())
        {
            var (row, column) = (i / perRow, i % perRow);
            var inRow = Math.Min(perRow, words.Count - row * perRow);
            var card = Add(new QuizCard(word, pitch * CardShare, cardHeight * CardShare)
            {
                Position = new((column - (inRow - 1) / 2f) * pitch, ((rows - 1) / 2f - row) * cardHeight - 0.05f * unit),
            });
            card.Scale = Vector2.Zero;
            // They grow in without overshooting, so that no card swells into its neighbours.
            card.ScaleTo(1, 0.25f).Ease(Ease.OutQuad).Delay(i * 0.03f);
            card.Pressed.Listen(this, () => Tapped.Emit(card));
            Cards.Add(card);
        }
    }
}

/// <summary>One card of the quiz: a word's picture and its text. Once answered it empties, and keeps its place.</summary>
public sealed class QuizCard : Node, IPressHandler
{
    /// <summary>The most of a card's width that its word takes.</summary>
    public const float TextShare = 0.8f;

    private readonly Node _face;

    public QuizCard(IWordPicture word, float width, float height)
    {
        (Word, Size) = (word, new(width, height));
        _face = Add(new Node { Size = Size });
        _face.Add(Panel.White(width, height));
        _face.Add(new Image(word.GetPictureFile, height * 0.62f) { Y = height * 0.1f, IgnoresPointer = true });
        // A long word shrinks on one line, and keeps a margin of the card's white on either side.
        _face.Add(new Text(word.GetWordText, fontSize: Math.Min(34, height * 0.16f))
        {
            Font = Font.Andika,
            Color = Palette.Ink,
            Wrap = false,
            Size = new(width * TextShare, height * 0.22f),
            Y = -height * 0.34f,
        });
    }

    public IWordPicture Word { get; }

    public bool IsAnswered { get; private set; }

    public Signal Pressed { get; } = new();

    public void OnPointerDown(Pointer pointer)
    {
        if (!IsAnswered)
        {
            Pressed.Emit();
            return;
        }

        // The empty place of an answered card is felt as the streets are.
        Effects.Ripple(pointer.Position);
        Sounds.Table.Play(SoundType.StreetTap);
    }

    /// <summary>Vanishes: with stars when it was the first card tapped for its word, in a puff of smoke after a wrong one.</summary>
    public void Vanish(bool firstTry)
    {
        IsAnswered = true;
        Sounds.Table.Play(firstTry ? SoundType.QuizCorrect : SoundType.QuizWrongPuff);
        if (firstTry)
            Effects.StarBurst(this);
        else
            Effects.Pop(WorldRect.Centre, Palette.Shadow);
        _face.KillTweens();
        _face.Position = Vector2.Zero;
        _face.ScaleTo(0, 0.25f).Ease(Ease.InQuad).OnComplete(() => _face.Active = false);
    }

    /// <summary>A wrong card shakes, always from its resting place.</summary>
    public void Shake()
    {
        Sounds.Table.Play(SoundType.QuizWrong);
        _face.KillTweens();
        _face.Position = Vector2.Zero;
        _face.MoveXTo(10, 0.1f).Yoyo(4);
    }
}

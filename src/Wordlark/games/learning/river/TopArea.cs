using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.River;

/// <summary>The tray of the letters to be caught, in the order in which they are called.</summary>
public sealed class TopArea : Node
{
    private const float Pitch = 82;

    public TopArea(IReadOnlyList<IWordPicture> targets)
    {
        Size = new(targets.Count * Pitch + 12, LetterInTop.Diameter + 14);
        LettersInTop = [.. targets.Select((letter, i) => new LetterInTop(letter).At((i - (targets.Count - 1) / 2f) * Pitch, 0))];
        Add([Panel.White(Size.X, Size.Y, Box.Round), .. LettersInTop]);
    }

    public IReadOnlyList<LetterInTop> LettersInTop { get; }

    public LetterInTop SlotOf(IWordPicture letter) =>
        LettersInTop.First(slot => slot.ActualLetter.GetWordText == letter.GetWordText);

    /// <summary>Comes down onto the river, large, above the dock, for the catch to be admired.</summary>
    public void ShowOff()
    {
        this.MoveToWorld(Vector2.Zero, 0.6f).Ease(Ease.OutBack);
        this.ScaleTo(1.7f, 0.6f).Ease(Ease.OutBack);
    }
}

/// <summary>A target's slot: a shadow until its letter is caught.</summary>
public sealed class LetterInTop : Box
{
    public const float Diameter = 76;

    private readonly Image _mainImage;

    public LetterInTop(IWordPicture letter) : base(Palette.Sky.WithAlpha(0.25f), Round)
    {
        (ActualLetter, Size) = (letter, new(Diameter));
        _mainImage = Add(new Image(letter.GetPictureFile, 66) { Color = Color.Black.WithAlpha(0.4f) });
    }

    public IWordPicture ActualLetter { get; }

    public void Reveal()
    {
        _mainImage.Color = Color.White;
        ColorTo(Palette.Yellow.WithAlpha(0.3f), 0.5f);
        _mainImage.PunchScale(0.5f, 0.5f);
    }

    public Tween Present()
    {
        BringToFront();
        return _mainImage.PunchScale(0.8f, 0.5f);
    }
}

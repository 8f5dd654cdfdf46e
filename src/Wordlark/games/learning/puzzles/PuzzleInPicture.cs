using Wordlark.Ui;

namespace Wordlark.Games.Puzzles;

/// <summary>A hole, which veils its part of the picture until the right piece comes. Its cell is the drop zone.</summary>
public sealed class PuzzleInPicture : Node, IPressHandler
{
    private const float ErrorSeconds = 0.6f;

    // Enough of the picture shows through for a small child to match a piece by.
    private static readonly Color NormalBodyColor = Palette.Cream.WithAlpha(0.68f), NormalBorderColor = Color.Hex(0xC9A57C);
    private static readonly Color ErrorBodyColor = Palette.Coral.WithAlpha(0.6f), ErrorBorderColor = Tone.Coral.Edge;

    private readonly Signal<bool> _choiceAction;
    private readonly Image _bodyImage, _borderImage;

    public PuzzleInPicture(Cut cut, Signal<bool> choiceAction)
    {
        Number = cut.Number;
        Position = cut.Cell.Centre;
        Size = cut.Cell.Size;
        _choiceAction = choiceAction;
        RaycastTarget = true;
        _bodyImage = Add(new Image(cut.Body) { Color = NormalBodyColor });
        _borderImage = Add(new Image(cut.Border) { Color = NormalBorderColor });
    }

    public int Number { get; }

    /// <summary>A tap on the empty hole is felt as the ground around the board is.</summary>
    public void OnPointerDown(Pointer pointer) => Ground.Tap(pointer.Position);

    /// <summary>Takes the piece of that number if it belongs here, and says whether it did.</summary>
    public bool DropElementCheck(int elementNumber)
    {
        var isTrue = elementNumber == Number;
        if (isTrue)
        {
            Effects.Sparkle(this);
            Active = false;
            Destroy();
        }
        else
        {
            Paint(ErrorBodyColor, ErrorBorderColor);
            this.After(ErrorSeconds, () => Paint(NormalBodyColor, NormalBorderColor));
        }

        _choiceAction.Emit(isTrue);
        return isTrue;
    }

    private void Paint(Color body, Color border) => (_bodyImage.Color, _borderImage.Color) = (body, border);
}

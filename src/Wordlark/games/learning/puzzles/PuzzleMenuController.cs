using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Puzzles;

/// <param name="Shown">How many pieces are on offer at a time.</param>
/// <param name="Pitch">From one piece to the next.</param>
/// <param name="Scale">Of a piece that has not been moved yet.</param>
/// <param name="PutBackScale">Of a piece that has come back.</param>
/// <param name="GrowSeconds">How long a new piece takes to grow from nothing; at 0 it is simply there.</param>
/// <param name="HintSeconds">How long the child may ponder before the finger helps.</param>
public sealed record MenuStyle(int Shown, float Pitch, float Scale, float PutBackScale, float GrowSeconds, float HintSeconds);

/// <summary>The tray that offers the shuffled pieces a few at a time, and lets only one be carried at once.</summary>
public sealed class PuzzleMenuController : Panel
{
    // Gap keeps two pieces on offer, knobs and all, apart from each other and inside the felt.
    private const float SlideSeconds = 0.25f, Rim = 8, Gap = 14;

    private static readonly Color Felt = Color.Hex(0x2C8C84);

    private readonly MenuStyle _style;
    private readonly List<PuzzleMenuElement> _pieces;
    private readonly float _scale, _putBackScale;

    /// <param name="picture">Makes a copy of the board's picture, for each piece to show its part of.</param>
    public PuzzleMenuController(PuzzleMask board, PuzzlePattern pattern, Func<Node> picture, MenuStyle style)
        : base(Color.Hex(0xF5B971), Color.Hex(0xD08A45), radius: 30)
    {
        _style = style;
        Size = new Vector2(1, style.Shown) * style.Pitch + new Vector2(2 * Rim);
        Add(new Box(Felt, radius: 23) { Stretch = Stretch.Both, Margin = new(Rim) });
        Add(new IdleHint { Seconds = style.HintSeconds, Gesture = _ => Demonstrate(board) });
        var cuts = pattern.CutsOf(board.Size).ToList();
        // The piece with the widest knobs sets how far the style's scales may go.
        var fit = (style.Pitch - Gap) / cuts.Max(cut => MathF.Max(cut.Body.Size.X, cut.Body.Size.Y));
        (_scale, _putBackScale) = (MathF.Min(style.Scale, fit), MathF.Min(style.PutBackScale, fit));
        _pieces = Rng.Shuffled(cuts.Select(cut => Add(new PuzzleMenuElement(cut, picture(), this)
        {
            Active = false,
            Scale = new(style.GrowSeconds > 0 ? 0 : _scale),
        })));
    }

    public void Lift() => Interactable = false;

    public void PutBack(PuzzleMenuElement piece)
    {
        Interactable = true;
        piece.SetParent(this, keepPlace: true);
        piece.MoveTo(Slot(_pieces.IndexOf(piece)), SlideSeconds);
        piece.ScaleTo(_putBackScale, SlideSeconds);
    }

    /// <summary>The piece has found its place: the others close up, and the next one comes.</summary>
    public void Remove(PuzzleMenuElement piece)
    {
        _pieces.Remove(piece);
        Interactable = _pieces.Count > 0;
        ShowFirstElements();
    }

    // The first pieces stand in the tray as the scene opens: growing them all at once, each a cut of the whole picture,
    // would redraw them from their outlines for every frame of the growth.
    protected override void OnStart() => ShowFirstElements(grow: false);

    private void ShowFirstElements(bool grow = true)
    {
        foreach (var (index, piece) in _pieces.Take(_style.Shown).Index())
        {
            if (piece.Active)
            {
                piece.MoveTo(Slot(index), SlideSeconds);
                continue;
            }

            (piece.Active, piece.Position) = (true, Slot(index));
            if (!grow)
                piece.Scale = new(_scale);
            else if (_style.GrowSeconds > 0)
                piece.ScaleTo(_scale, _style.GrowSeconds).Ease(Ease.OutBack);
        }
    }

    private Vector2 Slot(int index) => new(0, ((_style.Shown - 1) / 2f - index) * _style.Pitch);

    private TutorialFinger Demonstrate(PuzzleMask board) => TutorialFinger.Drag(_pieces[0], board.HoleOf(_pieces[0]));
}

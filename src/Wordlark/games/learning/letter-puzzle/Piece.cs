using Wordlark.Ui;

namespace Wordlark.Games.LetterPuzzle;

/// <summary>A hole in a letter. It veils what belongs there, so that a child can match a piece to it.</summary>
public sealed class Piece : Node
{
    private const float Slack = 20;

    private static readonly Color Veil = Color.Hex(0xDCEBFF).WithAlpha(0.8f);

    public Piece(Outline outline)
    {
        Outline = outline;
        Position = outline.Bounds.Centre;
        Size = outline.Bounds.Size;
        RaycastTarget = true;
        Add(new Box(Veil) { Size = new(Pattern.TileSide), Position = -Position, Mask = outline.Shape });
    }

    public Outline Outline { get; }

    public Signal ElementIsTrueAction { get; } = new();

    /// <summary>Whether its own piece fits when let go there: in the hole, or, for a narrow hole, just beside it.</summary>
    public bool Takes(Vector2 world) => Contains(world) || ToLocal(world).Length() < Slack;

    public void Fill()
    {
        Effects.Sparkle(this);
        Active = false;
        ElementIsTrueAction.Emit();
    }

    protected override bool IsHitAt(Vector2 local) => Outline.Shape.Contains(Rect, local + Position);
}

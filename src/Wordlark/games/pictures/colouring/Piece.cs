using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Coloring;

/// <summary>
/// One region of a picture, hit only where its shape is. It is clear until it is filled, and takes only the paint of its
/// own colour. A piece with pieces under it fills them too, whatever their colour.
/// </summary>
public sealed class Piece : Image
{
    /// <summary>
    /// An empty piece is the paper's colour, not clear: so a piece in front of another hides it until it is filled too.
    /// </summary>
    public static readonly Color Unfilled = Color.Hex(0xFFF6E6);

    private readonly UnionMask _hint;

    /// <param name="scale">Units of the table per unit of the sheet that the piece was cut from.</param>
    public Piece(Engine.Picture shape, ColorType colorType, Vector2 sheet, float scale, Engine.Picture? outline = null)
        : base(shape)
    {
        ColorType = colorType;
        FillColor = ColorStorage.GetColorPerType(colorType).Color;
        Silhouette = true;
        Color = Unfilled;
        RaycastTarget = true;
        HitShape = Shape.Opaque(shape);
        KeepAspect = false;
        _hint = Add(new UnionMask { Stretch = Stretch.Both, Active = false });
        _hint.Stencils.Add(this);
        _hint.Add(
            new Box(FillColor.WithAlpha(0.3f)) { Stretch = Stretch.Both },
            // The dots lie over the whole sheet, so that they line up from one piece to the next.
            Sheet.Place(new Image("games/colouring/hint")
            {
                KeepAspect = false,
                Silhouette = true,
                Color = Color.Lerp(FillColor, Ui.Palette.Ink, 0.2f).WithAlpha(0.8f),
            }, Vector2.Zero, sheet, shape.Origin, scale));
        if (outline is not null)
            Add(Sheet.Place(new Image(outline) { KeepAspect = false }, outline.Origin, outline.Size, shape.Origin, scale));
    }

    public ColorType ColorType { get; }

    /// <summary>The fill colour.</summary>
    public Color FillColor { get; }

    public bool IsFilled { get; private set; }

    public IEnumerable<Piece> ChildPieces => Children.OfType<Piece>();

    public bool IsHinted => _hint.Active;

    public bool HaveChild => ChildPieces.Any();

    /// <summary>Raised with the colour of every piece that is filled, this one's and its children's.</summary>
    public Signal<Piece> PieceIsFilling { get; } = new();

    /// <summary>A tap: fills the piece if the brush holds its colour, and says whether it did.</summary>
    public bool Click()
    {
        if (IsFilled || ColorType != GameData.ActiveBrushColor)
            return false;
        FillIn();
        Sounds.Praise();
        foreach (var child in ChildPieces.Where(child => !child.IsFilled))
            child.FillIn();
        return true;
    }

    public void ShowHint(bool shown) => _hint.Active = shown;

    private void FillIn()
    {
        ShowHint(false);
        Sounds.Table.Play(SoundType.ColorUse);
        IsFilled = true;
        Color = FillColor;
        PieceIsFilling.Emit(this);
    }
}

/*
 * Draws the brush as tinted layers stretched over a handle, with the colour's name to its left.
 * The constructor builds the layers and then paints them from GameData, so a colour chosen earlier
 * in the run shows at once. Paint changes only the look and never writes the active colour back.
 */
using Wordlark.Core;

namespace Wordlark.Games.Coloring;

/// <summary>The brush, its bristles and its stick in the paint on it, and that paint's name.</summary>
public sealed class PaintBrush : Node
{
    private readonly Image _stick;
    private readonly Image _brushEnd;
    private readonly Image _brushEnd2;
    private readonly Text _choiceColorName;

    public PaintBrush(float height)
    {
        var brush = new Image("games/colouring/brush/handle", height) { Anchor = Anchor.Right, Pivot = Anchor.Right };
        Size = brush.Size;
        _stick = brush.Add(new Image("games/colouring/brush/stick") { Stretch = Stretch.Both, Silhouette = true });
        _brushEnd = brush.Add(new Image("games/colouring/brush/end") { Stretch = Stretch.Both, Silhouette = true });
        _brushEnd2 = brush.Add(new Image("games/colouring/brush/end2") { Stretch = Stretch.Both, Silhouette = true });
        _choiceColorName = new Text("", 34)
        {
            Font = Font.Andika,
            Color = Ui.Palette.Ink,
            Anchor = Anchor.Left,
            Pivot = Anchor.Right,
            X = -14,
        };
        Add(brush, _choiceColorName);
        // This has to come last, because Paint uses the layers and the text made above.
        Paint(GameData.ActiveBrushColor);
    }

    public string ColorName => _choiceColorName.Value;

    /// <summary>Dips the brush in a colour; without one it is dry and clean.</summary>
    public void Paint(ColorType color)
    {
        // A colour that has no paint comes back as None, and so gives a dry brush too.
        var paint = ColorStorage.GetColorPerType(color);
        var wet = paint.ColorType != ColorType.None;
        _choiceColorName.Value = wet ? color.ToString() : "";
        _stick.Color = wet ? Color.Lerp(paint.Color, Color.White, 0.35f) : Ui.Palette.Mist;
        // White paint and a dry brush look the same on this layer; the other two layers and the
        // name tell them apart.
        _brushEnd.Color = wet ? paint.Color : Color.White;
        _brushEnd2.Color = wet ? Color.Lerp(paint.Color, Color.Black, 0.18f) : Ui.Palette.Mist;
        _brushEnd.Active = _brushEnd2.Active = true;
        if (wet)
            this.PunchScale(0.12f, 0.25f);
    }
}

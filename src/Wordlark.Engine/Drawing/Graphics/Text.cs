using SkiaSharp;

namespace Wordlark.Engine;

public enum Align { Left, Centre, Right }

/// <summary>
/// Words on screen; "&lt;size=25&gt;" and "&lt;/size&gt;" set a stretch of them at another size. A side of the node that is left
/// at 0 is as long as the words need. Within a side that is given they wrap and shrink, so that they are never cut off.
/// </summary>
public class Text : Graphic
{
    private const float ShrinkStep = 0.95f, SmallestScale = 0.25f;

    // Letters are laid out at one size and scaled, so that text in world units is as exact as text on a canvas.
    private const float DrawnSize = 32, Overhang = DrawnSize * 0.3f;

    private readonly record struct Setting(string Value, Font Font, float FontSize, Vector2 Box, bool Wrap, bool Fit);

    private readonly record struct Look(
        TextLayout Layout, float Scale, Align Align, Color Color, float Outline, Color OutlineColor);

    private readonly Redrawn<Look> _picture = new();
    private (Setting Setting, TextLayout Layout)? _set;

    public Text(string value = "", float fontSize = 24) => (Value, FontSize) = (value, fontSize);

    public string Value { get; set; }
    public Font Font { get; set; }
    public float FontSize { get; set; }
    public Align Align { get; set; } = Align.Centre;

    /// <summary>Whether the lines start at the top of the rectangle, and do not stand in its middle.</summary>
    public bool FromTop { get; set; }

    public bool Wrap { get; set; } = true;
    public bool Fit { get; set; } = true;

    /// <summary>The width of a rim around the letters.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The room that the words take, as they are wrapped and shrunk at present.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>Where the next letter would go, in the middle of its line.</summary>
    internal Vector2 Caret
    {
        get
        {
            var line = Layout.LastLineSize;
            return Rect.Min + new Vector2(
                (Size.X - line.X) * Share(Align) + line.X, (Size.Y - TextSize.Y) * (FromTop ? 1 : 0.5f) + line.Y / 2);
        }
    }

    public override Vector2 Size
    {
        get => new(base.Size.X > 0 ? base.Size.X : TextSize.X, base.Size.Y > 0 ? base.Size.Y : TextSize.Y);
        set => base.Size = value;
    }

    private TextLayout Layout
    {
        get
        {
            var setting = new Setting(Value, Font, FontSize, base.Size, Wrap, Fit);
            if (_set?.Setting != setting)
                _set = (setting, LayOut(setting));
            return _set.Value.Layout;
        }
    }

    protected internal override void Paint(Painter painter)
    {
        if (Value.Length == 0 || FontSize <= 0)
            return;
        var look = new Look(Layout, DrawnSize / FontSize, Align, Color.WithAlpha(1), Outline, OutlineColor);
        var picture = _picture.For(look, static look => Record(look));
        var corner = Rect.Min + (Size - TextSize) * new Vector2(Share(Align), FromTop ? 1 : 0.5f);
        painter.Picture(picture, Rect.Around(corner + TextSize / 2, picture.Size / look.Scale), Color.White.WithAlpha(Color.A));
    }

    private static float Share(Align align) => (int)align / 2f;

    private static TextLayout LayOut(Setting text)
    {
        var room = new Vector2(text.Box.X > 0 ? text.Box.X : float.MaxValue, text.Box.Y > 0 ? text.Box.Y : float.MaxValue);
        for (var scale = 1f; ; scale *= ShrinkStep)
        {
            var layout = new TextLayout(text.Value, text.Font, text.FontSize, scale, text.Wrap ? room.X : float.MaxValue);
            if (!text.Fit || scale < SmallestScale || (layout.Size.X <= room.X && layout.Size.Y <= room.Y && !layout.CutsAWord))
                return layout;
        }
    }

    private static VectorPicture Record(Look look)
    {
        var margin = Overhang + look.Outline * look.Scale;
        using var letters = look.Layout.Outlines(Share(look.Align));
        letters.Transform(SKMatrix.CreateScaleTranslation(look.Scale, look.Scale, margin, margin));
        using var rim = Paints.Pen(look.OutlineColor, 2 * look.Outline * look.Scale);
        using var fill = new SKPaint { Color = look.Color.ToSkia(), IsAntialias = true };
        return VectorPicture.Record(look.Layout.Size * look.Scale + new Vector2(2 * margin), canvas =>
        {
            if (look.Outline > 0)
                canvas.DrawPath(letters, rim);
            canvas.DrawPath(letters, fill);
        });
    }
}

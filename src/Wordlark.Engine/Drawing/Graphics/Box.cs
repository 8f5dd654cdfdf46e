namespace Wordlark.Engine;

/// <summary>A filled rectangle with round corners: a panel, a card, a bar, a shade.</summary>
public class Box : Graphic
{
    /// <summary>The radius that makes a pill or a circle.</summary>
    public const float Round = float.MaxValue;

    public Box(Color color, float radius = 0) => (Color, Radius) = (color, radius);

    public float Radius { get; set; }

    /// <summary>The width of a frame along the inside of its edge.</summary>
    public float Border { get; set; }

    public Color BorderColor { get; set; } = Color.White;

    protected internal override void Paint(Painter painter)
    {
        // Ending the fill under the frame keeps its colour from fringing the outer edge.
        var inset = BorderColor.A < 1 ? 0 : Border / 2;
        painter.Box(Rect.Grown(-inset), Radius - inset, Color);
        if (Border > 0)
            painter.Box(Rect, Radius, BorderColor, Border);
    }
}

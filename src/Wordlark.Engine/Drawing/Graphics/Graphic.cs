namespace Wordlark.Engine;

/// <summary>A node that is seen. It is asked to paint every frame, so a change to it needs no announcing.</summary>
public abstract class Graphic : Node
{
    /// <summary>
    /// A picture's tint, or the colour of a box, a text or a line. Unlike the alpha, it leaves the children alone.
    /// </summary>
    public Color Color { get; set; } = Color.White;

    public Tween ColorTo(Color end, float seconds) =>
        this.TweenFrom(() => Color, seconds, (start, t) => Color = Color.Lerp(start, end, t));

    /// <summary>Paints in the node's own space, beneath its children.</summary>
    protected internal abstract void Paint(Painter painter);
}

namespace Wordlark.Engine;

/// <summary>
/// An image of a texture that the child changes, with a brush of its own. It costs the frames in which it is painted, and is
/// cached as pixels like any picture while it stands still.
/// </summary>
public class Painting : Image
{
    private readonly PaintedPicture _shown;

    public Painting(Texture texture, float? height = null) : base(texture, height)
    {
        Picture = _shown = new PaintedPicture(texture);
        Brush = new Brush(texture) { Shown = _shown };
        AtEnd(_shown.Dispose);
    }

    public Texture Texture => Brush.Texture;

    public Brush Brush { get; }

    /// <summary>The texel under a world point, counted from the bottom left corner; outside the texture beyond the picture.</summary>
    public Vector2 TexelAt(Vector2 world)
    {
        var area = PictureRect;
        var share = (ToLocal(world) - area.Min) / area.Size;
        return new Vector2(FlipX ? 1 - share.X : share.X, share.Y) * Texture.Size;
    }

    /// <summary>The colour under a world point; on or beyond an edge, that of the texel at the edge.</summary>
    public Color ColorAt(Vector2 world)
    {
        var texel = TexelAt(world);
        return Texture[Math.Clamp((int)MathF.Floor(texel.X), 0, Texture.Width - 1),
            Math.Clamp((int)MathF.Floor(texel.Y), 0, Texture.Height - 1)];
    }

    /// <summary>Begins a stroke at a world point, or carries it on there.</summary>
    public void PaintAt(Vector2 world) => Brush.To(TexelAt(world));

    protected internal override void LateUpdate() => _shown.Refresh();
}

namespace Wordlark.Engine;

/// <summary>
/// An image of a texture that the child changes, with a brush of its own. It costs the frames in which it is painted, and is
/// cached as pixels like any picture while it stands still.
/// </summary>
public class Painting : Image
{
    private readonly PaintedPicture _shown;
    private readonly Patch _patch = new();

    // The last two changes are marked, so that a snapshot taken between two frames takes none from the screen.
    private (Rect? Last, Rect? BeforeLast) _changes;

    public Painting(Texture texture, float? height = null) : base(texture, height)
    {
        Picture = _shown = new PaintedPicture(texture);
        Brush = new Brush(texture) { Shown = _shown };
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

    /// <summary>Besides the picture, whose look stays the same while it is painted, marks where it was painted.</summary>
    protected internal override void Paint(Painter painter)
    {
        base.Paint(painter);
        var fresh = _shown.TakeChanged();
        if (fresh is not null)
            _patch.Touch();
        _changes = (fresh, _changes.Last);
        if (Union(_changes.Last, _changes.BeforeLast) is not { } changed)
            return;
        var (area, size) = (PictureRect, Texture.Size);
        changed = changed.Grown(1);
        var share = new Rect(changed.Min / size, changed.Size / size);
        if (FlipX)
            share = share with { Min = new(1 - share.Right, share.Bottom) };
        painter.Picture(_patch, new Rect(area.At(share.Min), area.Size * share.Size), Color.White);
    }

    private static Rect? Union(Rect? a, Rect? b) => (a, b) switch
    {
        ({ } one, { } other) =>
            new Rect(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max) - Vector2.Min(one.Min, other.Min)),
        _ => a ?? b,
    };

    /// <summary>Draws nothing; a new one each time that the texels under it change, so that they are drawn again.</summary>
    private sealed class Patch() : Picture("", Vector2.One)
    {
        internal override SkiaSharp.SKRect Reach => new(0, 0, 1, 1);

        public void Touch() => Changed();

        internal override void Draw(SkiaSharp.SKCanvas canvas, SkiaSharp.SKPaint? effect) { }
    }
}

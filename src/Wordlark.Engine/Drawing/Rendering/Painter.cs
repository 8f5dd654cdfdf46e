using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wordlark.Engine;

/// <summary>Takes down what the nodes paint, each in its own space, as one frame's display list.</summary>
public sealed partial class Painter
{
    private const float ScaleSteps = 1 << 14;

    private readonly List<Mark> _marks = [];
    private readonly Sprites _sprites;
    private Matrix3x2 _toPixels;
    private SKRectI _visible;

    internal Painter(Sprites sprites) => _sprites = sprites;

    internal Span<Mark> Marks => CollectionsMarshal.AsSpan(_marks);

    /// <summary>Stretches a picture over an area; a negative side flips it.</summary>
    public void Picture(Picture picture, Rect area, Color tint, bool silhouette = false) =>
        Picture(picture, Placing(picture, area), tint, silhouette);

    /// <param name="placing">From the picture's units, whose y points down from its top left corner, to the node's space.</param>
    public void Picture(Picture picture, Matrix3x2 placing, Color tint, bool silhouette = false)
    {
        if (picture == Engine.Picture.None)
            return;
        var shown = Straightened(placing * _toPixels, picture.Size);
        var mark = new Mark { Picture = picture, Transform = shown, Color = tint.ToSkia(), Silhouette = silhouette };
        if (!IsSeen(ref mark, picture.Reach))
            return;
        _sprites.Attach(ref mark, picture);
        _marks.Add(mark);
    }

    /// <param name="frame">When set, only a band of this width along the inside of the edge is painted.</param>
    public void Box(Rect area, float radius, Color color, float frame = 0)
    {
        var mark = Outline(MarkKind.Box, area, radius) with { Color = color.ToSkia(), Stroke = frame };
        if (area is { Width: > 0, Height: > 0 } && IsSeen(ref mark, mark.Box))
            _marks.Add(mark);
    }

    /// <param name="toPixels">From the node's own space to the surface's pixels.</param>
    internal void Record(Node node, Matrix3x2 toPixels, SKRectI view)
    {
        _marks.Clear();
        _visible = view;
        Visit(node, toPixels);
    }

    /// <summary>
    /// A picture tilted so little that no pixel of it would move by half a pixel is shown upright about its centre, so
    /// that one that sways by a hair keeps its kept pixels instead of being drawn from its outlines every frame.
    /// </summary>
    private static Matrix3x2 Straightened(in Matrix3x2 m, Vector2 size)
    {
        if (m.M12 == 0 && m.M21 == 0)
            return m;
        var (across, down) = (new Vector2(m.M11, m.M12), new Vector2(m.M21, m.M22));
        var (width, height) = (across.Length(), down.Length());
        var reach = new Vector2(width * size.X, height * size.Y).Length() / 2;
        if (width == 0 || height == 0 || reach * Math.Max(Math.Abs(m.M12 / width), Math.Abs(m.M21 / height)) > 0.5f)
            return m;
        // Rounded, so that each hair of a sway gives the same scale, which the rounding of its angle would not.
        (width, height) = (MathF.Round(width * ScaleSteps) / ScaleSteps, MathF.Round(height * ScaleSteps) / ScaleSteps);
        var upright = new Matrix3x2(MathF.CopySign(width, m.M11), 0, 0, MathF.CopySign(height, m.M22), 0, 0);
        var centre = Vector2.Transform(size / 2, m);
        return upright with { Translation = centre - Vector2.TransformNormal(size / 2, upright) };
    }

    private static Matrix3x2 Placing(Picture picture, Rect area) =>
        new(area.Width / picture.Size.X, 0, 0, -area.Height / picture.Size.Y, area.Left, area.Top);

    private void Visit(Node node, Matrix3x2 toPixels)
    {
        _toPixels = toPixels;
        using var fade = node.Alpha < 1 ? Fade(node.Alpha) : default;
        using var mask = node.Mask is { } shape ? Clip(shape, node.Rect) : default;
        using var stencil = node is PictureMask cut ? Clip(cut.Stencil, node.Rect) : default;
        if (_visible.IsEmpty)
            return;
        if (node is Graphic graphic)
            PaintGuarded(graphic);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true, Alpha: > 0 } child)
                Visit(child, child.LocalMatrix * toPixels);
        }
    }

    private void PaintGuarded(Graphic graphic)
    {
        try
        {
            graphic.Paint(this);
        }
        catch (Exception exception)
        {
            Log.Fault($"{graphic} failed to paint", exception);
        }
    }

    private Mark Outline(MarkKind kind, Rect area, float radius = 0) => new()
    {
        Kind = kind,
        Transform = _toPixels,
        Box = area.ToSkia(),
        Radius = Math.Max(0, Math.Min(radius, Math.Min(area.Width, area.Height) / 2)),
        Color = SKColors.White,
    };

    private bool IsSeen(ref Mark mark, SKRect reach)
    {
        var area = mark.Transform.GetDeterminant();
        var hasArea = area != 0 && float.IsFinite(area + mark.Transform.Translation.Length());
        var shared = hasArea && mark.Color.Alpha > 0 ? SKRectI.Intersect(mark.Transform.PixelsOf(reach), _visible) : default;
        mark.Bounds = shared is { Width: > 0, Height: > 0 } ? shared : default;
        return !mark.Bounds.IsEmpty;
    }
}

using SkiaSharp;

namespace Wordlark.Engine;

internal enum MarkKind : byte
{
    Picture,
    Box,

    // These open a group, which holds the marks that follow, up to its Length.
    ClipBox,
    ClipOval,
    ClipWedge,
    ClipPolygon,
    ClipPicture,
    Layer,
}

/// <summary>One entry of a frame's display list.</summary>
internal struct Mark
{
    public MarkKind Kind;

    /// <summary>From the picture's own units, or those of the box, to pixels.</summary>
    public Matrix3x2 Transform;

    public Picture? Picture;
    public SKColor Color;
    public bool Silhouette;

    /// <summary>The picture has kept its size, angle and tint for some frames, and is copied from pixels drawn before.</summary>
    public Sprite? Sprite;

    /// <summary>Where a sprite goes: the transform's translation, moved to the nearest step of the sprite's pixels.</summary>
    public Vector2 Place;

    public SKRect Box;
    public float Radius;

    /// <summary>The width of a box that is only a frame; 0 fills it.</summary>
    public float Stroke;

    /// <summary>A wedge's first edge and its extent, in degrees.</summary>
    public float Start, Sweep;

    public Vector2[]? Corners;

    /// <summary>The pixels that it can touch.</summary>
    public SKRectI Bounds;

    /// <summary>For a group, how many marks it holds.</summary>
    public int Length;

    /// <summary>Equal for two marks that paint the same.</summary>
    /// <param name="asDrawn">Whether it counts how the mark is drawn, from kept pixels or not, besides what it shows.</param>
    public readonly int Look(bool asDrawn = true) => HashCode.Combine(
        HashCode.Combine(Kind, Picture?.Stamp ?? 0, (uint)Color, Silhouette, Corners),
        HashCode.Combine(Box.Left, Box.Top, Box.Right, Box.Bottom, Radius, Stroke, Start, Sweep),
        asDrawn && Sprite is not null ? Transform with { Translation = Place } : Transform,
        asDrawn && Sprite is not null);
}

internal static class SkiaConversions
{
    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    /// <summary>The pixels that a box can touch once it is transformed and its edges are smoothed.</summary>
    public static SKRectI PixelsOf(this in Matrix3x2 m, SKRect box)
    {
        const float Farthest = 1 << 20;
        var centre = Vector2.Transform(new Vector2(box.MidX, box.MidY), m);
        var half =
            (Vector2.Abs(new(m.M11, m.M12)) * Math.Abs(box.Width) + Vector2.Abs(new(m.M21, m.M22)) * Math.Abs(box.Height)) / 2;
        static int Floor(float value) => (int)MathF.Floor(Math.Clamp(value, -Farthest, Farthest));
        var (min, max) = (centre - half, centre + half);
        return new SKRectI(Floor(min.X) - 1, Floor(min.Y) - 1, Floor(max.X) + 2, Floor(max.Y) + 2);
    }
}

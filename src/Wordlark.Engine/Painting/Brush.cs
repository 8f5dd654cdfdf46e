using System.Runtime.InteropServices;

namespace Wordlark.Engine;

/// <summary>
/// A round brush that paints a texture, or rubs it away with a clear colour. A stroke is a disc where it begins and then the
/// band that the disc sweeps from each point to the next, so that a finger too fast for the frames leaves no gap. Every texel
/// whose centre the brush covers takes the colour, opacity and all; what falls outside the texture is dropped.
/// </summary>
public sealed class Brush(Texture texture)
{
    // Below this a brush between four texel centres would cover none of them.
    private const float Thinnest = 0.71f;

    private Vector2? _last;

    public Texture Texture => texture;

    /// <summary>What a painting shows of the texture, painted alongside it.</summary>
    internal PaintedPicture? Shown { get; set; }

    /// <summary>In texels.</summary>
    public float Radius { get; set; } = 8;

    public Color Color { get; set; } = Color.Black;

    /// <summary>
    /// For a clear colour, the share of the radius, from its rim inwards, that rubs only part of a texel's opacity away, the
    /// more the nearer the middle: a soft, round edge. 0 rubs everything within the radius at once.
    /// </summary>
    public float Softness { get; set; }

    /// <summary>Whether a stroke has begun and not ended, so that the next point joins the last.</summary>
    public bool IsStroking => _last is not null;

    /// <summary>Starts a stroke with a disc around a point, counted in texels from the bottom left corner.</summary>
    public void Begin(Vector2 texel)
    {
        _last = texel;
        Sweep(texel, texel);
    }

    /// <summary>Carries the stroke on to a point, or begins one there.</summary>
    public void To(Vector2 texel)
    {
        if (_last is not { } from)
        {
            Begin(texel);
            return;
        }
        _last = texel;
        Sweep(from, texel);
    }

    public void End() => _last = null;

    /// <summary>Covers the texels within the radius of the segment from a to b, one row at a time.</summary>
    private void Sweep(Vector2 a, Vector2 b)
    {
        if (Softness > 0 && Color.A == 0)
        {
            SoftSweep(a, b);
            return;
        }
        var radius = Math.Max(Radius, Thinnest);
        var (width, height) = (texture.Width, texture.Height);
        var bottom = Math.Max(0, (int)MathF.Floor(Math.Min(a.Y, b.Y) - radius));
        var top = Math.Min(height - 1, (int)MathF.Ceiling(Math.Max(a.Y, b.Y) + radius));
        var texels = MemoryMarshal.Cast<byte, uint>(texture.Pixels);
        var (color, shownColor) = (Packed(Color), PaintedPicture.Packed(Color));
        var band = Band(a, b, radius);
        var (leftmost, rightmost) = (width, -1);
        for (var row = bottom; row <= top; row++)
        {
            var y = row + 0.5f;
            var (left, right) = (float.MaxValue, float.MinValue);
            Disc(a, y, radius, ref left, ref right);
            Disc(b, y, radius, ref left, ref right);
            Across(band, y, ref left, ref right);
            var first = Math.Max(0, (int)MathF.Ceiling(left - 0.5f));
            var last = Math.Min(width - 1, (int)MathF.Floor(right - 0.5f));
            if (first > last)
                continue;
            (leftmost, rightmost) = (Math.Min(leftmost, first), Math.Max(rightmost, last));
            texels.Slice((height - 1 - row) * width + first, last - first + 1).Fill(color);
            Shown?.Row(row)[first..(last + 1)].Fill(shownColor);
        }
        if (rightmost < 0)
            return;
        texture.Apply();
        Shown?.Painted(leftmost, bottom, rightmost, top);
    }

    /// <summary>Lowers the opacity of each texel near the segment to what its distance from it leaves, never raising it.</summary>
    private void SoftSweep(Vector2 a, Vector2 b)
    {
        var radius = Math.Max(Radius, Thinnest);
        var soft = Math.Clamp(Softness, 0, 1) * radius;
        var (width, height) = (texture.Width, texture.Height);
        var (bottom, top) = (Math.Max(0, (int)MathF.Floor(Math.Min(a.Y, b.Y) - radius)),
            Math.Min(height - 1, (int)MathF.Ceiling(Math.Max(a.Y, b.Y) + radius)));
        var (left, right) = (Math.Max(0, (int)MathF.Floor(Math.Min(a.X, b.X) - radius)),
            Math.Min(width - 1, (int)MathF.Ceiling(Math.Max(a.X, b.X) + radius)));
        var (along, length) = (b - a, (b - a).LengthSquared());
        var changed = (Left: width, Bottom: height, Right: -1, Top: -1);
        for (var row = bottom; row <= top; row++)
        {
            for (var column = left; column <= right; column++)
            {
                var centre = new Vector2(column + 0.5f, row + 0.5f);
                var share = length < 1e-6f ? 0 : Math.Clamp(Vector2.Dot(centre - a, along) / length, 0, 1);
                var distance = Vector2.Distance(centre, a + along * share);
                if (distance >= radius)
                    continue;
                var kept = Math.Clamp((distance - (radius - soft)) / soft, 0, 1);
                var texel = texture[column, row];
                if (texel.A <= kept)
                    continue;
                var faded = texel.WithAlpha(kept);
                texture[column, row] = faded;
                if (Shown is { } shown)
                    shown.Row(row)[column] = PaintedPicture.Packed(faded);
                changed = (Math.Min(changed.Left, column), Math.Min(changed.Bottom, row), Math.Max(changed.Right, column),
                    Math.Max(changed.Top, row));
            }
        }
        if (changed.Right < 0)
            return;
        texture.Apply();
        Shown?.Painted(changed.Left, changed.Bottom, changed.Right, changed.Top);
    }

    private static void Disc(Vector2 centre, float y, float radius, ref float left, ref float right)
    {
        var rise = y - centre.Y;
        if (Math.Abs(rise) > radius)
            return;
        var half = MathF.Sqrt(radius * radius - rise * rise);
        (left, right) = (Math.Min(left, centre.X - half), Math.Max(right, centre.X + half));
    }

    /// <summary>The rectangle along the segment, as wide as the brush; nothing when the segment is a point.</summary>
    private static Vector2[] Band(Vector2 a, Vector2 b, float radius)
    {
        var along = b - a;
        if (along.LengthSquared() < 1e-6f)
            return [];
        var side = Vector2.Normalize(new Vector2(-along.Y, along.X)) * radius;
        return [a + side, b + side, b - side, a - side];
    }

    private static void Across(Vector2[] corners, float y, ref float left, ref float right)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            var (p, q) = (corners[i], corners[(i + 1) % corners.Length]);
            if ((p.Y - y) * (q.Y - y) > 0 || p.Y == q.Y)
                continue;
            var x = float.Lerp(p.X, q.X, (y - p.Y) / (q.Y - p.Y));
            (left, right) = (Math.Min(left, x), Math.Max(right, x));
        }
    }

    private static uint Packed(Color color)
    {
        ReadOnlySpan<byte> bytes = [Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A)];
        return MemoryMarshal.Read<uint>(bytes);
    }
}

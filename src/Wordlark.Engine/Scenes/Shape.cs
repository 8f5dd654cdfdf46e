namespace Wordlark.Engine;

/// <summary>An outline within a node's rectangle, for hit tests and masks.</summary>
public abstract record Shape
{
    public static Shape Rectangle { get; } = new RoundedShape(0);

    public static Shape Ellipse { get; } = new EllipseShape();

    public static Shape Rounded(float radius) => new RoundedShape(radius);

    /// <summary>A polygon whose corners are in the node's own space.</summary>
    public static Shape Polygon(params Vector2[] corners) => new PolygonShape(corners);

    /// <summary>
    /// Where a picture, stretched over the node's rectangle, is more opaque than clear, or within a reach of such a place
    /// (a share of the rectangle's longer side), so that a thin picture can be hit near it.
    /// </summary>
    public static Shape Opaque(Picture picture, float reach = 0) => new OpaqueShape(picture, reach);

    public abstract bool Contains(Rect rect, Vector2 point);
}

public sealed record RoundedShape(float Radius) : Shape
{
    public override bool Contains(Rect rect, Vector2 point)
    {
        var radius = Math.Min(Radius, Math.Min(rect.Width, rect.Height) / 2);
        var beyond = Vector2.Abs(point - rect.Centre) - rect.Size / 2 + new Vector2(radius);
        return Vector2.Max(beyond, Vector2.Zero).Length() <= radius;
    }
}

public sealed record EllipseShape : Shape
{
    public override bool Contains(Rect rect, Vector2 point) => ((point - rect.Centre) / (rect.Size / 2)).LengthSquared() <= 1;
}

public sealed record PolygonShape(Vector2[] Corners) : Shape
{
    public override bool Contains(Rect rect, Vector2 point) => Contains(point);

    /// <summary>The point itself when it is inside, or else the nearest point of the outline.</summary>
    public Vector2 Closest(Vector2 point)
    {
        if (Corners.Length == 0 || Contains(point))
            return point;
        var (nearest, best) = (Corners[0], float.MaxValue);
        for (int i = 0, j = Corners.Length - 1; i < Corners.Length; j = i++)
        {
            var (a, side) = (Corners[j], Corners[i] - Corners[j]);
            var share = side == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - a, side) / side.LengthSquared(), 0, 1);
            var onSide = a + side * share;
            if (Vector2.DistanceSquared(point, onSide) < best)
                (nearest, best) = (onSide, Vector2.DistanceSquared(point, onSide));
        }

        return nearest;
    }

    public bool Contains(Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = Corners.Length - 1; i < Corners.Length; j = i++)
        {
            var (a, b) = (Corners[i], Corners[j]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                inside = !inside;
        }

        return inside;
    }
}

public sealed record OpaqueShape(Picture Picture, float Reach = 0) : Shape
{
    // Fine enough for a finger, and small enough to keep for every piece of a picture.
    private const int LongestSide = 128;

    private Texture? _map;

    public override bool Contains(Rect rect, Vector2 point)
    {
        if (Picture.Size.X <= 0 || Picture.Size.Y <= 0 || !rect.Contains(point))
            return false;
        _map ??= Map();
        var texel = (point - rect.Min) / rect.Size * _map.Size;
        return _map[Math.Min((int)texel.X, _map.Width - 1), Math.Min((int)texel.Y, _map.Height - 1)].A > 0.5f;
    }

    private Texture Map()
    {
        var scale = LongestSide / Math.Max(Picture.Size.X, Picture.Size.Y);
        var map = Texture.From(Picture, Math.Max(1, (int)MathF.Ceiling(Picture.Size.X * scale)),
            Math.Max(1, (int)MathF.Ceiling(Picture.Size.Y * scale)));
        var reach = (int)MathF.Round(Reach * LongestSide);
        if (reach > 0)
            Spread(map, reach);
        return map;
    }

    /// <summary>Makes every texel within the reach of an opaque one opaque: across the rows, then down the columns.</summary>
    private static void Spread(Texture map, int reach)
    {
        var (width, height) = (map.Width, map.Height);
        var opaque = new bool[width * height];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                opaque[y * width + x] = map[x, y].A > 0.5f;
        var across = new bool[opaque.Length];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                for (var dx = Math.Max(0, x - reach); dx <= Math.Min(width - 1, x + reach) && !across[y * width + x]; dx++)
                    across[y * width + x] = opaque[y * width + dx];
        for (var x = 0; x < width; x++)
            for (var y = 0; y < height; y++)
            {
                var near = false;
                for (var dy = Math.Max(0, y - reach); dy <= Math.Min(height - 1, y + reach) && !near; dy++)
                    near = across[dy * width + x];
                if (near)
                    map[x, y] = Color.White;
            }
    }
}

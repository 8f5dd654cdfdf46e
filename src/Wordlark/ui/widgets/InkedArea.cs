namespace Wordlark.Ui;

/// <summary>Where a picture draws something, as opposed to the clear margin round it, for sizing a thing by what it shows.</summary>
public static class InkedArea
{
    // Fine enough to size a thing on the floor to within a pixel or so.
    private const int LongestSide = 128;

    private static readonly Dictionary<Picture, Rect> Known = [];

    /// <summary>The smallest rectangle round what the picture draws, in its own units with y down; empty where it draws nothing.</summary>
    public static Rect Of(Picture picture)
    {
        if (picture.Size.X <= 0 || picture.Size.Y <= 0)
            return default;
        lock (Known)
        {
            if (Known.TryGetValue(picture, out var known))
                return known;
        }

        var scale = LongestSide / Math.Max(picture.Size.X, picture.Size.Y);
        var (width, height) = (Math.Max(1, (int)MathF.Ceiling(picture.Size.X * scale)), Math.Max(1, (int)MathF.Ceiling(picture.Size.Y * scale)));
        var map = Texture.From(picture, width, height);
        var (least, most) = (new Vector2(width, height), new Vector2(-1));
        // The map counts its rows from the bottom.
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                if (map[x, height - 1 - y].A > 0.5f)
                    (least, most) = (Vector2.Min(least, new(x, y)), Vector2.Max(most, new(x + 1, y + 1)));
        var area = most.X < 0 ? default : new Rect(least / scale, (most - least) / scale);
        lock (Known)
            Known[picture] = area;
        return area;
    }
}

namespace Wordlark.Engine;

/// <summary>Questions about convex outlines, answered by looking for a direction that separates them.</summary>
internal static class Convex
{
    /// <summary>
    /// Whether <paramref name="moved"/> met <paramref name="still"/> anywhere on the <paramref name="travel"/> that it has just
    /// made.
    /// </summary>
    public static bool Met(ReadOnlySpan<Vector2> moved, Vector2 travel, ReadOnlySpan<Vector2> still) =>
        !IsApart(travel, moved, travel, still)
        && !HasPartingSide(moved, moved, travel, still)
        && !HasPartingSide(still, moved, travel, still);

    /// <summary>How far a ray goes before it meets an outline, or null when it misses.</summary>
    public static float? Distance(Vector2 origin, Vector2 direction, ReadOnlySpan<Vector2> outline)
    {
        float? nearest = null;
        for (var i = 0; i < outline.Length; i++)
        {
            var (start, side) = (outline[i] - origin, outline[(i + 1) % outline.Length] - outline[i]);
            var slant = Vector2.Cross(direction, side);
            var (distance, alongSide) = (Vector2.Cross(start, side) / slant, Vector2.Cross(start, direction) / slant);
            if (distance >= 0 && alongSide is >= 0 and <= 1 && !(nearest < distance))
                nearest = distance;
        }

        return nearest;
    }

    private static bool HasPartingSide(
        ReadOnlySpan<Vector2> sides, ReadOnlySpan<Vector2> moved, Vector2 travel, ReadOnlySpan<Vector2> still)
    {
        for (var i = 0; i < sides.Length; i++)
        {
            if (IsApart(sides[(i + 1) % sides.Length] - sides[i], moved, travel, still))
                return true;
        }

        return false;
    }

    private static bool IsApart(Vector2 side, ReadOnlySpan<Vector2> moved, Vector2 travel, ReadOnlySpan<Vector2> still)
    {
        var (movedMin, movedMax) = Shadow(moved, side);
        var (stillMin, stillMax) = Shadow(still, side);
        var back = -Vector2.Cross(side, travel);
        return movedMax + Math.Max(back, 0) < stillMin || stillMax < movedMin + Math.Min(back, 0);
    }

    private static (float Min, float Max) Shadow(ReadOnlySpan<Vector2> outline, Vector2 side)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var corner in outline)
        {
            var place = Vector2.Cross(side, corner);
            (min, max) = (Math.Min(min, place), Math.Max(max, place));
        }

        return (min, max);
    }
}

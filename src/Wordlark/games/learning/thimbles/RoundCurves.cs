namespace Wordlark.Games.Thimbles;

/// <summary>
/// Where thimbles stand on the table, and the two arcs between any two slots: one in front of the row, one behind it.
/// </summary>
public static class RoundCurves
{
    private const int Markers = 16;
    private const float NearDepth = -52, FarDepth = 50;

    public static Vector2[] Slots(RoundType type) =>
        type == RoundType.TwoThimbles ? [new(-135, 0), new(135, 0)] : [new(-205, 0), new(0, 0), new(205, 0)];

    public static Vector2[] Near(Vector2 from, Vector2 to) => Arc(from, to, NearDepth);

    public static Vector2[] Far(Vector2 from, Vector2 to) => Arc(from, to, FarDepth);

    private static Vector2[] Arc(Vector2 from, Vector2 to, float depth) =>
    [
        .. Enumerable.Range(1, Markers)
            .Select(marker => (float)marker / Markers)
            .Select(t => Vector2.Lerp(from, to, (1 - float.CosPi(t)) / 2) + new Vector2(0, depth * float.SinPi(t))),
    ];
}

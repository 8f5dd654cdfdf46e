namespace Wordlark.Engine;

/// <summary>A line through points, measured along its length.</summary>
public sealed class Route
{
    private const int PiecesPerCurve = 16;
    private readonly Vector2[] _points;
    private readonly float[] _distances;
    private readonly int[] _stops;

    private Route(Vector2[] points, int piecesPerStop = 1)
    {
        _points = points;
        _stops = [.. Enumerable.Range(0, (points.Length - 1) / piecesPerStop + 1).Select(stop => stop * piecesPerStop)];
        _distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            _distances[i] = _distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    public float Length => _distances[^1];

    public IReadOnlyList<Vector2> Points => _points;

    /// <summary>The share of the length at which each of the points that it was made through is reached.</summary>
    public IEnumerable<float> Stops => _stops.Select(point => Length > 0 ? _distances[point] / Length : 0);

    public static Route Straight(IReadOnlyList<Vector2> points) => new([.. points]);

    /// <summary>A Catmull-Rom curve through the points.</summary>
    public static Route Curved(IReadOnlyList<Vector2> points)
    {
        List<Vector2> pieces = [];
        for (var i = 0; i < points.Count - 1; i++)
        {
            var (a, b, c, d) = (points[Math.Max(i - 1, 0)], points[i], points[i + 1], points[Math.Min(i + 2, points.Count - 1)]);
            for (var piece = 0; piece < PiecesPerCurve; piece++)
            {
                var t = (float)piece / PiecesPerCurve;
                pieces.Add(b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
            }
        }

        return new([.. pieces, points[^1]], PiecesPerCurve);
    }

    /// <summary>The point at a share of the length, from 0 to 1.</summary>
    public Vector2 At(float share)
    {
        var (before, after, along) = Piece(share);
        return Vector2.Lerp(_points[before], _points[after], along);
    }

    /// <summary>Which way the line goes at a share of its length, as a unit vector; zero on a line with no length.</summary>
    public Vector2 DirectionAt(float share)
    {
        var (before, after, _) = Piece(share);
        var step = _points[after] - _points[before];
        return step == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(step);
    }

    /// <summary>The straight piece with some length that holds a share of the length, and how far along it that is.</summary>
    private (int Before, int After, float Along) Piece(float share)
    {
        if (Length <= 0)
            return (0, 0, 0);
        var distance = Math.Clamp(share, 0, 1) * Length;
        var after = Array.BinarySearch(_distances, distance);
        after = after >= 0 ? Math.Max(after, 1) : ~after;
        while (after < _distances.Length - 1 && _distances[after] == _distances[after - 1])
            after++;
        var (before, span) = (after - 1, _distances[after] - _distances[after - 1]);
        return (before, after, span > 0 ? (distance - _distances[before]) / span : 1);
    }
}

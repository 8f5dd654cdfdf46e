namespace Wordlark.Engine;

/// <summary>A line through points, measured along its length.</summary>
public sealed class Route
{
    private const int PiecesPerCurve = 16;
    private readonly Vector2[] _points;
    private readonly float[] _distances;

    private Route(Vector2[] points)
    {
        _points = points;
        _distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            _distances[i] = _distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    public float Length => _distances[^1];

    public IReadOnlyList<Vector2> Points => _points;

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

        return new([.. pieces, points[^1]]);
    }

    /// <summary>The point at a share of the length, from 0 to 1.</summary>
    public Vector2 At(float share)
    {
        var distance = Math.Clamp(share, 0, 1) * Length;
        var found = Array.BinarySearch(_distances, distance);
        if (found >= 0)
            return _points[found];
        var (before, after) = (~found - 1, ~found);
        var along = (distance - _distances[before]) / (_distances[after] - _distances[before]);
        return Vector2.Lerp(_points[before], _points[after], along);
    }
}

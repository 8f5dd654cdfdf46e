namespace Wordlark.Games.LetterPuzzle;

/// <summary>The shape of one piece, where it lies on its tile.</summary>
/// <param name="body">The height of its row, without the knobs that stick out above or below it.</param>
public sealed class Outline(Vector2[] corners, float body)
{
    public float Body { get; } = body;

    public Shape Shape { get; } = Shape.Polygon(corners);

    public Rect Bounds { get; } = Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));

    public Polyline Line(Color color, float width) => new(color, width) { Points = [.. corners, corners[0]] };

    private static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);
}

namespace Wordlark.Games.LetterTracing;

/// <summary>A line that is being drawn, with the stick of chalk at its end.</summary>
public sealed class ChalkLine : Polyline
{
    private readonly Image _stick = new("games/letter-tracing/marks/chalk", 1.4f) { Pivot = new(0.5f, 0.05f), Rotation = -38 };

    public ChalkLine(Vector2 start, Color chalk) : base(chalk, Painter.ChalkWidth)
    {
        Add(_stick);
        DrawTo(start);
    }

    public void DrawTo(Vector2 point) => Points.Add(_stick.Position = point);

    /// <summary>Follows a way from its start, keeping every corner however long the frames are.</summary>
    public Tween DrawAlong(Route way, float seconds)
    {
        var (next, passed) = (1, 0f);
        return this.Animate(seconds, share =>
        {
            for (; next < way.Points.Count && passed + Leg(next) <= share * way.Length; next++)
            {
                passed += Leg(next);
                DrawTo(way.Points[next]);
            }

            DrawTo(way.At(share));
        }).Ease(Ease.Linear);

        float Leg(int end) => Vector2.Distance(way.Points[end - 1], way.Points[end]);
    }
}

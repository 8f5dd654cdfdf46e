using Wordlark.Ui;

namespace Wordlark.Games.LetterTracing;

/// <summary>
/// One stroke of a letter: unseen until its turn, a guide while it is traced, and a clean chalk line afterwards.
/// Its guide, its path and its check points all come from the one line.
/// </summary>
public sealed class Contour : Node
{
    private const float FadeSeconds = 0.2f;

    private readonly Route _line;
    private readonly TracingPoints _tracingPoints;

    public Contour(IReadOnlyList<Vector2> line, float reach, Color chalk)
    {
        Position = LetterForm.BoundsOf(line).Centre;
        _line = Route.Straight([.. line.Select(point => point - Position)]);
        (_tracingPoints, Chalk) = (new(_line, reach), chalk);
        Guide = Add(new StrokeGuide(_line) { Active = false });
    }

    public Color Chalk { get; }

    public StrokeGuide Guide { get; }

    public bool IsReady { get; private set; }

    /// <summary>Its line, in the world.</summary>
    public Route GetTutorialPointsPosition() => Route.Straight([.. _line.Points.Select(ToWorld)]);

    public void MakeItActual()
    {
        BringToFront();
        Guide.Active = true;
    }

    public bool IsDrawStartPoint(Vector2 world) => _tracingPoints.IsDrawStartPoint(ToLocal(world));

    public Touch TouchCheck(Vector2 world)
    {
        var touch = _tracingPoints.TouchCheck(ToLocal(world));
        if (touch == Touch.Finished)
        {
            (IsReady, Guide.Active) = (true, false);
            ShowReadySprite();
            Effects.Sparkle(ToWorld(_line.At(1)));
        }

        return touch;
    }

    /// <summary>Writes the stroke in clean chalk.</summary>
    public Node ShowReadySprite()
    {
        var ready = Add(new Polyline(Chalk, Painter.ChalkWidth) { Points = [.. _line.Points], Alpha = 0.5f });
        ready.FadeTo(1, FadeSeconds);
        ready.PunchScale(0.02f, 0.4f, swings: 4);
        return ready;
    }
}

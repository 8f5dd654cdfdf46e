namespace Wordlark.Games.LetterTracing;

/// <summary>Draws in chalk: the child's line, and the demonstration of each stroke. It lies at the origin of the world.</summary>
public sealed class Painter : Node
{
    public const float ChalkWidth = 0.6f;
    private const float ShortestStep = 0.1f, FadeSeconds = 0.2f;

    private readonly List<Node> _trashObjects = [];
    private ChalkLine? _actualLine;

    /// <summary>In world units a second.</summary>
    public required float TutorialDrawSpeed { get; init; }

    public void CreateLine(Vector2 start, Color chalk)
    {
        DestroyActualLine();
        _actualLine = Add(new ChalkLine(start, chalk));
    }

    public void UpdateLine(Vector2 finger)
    {
        if (_actualLine is { } line && Vector2.Distance(line.Points[^1], finger) > ShortestStep)
            line.DrawTo(finger);
    }

    public void DestroyActualLine()
    {
        _actualLine?.Destroy();
        _actualLine = null;
    }

    /// <summary>Draws a stroke from end to end at an even speed, and leaves a clean copy of it.</summary>
    public Routine PaintTheWay(Contour contour)
    {
        var way = contour.GetTutorialPointsPosition();
        var line = Add(new ChalkLine(way.At(0), contour.Chalk));
        if (way.Length > 0)
            yield return line.DrawAlong(way, way.Length / TutorialDrawSpeed);
        _trashObjects.Add(contour.ShowReadySprite());
        line.Destroy();
    }

    public void ClearTutorial()
    {
        _trashObjects.ForEach(copy => copy.FadeTo(0, FadeSeconds).OnComplete(copy.Destroy));
        _trashObjects.Clear();
    }
}

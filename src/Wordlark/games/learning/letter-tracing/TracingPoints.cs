namespace Wordlark.Games.LetterTracing;

/// <summary>What a finger's place means for the stroke that it traces.</summary>
public enum Touch { OnTrack, OffTrack, OutOfOrder, Finished }

/// <summary>
/// A stroke's check points, strung closely along its line, which the finger must pass in order.
/// The discs of that reach round them overlap, and together are the track that it must stay on.
/// </summary>
public sealed class TracingPoints
{
    private const float PointsPerReach = 2.5f;

    /// <summary>How far short of its end a long stroke may stop, as a share of the reach.</summary>
    private const float EndSlack = 0.7f;

    private readonly Vector2[] _points;
    private readonly float _reach;
    private readonly float _endSlack;
    private int _checked;

    public TracingPoints(Route line, float reach)
    {
        var steps = (int)MathF.Ceiling(line.Length / reach * PointsPerReach);
        _points = [.. Enumerable.Range(0, steps + 1).Select(step => line.At((float)step / Math.Max(steps, 1)))];
        (_reach, _endSlack) = (reach, Math.Min(reach * EndSlack, line.Length / 4));
    }

    public bool IsDrawStartPoint(Vector2 finger) => Touches(0, finger);

    /// <summary>
    /// Checks the points that the finger has come to. Where a stroke nears itself, as at the top of an O,
    /// the part that is due or done hides the part that is still to come.
    /// </summary>
    public Touch TouchCheck(Vector2 finger)
    {
        while (_checked < _points.Length && HasComeTo(_checked, finger))
            _checked++;
        if (_checked == _points.Length)
            return Touch.Finished;

        for (var number = 0; number < _points.Length; number++)
        {
            if (!Touches(number, finger))
                continue;
            if (number <= _checked)
                return Touch.OnTrack;
            _checked = 0;
            return Touch.OutOfOrder;
        }

        return Touch.OffTrack;
    }

    private bool Touches(int number, Vector2 finger) => Vector2.Distance(_points[number], finger) <= _reach;

    // The last point is as wide as the others but not as deep, or a short stroke would be over before it had been drawn.
    private bool HasComeTo(int number, Vector2 finger) => Touches(number, finger)
        && (number == 0 || number < _points.Length - 1
            || Vector2.Dot(_points[^1] - finger, Vector2.Normalize(_points[^1] - _points[^2])) <= _endSlack);
}

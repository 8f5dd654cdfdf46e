/*
 * Turns one finger's movement into a chalk line and judges it against the stroke in Contour. A
 * touch on the start point claims the pointer; from then on each frame, and the release, sweeps
 * from the last checked position to the current one. The Touch that comes back extends the line,
 * finishes the stroke or loses the line. Finishing clears Contour, so a new one has to be set
 * before tracing can go on.
 */
using Wordlark.Ui;

namespace Wordlark.Games.LetterTracing;

/// <summary>Reads the child's finger. A line begins with a touch on the stroke's start, and lasts while on track.</summary>
public sealed class PlayerController(Painter painter) : Node, IPressHandler
{
    /// <summary>A quick hand is looked at this often along its way, in world units, so that it leaps over nothing.</summary>
    private const float Stride = 0.1f;

    /// <summary>
    /// Null while no line is being drawn, which is also what makes CheckPlayerDrawing do nothing.
    /// </summary>
    private Pointer? _finger;
    private Vector2 _lastPosition;

    /// <summary>The stroke to trace, which is the only one that counts.</summary>
    public Contour? Contour { get; set; }

    public Signal DrawingStartAction { get; } = new();

    public Signal LineIsReadyAction { get; } = new();

    public void OnPointerDown(Pointer pointer)
    {
        if (Contour is { } contour && contour.IsDrawStartPoint(pointer.Position))
        {
            CreateLine(contour, pointer);
        }
        else if (_finger is null)
        {
            Effects.Ripple(pointer.Position);
            Sounds.Table.Play(SoundType.StrayTouch);
            Contour?.Guide.CallToStart();
        }
    }

    public void OnPointerUp(Pointer pointer)
    {
        if (pointer != _finger)
            return;
        // Covers the way moved since the last frame, so a stroke completed just before the finger
        // lifts still counts.
        CheckPlayerDrawing();
        DropLine();
    }

    protected override void Update() => CheckPlayerDrawing();

    private void CreateLine(Contour contour, Pointer pointer)
    {
        (_finger, _lastPosition) = (pointer, pointer.Position);
        DrawingStartAction.Emit();
        contour.Guide.ShowStart(false);
        painter.CreateLine(pointer.Position, contour.Chalk);
        Sounds.Table.Play(SoundType.Chalk);
        CheckPlayerDrawing();
    }

    private void CheckPlayerDrawing()
    {
        if (_finger is null || Contour is null)
            return;
        // The tuple is evaluated from left to right: from takes the old position before the field
        // is overwritten. A move of 0.35 gives 1 + 3 = 4 steps of 0.0875 each, and a still finger
        // gives one step, at its own place.
        var (from, to) = (_lastPosition, _lastPosition = _finger.Position);
        var steps = 1 + (int)(Vector2.Distance(from, to) / Stride);
        var touch = Touch.OnTrack;
        for (var step = 1; step <= steps && touch == Touch.OnTrack; step++)
            touch = Contour.TouchCheck(Vector2.Lerp(from, to, (float)step / steps));

        if (touch == Touch.OnTrack)
            painter.UpdateLine(to);
        else if (touch == Touch.Finished)
            LineIsReady();
        else
            LoseLine(to);
    }

    private void LineIsReady()
    {
        Sounds.Table.Say(SoundType.LettersIsReady);
        // Cleared before DropLine, so that the finished stroke's start spot stays hidden, and
        // before the signal, so that a listener may set the next stroke at once.
        Contour = null;
        DropLine();
        LineIsReadyAction.Emit();
    }

    private void LoseLine(Vector2 at)
    {
        Effects.Pop(at, Color.White);
        Contour?.Guide.CallToStart();
        DropLine();
    }

    private void DropLine()
    {
        _finger = null;
        painter.DestroyActualLine();
        Contour?.Guide.ShowStart(true);
    }
}

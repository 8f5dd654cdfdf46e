namespace Wordlark.Games.LetterTracing;

/// <summary>One form on the board: a faint trace of the whole, and over it the strokes, which are traced one at a time.</summary>
public sealed class Letter : Node
{
    private static readonly Color Wiped = Color.Hex(0x3F7B6E);

    public Letter(LetterForm form, float scale, float reach, Color chalk)
    {
        Size = form.Bounds.Size * scale;
        var lines = form.Strokes
            .Select(stroke => stroke.Points.Select(point => (point - form.Bounds.Centre) * scale).ToList())
            .ToList();
        lines.ForEach(line => Add(new Polyline(Wiped, Painter.ChalkWidth) { Points = line }));
        GetContours = lines.ConvertAll(line => Add(new Contour(line, reach, chalk)));
    }

    public IReadOnlyList<Contour> GetContours { get; }

    /// <summary>A stroke has become the one to trace.</summary>
    public Signal<Contour> ContourIsActual { get; } = new();

    public Signal LetterIsReadyAction { get; } = new();

    /// <summary>Moves on to the first stroke that is not ready.</summary>
    public void SetActualContour()
    {
        if (GetContours.FirstOrDefault(contour => !contour.IsReady) is not { } next)
        {
            LetterIsReadyAction.Emit();
            return;
        }

        next.MakeItActual();
        ContourIsActual.Emit(next);
    }
}

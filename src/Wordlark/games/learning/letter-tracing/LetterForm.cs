/*
 * Reads the letter forms from a tab-separated asset, one form to a row: the text first, then a
 * cell for each stroke. ReadStroke splits a cell into words, and PointsOf turns each into one
 * point or an arc's run of points, all joined by straight legs.
 */
using System.Globalization;

namespace Wordlark.Games.LetterTracing;

/// <summary>How one big or small letter is written: its strokes in order, each a line from where the pen goes down.</summary>
public sealed record LetterForm(string Text, IReadOnlyList<Route> Strokes)
{
    /// <summary>
    /// Heights above the base line, which lies at 0.
    /// </summary>
    public const float MiddleLine = 56, TopLine = 100;
    private const string Arc = "arc:";
    private const float DegreesPerPiece = 6;

    /// <summary>
    /// Worked out once at construction; a copy made using "with" and other strokes would keep the
    /// old bounds.
    /// </summary>
    public Rect Bounds { get; } = BoundsOf([.. Strokes.SelectMany(stroke => stroke.Points)]);

    /// <summary>All forms in teaching order, each big one before its small one. The file explains its own notation.</summary>
    public static List<LetterForm> ReadAll() =>
    [
        .. Stage.Current.Device.Assets.ReadText("games/letter-tracing/letters.tsv")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Where(row => !row.StartsWith('#'))
            .Select(row => row.Split('\t'))
            .Select(cells => new LetterForm(cells[0], Array.ConvertAll(cells[1..], ReadStroke))),
    ];

    public static Rect BoundsOf(IReadOnlyList<Vector2> points)
    {
        // Aggregate without a seed throws on an empty list, so at least one point is needed.
        var min = points.Aggregate(Vector2.Min);
        return new(min, points.Aggregate(Vector2.Max) - min);
    }

    private static Route ReadStroke(string stroke) => Route.Straight([.. stroke.Split(' ').SelectMany(PointsOf)]);

    /// <summary>
    /// The prefix is merely stripped; the count of numbers decides, two for a point and six for an
    /// arc.
    /// </summary>
    private static IEnumerable<Vector2> PointsOf(string word) =>
        Array.ConvertAll(word.Replace(Arc, "").Split(','), number => float.Parse(number, CultureInfo.InvariantCulture)) switch
        {
            [var x, var y] => [new(x, y)],
            [var x, var y, var rx, var ry, var from, var to] => Round(new(x, y), new(rx, ry), from, to),
            _ => throw new FormatException($"\"{word}\" is neither a point nor an arc."),
        };

    private static IEnumerable<Vector2> Round(Vector2 centre, Vector2 radii, float from, float to)
    {
        // Rounding up keeps each piece within 6 degrees: 90 to 100 gives 2 pieces of 5 degrees,
        // hence 3 points.
        var pieces = (int)MathF.Ceiling(Math.Abs(to - from) / DegreesPerPiece);
        for (var i = 0; i <= pieces; i++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(from, to, (float)i / pieces) / 180);
            yield return centre + radii * new Vector2(cos, sin);
        }
    }
}

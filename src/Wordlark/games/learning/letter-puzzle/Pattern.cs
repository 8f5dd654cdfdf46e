namespace Wordlark.Games.LetterPuzzle;

/// <summary>
/// A way of cutting a letter's tile: into rows of one or two pieces, along edges of one style. The cuts slide to where
/// the letter is, so that every piece gets its share of it, but never so far that a piece becomes hard to handle.
/// </summary>
/// <param name="rows">How many pieces each row has, from the bottom up.</param>
public sealed class Pattern(Edge edge, params int[] rows)
{
    public const float TileSide = 128, CornerRadius = 11;
    private const float Half = TileSide / 2, FarthestSlide = 14, ThinnestRow = 36;

    /// <summary>The pieces, on a tile whose middle is the origin.</summary>
    public List<Outline> Cut(Ink ink)
    {
        var levels = Levels(ink);
        var joints = rows.Select((pieces, row) =>
            pieces == 1 ? (float?)null : Slide(0, ink.MiddleBetween(levels[row], levels[row + 1]))).ToArray();

        return [.. Enumerable.Range(0, rows.Length).SelectMany<int, Outline>(row => joints[row] is { } joint
            ? [Piece(row, -Half, joint), Piece(row, joint, Half)]
            : [Piece(row, -Half, Half)])];

        Outline Piece(int row, float left, float right) => new(
        [
            .. Across(row, left, right), .. Up(row, right),
            .. Across(row + 1, left, right).Reverse(), .. Up(row, left).Reverse(),
        ], levels[row + 1] - levels[row]);

        IEnumerable<Vector2> Up(int row, float x) =>
            Math.Abs(x) == Half ? [] : edge.Between(new(x, levels[row]), new(x, levels[row + 1]), flipped: row % 2 == 0);

        // Broken at the joints on both of its sides, so that the pieces above and below it meet exactly.
        IEnumerable<Vector2> Across(int level, float left, float right)
        {
            var y = levels[level];
            if (Math.Abs(y) == Half)
                return [.. Corner(left, y), .. Corner(right, y).Reverse()];
            var inner = joints[(level - 1)..(level + 1)].OfType<float>().Where(x => left < x && x < right);
            float[] stops = [left, .. inner.Distinct().Order(), right];
            return stops.Zip(stops[1..], (from, to) => edge.Between(new(from, y), new(to, y), flipped: from == -Half))
                .SelectMany(points => points);
        }
    }

    private static float Slide(float from, float towards) => Math.Clamp(towards, from - FarthestSlide, from + FarthestSlide);

    /// <summary>A point of the tile's top or bottom edge; at a corner, the curve from the side to that edge.</summary>
    private static IEnumerable<Vector2> Corner(float x, float y)
    {
        const int Steps = 6;
        if (Math.Abs(x) < Half)
            return [new(x, y)];
        var outwards = new Vector2(Math.Sign(x), Math.Sign(y));
        return Enumerable.Range(0, Steps + 1)
            .Select(step => float.SinCosPi(step / (2f * Steps)))
            .Select(turn => new Vector2(x, y) - CornerRadius * outwards * new Vector2(1 - turn.CosPi, 1 - turn.SinPi));
    }

    /// <summary>The heights of the rows' borders, from the tile's bottom to its top.</summary>
    private float[] Levels(Ink ink)
    {
        var levels = new float[rows.Length + 1];
        (levels[0], levels[^1]) = (-Half, Half);
        for (var row = 1; row < rows.Length; row++)
        {
            var wanted = ink.LevelOf((float)rows[..row].Sum() / rows.Sum());
            levels[row] = Slide(TileSide * row / rows.Length - Half, wanted);
        }

        // A thin middle row grows into whichever side has more of the letter to spare.
        for (var row = 1; row < rows.Length - 1; row++)
        {
            while (levels[row + 1] - levels[row] < ThinnestRow)
            {
                if (ink.ShareBelow(levels[row]) > 1 - ink.ShareBelow(levels[row + 1]))
                    levels[row]--;
                else
                    levels[row + 1]++;
            }
        }

        return levels;
    }
}

namespace Wordlark.Games.LetterPuzzle;

/// <summary>A style of cut between two pieces.</summary>
/// <param name="profile">For a cut of some length, its points: along it, and to its left.</param>
public sealed class Edge(Func<float, IEnumerable<Vector2>> profile)
{
    private const float ShortestShaped = 30;

    public static Edge Knob { get; } = new(length =>
    {
        Vector2[] half = [new(-12, 0), new(-5, 0.3f), new(-3.8f, 3), new(-6.6f, 7.5f), new(-4.8f, 12)];
        Vector2[] knob = [.. half, new(0, 13.6f), .. half.Reverse().Select(point => point with { X = -point.X })];
        return Route.Curved(knob).Points.Where((_, i) => i % 4 == 0).Select(point => point + new Vector2(length / 2, 0));
    });

    public static Edge Wave { get; } = new(length =>
    {
        const int Steps = 10;
        var bends = Math.Max(2, (int)Math.Round(length / 30));
        return Enumerable.Range(1, bends * Steps - 1)
            .Select(i => new Vector2(length * i / (bends * Steps), 3.5f * float.SinPi((float)i / Steps)));
    });

    public static Edge Zigzag { get; } = new(length =>
    {
        var teeth = (int)Math.Round(length / 13);
        return Enumerable.Range(0, teeth).Select(i => new Vector2(length * (i + 0.5f) / teeth, i % 2 == 0 ? 4 : -4));
    });

    /// <summary>The cut from one point to another, both included. A very short one is straight.</summary>
    public IEnumerable<Vector2> Between(Vector2 from, Vector2 to, bool flipped)
    {
        var length = Vector2.Distance(from, to);
        if (length < ShortestShaped)
            return [from, to];
        var along = (to - from) / length;
        var aside = new Vector2(-along.Y, along.X) * (flipped ? -1 : 1);
        return [from, .. profile(length).Select(point => from + along * point.X + aside * point.Y), to];
    }
}

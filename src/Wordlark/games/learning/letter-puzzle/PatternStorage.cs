namespace Wordlark.Games.LetterPuzzle;

/// <summary>The patterns that a game draws one from.</summary>
public static class PatternStorage
{
    public static IReadOnlyList<Pattern> GetPatterns { get; } =
    [
        new(Edge.Knob, 2, 2),
        new(Edge.Knob, 2, 1),
        new(Edge.Zigzag, 1, 2),
        new(Edge.Wave, 1, 1, 1),
        new(Edge.Wave, 2, 2),
    ];
}

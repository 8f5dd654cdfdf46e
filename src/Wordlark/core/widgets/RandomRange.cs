/*
 * Adds up the weights' shares of their sum until they reach one random draw; the generic overload
 * numbers its chances and picks through the first.
 */
namespace Wordlark.Core;

/// <summary>One choice of a weighted pick.</summary>
public readonly record struct IntRange(int Index, float Weight);

/// <summary>Weighted random choice. Weights count relative to their sum.</summary>
public static class RandomRange
{
    public static int Range(params IReadOnlyList<IntRange> ranges)
    {
        if (ranges.Count == 0)
            throw new ArgumentException("At least one range must be included.");
        if (ranges.Count == 1)
            return ranges[0].Index;

        var sum = ranges.Sum(range => range.Weight);
        var drawn = Rng.Value;
        var reached = 0f;
        foreach (var range in ranges.SkipLast(1))
        {
            // Weights 1 and 3 reach 0.25 here: a draw of 0.2 picks the first, 0.6 the last.
            reached += range.Weight / sum;
            if (reached >= drawn)
                return range.Index;
        }

        // Needs no comparison, so shares that round to just under 1 still give a choice.
        return ranges[^1].Index;
    }

    public static T Range<T>(IReadOnlyList<T> objects, IReadOnlyList<float> chances) => objects.Count == chances.Count
        ? objects[Range([.. chances.Select((chance, index) => new IntRange(index, chance))])]
        : throw new ArgumentException("Sizes of both the arrays must be equal.");
}

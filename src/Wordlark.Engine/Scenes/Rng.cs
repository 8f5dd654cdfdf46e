namespace Wordlark.Engine;

/// <summary>
/// All randomness, from the device's one seed. What only looks draws on <see cref="Looks"/>, so that a change of look
/// leaves what a seed plays as it was.
/// </summary>
public static class Rng
{
    private static Random Source => Stage.Current.Random;

    /// <summary>From 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>
    /// From <paramref name="min"/> to one below <paramref name="limit"/>; the minimum when that range is empty.
    /// </summary>
    public static int Range(int min, int limit) => limit <= min ? min : Source.Next(min, limit);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static bool Chance(float probability) => Value < probability;

    public static Vector2 PointIn(Rect area) => area.At(new(Value, Value));

    /// <summary>A point no farther than 1 from the origin, every part of that disc being as likely as any other.</summary>
    public static Vector2 PointInDisc()
    {
        var (sin, cos) = float.SinCosPi(2 * Value);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public static T Pick<T>(IReadOnlyList<T> items) => items[Source.Next(items.Count)];

    public static List<T> Shuffled<T>(IEnumerable<T> items)
    {
        List<T> list = [.. items];
        Source.Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list));
        return list;
    }

    /// <summary>Colours, shapes, sways and sparks: a stream of its own from the same seed.</summary>
    public static class Looks
    {
        private static Random Source => Stage.Current.LooksRandom;

        /// <summary>From 0 up to 1.</summary>
        public static float Value => Source.NextSingle();

        public static float Range(float min, float max) => float.Lerp(min, max, Value);

        public static Vector2 PointIn(Rect area) => area.At(new(Value, Value));

        public static T Pick<T>(IReadOnlyList<T> items) => items[Source.Next(items.Count)];
    }

    public static Guid Guid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        return new(bytes);
    }
}

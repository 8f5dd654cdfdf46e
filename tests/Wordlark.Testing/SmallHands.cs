namespace Wordlark.Testing;

/// <summary>
/// A small child's hands for any player: each press comes a while after the player chose its point, and lands somewhere
/// within a circle around that point; a drag is slower than the player asked and wanders to either side of the straight
/// line, and its end lands off as a press does. Sizes are shares of the view's height, so that they mean the same on
/// every screen. The same seed makes the same mistakes.
/// </summary>
public sealed class SmallHands(int seed, double lateness, float aim, float slowness, float wobble)
{
    private readonly Random _random = new(seed);

    /// <summary>Seconds between the player's choice and the press.</summary>
    public double Lateness { get; } = lateness;

    /// <summary>How far from the chosen point a press may land, as a share of the view's height.</summary>
    public float Aim { get; } = aim;

    /// <summary>How many times longer a drag takes than the player asked.</summary>
    public float Slowness { get; } = slowness;

    /// <summary>How far a drag strays from its straight line at most, as a share of the view's height.</summary>
    public float Wobble { get; } = wobble;

    /// <summary>A five-year-old: half a second late, a little off.</summary>
    public static SmallHands Five(int seed) => new(seed, lateness: 0.5, aim: 1 / 72f, slowness: 1.5f, wobble: 1 / 72f);

    /// <summary>A three-year-old: a second late, off by up to a quarter of a ninth of the view's height.</summary>
    public static SmallHands Three(int seed) => new(seed, lateness: 1, aim: 1 / 36f, slowness: 2, wobble: 1 / 36f);

    public override string ToString() => $"{Lateness:0.#} s late";

    /// <summary>Where a press aimed at the point lands, for a view of that height.</summary>
    internal Vector2 Land(Vector2 point, float viewHeight)
    {
        var (angle, distance) = (_random.NextDouble() * Math.Tau, Aim * viewHeight * Math.Sqrt(_random.NextDouble()));
        return point + new Vector2((float)(Math.Cos(angle) * distance), (float)(Math.Sin(angle) * distance));
    }

    /// <summary>
    /// How a drag strays at each share of its way: a wave across the line, none at either end, with a height and a number of
    /// swings of its own.
    /// </summary>
    internal Func<float, float> Stray(float viewHeight)
    {
        var (height, swings, phase) = (Wobble * viewHeight * (float)(0.5 + _random.NextDouble() / 2),
            1 + _random.Next(3), (float)(_random.NextDouble() * Math.Tau));
        return share => height * MathF.Sin(MathF.PI * share) * MathF.Sin(swings * MathF.PI * share + phase);
    }
}

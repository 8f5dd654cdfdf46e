namespace Wordlark.Engine;

/// <summary>
/// Smooth noise over the plane, from 0 to 1: near points give near values, and it repeats every 256 units. The same point
/// always gives the same value, so an idle sway built on it plays the same in every run.
/// </summary>
public static class Noise
{
    private static readonly byte[] Order = Shuffled();

    public static float Perlin(float x, float y)
    {
        var (left, bottom) = (MathF.Floor(x), MathF.Floor(y));
        var (u, v) = (x - left, y - bottom);
        var (i, j) = ((int)left & 255, (int)bottom & 255);
        var (a, b) = (Order[i] + j, Order[(i + 1) & 255] + j);
        var value = float.Lerp(
            float.Lerp(Slope(Order[a & 255], u, v), Slope(Order[b & 255], u - 1, v), Fade(u)),
            float.Lerp(Slope(Order[(a + 1) & 255], u, v - 1), Slope(Order[(b + 1) & 255], u - 1, v - 1), Fade(u)),
            Fade(v));
        return Math.Clamp(value * 0.5f + 0.5f, 0, 1);
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    /// <summary>One of eight directions at a lattice point, met by the offset from it.</summary>
    private static float Slope(int hash, float x, float y) => (hash & 7) switch
    {
        0 => x + y,
        1 => -x + y,
        2 => x - y,
        3 => -x - y,
        4 => x,
        5 => -x,
        6 => y,
        _ => -y,
    };

    /// <summary>A fixed order of the bytes, the same in every run: it decides the pattern, not a draw of chance.</summary>
    private static byte[] Shuffled()
    {
        var order = Enumerable.Range(0, 256).Select(i => (byte)i).ToArray();
        var state = 0x9E3779B9u;
        for (var i = order.Length - 1; i > 0; i--)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            var k = (int)(state % (uint)(i + 1));
            (order[i], order[k]) = (order[k], order[i]);
        }
        return order;
    }
}

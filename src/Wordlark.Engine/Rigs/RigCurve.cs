namespace Wordlark.Engine;

/// <summary>A number that changes over a clip, given as its distance from the rest pose.</summary>
internal interface IRigCurve
{
    float At(float time);
}

/// <summary>The motion slows into a key where it turns round, unless the key is sharp, like the floor under a jump.</summary>
internal readonly record struct RigKey(float Time, float Value, bool Sharp = false);

/// <summary>A smooth curve through keys that never overshoots them.</summary>
internal sealed class KeyedCurve(RigKey[] keys) : IRigCurve
{
    public float At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var (span, rise) = (to.Time - from.Time, to.Value - from.Value);
        var (leaving, arriving) = (Slope(next - 1) * span, Slope(next) * span);
        (leaving, arriving) = (from.Sharp, to.Sharp) switch
        {
            (true, true) => (rise, rise),
            (true, false) => (2 * rise - arriving, arriving),
            (false, true) => (leaving, 2 * rise - leaving),
            _ => (leaving, arriving),
        };
        var t = (time - from.Time) / span;
        return from.Value + t * (leaving + t * (3 * rise - 2 * leaving - arriving + t * (leaving + arriving - 2 * rise)));
    }

    private float Slope(int key)
    {
        if (key == 0 || key == keys.Length - 1)
            return 0;
        var (before, after) = (Secant(key - 1), Secant(key));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float Secant(int key) =>
        keys[key + 1].Time - keys[key].Time is > 0 and var span ? (keys[key + 1].Value - keys[key].Value) / span : 0;
}

/// <summary>A swing to and fro. One that fills only a stretch of its clip swells and dies away.</summary>
internal sealed class WaveCurve(float size, float cycles, float lag, float from, float to, bool swells) : IRigCurve
{
    private const float SwellRate = 5;

    public float At(float time)
    {
        var t = (time - from) / (to - from);
        var strength = swells ? Math.Clamp(Math.Min(t, 1 - t) * SwellRate, 0, 1) : 1;
        return size * strength * MathF.Sin((t * cycles - lag) * MathF.Tau);
    }
}

/// <summary>Another clip's curve, played a whole number of times over this clip.</summary>
internal sealed class RepeatedCurve(IRigCurve curve, float period, float speed) : IRigCurve
{
    public float At(float time) => curve.At(time * speed % period);
}

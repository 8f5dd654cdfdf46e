namespace Wordlark.Engine;

/// <summary>How a tween's progress follows its time.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    /// <summary>
    /// The progress at a time from 0 to 1. Each curve is given as its "in" form, and mirrored for the other two.
    /// </summary>
    public static float At(this Ease ease, float time)
    {
        if (ease == Ease.Linear || time is <= 0 or >= 1)
            return Math.Clamp(time, 0, 1);
        var form = (ease - Ease.InSine) % 3;
        var curve = ease - form;
        return form switch
        {
            0 => In(curve, time),
            1 => 1 - In(curve, 1 - time),
            _ => time < 0.5f ? In(curve, 2 * time) / 2 : 1 - In(curve, 2 - 2 * time) / 2,
        };
    }

    private static float In(Ease curve, float t) => curve switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InBack => t * t * (2.7f * t - 1.7f),
        _ => Bounce(t),
    };

    /// <summary>A dropped ball, backwards: arcs that each last twice as long as the one before, and half of the last.</summary>
    private static float Bounce(float t)
    {
        var x = t * 11;
        var (top, halfWidth) = x < 1 ? (0.5f, 0.5f) : x < 3 ? (2, 1) : x < 7 ? (5, 2) : (11, 4);
        return (halfWidth * halfWidth - (x - top) * (x - top)) / 16;
    }
}

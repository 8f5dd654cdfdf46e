namespace Wordlark.Engine;

/// <summary>Frame, tween and real time in seconds, all standing still while the app is paused, and the time of day.</summary>
public static class Clock
{
    /// <summary>The length of this frame. After a hitch it is shorter than the time that passed, so that nothing leaps.</summary>
    public static float Delta => Stage.Current.Timekeeper.Delta;

    /// <summary>The sum of all frames.</summary>
    public static float Time => (float)Stage.Current.Timekeeper.Time;

    /// <summary>How long the app has really been running in front. Sound keeps to this clock.</summary>
    public static float RealTime => (float)Stage.Current.Timekeeper.RealTime;

    /// <summary>How fast tweens run. Loading a scene sets it back to 1.</summary>
    public static float TweenScale
    {
        get => Stage.Current.Timekeeper.TweenScale;
        set => Stage.Current.Timekeeper.TweenScale = value;
    }

    public static DateTime Now => Stage.Current.Device.Time.GetLocalNow().DateTime;

    public static DateTime UtcNow => Stage.Current.Device.Time.GetUtcNow().UtcDateTime;
}

/// <summary>Turns the device's time into the clocks of one run.</summary>
internal sealed class Timekeeper(TimeProvider source)
{
    private const float LongestFrame = 1 / 3f;
    private long _lastStamp = source.GetTimestamp();

    public float Delta { get; private set; }
    public double Time { get; private set; }
    public double RealTime { get; private set; }
    public float TweenScale { get; set; } = 1;

    public void Advance()
    {
        var stamp = source.GetTimestamp();
        var passed = source.GetElapsedTime(_lastStamp, stamp).TotalSeconds;
        _lastStamp = stamp;
        Delta = Math.Min((float)passed, LongestFrame);
        Time += Delta;
        RealTime += passed;
    }

    /// <summary>Forgets the time since the last frame.</summary>
    public void Skip() => _lastStamp = source.GetTimestamp();
}

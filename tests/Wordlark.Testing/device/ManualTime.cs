namespace Wordlark.Testing;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class ManualTime : TimeProvider
{
    private long _ticks;

    /// <summary>The time of day. Setting it is the user changing the clock: no running time passes.</summary>
    public DateTimeOffset Now { get; set; } = new(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);

    public double Seconds => (double)_ticks / TimeSpan.TicksPerSecond;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;

    public override long GetTimestamp() => _ticks;

    public void Advance(TimeSpan span)
    {
        _ticks += span.Ticks;
        Now += span;
    }
}

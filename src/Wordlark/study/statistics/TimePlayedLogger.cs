using System.Globalization;

namespace Wordlark.Study;

/// <summary>Adds the time played to a profile, in total and for the local day on which the stretch started.</summary>
public sealed class TimePlayedLogger(Profile profile, TimeProvider time)
{
    private long? _startTime;

    public bool IsWorking() => _startTime != null;

    public void Start()
    {
        if (IsWorking())
            return;
        _startTime = time.UnixTimeSeconds();
        var today = time.GetLocalNow().ToString("MM/dd", CultureInfo.InvariantCulture);
        if (profile.TimePlayedToday.Date != today)
            profile.TimePlayedToday = new TimePlayedToday { Date = today };
    }

    public void Stop()
    {
        Update();
        _startTime = null;
    }

    /// <summary>Adds the running stretch to the profile and begins a new one.</summary>
    public void Update()
    {
        if (_startTime is not { } start)
            return;
        var now = time.UnixTimeSeconds();
        // The clock may have been set back.
        var played = Math.Max(0, now - start);
        profile.TimePlayedTotal += played;
        profile.TimePlayedToday.Time += played;
        _startTime = now;
    }
}

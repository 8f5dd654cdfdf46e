using System.Globalization;

namespace Wordlark.Ui;

/// <summary>A length of time in three texts, which its screen lays out.</summary>
public sealed class TimerView(Text hours, Text minutes, Text seconds)
{
    private TimeSpan _timeSpan;

    public int Hours => _timeSpan.Hours;

    public int Minutes => _timeSpan.Minutes;

    public int Seconds => _timeSpan.Seconds;

    public void SetMinutes(int minutesTotal) => SetSeconds(minutesTotal * 60);

    public void SetSeconds(int secondsTotal)
    {
        _timeSpan = TimeSpan.FromSeconds(secondsTotal);
        hours.Value = Hours.ToString(CultureInfo.InvariantCulture);
        minutes.Value = Minutes.ToString(CultureInfo.InvariantCulture);
        seconds.Value = Seconds.ToString(CultureInfo.InvariantCulture);
    }
}

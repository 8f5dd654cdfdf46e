/*
 * Shows a duration as three captioned figures, built by one helper and blank until the first
 * SetSeconds.
 */
using System.Globalization;

namespace Wordlark.Ui;

/// <summary>A length of time as hours, minutes and seconds, each over the name of its unit.</summary>
public sealed class TimerView : Node
{
    private const float Pitch = 70;
    private readonly Text _hours, _minutes, _seconds;

    public TimerView() =>
        (_hours, _minutes, _seconds) =
            (Figure("Timer.Hours", -Pitch), Figure("Timer.Minutes", 0), Figure("Timer.Seconds", Pitch));

    public void SetSeconds(int secondsTotal)
    {
        // Splits the length into parts, not totals: 3725 shows 1, 2 and 5, without leading zeros.
        // Hours stay below 24, since whole days are a part of their own that is not shown.
        var time = TimeSpan.FromSeconds(secondsTotal);
        _hours.Value = time.Hours.ToString(CultureInfo.InvariantCulture);
        _minutes.Value = time.Minutes.ToString(CultureInfo.InvariantCulture);
        _seconds.Value = time.Seconds.ToString(CultureInfo.InvariantCulture);
    }

    private Text Figure(string unitKey, float x)
    {
        Add(Labels.Note(Localization.Get(unitKey), Pitch).At(x, -26));
        return Add(new Text("", 46) { Color = Palette.Ink }.At(x, 14));
    }
}

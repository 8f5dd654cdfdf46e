/*
 * Lets the parent set a start time up to an hour ahead and pick activities, then counts down to
 * it. The saved ActivationTime carries the timer: starting writes it, stopping clears it, and the
 * constructor reads it to choose between setup and count-down. Dial moves and the per-frame Update
 * both go through UpdateTimeView, which keeps the dial, the digits and the header in step.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>
/// The bedtime timer. Until it is started, the dial and the activities can be set; from then on it counts down.
/// </summary>
public sealed class SleepModeMenuScreen : ParentsPage
{
    private const int FullDialSeconds = 60 * 60;
    /// <summary>
    /// Indexed by the numeric value of ActivityCardType, so the order must follow the enum, and a
    /// new member needs an entry here or starting the timer with it enabled throws.
    /// </summary>
    private static readonly string[] ReportedNames = ["BrushYourTeeth", "Shower", "PutOnPajamas", "Video"];

    private readonly string _startsAt = Localization.Get("SleepTimer.StartsAt");
    private readonly Text _startsAtHeader = Labels.Heading("", 480);
    private readonly TimerView _timerView = new();
    private readonly RadialSlider _timeSlider;
    private readonly List<CheckableButton> _activities = [.. Enum.GetValues<ActivityCardType>().Select(CheckBox)];
    private readonly PillButton _startButton, _stopButton;
    /// <summary>
    /// The minute that the header shows now. MinValue matches no real start, so the first call
    /// fills the header.
    /// </summary>
    private DateTime _shownStart = DateTime.MinValue;

    public SleepModeMenuScreen() : base("ScreenTime.Sleep", onBareWall: true)
    {
        _timeSlider = new(320, Tone.Purple, OnTimeSliderChanged) { Children = [_timerView] };
        _startButton = new(Localization.Get("SleepTimer.Start"), Tone.Green, OnStartClick, Icon.Moon);
        _stopButton = new(Localization.Get("SleepTimer.Stop"), Tone.Coral, OnStopClick, Icon.Close);
        Body.Add(Panel.White(890, 416, radius: 34).At(0, 8)).Add(
            _timeSlider.At(-252, 0),
            _startsAtHeader.At(182, 160),
            Labels.Note(Localization.Get("SleepTimer.Activities"), 480).At(182, 116),
            new Row { Spacing = 14, Children = _activities }.At(182, 10),
            _startButton.At(182, -144),
            _stopButton.At(182, -144));

        OnTimeSliderChanged(0);
        // A timer whose deactivation time has expired counts as none, and the page opens ready for
        // a new one.
        EnableTimerSetup(Data.ActivationTime is null || Data.IsDeactivationTimeExpired);
    }

    private static SleepModeData Data => AppSaveData.Instance.SleepMode;

    /// <summary>
    /// The stop button doubles as the state of the page: EnableTimerSetup shows or hides it, and so
    /// also turns the count-down in Update on or off.
    /// </summary>
    private bool IsCountDownEnabled => _stopButton.Active;

    protected override void Update()
    {
        if (IsCountDownEnabled && Data.ActivationTime is { } start)
            UpdateTimeView(start, (start - Clock.Now).TotalSeconds);
    }

    /// <summary>
    /// Static because the initialiser of _activities calls it, where instance members are out of
    /// reach.
    /// </summary>
    private static CheckableButton CheckBox(ActivityCardType activity)
    {
        var name = Labels.Note(Localization.Get($"SleepTimer.{activity}"), 118, 26).At(0, -82);
        var picture = new Node { Size = new(108, 132), Children = [new Image(activity.Picture, 132), name] };
        return new(picture, activity.IsEnabled, enabled => activity.SetEnabled(enabled));
    }

    private static void SendTimerAnalytics(JsonObject properties) =>
        AnalyticManager.Instance.SendMultiparamEvent("sleep_mode_timer", properties);

    private void EnableTimerSetup(bool enabled)
    {
        (_startButton.Active, _stopButton.Active) = (enabled, !enabled);
        _timeSlider.SetEnabled(enabled);
        _activities.ForEach(activity => activity.SetEnabled(enabled));
    }

    private void OnTimeSliderChanged(float ratio)
    {
        // A quarter turn, ratio 0.25, gives 900 seconds, so the header shows the time 15 minutes
        // from now.
        var seconds = (int)(ratio * FullDialSeconds);
        UpdateTimeView(Clock.Now.AddSeconds(seconds), seconds);
    }

    private void UpdateTimeView(DateTime start, double secondsLeft)
    {
        // Once the start has passed, secondsLeft is negative; the clamp then holds the dial and
        // the digits at zero.
        var remaining = Math.Clamp(secondsLeft, 0, FullDialSeconds);
        _timeSlider.SetValue((float)Math.Truncate(remaining) / FullDialSeconds);
        _timerView.SetSeconds((int)Math.Round(remaining));
        ShowStart(start);
    }

    // The count-down calls this every frame, and the header shows only the minute.
    private void ShowStart(DateTime start)
    {
        // Cuts 20:15:42 down to 20:15:00, so that starts within the same minute compare equal.
        var minute = start.AddTicks(-(start.Ticks % TimeSpan.TicksPerMinute));
        if (minute == _shownStart)
            return;
        _shownStart = minute;
        _startsAtHeader.Value = string.Format(CultureInfo.InvariantCulture, "{0} {1:HH:mm}", _startsAt, minute);
    }

    private void OnStartClick()
    {
        // The dial always rests on a whole second, which a float may hold as a hair less.
        var seconds = MathF.Round(_timeSlider.Ratio * FullDialSeconds);
        // Counted from the press and not from the last move of the dial, so a page left open for a
        // while still gives the full time chosen.
        Data.ActivationTime = Clock.Now.AddSeconds(seconds);
        // Completion marks are cleared so that the new countdown starts with every activity still
        // to do.
        foreach (var activity in Enum.GetValues<ActivityCardType>())
            activity.SetCompleted(false);
        EnableTimerSetup(false);
        // The time is reported in minutes: 900 seconds go out as 15.
        SendTimerAnalytics(new()
        {
            ["status"] = "started",
            ["time"] = seconds / 60,
            ["games_selected"] = new JsonArray([.. Data.GetEnabledActivities().Keys.Select(type => ReportedNames[(int)type])]),
        });
    }

    private void OnStopClick()
    {
        Data.ActivationTime = null;
        EnableTimerSetup(true);
        // The count-down has left its start time in the header, which may have passed: show what the dial offers now.
        OnTimeSliderChanged(_timeSlider.Ratio);
        SendTimerAnalytics(new() { ["status"] = "stopped" });
    }
}

/*
 * Drives the screen time pages on a headless device, with taps, turns of the dial and waits on the
 * app's own clock. The constructor leads each test to the screen time menu, and the test goes on
 * from there. What the pages show is then compared with the sleep mode data in the app's save and,
 * where something is sent, with the events the recording server received. The save is reached
 * through a shared instance, so a test may also write to it first to set the stage.
 */
using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Tests.Ui;

public sealed class ScreenTimeTests : IDisposable
{
    private readonly RecordingServer _server;
    private readonly TestApp _app;

    public ScreenTimeTests()
    {
        var device = new HeadlessDevice();
        _server = new(device);
        _app = TestApp.WithNewChild(device);
        _app.Open(Scenes.MainMenu);
        _app.OpenScreenTime();
    }

    private static SleepModeData Data => AppSaveData.Instance.SleepMode;

    /// <summary>
    /// Keeps the timer's texts that start with a digit and drops its labels: fifteen minutes read
    /// "0 15 0", for hours, minutes and seconds. An empty text in the timer would throw at
    /// value[0].
    /// </summary>
    private string Countdown => string.Join(' ', _app.Visible<TimerView>().Single().Descendants<Text>()
        .Select(text => text.Value).Where(value => char.IsDigit(value[0])));

    /// <summary>
    /// Single fails on none or on two, so reading the caption also checks that Start and Stop are
    /// not offered together.
    /// </summary>
    private string Button => _app.Touchable<PillButton>().Single().Caption;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Start_saves_the_time_of_the_dial_and_begins_a_new_evening_and_stop_only_takes_the_time_away()
    {
        // Set beforehand, so that the false asserted after Start can only come from a reset.
        Data.CompletedActivityVideo = true;
        _app.TapTile("ScreenTime.Sleep");
        _app.TurnDialTo(15);
        _app.Tap(_app.Visible<CheckableButton>()[1]);
        // The countdown must still read 15 minutes after these five seconds: the dial's time does
        // not run before Start.
        _app.Wait(5);
        Assert.Equal(("0 15 0", null, false), (Countdown, Data.ActivationTime, Data.EnableActivityShower));
        Assert.Single(_app.Visible<Text>(text => text.Value == $"Bedtime starts at {Clock.Now.AddMinutes(15):HH:mm}"));

        _app.TapButton("SleepTimer.Start");
        // A missing time becomes the default date, far outside the one second allowed for the
        // frames of the tap.
        Assert.Equal(Clock.Now.AddMinutes(15), Data.ActivationTime ?? default, TimeSpan.FromSeconds(1));
        Assert.Single(_app.Visible<Text>(text => text.Value == $"Bedtime starts at {Data.ActivationTime:HH:mm}"));
        Assert.False(Data.CompletedActivityVideo);

        // Set again to tell the two buttons apart: Stop must leave it as it is.
        Data.CompletedActivityVideo = true;
        _app.TapButton("SleepTimer.Stop");
        _app.Wait(0.5);
        Assert.Equal((null, true, "Start"), (Data.ActivationTime, Data.CompletedActivityVideo, Button));
        Assert.Equal(
            ["sleep_mode_timer status=started time=15 games_selected=[\"BrushYourTeeth\",\"PutOnPajamas\",\"Video\"]",
                "sleep_mode_timer status=stopped"],
            _server.Events("sleep_mode_timer").Select(sent => sent.Replace("\n  ", "").Replace("\n", "")));
    }

    [Fact]
    public void A_running_timer_ignores_the_dial_and_the_activities_and_still_shows_their_ticks()
    {
        _app.TapTile("ScreenTime.Sleep");
        _app.Tap(_app.Visible<CheckableButton>()[1]);
        _app.TurnDialTo(10);
        _app.TapButton("SleepTimer.Start");
        var start = Data.ActivationTime;

        // A finger on a box that no longer takes taps, and on the dial.
        _app.TurnDialTo(25);
        _app.Tap(_app.Visible<CheckableButton>()[0].WorldRect.Centre);

        // A few seconds have gone from ten minutes, so 9 minutes and fifty-odd seconds are left;
        // had the dial been heeded, about 25 would show.
        Assert.StartsWith("0 9 5", Countdown, StringComparison.Ordinal);
        Assert.Equal((start, true), (Data.ActivationTime, Data.EnableActivityBrushYourTeeth));
        // The second box was unticked before Start. The tick must be visible too, since a hidden
        // image can still be among the descendants.
        Assert.Equal([true, false, true, true], _app.Visible<CheckableButton>().Select(box =>
            box.Descendants<Image>().Exists(image => image.Picture.Name == "kit/tick" && _app.IsVisible(image))));
    }

    [Fact]
    public void Stop_after_the_count_down_ran_out_shows_the_start_that_the_dial_offers_now_not_the_one_gone_by()
    {
        _app.TapTile("ScreenTime.Sleep");
        _app.TurnDialTo(10);
        _app.TapButton("SleepTimer.Start");
        // Twelve minutes outlast the ten of the timer, so the saved time is two minutes past when
        // Stop is tapped.
        _app.Wait(12 * 60);

        _app.TapButton("SleepTimer.Stop");

        Assert.Single(_app.Visible<Text>(text => text.Value == $"Bedtime starts at {Clock.Now:HH:mm}"));
        Assert.Equal(("0 0 0", "Start"), (Countdown, Button));
    }

    /// <summary>
    /// The half minute keeps the first case above 30 while the page opens. A time gone by counts as
    /// running for less than six hours: at 359 minutes the button is still Stop, at 360 it is
    /// Start.
    /// </summary>
    [Theory]
    [InlineData(30.5, "0 30 ", "Stop")]
    [InlineData(-359, "0 0 0", "Stop")]
    [InlineData(-360, "0 0 0", "Start")]
    public void The_timer_opens_as_the_saved_time_has_it(double minutesLeft, string countdown, string button)
    {
        Data.ActivationTime = Clock.Now.AddMinutes(minutesLeft);

        _app.TapTile("ScreenTime.Sleep");

        Assert.StartsWith(countdown, Countdown, StringComparison.Ordinal);
        Assert.Equal(button, Button);
    }

    [Fact]
    public void With_its_switch_off_the_menu_opens_without_the_gate()
    {
        _app.Tap<ToggleButton>();
        _app.GoBack();

        new MainMenuPlayer(_app).OpenForParents("Menu.ScreenTime");

        // Finding the switch within a second shows that no gate stood before it, and its state
        // that turning it off was kept.
        Assert.False(_app.WaitForTouchable<ToggleButton>(limit: 1).State);
    }

    [Theory]
    [InlineData("ScreenTime.Nap", "request_sleep_mode_have_a_nap_feature")]
    [InlineData("ScreenTime.StopPlay", "request_sleep_stopPlay_feature")]
    [InlineData("ScreenTime.DayCare", "request_sleep_mode_day_care_feature")]
    public void A_mode_that_is_not_offered_takes_an_address_and_offers_it_again(string mode, string request)
    {
        _app.TapTile(mode);
        _app.TapButton("Feedback.Send");
        _app.Wait(0.5);
        _app.Type("ann@example.org");
        _app.TapButton("Feedback.Send");
        _app.Wait(0.5);
        // Send was tapped twice, but only the tap after the typing may have sent a request.
        Assert.Equal([$"{request} mail=ann@example.org"], _server.Events("request_"));

        _app.TapTile(mode);
        var field = _app.Visible<TextField>().Single();
        Assert.Equal("ann@example.org", field.Value);
        // The field is held from before the tap: the same one must be emptied and keep the focus.
        _app.Tap(Icon.Back);
        Assert.Equal(("", true), (field.Value, field.HasFocus));
    }
}

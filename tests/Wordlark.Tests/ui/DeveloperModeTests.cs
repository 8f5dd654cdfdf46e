/*
 * Covers the hidden developer mode: knocking ten times turns it on or off, and while on it offers
 * a panel with frame rate, scroll settings and an erase button. The constructor opens the main
 * menu, where the knocks are made, and OpenPanel goes on to the panel. Several tests restart the
 * app to tell what is saved from what only holds while it runs.
 */
using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Tests.Ui;

public sealed class DeveloperModeTests : IDisposable
{
    private readonly TestApp _app = TestApp.WithNewChild();

    public DeveloperModeTests() => _app.Open(Scenes.MainMenu);

    private bool HasOverlay => _app.Visible<DeveloperCanvas>().Count == 1;

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Nine knocks change nothing and the tenth switches. On and off have different sounds, and the
    /// state is read from the overlay after a restart.
    /// </summary>
    [Fact]
    public void Every_tenth_knock_switches_the_mode_which_outlasts_a_restart()
    {
        _app.Knock(9);
        Assert.False(HasOverlay);
        _app.Knock(1);
        Assert.Contains("sounds/coin-shake", _app.Heard);

        _app.Restart();
        _app.Open(Scenes.MainMenu);
        Assert.True(HasOverlay);

        _app.Knock(10);
        Assert.False(HasOverlay);
        Assert.Contains("sounds/wrong", _app.Heard);
    }

    [Theory]
    [InlineData("60", 60)]
    [InlineData("fast", 30)]
    [InlineData("0", 30)]
    [InlineData("-5", 30)]
    public void Only_a_whole_number_of_at_least_one_sets_the_frame_rate(string entry, int expected)
    {
        OpenPanel();
        _app.Tap<TextField>();
        // Two presses empty the field of its two digits; otherwise the entry would be added to the
        // old rate, as in 3060.
        _app.Press(Key.Backspace);
        _app.Press(Key.Backspace);
        _app.Type(entry);
        _app.TapCaption("Set");
        Assert.Equal(expected, _app.Stage.TargetFrameRate);

        _app.Restart();
        Assert.Equal(expected, _app.Stage.TargetFrameRate);
    }

    [Fact]
    public void The_scroll_settings_move_the_menu_s_values_and_go_with_the_mode()
    {
        OpenPanel();
        Assert.Empty(_app.Visible<MenuSettings>());
        _app.Tap<ToggleButton>();
        // The sliders keep out of sight while the dialog is up, and then come below where it stood, whole in view.
        Assert.Empty(_app.Visible<MenuSettings>());
        // The dialog is measured while it is still open, because its place is compared with the
        // sliders that appear once it has closed.
        var (view, dialog) = (_app.Stage.Camera.View, _app.Visible<ToggleButton>().Single().Parent!.WorldRect);
        _app.Tap(Icon.Close);
        var sliders = _app.Visible<MenuSettings>().Single().WorldRect;
        Assert.True(view.Contains(dialog) && view.Contains(sliders) && !dialog.Overlaps(sliders), $"{dialog} and {sliders} in {view}");

        // The first slider's position is the deceleration rate itself; the second one at a quarter
        // gives a wheel step of 500.
        _app.SlideTo(_app.Touchable<BarSlider>()[0], 0.75f);
        _app.SlideTo(_app.Touchable<BarSlider>()[1], 0.25f);
        var menu = _app.Visible<MenuCreator>().Single();
        Assert.Equal(0.75, menu.DecelerationRate, precision: 2);
        Assert.Equal(500, menu.WheelStep, precision: 0);

        _app.Knock(10);
        Assert.Empty(_app.Visible<MenuSettings>());
    }

    [Fact]
    public void Erasing_asks_through_the_parent_gate_and_then_starts_the_app_as_at_a_first_launch()
    {
        _app.Child.CoinCount = 12;
        _app.Leave(TimeSpan.FromSeconds(1));

        OpenPanel();
        _app.TapCaption("Erase all and restart");
        _app.ReadTheGate();
        // Closing the gate must leave everything as it was, so the 12 coins are still there after
        // a restart.
        _app.Tap(Icon.Close);
        _app.Wait(1);
        _app.Restart();
        Assert.Equal(12, _app.Child.CoinCount);

        _app.Open(Scenes.MainMenu);
        // The mode outlived the restart, so the panel is opened directly; ten more knocks would
        // switch it off.
        _app.TapCaption("Dev");
        _app.TapCaption("Erase all and restart");
        _app.PassTheGate();
        _app.WaitForScene(Scenes.Start);

        Assert.False(HasOverlay);
        Assert.False(GeneralApplicationData.Authorized);
        // Restarting once more shows that the erased progress does not come back from storage.
        _app.Restart();
        Assert.Equal(0, _app.Child.CoinCount);
    }

    /// <summary>
    /// Knocking toggles, so this only works while the mode is off.
    /// </summary>
    private void OpenPanel()
    {
        _app.Knock(10);
        _app.TapCaption("Dev");
    }
}

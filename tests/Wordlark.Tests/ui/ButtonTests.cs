/*
 * Tries single controls, put straight on the canvas of a running app, by tapping them and
 * recording what their callbacks are told. Show gives a button its size and adds it; the switch
 * and the dial are added directly. Callbacks write to local lists or variables, so order and
 * number of calls can be checked as well as the final state.
 */
using Wordlark.Ui;

namespace Wordlark.Tests.Ui;

public sealed class ButtonTests : IDisposable
{
    private readonly TestApp _app = TestApp.WithNewChild();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// With a press of 0.5 seconds, OnClick fires at once for both taps. The other two fire 0.5 and
    /// 1 second after the first tap, and the second tap, coming in between, is lost.
    /// </summary>
    [Theory]
    [InlineData(EventMoment.OnClick, 0, 2)]
    [InlineData(EventMoment.OnButtonDown, 0.5, 1)]
    [InlineData(EventMoment.OnButtonUp, 1, 1)]
    public void A_button_fires_at_its_moment_and_takes_no_press_before(EventMoment moment, double after, int firings)
    {
        List<double> fired = [];
        var button = Show(new AnimatedButtonPress(() => fired.Add(_app.Now)) { EventMoment = moment, PressedDuration = 0.5f });
        var start = _app.Now;

        _app.Tap(button);
        _app.Tap(button);
        _app.Wait(2);

        Assert.Equal(firings, fired.Count);
        Assert.Equal(after, fired[0] - start, 0.07);
    }

    [Fact]
    public void A_button_for_one_press_waits_to_be_unblocked()
    {
        var fired = 0;
        var button = Show(new MenuButtonPress(() => fired++) { BlockedAfterPress = true });

        _app.Tap(button);
        // A second's wait shows that time alone does not lift the block.
        _app.Wait(1);
        _app.Tap(button);
        Assert.Equal(1, fired);

        button.UnblockButton();
        _app.Tap(button);
        Assert.Equal(2, fired);
    }

    [Fact]
    public void A_switch_tells_its_first_state_and_a_check_box_only_taps_while_it_is_enabled()
    {
        List<bool> switched = [], ticked = [];
        // Placed 200 to the side so that the two controls do not cover each other.
        var toggle = _app.Scene.Canvas.Add(new ToggleButton(true, switched.Add) { X = 200 });
        var box = Show(new CheckableButton(new Node(), false, ticked.Add));

        _app.Tap(toggle);
        _app.Tap(box);
        box.SetCheckMark(false);
        box.SetEnabled(false);
        _app.Tap(box.WorldRect.Centre);

        // The switch reports true on being made and false on the tap. The box reports its tap
        // only, not the mark removed by code.
        Assert.Equal([true, false], switched);
        Assert.Equal([true], ticked);
        Assert.False(box.IsChecked);
    }

    [Theory]
    [InlineData(0.02f, true, 0.95f)]
    [InlineData(0.6f, true, 0.6f)]
    [InlineData(0.6f, false, 0.95f)]
    public void A_dial_follows_the_finger_but_does_not_wrap_from_full_to_empty(float touched, bool enabled, float expected)
    {
        var told = 0.95f;
        var dial = _app.Scene.Canvas.Add(new RadialSlider(300, Tone.Purple, ratio => told = ratio));
        dial.SetValue(0.95f);
        dial.SetEnabled(enabled);

        // Turns a ratio into a point 130 from the centre, starting at the top: 0.25 gives (130,
        // 0), to the right. From 0.95, a touch at 0.02 lies just past the top, so it counts as a
        // wrap and is refused.
        _app.Tap(dial.ToWorld(130 * new Vector2(float.SinPi(2 * touched), float.CosPi(2 * touched))));

        Assert.Equal(expected, dial.Ratio, 0.001f);
        Assert.Equal(expected, told, 0.001f);
    }

    private T Show<T>(T button) where T : Node
    {
        button.Size = new(100);
        return _app.Scene.Canvas.Add(button);
    }
}

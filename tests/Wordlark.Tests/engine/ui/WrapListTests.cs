/*
 * Drives a wheel of five items by simulated drags and checks which indices Changed reports and
 * where the items come to rest. The current item rests at position zero.
 */
namespace Wordlark.Tests.Ui;

public sealed class WrapListTests : IDisposable
{
    private readonly TestApp _app = TestApp.Bare();
    private readonly WrapList _wheel = new(Axis.Vertical, pitch: 100) { Size = new(100, 100) };
    private readonly List<int> _changes = [];

    public WrapListTests()
    {
        for (var i = 0; i < 5; i++)
            _wheel.AddItem(new Box(Color.White) { Size = new(90) });
        _app.Scene.Canvas.Add(_wheel);
        _wheel.Changed.Listen(_wheel, _changes.Add);
        _app.Frame();
    }

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Every_drag_turns_the_wheel_one_item_the_way_the_finger_went_and_round_past_either_end()
    {
        // Nearly three pitches and a fifth of one both turn the wheel by one item. The three drags
        // back then go from 2 to 1, to 0, and round to 4.
        Turn(up: 280);
        Turn(up: 20);
        Turn(up: -50);
        Turn(up: -50);
        Turn(up: -50);

        Assert.Equal([1, 2, 1, 0, 4], _changes);
        Assert.Equal(4, _wheel.Current);
        Assert.Equal(Vector2.Zero, _wheel.Items[4].Position);
        // Five items at a pitch of 100 make a round of 500, so none need lie more than half of
        // that from the middle.
        Assert.All(_wheel.Items, item => Assert.InRange(Math.Abs(item.Y), 0, 250));
    }

    [Fact]
    public void A_drag_that_catches_the_wheel_while_it_snaps_turns_it_on_from_where_it_was_going()
    {
        var middle = _wheel.WorldRect.Centre;
        _app.Drag(middle, middle + new Vector2(0, 30), 0.1);
        // No wait comes between the drags, so the first turn is still snapping to 1. Only the
        // resting place, 2, is reported.
        _app.Drag(middle, middle + new Vector2(0, 10), 0.1);
        _app.Wait(0.5);

        Assert.Equal([2], _changes);
        Assert.Equal(Vector2.Zero, _wheel.Items[2].Position);
    }

    [Fact]
    public void A_turn_cut_short_by_losing_the_focus_still_comes_to_rest_on_an_item()
    {
        var middle = _wheel.WorldRect.Centre;
        _app.Press(middle);
        _app.Slide(middle + new Vector2(0, 40), 0.2);
        _app.Stage.Input.CancelAll();
        _app.Wait(0.5);

        Assert.Equal([1], _changes);
        Assert.Equal(1, _wheel.Current);
        Assert.Equal(Vector2.Zero, _wheel.Items[1].Position);
    }

    private void Turn(float up)
    {
        var middle = _wheel.WorldRect.Centre;
        // The distance is in hundredths of the wheel's height on screen, whatever the canvas
        // scale.
        _app.Drag(middle, middle + new Vector2(0, up * _wheel.WorldRect.Height / 100), 0.2);
        _app.Wait(0.3);
    }
}

/*
 * Plays presses, drags, flicks, wheel turns and typing into a TestApp and checks which nodes react
 * and in what order. Place puts small nodes in the world, where a later one lies in front of an
 * earlier one, and lists and text fields go on the canvas. Piece and Basket write their handler
 * calls into the shared _events list. Collider triggers and ray casts are covered here too.
 */
namespace Wordlark.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly TestApp _app = TestApp.Bare();
    private readonly List<string> _events = [];

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(false, "down begin up drop end")]
    [InlineData(true, "down begin up drop")]
    public void A_release_goes_up_drop_end_and_a_piece_hidden_by_the_drop_gets_no_end(bool hides, string expected)
    {
        // The basket is added later and would lie on top, so the piece is brought to the front
        // before it is dragged there.
        var piece = Place(new Piece(_events), -3);
        var basket = Place(new Basket(_events, hides), 3);
        piece.BringToFront();

        _app.Drag(piece, basket);

        Assert.Equal(expected, string.Join(' ', _events));
        Assert.Equal(3, piece.X, 0.01);
    }

    [Fact]
    public void Losing_the_focus_ends_a_drag_once_with_no_drop_and_no_click()
    {
        Place(new Basket(_events, hides: false), 3);
        var button = Place(new Button(() => _events.Add("click")), -6);
        _app.Press(Place(new Piece(_events), -3).WorldPosition);
        // Brings the piece over the basket, so an ordinary release would give a drop. Leaving the
        // app must end the drag without one.
        _app.Slide(new(3, 0));
        _app.Press(button.WorldPosition, finger: 1);

        _app.Leave(TimeSpan.FromSeconds(1));
        // The fingers lift after the press was already ended, and neither release may add an
        // event.
        _app.Release();
        _app.Release(finger: 1);

        Assert.Equal(["down", "begin", "up", "end"], _events);
    }

    [Theory]
    [InlineData(false, "click")]
    [InlineData(true, "")]
    public void A_resting_finger_clicks_a_button_that_slid_away_but_not_one_that_was_covered(bool covered, string expected)
    {
        // Lies under the button from the start. Once the button slides to 3 this is what the
        // finger rests on, and the click must still go through; a node newly laid on top blocks
        // it.
        Place(new Node { RaycastTarget = true }, 0);
        var button = Place(new Button(() => _events.Add("click")), 0);
        _app.Press(button.WorldPosition);

        if (covered)
            Place(new Node { RaycastTarget = true }, 0);
        else
            button.X = 3;
        _app.Release();

        Assert.Equal(expected, string.Concat(_events));
    }

    [Fact]
    public void Nothing_can_be_dragged_out_of_the_view()
    {
        var piece = Place(new Piece(_events), 0);

        _app.Drag(piece, new Vector2(0, 40));

        // The pointer stops at the view's edge, 5 units above the centre, and the piece with it.
        Assert.Equal(5, piece.Y, 0.01);
    }

    [Fact]
    public void A_ray_lists_hits_front_to_back_and_follows_rotation_and_masks()
    {
        var back = Place(new Button(), 0);
        var turned = Place(new Button { Rotation = 45 }, 0);
        var masked = new Button { Size = new(8) };
        Place(new Node { Mask = Shape.Ellipse, Children = [masked] }, 0);

        // All three cover the centre, and the last one added comes first.
        Assert.Equal([masked, turned, back], _app.Stage.Input.Raycast(default));
        // The turned square reaches as far as |x| + |y| = 1.41, and 1.8 is beyond that. The masked
        // button is 8 wide but cut to a circle of radius 1, and this point is 1.27 away.
        Assert.Equal([back], _app.Stage.Input.Raycast(new(0.9f, 0.9f)));
        // On the x axis the turned square's corner reaches 1.41, while the straight square and the
        // circle end at 1.
        Assert.Equal([turned], _app.Stage.Input.Raycast(new(1.3f, 0)));
    }

    [Fact]
    public void A_flick_scrolls_a_list_on_to_its_end_without_clicking_what_it_began_on()
    {
        var buttons = Enumerable.Range(0, 8).Select(i => new Button(() => _events.Add($"{i}")) { Size = new(100) });
        var row = new Row { Children = [.. buttons] };
        var list = _app.Scene.Canvas.Add(new ScrollView(Axis.Horizontal, row) { Size = new(400, 100) });

        _app.Drag(new Vector2(1, 0), new(-2, 0), seconds: 0.1);
        _app.WaitUntil(() => !list.IsMoving);
        // 150 right of the middle is within the last 100 of a list 400 wide, so at the end of the
        // row the eighth button, "7", lies there. Any other entry would be a click from the flick.
        _app.Tap(list.ToWorld(new(150, 0)));

        Assert.Equal(["7"], _events);
    }

    [Fact]
    public void A_snap_list_turns_one_panel_for_a_swipe_or_a_notch_and_stops_at_its_end()
    {
        var list = _app.Scene.Canvas.Add(new SnapList(pitch: 400) { Size = new(600, 300) });
        for (var i = 0; i < 3; i++)
            list.AddPanel(new Node());

        _app.Drag(new Vector2(1, 0), new(-1, 0));
        Assert.Equal(1, list.Current);

        _app.Wheel(default, 1);
        // The first notch goes from panel 1 to 2, the last, so the second has nowhere to go.
        _app.Wheel(default, 1);
        _app.WaitUntil(() => !list.IsMoving);
        Assert.Equal(0, list.Panels[2].WorldPosition.X, 0.01);
    }

    [Fact]
    public void A_trigger_meets_what_it_passes_within_one_frame_and_only_once_while_it_stays()
    {
        var brush = Place(new Collider { IsTrigger = true, IsRound = true }, -8);
        var (passed, reached) = (Place(new Collider(), 0), Place(new Collider(), 8));
        // Three units off the path, too far for shapes 2 across to touch, so it must not be met.
        Place(new Collider(), 0).Y = 3;
        List<Collider> met = [];
        brush.Entered.Listen(brush, met.Add);

        // Lets physics see the brush at -8 first, so the jump to 8 counts as a move through what
        // lies between.
        _app.Frame();
        brush.X = 8;
        _app.Wait(1);

        Assert.Equal([passed, reached], met);
        Assert.False(brush.IsTouching(passed));
        Assert.Same(passed, _app.Stage.Physics.Raycast<Collider>(new(0, -4), Vector2.UnitY));
    }

    [Fact]
    public void A_text_field_takes_typing_only_once_tapped_and_keeps_to_one_line_of_its_length()
    {
        var field = _app.Scene.Canvas.Add(new TextField(new Text()) { Size = new(300, 60), MaxLength = 5 });
        _app.Type("lost");

        _app.Tap(field);
        _app.Press(Key.Backspace);
        // The line break is dropped and the emoji counts as one character although it takes two
        // UTF-16 units, so the fifth place goes to it and "bel" is cut. Backspace then removes it
        // whole.
        _app.Type("Ann\na😀bel");
        Assert.Equal("Anna😀", field.Value);

        _app.Press(Key.Backspace);
        Assert.Equal("Anna", field.Value);
    }

    private T Place<T>(T node, float x) where T : Node
    {
        (node.Size, node.X) = (new(2), x);
        return _app.Scene.World.Add(node);
    }

    private sealed class Piece(List<string> events) : Node, IPressHandler, IDragHandler
    {
        public void OnPointerDown(Pointer pointer) => events.Add("down");

        public void OnPointerUp(Pointer pointer) => events.Add("up");

        public void OnBeginDrag(Pointer pointer) => events.Add("begin");

        public void OnDrag(Pointer pointer) => Position += pointer.Delta;

        public void OnEndDrag(Pointer pointer) => events.Add("end");
    }

    private sealed class Basket(List<string> events, bool hides) : Node, IDropHandler
    {
        public void OnDrop(Pointer pointer)
        {
            events.Add("drop");
            // Hiding the dragged piece within the drop is what keeps its end event from coming.
            pointer.Dragged?.Active = !hides;
        }
    }
}

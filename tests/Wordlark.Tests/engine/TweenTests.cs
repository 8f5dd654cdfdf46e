/*
 * Checks how tweens move, turn, scale and fade nodes as the time of a TestApp passes. A typical
 * test starts tweens on the shared node, lets time run with Wait or in one long Frame, and
 * compares the node with values worked out by hand. The constructor puts that node into the app's
 * scene and Dispose closes the app. xUnit builds a new instance for each test case, so these two
 * fields carry nothing from one case to the next.
 */
namespace Wordlark.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestApp _app = TestApp.Bare();
    private readonly Node _node;

    public TweenTests() => _node = _app.Scene.Add(new Node());

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void The_later_of_two_tweens_wins_and_eases_out_at_any_frame_rate(int framesPerSecond)
    {
        _app.FramesPerSecond = framesPerSecond;
        _node.MoveXTo(-50, 2);
        _node.MoveXTo(100, 1);

        // The second tween goes from 0 to 100 and slows down: after half its time it has done 1 -
        // 0.5 * 0.5 = 0.75 of the way, so X is 75.
        _app.Wait(0.5);
        Assert.Equal(75, _node.X, 1.0);

        // The first tween was covered, not killed. It lasts a second longer than the second one,
        // so its end value is the one that stays.
        _app.Wait(2);
        Assert.Equal(-50, _node.X);
    }

    [Fact]
    public void A_camera_zooms_and_moves_past_a_canvas_held_in_the_world_while_one_that_follows_stays_on_screen()
    {
        var camera = _app.Scene.Camera;
        var held = _app.Scene.Add(new Canvas(camera) { Children = [new Node { Position = new(100, 0) }] });
        held.FollowsCamera = false;
        var (heldThing, shownThing) = (held.Children[0], _app.Scene.Canvas.Add(new Node { Position = new(100, 0) }));
        var start = (camera.ToScreen(heldThing.WorldPosition), camera.ToScreen(shownThing.WorldPosition));

        camera.Sequence().Append(camera.ZoomTo(camera.HalfHeight / 2, 1)).Join(camera.MoveTo(new Vector2(1, 0), 1));
        _app.Wait(1.5);

        var middle = _app.Device.ViewSize / 2;
        Assert.Equal(start.Item2, camera.ToScreen(shownThing.WorldPosition));
        // Halving the half height doubles distances from the middle of the screen. The camera's
        // step of one world unit then shifts things left by 2 * middle.Y / 5 pixels, which counts
        // on a half height of 5 before the zoom.
        Assert.Equal(middle + 2 * (start.Item1 - middle) - new Vector2(2 * middle.Y / 5, 0), camera.ToScreen(heldThing.WorldPosition));
        held.FollowsCamera = true;
        Assert.Equal(start.Item1, camera.ToScreen(heldThing.WorldPosition));
    }

    [Fact]
    public void A_path_passes_through_its_points_with_a_call_at_each_and_faces_the_way_it_goes()
    {
        List<(int Index, float Rotation)> stops = [];
        Vector2[] points = [new(0, 0), new(10, 0), new(10, 10), new(-10, 10)];
        _node.MoveAlong(Route.Curved(points), 3, Facing.Ahead)
            .OnWaypoint(index =>
            {
                Assert.InRange(Vector2.Distance(_node.Position, points[index]), 0, 1);
                stops.Add((index, _node.Rotation));
            })
            .Ease(Ease.Linear);

        _app.Wait(1);
        // A third of the way along lies past the second point but short of the third: with
        // straight legs of 10, 10 and 20 that is about 13 of 40.
        Assert.Equal([0, 1], stops.Select(stop => stop.Index));
        _app.Wait(2.5);

        Assert.Equal([0, 1, 2, 3], stops.Select(stop => stop.Index));
        Assert.Equal(new Vector2(-10, 10), _node.Position);
        // At an inner point the heading is that from the point before to the point after: (10, 10)
        // gives 45 degrees, (-20, 10) gives 153. The remainder brings differences into -180 to
        // 180, so a turn of -180 counts as 180.
        Assert.All(stops.Zip([0f, 45, 153, 180]), stop =>
            Assert.InRange(Math.IEEERemainder(stop.First.Rotation - stop.Second, 360), -15, 15));
    }

    [Fact]
    public void Seen_from_the_side_a_node_on_a_path_turns_round_and_tilts_no_more_than_upright()
    {
        var duck = _app.Scene.Add(new Node { Scale = new(2, 2) });
        // The legs are about 14, 10 and 22 long, so at an even speed the checks at 0.5, 1.5 and
        // 2.5 seconds fall on the first, second and third leg. Going left mirrors X and tilts from
        // there, so up and left is -45, not 135.
        duck.MoveAlong(Route.Straight([new(0, 0), new(-10, 10), new(-20, 10), new(0, 0)]), 3, Facing.Sideways)
            .Ease(Ease.Linear);

        _app.Wait(0.5);
        Assert.Equal((new Vector2(-2, 2), -45f), (duck.Scale, duck.Rotation), new ApproximateLook());
        _app.Wait(1);
        Assert.Equal((new Vector2(-2, 2), 0f), (duck.Scale, duck.Rotation), new ApproximateLook());
        _app.Wait(1);
        Assert.Equal((new Vector2(2, 2), -26.6f), (duck.Scale, duck.Rotation), new ApproximateLook());
    }

    private sealed class ApproximateLook : IEqualityComparer<(Vector2 Scale, float Rotation)>
    {
        public bool Equals((Vector2 Scale, float Rotation) a, (Vector2 Scale, float Rotation) b) =>
            a.Scale == b.Scale && Math.Abs(a.Rotation - b.Rotation) < 0.5f;

        /// <summary>
        /// Looks within half a degree count as equal, so they must share a hash code; a constant is
        /// the simple way to keep that rule.
        /// </summary>
        public int GetHashCode((Vector2 Scale, float Rotation) look) => 0;
    }

    [Fact]
    public void A_long_frame_drops_no_call_of_a_looping_sequence_and_keeps_their_order()
    {
        List<string> calls = [];
        _node.Sequence()
            .Call(() => calls.Add($"start {_node.X}"))
            .Append(_node.MoveXTo(10, 0.04f))
            .Join(_node.MoveYTo(5, 0.02f))
            .Interval(0.01f)
            .Call(() => calls.Add($"end {_node.X} {_node.Y}"))
            .Loop(2)
            .OnComplete(() => calls.Add("done"));

        // One round takes 0.04 + 0.01 seconds, as the joined tween runs beside the first. Both
        // rounds fit into this single frame, and X must be back at 0 before the second "start"
        // call.
        _app.Frame(0.3);

        Assert.Equal(["start 0", "end 10 5", "start 0", "end 10 5", "done"], calls);
    }

    [Fact]
    public void A_sequence_played_there_and_back_ends_where_it_began()
    {
        _node.Sequence().Append(_node.MoveXTo(10, 0.5f)).Append(_node.MoveXTo(30, 0.5f)).Yoyo(2);

        // One pass takes a second, so this is halfway back, where the two moves meet at 10.
        _app.Wait(1.5);
        Assert.Equal(10, _node.X, 0.5);

        _app.Wait(1);
        Assert.Equal(0, _node.X);
    }

    [Fact]
    public void Overlapping_punches_and_shakes_leave_nothing_behind()
    {
        for (var i = 0; i < 5; i++)
        {
            _node.PunchScale(0.3f, 0.4f);
            _node.Shake(10, 0.4f);
            // Each effect lasts 0.4 seconds and a new pair starts every 0.1, so several run at
            // once. The identity below is compared exactly, so not even a rounding error may
            // remain.
            _app.Wait(0.1);
            Assert.True(_node.WorldMatrix.M11 > 1.1f && _node.WorldPosition.Length() > 0);
        }

        _app.Wait(1);
        Assert.Equal(Matrix3x2.Identity, _node.WorldMatrix);
    }

    [Fact]
    public void The_time_scale_holds_all_but_unscaled_tweens_and_an_id_kills_without_completing()
    {
        _node.MoveXTo(10, 1);
        _node.MoveYTo(10, 1).Unscaled();
        _node.FadeTo(0, 1).Unscaled().Id("fade").OnComplete(() => Assert.Fail("A killed tween completed"));
        Clock.TweenScale = 0;

        // Killed before a frame has passed, the fade leaves Alpha at 1. The move in X stands still
        // at scale 0, while the unscaled move in Y reaches 10.
        Tween.KillAll("fade");
        _app.Wait(2);

        Assert.Equal((new Vector2(0, 10), 1), (_node.Position, _node.Alpha));
    }

    [Fact]
    public void A_punch_leaves_nothing_behind_when_it_is_killed_or_the_node_is_moved_meanwhile()
    {
        // Ways to disturb a punch halfway. Keeping the node's place under a new parent is the
        // subtle one: if the swelling of that moment were counted into the place, it would outlast
        // the punch.
        Action[] interruptions =
        [
            _node.KillTweens, () => _node.Scale = Vector2.One, () => _node.ScaleTo(1, 0.1f),
            () => _node.SetParent(_app.Scene.World, keepPlace: true),
        ];

        Assert.All(interruptions, interrupt =>
        {
            _node.Scale = Vector2.One;
            _node.Sequence().Append(_node.PunchScale(0.5f, 1));
            _app.Wait(0.5);
            // The punch peaks at half its time, at 1 + 0.5.
            Assert.Equal(1.5, _node.WorldMatrix.M11, 0.01);

            interrupt();
            _app.Wait(1);
            Assert.Equal(1, _node.WorldMatrix.M11, 0.001);
        });
    }

    [Fact]
    public void A_sequence_may_end_in_an_endless_tween()
    {
        _node.Sequence().Append(_node.MoveXTo(10, 1)).Append(_node.RotateBy(360, 2).Ease(Ease.Linear).Loop());

        _app.Wait(3.5);

        Assert.Equal(10, _node.X);
        // The turning starts after one second and has run for 2.5. That is one full turn of two
        // seconds and a quarter of the next, hence 90.
        Assert.Equal(90, _node.Rotation, 0.1);
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_leap()
    {
        foreach (var ease in Enum.GetValues<Ease>())
            Assert.All(Enumerable.Range(0, 1000), i =>
                Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.05f, 0.05f));
    }

    [Fact]
    public void A_curved_route_passes_through_its_points_at_an_even_speed()
    {
        var route = Route.Curved([new(0, 0), new(10, 10), new(100, 0)]);
        var points = Enumerable.Range(0, 101).Select(i => route.At(i / 100f)).ToList();

        Assert.Contains(points, point => Vector2.Distance(point, new(10, 10)) < 1);
        // The legs differ widely in length, about 14 and 91, so equal shares per leg would give
        // uneven steps. Steps are a little over 1 long, which also puts some sample within 1 of
        // the middle point.
        Assert.All(points.Zip(points.Skip(1), Vector2.Distance), step => Assert.Equal(route.Length / 100, step, 0.05));
    }
}

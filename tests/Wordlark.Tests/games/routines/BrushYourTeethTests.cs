/*
 * Plays the tooth brushing story headlessly and checks its order of clips, its hints, its drags
 * and its layout. A BrushYourTeethPlayer drives the stages in a fixed order, from choosing in the
 * trays through bringing the brush to Zure and brushing to rinsing, and Reach enters the game and
 * plays up to a wanted stage. Most tests share the app in _app, which lives for one test; the
 * tests of screen shapes build their own app at the given size. What was heard is read from Heard,
 * which keeps growing, so the tests that look for a new clip skip what came before.
 */
using Wordlark.Core;
using Wordlark.Games.BrushYourTeeth;

namespace Wordlark.Tests.Games;

public sealed class BrushYourTeethTests : IDisposable
{
    private const string Own = "games/teeth/", Music = Own + "brush-along";

    /// <summary>
    /// The test framework makes a new object of this class for each test, so each starts with a new
    /// child and Dispose ends its app.
    /// </summary>
    private readonly TestApp _app = TestApp.WithNewChild();

    private bool IsHinting => _app.Visible<TutorialFinger>().Count > 0;

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The pairs are the seconds a drag takes and the frames a second. Half a second at 30 frames
    /// spreads a drag over 15 frames, 0 makes it a single jump, and 0.05 at 144 gives about 7 short
    /// frames.
    /// </summary>
    [Theory]
    [InlineData(0.5, 30)]
    [InlineData(0, 30)]
    [InlineData(0.05, 144)]
    public void Slow_and_fast_drags_play_the_story_through_to_the_end_buttons(double dragSeconds, int framesPerSecond)
    {
        _app.FramesPerSecond = framesPerSecond;

        new BrushYourTeethPlayer(_app) { DragSeconds = dragSeconds }.PlayToTheEnd(limit: 200);

        // What was heard is cut down to these clips before it is compared, so other sounds may
        // come between them. The order must match, and a clip of the story that is heard twice
        // fails the test.
        string[] story =
        [
            "Snoring", "GoodMorning", "MyMouthSmellsFunny", "ItsTimeToBrushMyTeeth", "brush-along", "ExtrudeToothPaste",
            "TimerAlarm", "Sipping", "Rinse", "Spit", "LookNowMyTeethAreClean",
        ];
        Assert.Equal(story, _app.Heard.Select(clip => clip.Replace(Own, "", StringComparison.Ordinal)).Where(story.Contains));
        Assert.True(_app.IsGameOver);
        // The music and the scrubbing loop until they are stopped, so nothing that loops may be
        // left sounding at the end.
        Assert.DoesNotContain(_app.Device.Speaker.Audible, clip => clip.Loops);
    }

    [Fact]
    public void Bedtime_begins_with_the_music_and_ends_without_it_and_without_buttons()
    {
        // Bedtime has to be begun before the game is entered, since it changes how the story
        // opens: the first clip of the game's own is the music, and the morning greeting is left
        // out.
        _app.BeginBedtime();

        new BrushYourTeethPlayer(_app).PlayToTheEnd();

        Assert.Equal(Music, _app.Heard.First(clip => clip.StartsWith(Own, StringComparison.Ordinal)));
        Assert.DoesNotContain(Own + "GoodMorning", _app.Heard);
        Assert.DoesNotContain(_app.Device.Speaker.Audible, clip => clip.Loops);
        Assert.False(_app.IsGameOver);
    }

    [Fact]
    public void The_chosen_brush_and_paste_are_the_ones_that_go_into_the_mouth()
    {
        // Choice 3 must be carried through the stages: it gives the green brush with the grape
        // strip on it, and later in the mouth the top of the same green brush as the only picture.
        var player = Reach<PickToothbrushGameController>(choice: 3);
        Assert.Equal([Own + "brushes/green", Own + "pastes/grape-strip"], PicturesOn<Pickable>());

        player.PlayTo<BrushingGameController>();
        Assert.Equal([Own + "brushes/green-top"], PicturesOn<ToothbrushController>());
    }

    [Fact]
    public void A_drag_scrolls_the_tray_until_it_goes_left_and_a_brush_let_go_astray_returns_to_its_cell()
    {
        Reach<BrushingPreparationGameController>();
        _app.Wait(0.5);
        var brush = _app.Touchable<ToothBrushItem>()[2];
        var (cell, start, tray) = (brush.Parent, brush.WorldPosition, _app.Visible<ScrollView>().Single());

        // The first two slides go mostly upwards, and half a unit to the left is not enough to
        // lift the brush. It stays in its cell while the tray scrolls by more than 20.
        _app.Press(start);
        _app.Slide(start + new Vector2(1, 2));
        _app.Slide(start + new Vector2(-0.5f, 2));
        Assert.True(brush.Parent == cell && tray.Offset > 20);

        // Four units to the left take the brush out of the tray, and from then on it has to lie
        // under the finger.
        _app.Slide(start + new Vector2(-4, 4));
        Assert.True(Vector2.Distance(start + new Vector2(-4, 4), brush.WorldPosition) < 0.01f);

        _app.Release();
        _app.Wait(0.3);
        // Going home means being a child of the old cell again at its very middle, with the tray's
        // own drag ended too. The brush must also be touchable again, or it could not be chosen
        // after a failed try.
        Assert.Equal((cell, Vector2.Zero, false), (brush.Parent, brush.Position, tray.IsDragging));
        Assert.Contains(brush, _app.Touchable<ToothBrushItem>());
    }

    [Fact]
    public void All_five_brushes_are_wholly_in_the_tray()
    {
        Reach<BrushingPreparationGameController>();
        _app.Wait(0.5);

        // A largest offset of 0 means that there is nothing to scroll to, so the five touchable
        // brushes fit in the tray at once.
        Assert.Equal((5, 0), (_app.Touchable<ToothBrushItem>().Count, _app.Visible<ScrollView>().Single().MaxOffset));
    }

    [Fact]
    public void An_idle_child_is_shown_every_step_and_the_hint_goes_when_the_step_is_done()
    {
        var player = Reach<BrushingPreparationGameController>();

        // The sounds stand in the order of the steps, each being the clip that tells that its step
        // is done. "snap" comes twice, for two different steps.
        foreach (var done in (string[])["snap", "appear", "ExtrudeToothPaste", "snap", "BrushingTeeth"])
            Step(done);
        player.PlayTo<RinsingGameController>();
        Step("water");
        Step("Sipping");
        // After the sip no step is left to the child, so 20 idle seconds must bring no hint.
        Assert.False(_app.WaitFor(() => IsHinting, limit: 20));

        void Step(string sound)
        {
            _app.WaitUntil(() => IsHinting, limit: 16);
            // Only clips heard after this count can end the step; otherwise the first "snap" would
            // at once pass for the second.
            var before = _app.Heard.Count();
            player.PlayUntil(() => _app.Heard.Skip(before).Any(clip => clip.EndsWith(sound, StringComparison.Ordinal)), limit: 5);
            Assert.False(IsHinting, sound);
        }
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void The_hint_for_the_brush_starts_at_the_brush_and_keeps_away_while_the_child_holds_it(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        var player = new BrushYourTeethPlayer(app);
        player.Enter();
        player.PlayTo<PickToothbrushGameController>();
        var brush = app.WaitForTouchable<Pickable>();
        // Only the live slot is taken, since the scene can hold others that are not in play.
        var mouth = app.Scene.Descendants<ZureMouthSlot>().Single(slot => slot.IsLive).WorldPosition;
        app.WaitUntil(() => app.Visible<TutorialFinger>().Count > 0, limit: 16);
        var start = app.Visible<TutorialFinger>().Single().WorldPosition;
        // The hint may start at most a tenth of the way from the brush to the mouth. If the two
        // are 5 units apart, it has to start within half a unit of the brush.
        Assert.True(
            Vector2.Distance(start, brush.WorldPosition) < Vector2.Distance(brush.WorldPosition, mouth) / 10,
            $"the hint starts at {start}, the brush lies at {brush.WorldPosition}");

        app.Press(brush.WorldPosition);
        // The finger stays down through the whole 12 seconds that follow, so the hint must not
        // come back while the brush is held, though the child does nothing more. Only after the
        // release may it return.
        app.Slide(brush.WorldPosition + new Vector2(1, 1));
        Assert.Empty(app.Visible<TutorialFinger>());
        Assert.False(app.WaitFor(() => app.Visible<TutorialFinger>().Count > 0, limit: 12));
        app.Release();
        Assert.True(app.WaitFor(() => app.Visible<TutorialFinger>().Count > 0, limit: 12));
    }

    [Fact]
    public void Zure_opens_his_mouth_for_the_brush_which_flies_home_when_the_window_is_left()
    {
        Reach<PickToothbrushGameController>();
        _app.Wait(2.5);
        var (brush, zure) = (_app.WaitForTouchable<Pickable>(), _app.Visible<StandingZure>().Single());
        var home = brush.WorldPosition;

        // The brush is held over the mouth but not let go. Leaving the window takes the finger
        // away, so the mouth has to close again and the brush has to fly back by itself.
        _app.Press(home);
        _app.Slide(_app.Scene.Descendants<ZureMouthSlot>().Single(slot => slot.IsLive).WorldPosition);
        Assert.Equal("gape", zure.AttachmentIn("mouth"));

        _app.Leave(TimeSpan.FromSeconds(5));
        _app.Wait(0.3);
        Assert.True(zure.Track.IsPlaying("point_at_the_mouth"));
        Assert.True(Vector2.Distance(home, brush.WorldPosition) < 0.01f);
    }

    [Fact]
    public void The_cup_must_be_filled_first_and_then_lives_under_the_faucet_and_zure_shows_off_only_when_done()
    {
        var player = Reach<RinsingGameController>();
        _app.Wait(2.5);
        var (cup, zure) = (_app.WaitForTouchable<Pickable>(), _app.Visible<StandingZure>().Single());
        var (counter, faucet) = (cup.WorldPosition, _app.Visible<DropSlot>().Single().WorldPosition);

        // Dropped on Zure while still empty, the cup goes back to the counter. Once it has been
        // under the faucet that is its home, so even a drop on the counter sends it back to the
        // faucet.
        Assert.True(EndsAt(counter, droppedOn: zure.WorldRect.Centre));
        Assert.True(EndsAt(faucet, droppedOn: faucet));
        Assert.True(EndsAt(faucet, droppedOn: counter));
        Assert.Equal(0, TimesShownAfterATap());
        player.PlayUntil(() => _app.Heard.Contains(Own + "LookNowMyTeethAreClean"));
        Assert.DoesNotContain(_app.Device.Speaker.Audible, clip => clip.Name == Music);
        player.PlayToTheEnd();
        // The story says the line once by itself and the tap brings it a second time. Before the
        // rinsing was done the same tap brought none.
        Assert.Equal(2, TimesShownAfterATap());

        bool EndsAt(Vector2 place, Vector2 droppedOn)
        {
            // The two seconds give the cup time to come to rest before its place is compared.
            _app.Drag(cup, droppedOn);
            _app.Wait(2);
            return Vector2.Distance(place, cup.WorldPosition) < 0.01f;
        }

        int TimesShownAfterATap()
        {
            _app.Tap(zure);
            _app.Wait(1);
            // Returns how often the line has been heard since the start of the game, not just
            // after this tap.
            return _app.Heard.Count(clip => clip == Own + "LookNowMyTeethAreClean");
        }
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void By_the_washbasin_the_mirror_the_washstand_and_zure_are_whole_the_tub_whole_or_out_and_the_cup_a_ninth_tall(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        var player = new BrushYourTeethPlayer(app);
        player.Enter();
        player.PlayTo<RinsingGameController>();
        app.Wait(2.5);

        var view = app.Stage.Camera.View;
        var room = app.Visible<Image>(image => image.Picture.Name == Own + "bathroom").Single();
        // In the picture's units from its middle: the mirror with its shelf, and the washstand.
        (string, Vector2, Vector2)[] things =
            [("the mirror", new(-480, 290), new(-120, 20)), ("the washstand", new(-380, -160), new(120, -310))];
        // A thing counts as whole when two opposite corners of its box, taken from the picture
        // into the world, both lie in the view.
        List<string> cut = [.. things
            .Where(thing => !view.Contains(room.ToWorld(thing.Item2)) || !view.Contains(room.ToWorld(thing.Item3)))
            .Select(thing => thing.Item1)];
        var zure = app.Visible<StandingZure>().Single().WorldRect;
        if (!view.Contains(zure.Min) || !view.Contains(zure.Max))
            cut.Add($"Zure {zure}");
        // The tub is cut only when the view's left edge falls between its two sides. With both
        // sides in view it is whole, and with both beyond the edge it is out, and either will do.
        var (tubLeft, tubRight) = (room.ToWorld(new(-764, 0)).X, room.ToWorld(new(-510, 0)).X);
        if (tubLeft < view.Left && tubRight > view.Left)
            cut.Add($"the tub from {tubLeft} to {tubRight}");
        Assert.True(cut.Count == 0, $"cut by the view {view}: {string.Join(", ", cut)}");

        // The cup as drawn, without the room around it, is at least a ninth of the screen's height tall and wide.
        var cup = app.Visible<Image>(image => image.Picture.Name == Own + "things/cup").First();
        // The rest is hidden so that a pixel with any alpha belongs to the cup. This has to come
        // after the checks of the room, which need the room visible.
        TestApp.ShowOnly(cup);
        var picture = app.PictureOf(cup.WorldRect);
        // A row counts when at least one of its pixels is inked, so the empty room around the cup
        // adds nothing. Height / 9 is a whole division: at 768 pixels the cup needs at least 85
        // rows and 85 columns.
        var rows = Enumerable.Range(0, picture.Height).Count(y => Enumerable.Range(0, picture.Width).Any(x => picture[x, y].A > 0));
        var columns = Enumerable.Range(0, picture.Width).Count(x => Enumerable.Range(0, picture.Height).Any(y => picture[x, y].A > 0));
        Assert.True(Math.Min(rows, columns) >= height / 9, $"at {width}x{height} the cup is drawn {columns}x{rows} pixels");
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void By_the_shelf_the_shelf_and_the_washstand_are_whole_beside_the_trays_and_the_towel_and_the_tub_whole_or_left_out(
        int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        var player = new BrushYourTeethPlayer(app);
        player.Enter();
        player.PlayTo<BrushingPreparationGameController>();
        // A panel is in its place when its X is 0. Measured earlier, the trays' left edge would
        // not yet be where the washstand has to stop.
        app.WaitUntil(() => app.Visible<ItemPanel>().Exists(panel => panel.X == 0), limit: 10);

        var view = app.Stage.Camera.View;
        var room = app.Visible<Image>(image => image.Picture.Name == Own + "bathroom").Single();
        // In the picture's units from its middle: the shelf under the mirror and the faucet on the basin, which are wanted
        // whole; the washstand, which is wanted whole left of the trays; the hand towel and the tub, whole or out of view.
        (string, Vector2, Vector2)[] things = [("the shelf", new(-480, 38), new(-120, -6)), ("the faucet", new(-90, 26), new(15, -126))];
        List<string> cut = [.. things
            .Where(thing => !view.Contains(room.ToWorld(thing.Item2)) || !view.Contains(room.ToWorld(thing.Item3)))
            .Select(thing => thing.Item1)];
        var trays = app.Visible<ItemPanel>().Single(panel => panel.X == 0).WorldRect;
        // The washstand has to fit between the view's left edge and the trays, so its left side is
        // held against the one and its right side against the other.
        if (room.ToWorld(new(-380, 0)).X < view.Left || room.ToWorld(new(120, 0)).X > trays.Left)
            cut.Add($"the washstand, by the trays at {trays.Left}");
        foreach (var (name, left, right) in new[] { ("the towel", -636f, -576f), ("the tub", -764f, -510f) })
        {
            var (from, to) = (room.ToWorld(new(left, 0)).X, room.ToWorld(new(right, 0)).X);
            if (from < view.Left && to > view.Left)
                cut.Add($"{name} from {from} to {to}");
        }
        Assert.True(cut.Count == 0, $"cut by the view {view}: {string.Join(", ", cut)}");
    }

    /// <summary>
    /// Enters the game in the shared app and plays until the stage TStage, with the choice set
    /// before anything is picked. The player is handed back so that the test can play on from
    /// there.
    /// </summary>
    private BrushYourTeethPlayer Reach<TStage>(int choice = 0) where TStage : Node
    {
        var player = new BrushYourTeethPlayer(_app) { Choice = choice };
        player.Enter();
        player.PlayTo<TStage>();
        return player;
    }

    /// <summary>
    /// Names the pictures under the one live node of this type, in the order of the tree, and fails
    /// when there is no such node or more than one.
    /// </summary>
    private IEnumerable<string> PicturesOn<T>() where T : Node =>
        _app.Scene.Descendants<T>().Single(node => node.IsLive).Descendants<Image>().Select(image => image.Picture.Name);
}

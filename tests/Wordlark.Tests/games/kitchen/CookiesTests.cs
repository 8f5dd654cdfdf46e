/*
 * Plays the cookie game from rolling the dough to feeding the finished cookie, by simulated
 * touches on a headless app. A CookiesPlayer enters the game and plays on by itself until a given
 * condition holds; a test stops it at the stage it needs, then touches things by hand and checks
 * state, sounds, layout or drawn pixels. GameManager tells which stage is on and hands over the
 * chosen cutter's form to the later stages. Tests that need a certain sheet shape or a recording
 * server make an app of their own, and the others use the instance's app.
 */
using Wordlark.Core;
using Wordlark.Games.Cookies;
using Wordlark.Games.Kitchen;
using Wordlark.Ui;

namespace Wordlark.Tests.Games;

public sealed class CookiesTests : IDisposable
{
    private readonly TestApp _app = TestApp.WithNewChild();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Searches the open scene on each call, so it works only once the game has been entered.
    /// </summary>
    private GameManager Manager => _app.Scene.Descendants<GameManager>()[0];

    /// <summary>
    /// Hands the player back so that a test can go on with PlayUntil; a test passes its own player
    /// to set what is fed, painted or stamped.
    /// </summary>
    private CookiesPlayer Enter(CookiesPlayer? player = null)
    {
        player ??= new CookiesPlayer(_app);
        player.Enter();
        return player;
    }

    [Theory]
    [InlineData(GameCharacter.Zure, "games/cookies/YummyZure")]
    [InlineData(GameCharacter.ZiZeva, "games/cookies/YummyZiZeva")]
    public void A_cookie_rolled_cut_baked_and_decorated_is_eaten_by_whoever_it_is_fed_to(GameCharacter eater, string yummy)
    {
        // Read before the game starts, because finishing a cookie must leave the coin count as it
        // was.
        var coins = _app.Child.CoinCount;
        var player = Enter(new CookiesPlayer(_app) { Feeds = eater });

        player.PlayToTheEnd();
        _app.Wait(3);

        var finish = _app.Scene.Descendants<FinishAnimationController>()[0];
        Assert.Equal(eater, finish.FedTo);
        Assert.Contains(yummy, _app.Heard);
        Assert.Contains("sounds/munch", _app.Heard);
        Assert.Equal(coins, _app.Child.CoinCount);
        Assert.True(_app.IsGameOver);
    }

    [Fact]
    public void The_game_is_left_with_nothing_counted_as_completed()
    {
        // Needs an app whose device has a recording server. The game is started from the main menu
        // and left by the back button, so that a leave is reported; even a game played to its end
        // must say completed=0.
        var device = new HeadlessDevice();
        var server = new RecordingServer(device);
        using var app = TestApp.WithNewChild(device);
        var player = new CookiesPlayer(app);
        app.Open(Scenes.MainMenu);
        new MainMenuPlayer(app).Start(player.Scene);

        player.PlayToTheEnd();
        app.Tap(Icon.Back);
        app.WaitUntil(() => server.Events("game_leave").Count > 0);

        Assert.Matches("^game_leave name=CookiesGameScene .*completed=0", server.Events("game_leave")[0]);
    }

    [Fact]
    public void The_pin_takes_no_touch_while_the_worktop_flies_in_and_the_worktop_covers_the_kitchen_once_it_is_in()
    {
        Enter();
        _app.WaitUntil(() => Manager.Stage == CookieStage.Dough);
        var stage = Manager.DoughGame;
        // Single fails unless the stage has exactly one backdrop among its direct children, so the
        // worktop cannot be mistaken for another one.
        var (worktop, board, dough) = (stage.Children.OfType<Backdrop>().Single(), stage.Board, stage.DoughSlider);
        var view = _app.Stage.Camera.View;
        var tapped = false;
        // Steps one frame at a time for as long as the stage or its board still moves, so the
        // checks hold in every frame of the flight and not just at its end.
        while (stage.IsTweening || board.IsTweening)
        {
            Assert.Empty(_app.Touchable<DoughSlider>());
            Assert.Empty(_app.Visible<Shovel>());

            // A touch on the pin while it flies in is felt by the table, and rolls nothing.
            if (!tapped && view.Contains(dough.Pin.WorldPosition))
            {
                // Counted before and after the tap, since bumps may have been heard earlier;
                // exactly one more shows that the table took the touch.
                var bumps = _app.Heard.Count(clip => clip == "sounds/bump");
                _app.Tap(dough.Pin.WorldPosition);
                Assert.Equal(bumps + 1, _app.Heard.Count(clip => clip == "sounds/bump"));
                tapped = true;
            }

            _app.Frame();
        }

        // Without this the test would pass even if the pin never came into view and the tap was
        // never tried.
        Assert.True(tapped, "the pin never showed while the worktop flew in");
        _app.Wait(1);
        Assert.True(worktop.WorldRect.Contains(view), $"the worktop at {worktop.WorldRect} in {view}");
        // State 0 and value 0 show that the tap made during the flight did not move the pin.
        Assert.Equal((0, 0f), (dough.CurrentDoughState, dough.Value));
        Assert.True(view.Contains(board.WorldRect), $"the board at {board.WorldRect} in {view}");
        Assert.Single(_app.Touchable<DoughSlider>());
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void The_things_on_the_worktop_lie_whole_in_view_and_clear_of_what_is_played_with(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        var player = new CookiesPlayer(app);
        player.Enter();
        var scene = (CookiesScene)app.Scene;
        var manager = scene.Descendants<GameManager>()[0];
        var view = app.Stage.Camera.View;
        // A fiftieth of the view's height, so the margin grows with the view: 0.2 in a view 10
        // high. It is kept both from the view's edges and from the things played with.
        var gap = view.Height / 50;
        // Asks for exactly two props first, because the checks on each prop would pass without
        // testing anything if none were found. Each rect is measured in world units, so the nodes
        // may have different parents.
        void AllClear(Node stage, params Node[] played)
        {
            var things = stage.Descendants<Prop>();
            Assert.Equal(2, things.Count);
            Assert.All(things, thing =>
            {
                var rect = thing.WorldRect;
                Assert.True(view.Grown(-gap).Contains(rect), $"{thing} at {rect} in {view}");
                Assert.All(played, other => Assert.False(
                    rect.Grown(gap).Overlaps(other.WorldRect), $"{thing} at {rect} against {other} at {other.WorldRect}"));
            });
        }

        player.PlayUntil(() => app.Touchable<FormationFormsItem>().Count > 0);
        var menu = scene.Descendants<FormationFormsMenu>()[0];
        // The tray's rect counts only once it has come to rest; measured on its way in, it would
        // stand elsewhere.
        app.WaitUntil(() => !menu.IsTweening);
        var back = app.Visible<RoundButton>(button => button.Icon == Icon.Back)[0];
        AllClear(manager.DoughGame, manager.DoughGame.Board, menu.Tray, back);

        player.PlayUntil(() => app.Touchable<UIToolbarMainPanelElement>().Count == 3);
        var drawing = manager.DrawingGame;
        // Opening a tool brings out its details panel, which adds to what the props must keep
        // clear of. The wait ends when exactly one such panel is visible and has stopped moving.
        app.Tap(app.Touchable<UIToolbarMainPanelElement>()[0]);
        app.WaitUntil(() => app.Visible<UIToolbarDetailsPanel>() is [{ IsTweening: false }]);
        AllClear(drawing, [drawing.Plate, drawing.Toolbar, drawing.CompleteButton, drawing.IngredientsProgress, scene.PhotoButtons,
            back, .. app.Visible<UIToolbarDetailsPanel>()]);
    }

    [Fact]
    public void Three_passes_of_the_pin_beyond_seven_tenths_flatten_the_dough_and_each_turns_the_pin_round_where_it_stands()
    {
        var player = Enter();
        player.PlayUntil(() => _app.Touchable<DoughSlider>().Count > 0);
        var dough = _app.Touchable<DoughSlider>()[0];
        var width = dough.WorldRect.Size.X;
        var passes = 0;
        dough.OnSwitchStage.Listen(dough, _ => passes++);

        // About 0.65 of the way falls short of the turning point. The value is kept when the
        // finger lifts, so the next 0.1 brings it to about 0.75 and ends the pass.
        _app.Drag(dough.Pin.WorldPosition, dough.Pin.WorldPosition + new Vector2(width * 0.65f, 0));
        Assert.Equal((0, false), (dough.CurrentDoughState, dough.IsReversed));

        var pin = dough.Pin.WorldPosition;
        _app.Drag(pin, pin + new Vector2(width * 0.1f, 0));
        Assert.Equal((1, true), (dough.CurrentDoughState, dough.IsReversed));
        // When the direction flips the pin must stay under the finger; a jump to the other end
        // would move it by far more than a fifth of the width.
        Assert.InRange(dough.Pin.WorldPosition.X - pin.X, 0, width * 0.2f);

        // The second pass runs leftwards, as the slider is now reversed, and completing it turns
        // the slider back again.
        _app.Drag(dough.Pin.WorldPosition, dough.Pin.WorldPosition - new Vector2(width, 0));
        Assert.Equal((2, false), (dough.CurrentDoughState, dough.IsReversed));
        Assert.False(dough.IsDone);
        _app.Drag(dough.Pin.WorldPosition, dough.Pin.WorldPosition + new Vector2(width, 0));

        Assert.True(dough.IsDone && dough.IgnoresPointer);
        // The switch is announced after the first and second pass only; the third sets IsDone
        // instead, and the slider stops taking the pointer.
        Assert.Equal(2, passes);
    }

    [Fact]
    public void Each_tap_on_the_dough_rolls_one_pass_and_the_third_ends_the_rolling()
    {
        var player = Enter();
        player.PlayUntil(() => _app.Touchable<DoughSlider>().Count > 0);
        var dough = _app.Touchable<DoughSlider>()[0];

        for (var pass = 1; pass <= 3; pass++)
        {
            // A second tap while the pin rolls adds nothing.
            _app.Tap(dough.WorldRect.Centre);
            _app.Tap(dough.WorldRect.Centre);
            _app.Wait(1);
            // The state stops at 2: the passes give 1, then 2, then 2 again with IsDone set.
            Assert.Equal(pass == 3 ? (2, true) : (pass, false), (dough.CurrentDoughState, dough.IsDone));
        }
    }

    [Fact]
    public void A_pass_that_stops_at_seven_tenths_flattens_nothing_and_any_further_does()
    {
        var player = Enter();
        player.PlayUntil(() => _app.Touchable<DoughSlider>().Count > 0);
        var dough = _app.Touchable<DoughSlider>()[0];

        // Exactly at the swap value nothing happens, as the comparison is strict.
        dough.SetValue(dough.SwapValue);
        Assert.Equal(0, dough.CurrentDoughState);
        dough.SetValue(dough.SwapValue + 0.01f);

        Assert.Equal(1, dough.CurrentDoughState);
        // Once reversed, the value is measured from the other end, so the pin stays where it is:
        // with a swap value of 0.7, reaching 0.71 leaves 0.29.
        Assert.Equal(1 - dough.SwapValue - 0.01f, dough.Value, 0.001f);
    }

    [Fact]
    public void Only_a_cutter_dropped_on_the_dough_starts_the_cut_and_a_second_one_is_ignored()
    {
        var player = Enter();
        player.PlayUntil(() => _app.Touchable<FormationDough>().Count > 0 && _app.Touchable<FormationFormsItem>().Count > 2);
        _app.Wait(0.5);
        var formation = _app.Touchable<FormationDough>()[0];
        var menu = _app.Scene.Descendants<FormationFormsMenu>()[0];

        // The tray itself, dragged from between two cutters onto the dough.
        var cutters = _app.Touchable<FormationFormsItem>();
        // Y grows upwards and the first cutter lies above the second, so the middle between the
        // lower edge of one and the upper edge of the other is bare tray. The hit test that
        // follows proves the drag starts on the menu.
        var gap = new Vector2(cutters[0].WorldRect.Centre.X, (cutters[0].WorldRect.Min.Y + cutters[1].WorldRect.Max.Y) / 2);
        Assert.True(_app.Stage.Input.TopHit(gap)?.IsWithin(menu));
        _app.Drag(gap, formation.WorldRect.Centre);
        _app.Wait(0.5);
        Assert.False(formation.IsFormationStarted);

        var (first, second) = (cutters[1], cutters[2]);
        _app.Drag(first, formation);
        Assert.Equal(first.DoughFormAsset, formation.ActiveDoughForm);
        _app.Wait(0.3);
        // Dropped while the first cutter is at work, so the form must not change, neither here nor
        // when it reaches the oven.
        _app.Drag(second, formation);
        Assert.Equal(first.DoughFormAsset, formation.ActiveDoughForm);

        player.PlayUntil(() => Manager.Stage == CookieStage.Oven);
        Assert.Equal(first.DoughFormAsset, Manager.DoughForm);
    }

    [Fact]
    public void A_tap_on_the_dough_presses_in_the_cutter_chosen_and_does_nothing_before_one_is_chosen()
    {
        var player = Enter();
        player.PlayUntil(() => _app.Touchable<FormationDough>().Count > 0 && _app.Touchable<FormationFormsItem>().Count > 2);
        _app.Wait(0.5);
        var formation = _app.Touchable<FormationDough>()[0];

        // With no cutter chosen there is nothing to press in, so the tap must not start the cut.
        _app.Tap(formation);
        _app.Wait(0.5);
        Assert.False(formation.IsFormationStarted);

        var cutter = _app.Touchable<FormationFormsItem>()[1];
        _app.Tap(cutter);
        _app.Tap(formation);
        Assert.Equal(cutter.DoughFormAsset, formation.ActiveDoughForm);
    }

    [Fact]
    public void A_second_cutter_tapped_during_the_first_ones_introduction_cuts_off_the_first_word()
    {
        var player = Enter();
        var menu = _app.Scene.Descendants<FormationFormsMenu>()[0];
        player.PlayUntil(() => _app.Touchable<FormationFormsItem>().Count > 1 && !menu.IsTweening);
        var cutters = _app.Touchable<FormationFormsItem>();

        _app.Tap(cutters[0]);
        // Comes before the first cutter's word has been spoken. Only the second word may then be
        // heard, and the light moves to the second cutter.
        _app.Tap(cutters[1]);
        _app.Wait(3);

        Assert.DoesNotContain($"{AudioController.Words}/{cutters[0].DoughFormAsset.Name}", _app.Heard);
        Assert.Contains($"{AudioController.Words}/{cutters[1].DoughFormAsset.Name}", _app.Heard);
        Assert.True(cutters[1].IsLit && !cutters[0].IsLit);
    }

    [Fact]
    public void The_fire_button_works_once_and_only_with_the_cookie_in_the_oven()
    {
        var player = Enter();
        player.PlayUntil(() => _app.Touchable<OvenButton>().Count > 0);
        var oven = _app.Scene.Descendants<OvenGameController>()[0];
        // The button can be touched before the cookie is in, but the fire must not start yet.
        _app.Tap(_app.Touchable<OvenButton>()[0]);
        Assert.DoesNotContain("sounds/sizzle", _app.Heard);

        // The button grows beyond its normal size when it is ready to be pressed, which serves
        // here as the sign that the cookie is in.
        _app.WaitUntil(() => _app.Touchable<OvenButton>()[0].Scale.X > 1.01f);
        _app.Tap(_app.Touchable<OvenButton>()[0]);
        _app.Wait(0.1);
        var raw = oven.Dough.Picture;
        // This second press must not start another baking. The cookie is still raw about 2.8
        // seconds after the first press and baked by about 3.2, with one sizzle heard in all.
        _app.Tap(_app.Touchable<OvenButton>()[0]);
        _app.Wait(2.7);
        Assert.Equal(raw, oven.Dough.Picture);
        _app.Wait(0.4);

        Assert.Equal(Manager.DoughForm!.BakedFigure, oven.Dough.Picture);
        Assert.Single(_app.Heard, clip => clip == "sounds/sizzle");
    }

    [Fact]
    public void The_cookie_rides_into_the_oven_on_the_spatula_and_out_again_the_way_it_was_cut()
    {
        var player = Enter();
        player.PlayUntil(() => Manager.Stage == CookieStage.Oven);
        var oven = _app.Scene.Descendants<OvenGameController>()[0];
        // Reads the turn in degrees from the world matrix, so the turns of all the parents count:
        // M11 = 1 with M12 = 0 gives 0, and M11 = 0 with M12 = 1 gives 90.
        static float Turn(Node node) => float.RadiansToDegrees(MathF.Atan2(node.WorldMatrix.M12, node.WorldMatrix.M11));

        _app.Wait(0.5);
        // The cookie changes parent on the way, from spatula to oven slot and back to the spatula.
        // Its turn on screen must stay 0 each time, however the parent itself is turned.
        Assert.True(oven.Dough.IsWithin(oven.Shovel));
        Assert.Equal(0, Turn(oven.Dough), 0.01f);
        player.PlayUntil(() => _app.Heard.Contains("sounds/sizzle"));
        Assert.True(oven.Dough.IsWithin(oven.DoughSlot));
        Assert.Equal(0, Turn(oven.Dough), 0.01f);
        player.PlayUntil(() => oven.Dough.IsWithin(oven.Shovel));
        Assert.Equal(0, Turn(oven.Dough), 0.01f);
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void The_cutters_tray_shows_whole_below_the_top_band_and_zure_stands_clear_of_the_photo_buttons(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        var player = new CookiesPlayer(app);
        player.Enter();
        var scene = (CookiesScene)app.Scene;
        var (zure, buttons) = (scene.Descendants<Cast.Zure>()[0].WorldRect, scene.PhotoButtons.WorldRect);
        // Asks for a real gap, more than a quarter of the buttons' width, and not merely for no
        // overlap.
        Assert.True(zure.Left - buttons.Right > buttons.Width / 4, $"the buttons end at {buttons.Right}, Zure at {zure.Left}");

        player.PlayUntil(() => app.Touchable<FormationFormsItem>().Count > 0);
        var menu = scene.Descendants<FormationFormsMenu>()[0];
        app.WaitUntil(() => !menu.IsTweening);
        var (view, tray) = (app.Stage.Camera.View, menu.Tray.WorldRect);
        // Turns the band's height from canvas units into world units by the ratio of the two
        // heights: a band of 100 on a canvas 1000 high is 1 in a view 10 high. The tray may touch
        // the band, with 0.01 allowed for rounding.
        var band = Hud.Height * view.Height / menu.Closest<Canvas>()!.Size.Y;
        Assert.True(
            tray.Left > view.Left && tray.Right < view.Right && tray.Bottom > view.Bottom && tray.Top <= view.Top - band + 0.01f,
            $"the tray {tray} in the view {view}");
    }

    /// <summary>
    /// Back in the kitchen, what the camera and the closed album draw in their lowest twelfth, their feet and shadows, lies
    /// over the counter top's tone and over the floor's; and both keep clear of the cast and the back button.
    /// </summary>
    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void Back_in_the_kitchen_the_camera_stands_on_the_counter_top_and_the_album_on_the_floor(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        var player = new CookiesPlayer(app);
        player.Enter();
        player.PlayUntil(() => app.Scene.Descendants<GameManager>()[0].Stage == CookieStage.Finish);
        app.Wait(0.5);
        var (camera, album) = (app.Visible<PhotoCamera>().Single(), app.Visible<PhotoAlbumButton>().Single());
        var view = app.Stage.Camera.View;
        // The same view is drawn twice with no frame run in between, once with the two nodes and
        // once with their alpha at 0. The pixels that differ are therefore what those nodes draw,
        // and the second picture shows what lies beneath them.
        var with = app.PictureOf(view);
        (camera.Alpha, album.Alpha) = (0, 0);
        var kitchen = app.PictureOf(view);
        (camera.Alpha, album.Alpha) = (1, 1);
        // Each range allows 0.02 around its tones; the floor is given two, and a pixel on either
        // will do.
        var counter = ToneRange.Of([Color.Hex(0xF2C48E)], 0.02f);
        var floor = ToneRange.Of([Color.Hex(0xE8B27A), Color.Hex(0xDDA46B)], 0.02f);

        Assert.Equal([], Off(camera, counter));
        Assert.Equal([], Off(album, floor));
        // The back button joins the cast here, so one check covers everything the camera and the
        // album must not overlap.
        var clear = app.Scene.Descendants<Character>().Select(one => one.WorldRect)
            .Append(app.Visible<RoundButton>(button => button.Icon == Icon.Back).Single().WorldRect);
        Assert.All(clear, other => Assert.False(
            other.Overlaps(camera.WorldRect) || other.Overlaps(album.WorldRect), $"{other} on {camera.WorldRect} or {album.WorldRect}"));

        // The pixels of the node's lowest twelfth under which the kitchen shows none of those tones.
        List<string> Off(Node node, ToneRange tones)
        {
            // Limits the differing pixels to this node's own rect, since both nodes were hidden in
            // the same picture. Finding none would make the check empty, so that fails at once.
            var box = node.WorldRect;
            var drawn = app.PixelsApart(with, kitchen, box.Contains);
            Assert.NotEmpty(drawn);
            var lowest = drawn.Min(pixel => pixel.Y);
            // A twelfth of the node's height in picture rows: a node 3 high in a view 10 high,
            // drawn 1000 pixels high, gives 25 rows. They are counted up from the lowest pixel
            // drawn, not from the rect's edge.
            var rows = box.Height / 12 / view.Height * with.Height;
            return [.. drawn.Where(pixel => pixel.Y < lowest + rows)
                .Select(pixel => (pixel, seen: kitchen[pixel.X, pixel.Y]))
                .Where(each => !tones.Holds(each.seen))
                .Select(each => $"{node} at {each.pixel} over {ToneRange.Channels(each.seen) * 255}")];
        }
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void The_decorations_are_large_and_the_album_shows_whole_photos_clear_of_the_bottom_edge(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        var player = new CookiesPlayer(app);
        player.Enter();
        var view = app.Stage.Camera.View;
        var gap = view.Height / 40;

        player.PlayUntil(() => app.Visible<UIToolbarDetailsPanel>() is [{ IsTweening: false }]);
        var panel = app.Visible<UIToolbarDetailsPanel>()[0];
        Assert.True(panel.WorldRect.Bottom > view.Bottom + gap, $"the panel at {panel.WorldRect} in {view}");
        Assert.All(panel.Elements, choice =>
        {
            // Takes the lowest of the active boxes inside a choice, so no part of it may be
            // smaller than a ninth of the view's height.
            var cell = choice.Descendants<Box>().Where(box => box.Active).Min(box => box.WorldRect.Height);
            Assert.True(cell >= view.Height / 9, $"a choice {cell} high in {view}");
        });

        // The same helper that works the camera in the photo tests works it here on the full game,
        // during decorating.
        var hands = new Photographer(app);
        for (var i = 0; i < 3; i++)
            hands.Snap();
        hands.OpenAlbum();
        var (board, book) = (app.Visible<ScreenshotsMenu>()[0].WorldRect, app.Visible<AlbumBook>()[0].WorldRect);
        Assert.True(book.Bottom > view.Bottom + (2 * gap) && board.Bottom > view.Bottom + (2 * gap), $"{book}, {board}");
        var list = app.Visible<ScreenshotsMenu>()[0].Descendants<ScrollView>()[0].WorldRect;
        // Only photos that reach into the list's window are judged, as the others are scrolled out
        // of sight. Those shown must fit inside it from top to bottom, so none appears cut off.
        var shown = hands.Board.Select(photo => photo.WorldRect).Where(photo => photo.Overlaps(list)).ToList();
        Assert.NotEmpty(shown);
        Assert.All(shown, photo => Assert.True(
            photo.Bottom >= list.Bottom && photo.Top <= list.Top, $"a photo at {photo} on the board's list at {list}"));
    }

    [Fact]
    public void A_glaze_stroke_paints_under_the_finger_and_what_leaves_the_picture_is_dropped_not_wrapped_round()
    {
        var drawer = ChooseGlaze();
        var glaze = drawer.Glaze.Texture;
        var colour = _app.Scene.Descendants<UIToolbar>()[0].SelectedColor;
        // The glaze must start empty, or paint found later could not be put down to this stroke.
        Assert.Equal(0, Painted(glaze));

        var middle = _app.SpotOn(drawer)!.Value;
        _app.Press(middle);
        // Starts in the middle and runs a whole cookie's width to the right, so its second half
        // lies outside the picture.
        _app.Slide(middle + new Vector2(drawer.WorldRect.Size.X, 0));
        _app.Release();

        var under = drawer.Glaze.TexelAt(middle);
        Assert.Equal(colour, glaze[(int)under.X, (int)under.Y]);
        // The paint must reach the last column, which shows the stroke really ran off the edge,
        // while column 0 stays clear in every row, where wrapped paint would turn up.
        Assert.Equal(glaze.Width - 1, Enumerable.Range(0, glaze.Width).Last(x => glaze[x, (int)under.Y].A > 0));
        Assert.All(Enumerable.Range(0, glaze.Height), y => Assert.Equal(0, glaze[0, y].A));
        Assert.True(_app.Touchable<RoundButton>(button => button.Icon == Icon.Tick).Count > 0);
        Assert.Equal(0, drawer.ToppingsCreated);
    }

    [Fact]
    public void A_finger_that_lands_on_the_plate_and_slides_onto_the_cookie_paints_it()
    {
        var drawer = ChooseGlaze();
        var glaze = drawer.Glaze.Texture;
        var middle = _app.SpotOn(drawer)!.Value;
        var width = drawer.WorldRect.Size.X;
        // The cookie reaches half its width from its middle, so 0.6 puts the finger a tenth of a
        // width outside it. The check below accepts a hit on something else as well as no hit at
        // all.
        var beside = middle - new Vector2(0.6f * width, 0);
        Assert.False(_app.Stage.Input.TopHit(beside)?.IsWithin(drawer) == true);

        _app.Press(beside);
        // Takes its time, so the finger passes over the cookie's edge while still down.
        _app.Slide(middle, 0.5);
        _app.Release();

        var under = drawer.Glaze.TexelAt(middle);
        Assert.Equal(_app.Scene.Descendants<UIToolbar>()[0].SelectedColor, glaze[(int)under.X, (int)under.Y]);
        Assert.True(_app.Touchable<RoundButton>(button => button.Icon == Icon.Tick).Count > 0);
    }

    [Fact]
    public void Glaze_shines_unbroken_along_the_upper_side_of_a_slow_stroke_and_a_later_band_covers_that_shine()
    {
        var texture = new Texture(200, 120);
        var stroke = new GlazeStroke(new Brush(texture), radius: 20);
        var (blue, pink) = (Color.Hex(0x5AAEFF), Color.Hex(0xFF9CCB));
        // A shine is lighter than the plain glaze in no channel less, differs from it, and still
        // has more blue than red. That last condition keeps out the pink, which has more red than
        // blue.
        bool ShinesBlue(Color c) => c != blue && c.R >= blue.R && c.G >= blue.G && c.B >= blue.B && c.B > c.R;

        // Steps far shorter than the brush, as a slow finger makes them.
        stroke.Begin(new(30, 60), blue);
        for (var x = 33; x <= 170; x += 3)
            stroke.To(new(x, 60));
        stroke.End();

        // With radius 20 the stroke covers rows 40 to 80. Its middle and its lower side stay plain
        // blue, and each column from 40 to 159 must have a shine somewhere in rows 60 to 79, the
        // upper side.
        Assert.Equal((blue, blue), (texture[100, 60], texture[100, 45]));
        Assert.All(Enumerable.Range(40, 120), x => Assert.Contains(Enumerable.Range(60, 20), y => ShinesBlue(texture[x, y])));

        // Crosses the first stroke at column 100 and covers about 80 to 120. Inside that band no
        // blue shine may show through, while to the left of it the old shine must still be there.
        stroke.Begin(new(100, 10), pink);
        stroke.To(new(100, 110));
        stroke.End();
        Assert.All(Enumerable.Range(85, 30), x => Assert.DoesNotContain(Enumerable.Range(0, texture.Height), y => ShinesBlue(texture[x, y])));
        Assert.Contains(Enumerable.Range(40, 40), x => ShinesBlue(texture[x, 67]));
    }

    [Fact]
    public void Taps_stamp_only_with_sprinkles_or_toppings_and_the_fortieth_ends_decorating_by_itself()
    {
        // Asks for 60 toppings and never presses the tick, so only the limit on stamps can end the
        // decorating.
        var player = Enter(new CookiesPlayer(_app) { Strokes = 0, Sprinkles = 3, Toppings = 60, PressesTick = false });
        player.PlayUntil(() => _app.Touchable<UIToolbarMainPanelElement>().Count == 3);
        var drawer = _app.Touchable<ImageDrawer>()[0];
        // No tool has been chosen yet, so a tap on the cookie must stamp nothing.
        _app.Tap(_app.SpotOn(drawer)!.Value);
        Assert.Equal(0, drawer.ToppingsCreated);

        player.PlayUntil(() => drawer.ToppingsCreated == 3);
        var sprinkles = _app.Touchable<UIToolbarMainPanelElement>().Find(tool => tool.Type == ToolbarPanelType.Sprinkles)!;
        Assert.All(drawer.Stamps, stamp => Assert.Equal(sprinkles.Icon, ((Image)stamp).Picture));
        // Another choice from the same panel, not the one in use. Picking it must change the
        // tool's own icon, which is what the stamps above were compared with.
        var other = _app.Touchable<UIToolbarDetailsPanelElement>(each => each.Panel == sprinkles.Panel && !each.IsChecked)[0];
        _app.Tap(other);
        Assert.Equal(other.Icon, sprinkles.Icon);

        player.PlayUntil(() => Manager.Stage == CookieStage.Finish);
        // Sprinkles count towards the limit together with toppings, so the three stamped first
        // leave that many fewer toppings before the stage ends.
        Assert.Equal(ImageDrawer.MaxToppingsCreated, drawer.ToppingsCreated);
        Assert.Contains("sounds/press", _app.Heard);
    }

    [Fact]
    public void The_cookie_opens_the_mouth_it_is_held_over_goes_back_when_let_go_between_and_the_buttons_come_fed_or_not()
    {
        var player = Enter();
        player.PlayUntil(() => _app.Touchable<FinalCookie>().Count > 0);
        // Taken when the cookie can first be touched; the wait for the buttons is measured from
        // here.
        var opened = _app.Now;
        var cookie = _app.Touchable<FinalCookie>()[0];
        var home = cookie.WorldPosition;
        var zure = _app.Visible<FinalFeedSlot>(slot => slot.Character == GameCharacter.Zure)[0];
        var zizeva = _app.Scene.Descendants<Cast.ZiZeva>()[0];
        var zureRig = _app.Scene.Descendants<Cast.Zure>()[0];

        _app.Press(_app.SpotOn(cookie)!.Value);
        // Holding the cookie over the mouth without letting go must open it. Letting go back at
        // the start then closes it, returns the cookie to within 0.3 of its place and feeds
        // nobody.
        _app.Slide(zure.MouthPoint.WorldPosition);
        _app.Wait(0.5);
        Assert.Equal("wide", zureRig.AttachmentIn("mouth"));
        _app.Slide(home);
        _app.Release();
        _app.Wait(0.6);
        Assert.NotEqual("wide", zureRig.AttachmentIn("mouth"));
        Assert.True(Vector2.Distance(home, cookie.WorldPosition) < 0.3f);
        Assert.Null(_app.Scene.Descendants<FinishAnimationController>()[0].FedTo);

        // Tapping a character without the cookie plays its tapped animation and must not count as
        // feeding.
        _app.Tap(_app.Visible<FinalFeedSlot>(slot => slot.Character == GameCharacter.ZiZeva)[0]);
        _app.Wait(0.2);
        Assert.True(zizeva.Track.IsPlaying("tapped"));

        _app.WaitUntil(() => _app.IsGameOver);
        // Nobody has been fed, so the buttons come by time alone. The window is wider on the early
        // side, as the cookie may become touchable only after the count has begun.
        Assert.InRange(_app.Now - opened, GameManager.ControlButtonsSeconds - 1, GameManager.ControlButtonsSeconds + 0.5);
        // The cookie can still be fed after the buttons have come.
        player.PlayToTheEnd();
    }

    /// <summary>Decorating, with the glaze chosen and nothing yet painted.</summary>
    private ImageDrawer ChooseGlaze()
    {
        // With no strokes of its own the player leaves the cookie unpainted, and three touchable
        // tools are the sign that decorating is ready for use.
        var player = Enter(new CookiesPlayer(_app) { Strokes = 0 });
        player.PlayUntil(() => _app.Touchable<UIToolbarMainPanelElement>().Count == 3);
        _app.Tap(_app.Touchable<UIToolbarMainPanelElement>().Find(tool => tool.Type == ToolbarPanelType.Colors)!);
        _app.Wait(0.5);
        return _app.Touchable<ImageDrawer>()[0];
    }

    /// <summary>
    /// Goes through the texture row by row with one running number: in a texture 200 wide, 450 is
    /// column 50 of row 2. Any alpha above 0 counts as painted, however faint.
    /// </summary>
    private static int Painted(Texture texture) =>
        Enumerable.Range(0, texture.Width * texture.Height).Count(i => texture[i % texture.Width, i / texture.Width].A > 0);
}

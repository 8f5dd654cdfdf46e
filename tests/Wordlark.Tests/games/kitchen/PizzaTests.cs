/*
 * Plays the pizza game as a child would, from choosing a base through rolling, sauce, toppings,
 * oven and cutting to feeding Zure. A PizzaPlayer enters the scene and plays on until a condition
 * holds; the test then finishes the game with it or takes over with its own taps, drags and
 * slides. Nodes are looked up in the live scene, so that has to be entered first. The layout tests
 * run an app of their own at each sheet shape, and gather faults as text so that one failure
 * reports them together.
 */
using Wordlark.Core;
using Wordlark.Study;
using Wordlark.Games.Kitchen;
using Wordlark.Games.Pizza;
using Wordlark.Ui;

namespace Wordlark.Tests.Games;

public sealed class PizzaTests : IDisposable
{
    private const string Own = "games/pizza/";

    private readonly TestApp _app = TestApp.WithNewChild();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Indexed without a check, so it throws in a scene that has no cutting stage.
    /// </summary>
    private CutStage Board => _app.Scene.Descendants<CutStage>()[0];

    /// <summary>
    /// The scene holds more than one Pizza; the one that takes no sauce is the one that takes
    /// toppings. Find returns null when there is none, and a test would then fail at its first use.
    /// </summary>
    private Pizza ToppingPizza => _app.Scene.Descendants<Pizza>().Find(pizza => !pizza.IsSaucable)!;

    /// <summary>
    /// The cases go from no rubbish among six good toppings to twelve pieces against two, one for
    /// each of Zure's three reactions.
    /// </summary>
    [Theory]
    [InlineData(0, 6, 0, "pleased")]
    [InlineData(1, 4, 3, "burping")]
    [InlineData(2, 2, 12, "disgusted")]
    public void Every_piece_of_a_pizza_tastes_of_all_the_rubbish_on_it(int shape, int food, int rubbish, string reaction)
    {
        var player = new PizzaPlayer(_app) { Shape = shape, Food = food, Rubbish = rubbish };
        player.Enter();

        player.PlayUntil(() => Board.Pieces.Count == 4, limit: 300);
        Assert.Equal(rubbish, ToppingPizza.GetBadElements);
        // The rubbish is not shared out among the pieces: with 12 on the pizza, each of the four
        // carries 12.
        Assert.All(Board.Pieces, piece => Assert.Equal(rubbish, piece.BadElements));

        // Both cut lines must be gone and the pieces free of each other. The game must not be over
        // at that point, since nothing has been eaten yet.
        player.PlayUntil(() => _app.Touchable<SwipeChecker>().Count == 0 && Board.Pieces.All(piece => piece.IsFree));
        _app.Wait(1.2);
        Assert.False(_app.IsGameOver);

        player.PlayToTheEnd();
        Assert.Equal(reaction, player.Zure!.LastReaction);
        _app.Wait(2.5);
        // The pleased case has no sound to check here; the other two each have their own clip.
        if (reaction != "pleased")
            Assert.Contains(Own + (reaction == "burping" ? "Burp" : "IWannaPuke"), _app.Heard);
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void The_toppings_are_large_each_thing_lies_on_one_surface_and_Zure_shows_from_the_chest_up_and_ends_whole(
        int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        var player = new PizzaPlayer(app);
        player.Enter();
        var view = app.Stage.Camera.View;
        var band = Hud.Height * view.Height / app.Scene.Canvas.Size.Y;
        // A set, because the same fault may be met at many ticks. Each text has the form "what at
        // where", and the part before " at " is what groups the faults in the final report, so a
        // new message needs that form too.
        var (gap, faults) = (view.Height / 40, new SortedSet<string>());
        var meal = app.Scene.Descendants<Meal>()[0];
        // Empty nodes that follow two named parts of Zure, so that their positions can be read
        // while he moves.
        var (chest, tail) = (player.Zure!.Follow("butterfly", new Node()), player.Zure.Follow("tail-tip", new Node()));
        // Must be attached before the game is played: the checks run at each tick from here to the
        // end, and so catch a fault that shows only for a moment.
        app.Ticked += () =>
        {
            // The one chosen shrinks away from the menu, and comes back when another is chosen.
            foreach (var topping in app.Touchable<MenuElement>(each => each.Children[0] is { IsTweening: false, Alpha: > 0 }))
            {
                var picture = topping.Descendants<Image>()[^1].WorldRect;
                // A topping's picture must be at least a ninth of the view's height, and the
                // topping itself a twentieth of that height (two gaps) from the left edge.
                if (picture.Height < view.Height / 9 || topping.WorldRect.Left < view.Left + (2 * gap))
                    faults.Add($"a topping at {topping.WorldRect}, its picture {picture.Height} high");
            }

            foreach (var plate in app.Visible<PlateWithTopping>(plate => plate.Alpha > 0))
            {
                if (plate.WorldRect.Right > view.Right || plate.WorldRect.Left < view.Left)
                    faults.Add($"the plate at {plate.WorldRect}");
            }

            // What stands on the table lies wholly on a cloth or wholly beside it, never across its edge.
            var held = app.Stage.Input.Pointers.Select(pointer => pointer.Dragged).ToList();
            // Things that are dragged, moving or fading are left out, since they may rightly cross
            // a cloth's edge on their way.
            var things = app.Visible<Node>(node => node is PizzaBase or ToppingMenuController or PlateWithTopping or Sauce or Spoon)
                .Where(node => !node.IsTweening && node.Alpha > 0.99f && !held.Contains(node)).ToList();
            foreach (var cloth in Cloths(app))
            {
                // Overlapping a cloth without being contained in it is what lying across its edge
                // means.
                foreach (var thing in things.Where(thing => cloth.Overlaps(thing.WorldRect) && !cloth.Contains(thing.WorldRect)))
                    faults.Add($"the {thing.GetType().Name} at {thing.WorldRect} across the cloth's edge at {cloth}");
            }

            var zure = player.Zure!.WorldRect;
            // Judged only while he asks with pieces left and both he and the table stand still; on
            // the way in or out these distances do not hold.
            if (meal.IsAsking && player.Zure.PieceCount > 0 && !player.Zure.IsTweening && !meal.Table.IsTweening)
            {
                if (zure.Top > view.Top - band - gap)
                    faults.Add($"Zure asking at {zure}");
                // His chest must clear the table's top by a tenth of his own height, and the tail
                // tip must stay as far below it.
                if (chest.WorldPosition.Y < meal.Table.WorldRect.Top + (zure.Height / 10))
                    faults.Add($"Zure's chest at {chest.WorldPosition} behind the table at {meal.Table.WorldRect}");
                // No stray tip of his tail pokes over the table's edge.
                if (tail.WorldPosition.Y > meal.Table.WorldRect.Top - (zure.Height / 10))
                    faults.Add($"Zure's tail at {tail.WorldPosition} over the table at {meal.Table.WorldRect}");
            }

            // Matches only when exactly one set of end buttons is visible and has come to rest.
            if (app.Visible<GameOverButtons>() is [var ending] && !ending.IsTweening)
            {
                if (ending.WorldRect.Overlaps(zure))
                    faults.Add($"Zure at {zure} under the end buttons at {ending.WorldRect}");
                if (ending.WorldRect.Top > view.Top - (view.Height / 60))
                    faults.Add($"the end buttons at {ending.WorldRect}, against the top edge");
            }
        };

        player.PlayToTheEnd();
        app.Wait(1);

        Assert.True(app.IsGameOver);
        // One of each kind of fault, where it was first seen.
        Assert.True(faults.Count == 0, string.Join('\n', faults.DistinctBy(fault => fault.Split(" at ")[0])));
        // Fed, he stands whole on his floor: the table has sunk below his feet.
        var (fed, table) = (player.Zure!.WorldRect, meal.Table.WorldRect);
        Assert.True(table.Top <= fed.Bottom && fed.Bottom > view.Bottom, $"Zure at {fed} behind the table at {table}");
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void The_kitchen_is_furnished_right_of_Zure_with_each_piece_whole_and_clear_of_him_and_the_buttons(
        int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        var player = new PizzaPlayer(app);
        player.Enter();
        var view = app.Stage.Camera.View;
        var faults = new List<string>();

        // Run at two moments, as Zure and the buttons differ between the welcome and the end; the
        // text passed in tells which one failed.
        void Look(string when)
        {
            var zure = player.Zure!.WorldRect;
            var furniture = app.Visible<Prop>().Select(piece => piece.WorldRect).ToList();
            var buttons = app.Visible<BackRestartNext>().Select(each => each.WorldRect)
                .Concat(app.Visible<GameOverButtons>().Select(each => each.WorldRect)).ToList();
            foreach (var piece in furniture)
            {
                // Each piece must be wholly in view and touch neither Zure nor a button.
                if (!view.Contains(piece) || piece.Overlaps(zure) || buttons.Exists(piece.Overlaps))
                    faults.Add($"{when}: a piece at {piece}, Zure at {zure}, the view {view}");
            }

            // On a wide screen the wall and floor right of him are not left bare.
            var room = view.Right - zure.Right;
            var (covered, edge) = (0f, zure.Right);
            // Sweeps from left to right and adds only what reaches beyond the edge covered so far,
            // so overlapping pieces are not counted twice. From edge 0, pieces at 0 to 3 and 2 to
            // 5 add 3 and then 2. Both new values are worked out from the old edge before either
            // is assigned.
            foreach (var piece in furniture.Where(piece => piece.Left >= zure.Right).OrderBy(piece => piece.Left))
                (covered, edge) = (covered + Math.Max(0, piece.Right - Math.Max(edge, piece.Left)), Math.Max(edge, piece.Right));
            // Only views wider than one and a half times their height are held to this: two fifths
            // of the room must be furnished.
            if (view.Width > 1.5f * view.Height && covered < 0.4f * room)
                faults.Add($"{when}: {covered} of the {room} right of Zure furnished");
        }

        app.Wait(2);
        Look("at the welcome");
        player.PlayToTheEnd();
        app.Wait(3);
        Look("at the end");

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// At the meal each of the four pieces the child taps is drawn more than a ninth of the view across and tall, apart from
    /// the others, on the cloth, which shows whole, and clear of Zure and of the top band.
    /// </summary>
    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void At_the_meal_the_pieces_are_large_apart_on_the_cloth_and_clear_of_Zure_and_the_top_band(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        var player = new PizzaPlayer(app);
        player.Enter();
        var meal = app.Scene.Descendants<Meal>()[0];
        player.PlayUntil(() => meal.IsAsking, limit: 300);
        // Gives the pieces and the table time to come to rest before they are measured.
        app.Wait(1);
        var view = app.Stage.Camera.View;
        var band = Hud.Height * view.Height / app.Scene.Canvas.Size.Y;
        var (zure, cloth) = (player.Zure!.WorldRect, meal.Cloth.WorldRect);
        static string Edges(Rect rect) => $"({rect.Left:F2}, {rect.Bottom:F2})-({rect.Right:F2}, {rect.Top:F2})";

        // What each piece draws of its square, in the screen's pixels and in the world.
        var pieces = app.Touchable<PizzaPiece>().ConvertAll(piece =>
        {
            var box = piece.WorldRect;
            // Drawn at the size the piece has on the screen: its share of the view times the
            // screen's pixels.
            var picture = Snapshot.Of(piece, (int)(box.Width / view.Width * width), (int)(box.Height / view.Height * height));
            // Only pixels more than half opaque count, so a wedge is measured by its shape and not
            // by its square. A piece that drew nothing would make Min throw.
            var drawn = Enumerable.Range(0, picture.Width).SelectMany(x => Enumerable.Range(0, picture.Height)
                .Where(y => picture[x, y].A > 0.5f).Select(y => (x, y))).ToList();
            var (left, bottom) = (drawn.Min(p => p.x), drawn.Min(p => p.y));
            // Both end pixels belong to the piece, hence the one added: columns 3 to 7 are five
            // across.
            var (across, tall) = (drawn.Max(p => p.x) - left + 1, drawn.Max(p => p.y) - bottom + 1);
            var pixel = box.Size / new Vector2(picture.Width, picture.Height);
            // Scales the pixel bounds back to world units, so that they can be compared with the
            // cloth, Zure and the view.
            return (across, tall, rect: new Rect(box.Min + (new Vector2(left, bottom) * pixel), new Vector2(across, tall) * pixel));
        });

        Assert.Equal(4, pieces.Count);
        Assert.All(pieces, piece =>
        {
            // The smaller side counts, with a twentieth to spare: at a height of 900 pixels it
            // must reach 105.
            Assert.True(Math.Min(piece.across, piece.tall) >= 1.05f * height / 9, $"a piece {piece.across} by {piece.tall} px");
            Assert.True(view.Contains(cloth) && cloth.Contains(piece.rect) && !piece.rect.Overlaps(zure) && piece.rect.Top < view.Top - band,
                $"a piece {Edges(piece.rect)}, the cloth {Edges(cloth)}, Zure {Edges(zure)}, the view {Edges(view)}, band {band:F2}");
            // Each piece overlaps itself, so exactly one match means that it touches none of the
            // others.
            Assert.Single(pieces, other => other.rect.Overlaps(piece.rect));
        });
    }

    /// <summary>The cloths on the table that show now, whole, where they stand still.</summary>
    private static IEnumerable<Rect> Cloths(TestApp app) => app.Visible<Image>(image =>
            image.Picture.Name is "games/pizza/cloth" or "games/pizza/mat" && image.Alpha > 0.99f && !image.IsTweening
            && image.Parent is { IsTweening: false })
        .Select(image => image.WorldRect);

    [Fact]
    public void The_game_counts_as_completed_at_the_second_cut_before_a_piece_is_eaten()
    {
        var device = new HeadlessDevice();
        // Set up on the device before the app is made from it, so that the app's events are
        // recorded from the start.
        var server = new RecordingServer(device);
        using var app = TestApp.WithNewChild(device);
        var player = new PizzaPlayer(app);
        app.Open(Scenes.MainMenu);
        new MainMenuPlayer(app).Start(player.Scene);

        player.PlayUntil(() => app.Scene.Descendants<Meal>()[0].IsAsking, limit: 300);
        // All four pieces are still there, which shows that the completion reported below owes
        // nothing to eating.
        Assert.Equal(4, player.Zure!.PieceCount);
        app.Tap(Icon.Back);
        app.WaitUntil(() => server.Events("game_leave").Count > 0);

        Assert.Matches("^game_leave name=PizzaGameScene .*completed=1", server.Events("game_leave")[0]);
    }

    [Fact]
    public void A_press_on_the_empty_plate_puts_nothing_on_the_pizza()
    {
        var player = new PizzaPlayer(_app);
        player.Enter();
        // Plate and menu can both be touched, but no topping has been chosen, so the plate is
        // still empty.
        player.PlayUntil(() => _app.Touchable<PlateWithTopping>().Count > 0 && _app.Touchable<MenuElement>().Count > 0);
        _app.Wait(0.5);

        _app.Drag(_app.Touchable<PlateWithTopping>()[0], ToppingPizza);
        _app.Wait(0.2);

        Assert.Equal(0, ToppingPizza.Count);
        // The tick is the way on to the next stage and must not be offered for a bare pizza.
        Assert.DoesNotContain(_app.Touchable<RoundButton>(), button => button.Icon == Icon.Tick);
    }

    [Fact]
    public void A_tap_on_the_plate_lays_a_piece_of_its_topping_on_the_pizza()
    {
        var player = new PizzaPlayer(_app);
        player.Enter();
        // The list pattern asks for exactly one plate, at rest, so that the taps do not chase a
        // moving one.
        player.PlayUntil(() => _app.Touchable<MenuElement>().Count > 0 && _app.Touchable<PlateWithTopping>() is [{ IsTweening: false }]);
        _app.Tap(_app.Touchable<MenuElement>()[0]);
        _app.Wait(0.5);

        _app.Tap(_app.Touchable<PlateWithTopping>()[0]);
        _app.Tap(_app.Touchable<PlateWithTopping>()[0]);
        _app.Wait(1);

        Assert.Equal(2, ToppingPizza.Count);
        // The first child is skipped because it is not a topping: a pizza has one child more than
        // its Count.
        Assert.All(ToppingPizza.Children.Skip(1), piece => Assert.True(ToppingPizza.WorldRect.Contains(piece.WorldPosition)));
        Assert.Contains(_app.Touchable<RoundButton>(), button => button.Icon == Icon.Tick);
    }

    [Fact]
    public void The_sixtieth_topping_ends_the_stage_and_the_tick_cannot_end_it_again()
    {
        // Five more than the pizza takes, so it is the limit and not the player that ends the
        // stage.
        var player = new PizzaPlayer(_app) { Food = Pizza.MaxObjectOnPizza + 5 };
        player.Enter();
        var ends = 0;
        player.PlayUntil(() => _app.Touchable<PlateWithTopping>().Count > 0);
        // Listening starts before any topping is laid, so no end can be missed.
        ToppingPizza.EndToppingStage.Listen(ToppingPizza, () => ends++);

        player.PlayUntil(() => ends > 0, limit: 300);
        Assert.Equal(Pizza.MaxObjectOnPizza, ToppingPizza.Count);
        _app.Wait(0.2);
        // The extra one is the pizza's own first child; no topping beyond the limit has been left
        // lying on it.
        Assert.Equal(Pizza.MaxObjectOnPizza + 1, ToppingPizza.Children.Count(piece => piece.IsLive));
        Assert.Contains(Own + "ItWasGood", _app.Heard);
        // Asks for the next stage by hand after it has already ended; the count must stay at one.
        ToppingPizza.NextStage();
        Assert.Equal(1, ends);

        player.PlayToTheEnd();
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_spoon_dragged_out_of_the_window_stays_in_reach()
    {
        var player = new PizzaPlayer(_app);
        player.Enter();
        player.PlayUntil(() => _app.Touchable<Spoon>().Count > 0 && !_app.Touchable<Spoon>()[0].IsTweening);
        var view = _app.Stage.Camera.View;

        var spoon = _app.Touchable<Spoon>()[0];
        // The target lies five world units beyond the view's top right corner, so without a limit
        // the spoon would be carried out of sight.
        _app.Drag(spoon, view.Max + new Vector2(5, 5));

        Assert.True(view.Contains(spoon.WorldRect), "the whole spoon is in view");
        Assert.Contains(spoon, _app.Touchable<Spoon>());
    }

    [Fact]
    public void Only_the_first_tap_chooses_a_base()
    {
        var player = new PizzaPlayer(_app);
        player.Enter();
        player.PlayUntil(() => _app.Touchable<PizzaBase>().Count == 3);
        // Kept from before the first tap, since the bases on offer may change once one is chosen.
        var bases = _app.Touchable<PizzaBase>();

        _app.Tap(bases[2]);
        // Aimed at a spot and not at the node, so that the tap is made even if that base no longer
        // takes touches.
        _app.Tap(bases[0].WorldPosition);

        Assert.Equal(BaseType.Star, _app.Scene.Descendants<BaseMenu>()[0].Chosen!.BaseType);
    }

    [Fact]
    public void A_new_topping_cuts_off_the_word_still_to_come_from_the_last()
    {
        var player = new PizzaPlayer(_app);
        player.Enter();
        player.PlayUntil(() => _app.Touchable<MenuElement>().Count > 0);
        _app.Wait(0.5);
        var menu = _app.Touchable<MenuElement>();
        // The first and the last good topping in the menu, so that there are two different words
        // to tell apart.
        var (first, second) = (menu.Find(item => !item.Element.GetIsBad)!, menu.FindLast(item => !item.Element.GetIsBad)!);

        _app.Tap(first);
        // Follows at once, before the first word has been spoken. The four seconds after it give a
        // word that was not cut off time to be heard.
        _app.Tap(second);
        _app.Wait(4);

        // A word's clip is named after it, with hyphens in place of spaces.
        Assert.DoesNotContain("audio/" + first.Element.Word.Replace(' ', '-'), _app.Heard);
        Assert.Contains("audio/" + second.Element.Word.Replace(' ', '-'), _app.Heard);
        Assert.Equal(second.Element.Word, _app.Visible<PlateWithTopping>()[0].Word);
    }

    [Fact]
    public void A_pass_of_the_pin_beyond_four_fifths_turns_it_round_over_flatter_dough_until_the_third_ends_the_rolling()
    {
        var player = new PizzaPlayer(_app);
        player.Enter();
        player.PlayUntil(() => _app.Touchable<DoughSlider>() is [{ Pin.IsTweening: false }]);
        var dough = _app.Touchable<DoughSlider>()[0];
        // The slides below are given as fractions of the dough's height, which is the length of a
        // full pass.
        var height = dough.WorldRect.Size.Y;

        _app.Press(dough.Pin.WorldPosition);
        // 0.79 of the way is just short of the four fifths that end a pass, so nothing changes
        // yet.
        _app.Slide(dough.Pin.WorldPosition + new Vector2(0, 0.79f * height));
        Assert.Equal((0, false), (dough.CurrentDoughState, dough.IsReversed));

        // Brings the pin to 0.82 and ends the first pass. The direction flips and the value is
        // measured from the other end: 1 - 0.82 = 0.18.
        _app.Slide(dough.Pin.WorldPosition + new Vector2(0, 0.03f * height));
        Assert.Equal((1, true), (dough.CurrentDoughState, dough.IsReversed));
        Assert.Equal(0.18f, dough.Value, 0.01f);

        // Going back, 0.18 + 0.8 = 0.98 ends the second pass and leaves 0.02. The slide after it
        // reaches 0.82 and ends the third, all in one press.
        _app.Slide(dough.Pin.WorldPosition - new Vector2(0, 0.8f * height));
        Assert.Equal((2, false, false), (dough.CurrentDoughState, dough.IsReversed, dough.IsDone));
        _app.Slide(dough.Pin.WorldPosition + new Vector2(0, 0.8f * height));
        _app.Release();
        Assert.True(dough.IsDone);
    }

    /// <summary>
    /// The second case runs straight across its line, and the last goes more sideways than upright.
    /// The even diagonal (1, 1) cuts the vertical line but not the horizontal one, so a tie counts
    /// as upright.
    /// </summary>
    [Theory]
    [InlineData(DirectionType.Horizontal, 1.5f, 0.2f, true)]
    [InlineData(DirectionType.Horizontal, 0.3f, 1.5f, false)]
    [InlineData(DirectionType.Horizontal, 1f, 1f, false)]
    [InlineData(DirectionType.Vertical, 1f, 1f, true)]
    [InlineData(DirectionType.Vertical, 1.2f, -0.9f, false)]
    public void A_swipe_cuts_only_along_its_line(DirectionType direction, float dx, float dy, bool cuts)
    {
        ReachTheCut();
        var line = _app.Touchable<SwipeChecker>().Find(line => line.Direction == direction)!;
        // Starts one unit before the line's middle, to its left or below it, so that the stroke
        // passes over the middle.
        var start = line.WorldRect.Centre + (direction == DirectionType.Horizontal ? new Vector2(-1, 0) : new Vector2(0, -1));

        _app.Drag(start, start + new Vector2(dx, dy));
        _app.Wait(0.5);

        Assert.Equal(cuts, !line.IsLive);
        // One swipe marks all four pieces as cut, even though the other line is still to come.
        Assert.Equal(cuts, Board.Pieces.All(piece => piece.IsCut));
        if (cuts)
        {
            // The next hint's finger starts on the line still to cut.
            var other = _app.Touchable<SwipeChecker>().Single();
            _app.WaitUntil(() => _app.Visible<TutorialFinger>().Count > 0, limit: 2);
            Assert.True(other.WorldRect.Contains(_app.Visible<TutorialFinger>()[0].WorldPosition));
        }
    }

    [Fact]
    public void The_cut_lines_come_with_the_pieces_and_a_cut_hint_needs_no_idle_wait()
    {
        var player = new PizzaPlayer(_app);
        player.Enter();
        player.PlayUntil(() => _app.Touchable<OvenButton>().Count > 0, limit: 300);
        // At the oven the lines must not exist at all, not merely be hidden.
        Assert.Empty(_app.Scene.Descendants<SwipeChecker>());

        player.PlayUntil(() => Board.Pieces.Count == 4);
        Assert.Equal(2, _app.Touchable<SwipeChecker>().Count);
        // Half a second is far less than the idle wait that other hints need, so a finger seen now
        // did not come from that wait.
        _app.Wait(0.5);
        Assert.NotEmpty(_app.Visible<TutorialFinger>());
    }

    [Fact]
    public void No_hint_comes_while_Zure_welcomes_the_child_and_one_comes_at_the_shapes_after_four_idle_seconds()
    {
        new PizzaPlayer(_app).Enter();
        var table = _app.Scene.Descendants<BaseMenu>()[0];
        var sawAHint = false;
        // Steps one frame at a time until the table becomes active, so that a hint showing only
        // briefly during the welcome is noticed.
        while (!table.Active)
        {
            sawAHint |= _app.Visible<TutorialFinger>().Count > 0;
            _app.Frame();
        }

        Assert.False(sawAHint);
        // One second short of the idle time there is no hint; the two seconds that follow go one
        // past it.
        _app.Wait(IdleHints.Seconds - 1);
        Assert.Empty(_app.Visible<TutorialFinger>());
        _app.Wait(2);
        Assert.NotEmpty(_app.Visible<TutorialFinger>());
    }

    [Theory]
    [InlineData("shapes")]
    [InlineData("dough")]
    [InlineData("sauce")]
    [InlineData("menu")]
    [InlineData("plate")]
    public void The_hint_of_a_step_comes_again_and_again_while_the_child_stays_idle(string step)
    {
        var player = new PizzaPlayer(_app);
        player.Enter();
        // Each step is named by the state in which the child could act next. Anything else means
        // the plate, which is ready once a chosen topping has put a word on it.
        player.PlayUntil(step switch
        {
            "shapes" => () => _app.Touchable<PizzaBase>().Count == 3,
            "dough" => () => _app.Touchable<DoughSlider>() is [{ Pin.IsTweening: false }],
            "sauce" => () => _app.Touchable<Spoon>() is [{ IsTweening: false }],
            "menu" => () => _app.Touchable<MenuElement>().Count > 0 && _app.Touchable<PlateWithTopping>() is [{ IsTweening: false }],
            _ => () => _app.Visible<PlateWithTopping>(plate => plate.Word is not null).Count > 0,
        }, limit: 300);
        if (step == "plate")
            _app.Wait(3);
        // A set of the finger nodes themselves, so one that stays for many ticks counts once and
        // the size is the number of hints.
        var fingers = new HashSet<TutorialFinger>();
        _app.Ticked += () => fingers.UnionWith(_app.Visible<TutorialFinger>());

        _app.Wait(20);

        // At least three within twenty seconds proves that the hint repeats; the upper bound keeps
        // it from coming without pause.
        Assert.InRange(fingers.Count, 3, 8);
    }

    [Fact]
    public void The_oven_button_lights_the_fire_only_once()
    {
        var player = new PizzaPlayer(_app);
        player.Enter();
        // Waits until the button has grown to its full size, so that the tap does not fall into
        // its appearing.
        player.PlayUntil(() => _app.Touchable<OvenButton>() is [{ Scale.X: >= 1 }]);
        var button = _app.Touchable<OvenButton>()[0];

        _app.Tap(button);
        _app.Wait(0.4);
        // A tap on the same spot, whether or not the button still takes touches; a second lighting
        // would sizzle twice.
        _app.Tap(button.WorldRect.Centre);

        Assert.Single(_app.Heard, clip => clip == "sounds/sizzle");
    }

    [Fact]
    public void A_full_spoon_takes_no_more_sauce_and_an_empty_one_spreads_none()
    {
        var player = new PizzaPlayer(_app);
        player.Enter();
        player.PlayUntil(() => _app.Touchable<Spoon>().Count > 0 && !_app.Touchable<Spoon>()[0].IsTweening);
        var (spoon, pot, pizza) = (_app.Touchable<Spoon>()[0], _app.Visible<Sauce>()[0], _app.Visible<Pizza>()[0]);

        _app.Drag(spoon, pizza);
        // Progress counts down the spoonfuls still needed, beginning at two, so an empty spoon
        // leaves it unchanged.
        Assert.Equal(2, pizza.Progress);
        _app.Drag(spoon, pot);
        // Moves the full spoon within the pot; a second dip would be heard as a second clip.
        _app.Drag(spoon, pot.WorldRect.Centre + new Vector2(0, 0.3f));
        Assert.Single(_app.Heard, clip => clip == Own + "SpoonInSauce");
        _app.Drag(spoon, pizza);
        Assert.Equal(1, pizza.Progress);
    }

    [Fact]
    public void A_tapped_spoon_dips_into_the_pot_and_then_spreads_its_sauce_on_the_pizza()
    {
        var player = new PizzaPlayer(_app);
        player.Enter();
        player.PlayUntil(() => _app.Touchable<Spoon>() is [{ IsTweening: false }]);
        var (spoon, pizza) = (_app.Touchable<Spoon>()[0], _app.Visible<Pizza>()[0]);

        _app.Tap(spoon);
        _app.Wait(1);
        Assert.True(spoon.IsFull);
        _app.Tap(spoon);
        _app.Wait(1);

        Assert.Equal((false, 1), (spoon.IsFull, pizza.Progress));
    }

    [Fact]
    public void A_spoon_dragged_through_the_pot_and_over_the_pizza_spreads_a_spoonful_without_being_let_go()
    {
        var player = new PizzaPlayer(_app);
        player.Enter();
        player.PlayUntil(() => _app.Touchable<Spoon>() is [{ IsTweening: false }]);
        var (spoon, pot, pizza) = (_app.Touchable<Spoon>()[0], _app.Visible<Sauce>()[0], _app.Visible<Pizza>()[0]);
        // The spot where the spoon can be taken hold of, which also serves as the resting point
        // between the slides. It is null if there is none, and the test then throws here.
        var home = _app.SpotOn(spoon)!.Value;

        _app.Press(home);
        // One press carries the spoon to the pot, back, over the pizza and back again. Filling and
        // spreading must therefore happen in passing, as there is no release between them.
        _app.Slide(pot.WorldRect.Centre, 0.8);
        _app.Slide(home, 0.8);
        _app.Slide(pizza.WorldRect.Centre, 0.8);
        _app.Slide(home, 0.8);
        _app.Release();

        Assert.Equal(1, pizza.Progress);
        Assert.Single(_app.Heard, clip => clip == Own + "SpoonInSauce");
    }

    [Fact]
    public void A_piece_let_go_away_from_the_mouth_jumps_back_and_Zure_shuts_his_mouth()
    {
        ReachTheCut();
        // Takes over the scene that ReachTheCut has opened, so it must not enter it again; it
        // makes the cuts and plays on to the meal.
        var player = new PizzaPlayer(_app);
        player.PlayUntil(() => _app.Touchable<PizzaPiece>().Count == 4 && IsAsking());
        _app.Wait(1);
        var piece = _app.Touchable<PizzaPiece>()[0];
        var home = piece.WorldPosition;

        _app.Press(home);
        // Goes away from the piece's place but not to the mouth; holding a piece is already enough
        // to open it.
        _app.Slide(home + new Vector2(0.5f, 1.5f));
        Assert.True(player.Zure!.Track.IsPlaying("open"));
        _app.Release();

        // Checked without any wait after the release: the piece is back at once and does not
        // glide.
        Assert.Equal(home, piece.WorldPosition);
        Assert.Equal(4, player.Zure.PieceCount);
        Assert.False(player.Zure.Track.IsPlaying("open"));
        bool IsAsking() => _app.Scene.Descendants<Meal>()[0].IsAsking;
    }

    [Fact]
    public void A_piece_tapped_once_Zure_asks_flies_into_his_mouth()
    {
        ReachTheCut();
        var player = new PizzaPlayer(_app);
        player.PlayUntil(() => _app.Touchable<PizzaPiece>().Count == 4 && _app.Scene.Descendants<Meal>()[0].IsAsking);
        _app.Wait(1);

        _app.Tap(_app.Touchable<PizzaPiece>()[0]);
        // Comes while the first piece is still on its way, so it must be ignored: one piece is
        // eaten and three remain.
        _app.Tap(_app.Touchable<PizzaPiece>()[1]);
        _app.Wait(1);

        Assert.Equal(3, player.Zure!.PieceCount);
        Assert.Equal(3, _app.Touchable<PizzaPiece>().Count);
    }

    /// <summary>
    /// Brings the shared app to the point where the four pieces lie on the board with both lines
    /// still uncut.
    /// </summary>
    private void ReachTheCut()
    {
        var player = new PizzaPlayer(_app);
        player.Enter();
        player.PlayUntil(() => Board.Pieces.Count == 4, limit: 300);
        _app.Wait(0.2);
    }

    /// <summary>Every topping's word, the longest too, keeps clear of the round ends of the pill it is written on.</summary>
    [Fact]
    public void Every_topping_word_keeps_a_tenth_of_its_pill_free_at_either_end()
    {
        var player = new PizzaPlayer(_app);
        player.Enter();
        player.PlayUntil(() => _app.Visible<PlateWithTopping>().Count > 0, limit: 300);
        var plate = _app.Visible<PlateWithTopping>()[0];
        var text = plate.Descendants<Text>().Single();
        // The pill is the first child of the node that also holds the text.
        var pill = text.Parent!.Children[0].WorldRect;
        Assert.All(ToppingElement.All, topping =>
        {
            // Set directly and not through the menu, so that words the menu does not offer in this
            // game are measured too.
            plate.ShowIngredientWord(topping);
            _app.Wait(0.5);
            // Converts the text's own width to world units by the scale of its box: letters 120
            // wide in a box of 200 that is 2 wide in the world are 1.2 long.
            var letters = text.TextSize.X * text.WorldRect.Width / text.Size.X;
            // Four fifths of the pill leaves a tenth free at each end if the word is centred.
            Assert.True(letters <= 0.8f * pill.Width, $"\"{topping.Word}\" {letters} long on a pill {pill.Width} long");
            // Keeps a long word from being made to fit by shrinking it to a third of the pill's
            // height or less.
            Assert.True(text.TextSize.Y * text.WorldRect.Height / text.Size.Y > pill.Height / 3, $"\"{topping.Word}\" small");
        });
    }

    [Fact]
    public void Every_topping_word_is_a_course_word_with_its_picture_and_voice()
    {
        // Names are made distinct first because ToDictionary throws on a repeated key.
        var course = ShippedCourse.Read().Words().DistinctBy(word => word.Name).ToDictionary(word => word.Name);
        Assert.All(ToppingElement.All, topping =>
        {
            Assert.True(course.TryGetValue(topping.Word, out var word), topping.Word);
            Assert.Equal(word.PicturePath(), topping.GetPlate.Name);
            // Loading the clip and asking for a length above zero shows that there is sound in it,
            // not just a path.
            Assert.True(AudioClip.Load(word.AudioPath()).Length > 0, topping.Word);
        });
        Assert.Equal(10, ToppingElement.All.Count(topping => topping.GetIsBad));
    }
}

/*
 * Plays the picture game in a sand pit headlessly and checks its rewards, its rubbing and its
 * layout. A SandPlayer drives the game through a TestApp, while the tests that need exact touches
 * take an entered game from Entered and press, slide and release at fractions of the pit's
 * rectangle. Pit layers are read with SandAt, where 1 is sand still lying and 0 is sand rubbed
 * away, and layer 0 is the front one. Listeners for reports, coins and fingers must be attached
 * before play starts, since they gather only what happens afterwards.
 */
using Wordlark.Core;
using Wordlark.Games.FindInTheSand;
using Wordlark.Tests.Ui;
using Wordlark.Ui;

namespace Wordlark.Tests.Games;

public sealed class SandTests
{
    private const string Rubbing = "games/sand/SandLongMove", DigDeeper = "games/sand/DigDeeper";

    /// <summary>
    /// The first number is how many words the child keeps, and null leaves the new child's words
    /// alone. The second is the number of pictures then expected: 4 for null, 2 for two kept words,
    /// and 0 for none, where the round must still reach its end.
    /// </summary>
    [Theory]
    [InlineData(null, 4)]
    [InlineData(2, 2)]
    [InlineData(0, 0)]
    public void Every_hidden_picture_found_is_reported_known_and_pays_its_coin_and_the_round_may_be_short(int? kept, int words)
    {
        var device = new HeadlessDevice();
        // The server listens on the same device the app is built on, so it has to exist before the
        // app for the leave event to reach it.
        var server = new RecordingServer(device);
        using var app = TestApp.WithNewChild(device);
        if (kept is { } count)
            app.KeepWords(count);
        // Recording starts before the menu is opened, so that no report of the round is missed.
        var answers = app.RecordReports();
        app.Open(Scenes.MainMenu);
        new MainMenuPlayer(app).Start(Scenes.FindInTheSand);

        new SandPlayer(app).PlayToTheEnd();

        // Two words must give exactly "++"; a missed, doubled or wrong report changes the string.
        Assert.Equal(new string('+', words), string.Concat(answers));
        Assert.Equal(words * app.RewardOf(Scenes.FindInTheSand), app.Child.CoinCount);
        Assert.Equal(words, app.Visible<EndItem>(item => item.IsButton).Count);
        // Only pictures that sit directly in a Box are counted as the shelf's. The two counts
        // together mean that as many are live as words were found, and that none of the live ones
        // is tinted.
        var shelf = app.Scene.Descendants<ItemMenuController>().Single().Descendants<Image>().FindAll(image => image.Parent is Box);
        Assert.Equal(words, shelf.Count(image => image.IsLive));
        Assert.Equal(words, shelf.Count(image => image.IsLive && image.Color == Color.White));
        app.PressAtEnd(Icon.Back);
        // Exactly one leave event is allowed, and a round without a single word leaves with
        // completed=0.
        Assert.EndsWith($"completed={(words > 0 ? 1 : 0)}", Assert.Single(server.Events("game_leave")));
    }

    [Fact]
    public void The_end_says_each_word_and_pays_its_coin_one_by_one_and_then_each_word_is_a_button()
    {
        using var app = TestApp.WithNewChild();
        var counts = new List<int>();
        // A balance is noted only when it differs from the last one noted, so the list holds its
        // steps in order. With a reward of 1 it must be 0, 1, 2, 3, 4; two coins paid within one
        // tick would skip a step and fail.
        app.Ticked += () =>
        {
            if (counts.Count == 0 || counts[^1] != app.Child.CoinCount)
                counts.Add(app.Child.CoinCount);
        };

        new SandPlayer(app).PlayToTheEnd();

        var reward = app.RewardOf(Scenes.FindInTheSand);
        Assert.Equal(Enumerable.Range(0, 5).Select(coins => coins * reward), counts);
        var heard = app.Heard.ToList();
        // Counting starts at the last praise clip, so words spoken during the round are left out.
        // The praise itself is under "games/" and does not count among the four.
        var end = heard.LastIndexOf("games/sand/YesYouDidIt");
        Assert.Equal(4, heard.Skip(end).Count(clip => clip.StartsWith("audio/", StringComparison.Ordinal)));
        var card = app.Visible<EndItem>()[2];
        app.Tap(card);
        Assert.Equal(card.Content.Word.GetWord.AudioPath(), app.Heard.Last());
    }

    [Fact]
    public void A_picture_tapped_again_during_its_flight_is_found_once()
    {
        using var app = TestApp.WithNewChild();
        var answers = app.RecordReports();
        var player = new SandPlayer(app);
        player.Enter();
        player.PlayUntil(() => player.Showing.Count > 0);
        // The place is read once, before the first tap, because the picture flies off when found
        // and the later taps must still land where it lay.
        var spot = player.Showing[0].WorldRect.Centre;

        app.Tap(spot);
        app.Tap(spot);
        app.Wait(0.2);
        app.Tap(spot);

        Assert.Equal("+", string.Concat(answers));
        Assert.Single(app.Scene.Descendants<GameElement>(), element => element.IsFound);
        // The rest of the round is played to show that the extra taps upset nothing: one "+" from
        // the taps and three more make four.
        player.PlayToTheEnd();
        Assert.Equal("++++", string.Concat(answers));
    }

    [Fact]
    public void A_fast_drag_across_the_pit_leaves_no_gap()
    {
        using var app = Entered(out var pit);
        var (from, to) = (pit.WorldRect.At(new(0.05f, 0.5f)), pit.WorldRect.At(new(0.95f, 0.55f)));

        // Slides of zero seconds jump from end to end in one move, so the pit has to fill in the
        // way between the two points itself. The 41 samples lie a fortieth of the way apart, both
        // ends included.
        app.Press(from);
        app.Slide(to, seconds: 0);
        app.Slide(from, seconds: 0);
        app.Release();

        Assert.All(Enumerable.Range(0, 41), i => Assert.Equal(0, pit.Layers[0].SandAt(Vector2.Lerp(from, to, i / 40f))));
    }

    [Fact]
    public void A_stroke_rubs_one_layer_and_moves_forward_only_where_a_nearer_layer_still_has_sand()
    {
        using var app = Entered(out var pit);
        var (left, right) = (pit.WorldRect.At(new(0.2f, 0.5f)), pit.WorldRect.At(new(0.8f, 0.5f)));
        var below = pit.WorldRect.At(new(0.8f, 0.2f));
        // The first stroke clears the front layer along the middle line. The second starts where
        // the front is already clear, so it rubs the middle layer and leaves the back one whole.
        // When it slides down to where the front still has sand, it takes the front there and
        // leaves the middle alone.
        app.Drag(left, right);
        var (front, middle, back) = (pit.Layers[0], pit.Layers[1], pit.Layers[2]);

        app.Press(left);
        app.Slide(right);
        Assert.Equal(0, middle.SandAt(Vector2.Lerp(left, right, 0.5f)));
        Assert.Equal(1, back.SandAt(Vector2.Lerp(left, right, 0.5f)));
        app.Slide(below);
        app.Release();

        Assert.Equal(0, front.SandAt(below));
        Assert.Equal(1, middle.SandAt(below));
        Assert.Equal(1, back.SandAt(right));
    }

    [Fact]
    public void A_picture_is_picked_only_through_a_clear_spot_in_every_layer_in_front_of_it()
    {
        using var app = Entered(out var pit);
        // The deepest picture is chosen so that the loop below has the most layers to go through.
        var element = app.Scene.Descendants<GameElement>().MaxBy(Depth)!;
        var spot = element.WorldRect.Centre;
        var depth = Depth(element);
        // Counts the layers before the picture that still have sand at its centre; at depth 3
        // those are the places 0, 1 and 2.
        var covering = pit.Layers.Count(layer => layer.SandAt(spot) == 1 && depth > layer.GetLayerPlace);

        for (var layer = 0; layer < covering; layer++)
        {
            // Each round first taps in vain, then clears one layer with a short stroke from the
            // same spot. After as many rounds as there were covering layers, the tap must pick the
            // picture.
            app.Tap(spot);
            Assert.False(element.IsFound);
            app.Drag(spot, spot + new Vector2(0.05f, 0), seconds: 0.1);
        }
        app.Tap(spot);

        Assert.True(element.IsFound);
        // Shows that sand lay on the spot in each layer in front, so that none was passed over
        // untested.
        Assert.Equal(depth, covering);
    }

    [Fact]
    public void A_tap_in_a_thin_pictures_box_near_the_picture_picks_it_and_one_far_from_it_rubs()
    {
        using var app = Entered(out var pit);
        var content = app.Scene.Descendants<GameElement>().First().Content with { Sprite = Art.Load("pictures/lizard") };
        var lizard = pit.Hide(content, rank: 0, at: Vector2.Zero, height: 120);
        app.Frame();
        var (middle, corner) = (lizard.WorldRect.Centre, lizard.WorldRect.At(new(0.98f, 0.98f)));
        // One stroke from corner to corner through the middle clears the sand over the diagonal. A
        // corner tap that then fails does so because it is far from the drawn lizard, not because
        // sand covers it.
        app.Press(corner);
        app.Slide(middle, 0.2);
        app.Slide(lizard.WorldRect.At(new(0.02f, 0.02f)), 0.2);
        app.Release();

        app.Tap(corner);
        Assert.False(lizard.IsFound);
        app.Tap(middle);

        Assert.True(lizard.IsFound);
    }

    [Fact]
    public void A_cancelled_touch_ends_the_stroke_and_its_rubbing_sound()
    {
        using var app = Entered(out var pit);
        var (from, to, next) = (pit.WorldRect.At(new(0.2f, 0.3f)), pit.WorldRect.At(new(0.5f, 0.3f)), pit.WorldRect.At(new(0.8f, 0.7f)));

        app.Press(from);
        app.Slide(to);
        Assert.Contains(app.Device.Speaker.Audible, clip => clip.Name == Rubbing);
        // No release follows the cancel, so the stroke and its looping sound have to end by the
        // cancel alone.
        app.Stage.Input.CancelAll();
        app.Frame();
        Assert.DoesNotContain(app.Device.Speaker.Audible, clip => clip.Name == Rubbing);

        app.Press(next);
        app.Slide(next + new Vector2(0.1f, 0));
        app.Release();
        // Halfway between the old stroke's end and the new one's start the sand must be whole,
        // which shows that the two were not joined by a line.
        Assert.Equal(1, pit.Layers[0].SandAt(Vector2.Lerp(to, next, 0.5f)));
    }

    [Fact]
    public void The_child_is_told_to_dig_deeper_once_a_touch_after_three_seconds_of_rubbing()
    {
        using var app = Entered(out var pit);
        var (a, b) = (pit.WorldRect.At(new(0.3f, 0.4f)), pit.WorldRect.At(new(0.7f, 0.6f)));
        int Said() => app.Heard.Count(clip => clip == DigDeeper);

        // Within one touch, 2.5 seconds of rubbing say nothing, 3.5 say the line once, and 7.5
        // still only once. The next touch counts from zero, and its 3.5 seconds bring the second
        // line.
        app.Press(a);
        app.Slide(b, 2.5);
        Assert.Equal(0, Said());
        app.Slide(a, 1);
        Assert.Equal(1, Said());
        app.Slide(b, 4);
        app.Release();
        // A new touch on sand not yet rubbed, where no picture can be picked.
        app.Drag(pit.WorldRect.At(new(0.1f, 0.15f)), pit.WorldRect.At(new(0.9f, 0.15f)), 3.5);

        Assert.Equal(2, Said());
    }

    [Fact]
    public void An_idle_child_is_shown_a_rubbing_finger_that_a_touch_takes_away_and_that_comes_again_while_idle()
    {
        using var app = Entered(out var pit);
        var fingers = new HashSet<Node>();
        // The set keeps each finger node seen at any tick, so a finger that returns as a new node
        // raises the count to 2 though the first is gone.
        app.Ticked += () => fingers.UnionWith(app.Visible<Wordlark.Core.TutorialFinger>());

        // The finger comes between 3.5 and 4.5 seconds of idling, and the tap starts that wait
        // over. The 0.8 seconds between show that the finger moves and does not just stand in the
        // pit.
        app.Wait(3.5);
        Assert.Empty(fingers);
        app.Wait(1);
        var finger = Assert.Single(fingers);
        var start = finger.WorldPosition;
        app.Wait(0.8);
        Assert.True(pit.WorldRect.Contains(start) && Vector2.Distance(start, finger.WorldPosition) > 0.5f);
        app.Tap(pit.WorldRect.At(new(0.5f, 0.5f)));
        Assert.Empty(app.Visible<Wordlark.Core.TutorialFinger>());
        app.Wait(3.5);
        Assert.Single(fingers);
        app.Wait(1);

        Assert.Equal(2, fingers.Count);
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void At_every_shape_ZiZeva_and_the_beach_things_stand_whole_the_sun_keeps_off_back_and_the_end_cards_lie_on_the_sand(
        int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        var player = new SandPlayer(app);
        player.Enter();
        app.Wait(1);
        var view = app.Stage.Camera.View;
        // Clear of the sides by a margin, and of the top; what stands on the beach may stand low.
        var (margin, top) = (view.Height / 40, view.Top - view.Height / 100);
        // Faults are gathered rather than asserted one by one, so that a failing shape names
        // everything that stands wrong.
        List<string> wrong = [];
        var host = app.Visible<Cast.ZiZeva>().Single().WorldRect;
        if (!Whole(host))
            wrong.Add($"ZiZeva {host}");
        var props = app.Visible<Image>(image => image.Picture.Name.StartsWith("games/sand/props/", StringComparison.Ordinal));
        wrong.AddRange(props.Where(prop => !Whole(prop.WorldRect)).Select(prop => $"{prop.Picture.Name} {prop.WorldRect}"));
        var sun = props.Single(prop => prop.Picture.Name == "games/sand/props/sun").WorldRect;
        var back = app.Visible<RoundButton>(button => button.Icon == Icon.Back).Single().WorldRect;
        // The back button is grown by a sixtieth of the view's height, so the sun has to keep that
        // distance and not merely miss it.
        if (sun.Overlaps(back.Grown(view.Height / 60)))
            wrong.Add($"the sun {sun} at the back button {back}");

        player.PlayToTheEnd();
        var sand = player.Pit!.WorldRect;
        wrong.AddRange(app.Visible<EndItem>()
            .Where(card => card.WorldRect.Left < sand.Left || card.WorldRect.Right > sand.Right)
            .Select(card => $"the card {card.Content.Type} {card.WorldRect} beyond the sand {sand}"));
        Assert.True(wrong.Count == 0, $"in the view {view}: {string.Join(", ", wrong)}");

        // The sides and the top have a margin, while the bottom may touch the view's edge.
        bool Whole(Rect box) =>
            box.Left >= view.Left + margin && box.Right <= view.Right - margin && box.Bottom >= view.Bottom && box.Top <= top;
    }

    /// <summary>
    /// Gives a game that is already entered, with its pit ready to be touched. The caller owns the
    /// app and has to dispose it.
    /// </summary>
    private static TestApp Entered(out SandPit pit)
    {
        var app = TestApp.WithNewChild();
        var player = new SandPlayer(app);
        player.Enter();
        app.Frame();
        pit = player.Pit!;
        return app;
    }

    /// <summary>How many layers lie in front of a hidden picture.</summary>
    private static int Depth(GameElement element)
    {
        // The element's parent is a sibling of the layers, and a later sibling lies nearer the
        // child. With the siblings layer, holder, layer, layer, a picture in the holder has a
        // depth of 2.
        var pit = element.Parent!.Parent!.Children.ToList();
        return pit.OfType<Layer>().Count(layer => pit.IndexOf(layer) > pit.IndexOf(element.Parent!));
    }
}

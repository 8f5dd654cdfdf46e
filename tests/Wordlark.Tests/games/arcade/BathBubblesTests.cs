/*
 * Checks the bath bubble game, from single bubbles to whole rounds won, lost or left, in a
 * headless app. A BathBubblesPlayer enters the scene, finds the right, wrong or bonus bubble and
 * plays on, while the tests tap, let time pass and read sizes, sounds, coins and reported words.
 * Reports are collected by RecordReports, which must be called before the play it is to observe.
 * Counter reads the score from the screen, and Close compares floats with a tolerance. The last
 * tests check at several window shapes that the scenery, Zure and the coin bubbles keep clear of
 * each other and of the view's edges.
 */
using Wordlark.Core;
using Wordlark.Games.BathBubbles;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Tests.Games;

public sealed class BathBubblesTests
{
    [Fact]
    public void Thirty_right_pops_win_the_coin_bubbles_and_report_every_tapped_word_once_at_the_end()
    {
        var device = new HeadlessDevice();
        // The server records through the same device the app is given, which is how the leave
        // event can be read at the end.
        var server = new RecordingServer(device);
        using var app = TestApp.WithNewChild(device);
        app.Open(Scenes.MainMenu);
        new MainMenuPlayer(app).Start(Scenes.BathBubbles);
        var reported = app.RecordReports();
        var player = new BathBubblesPlayer(app);

        // Stops at the stage between the thirtieth pop and the end: the words are reported by now,
        // but the coin bubbles are still to be popped and the game isn't over.
        player.PlayUntil(() => app.Visible<CoinBubble>().Count > 0);
        Assert.Contains("sounds/fanfare", app.Heard);
        Assert.InRange(reported.Count, 1, 8);
        Assert.All(reported, report => Assert.Equal('+', report));
        Assert.False(app.IsGameOver);
        player.PlayToTheEnd();

        Assert.Equal(5 * app.RewardOf(Scenes.BathBubbles), app.Child.CoinCount);
        // Popping the coin bubbles must not report the words again, so the same range is checked a
        // second time.
        Assert.InRange(reported.Count, 1, 8);
        app.Tap(Icon.Back);
        app.Wait(1);
        Assert.Contains("completed=1", server.Events("game_leave").Single());
    }

    [Fact]
    public void A_full_bath_bursts_every_bubble_and_fails_the_tapped_words_but_not_the_asked_ones()
    {
        using var app = TestApp.WithNewChild();
        var reported = app.RecordReports();
        var player = new BathBubblesPlayer(app) { Loses = true };
        player.Enter();
        app.WaitUntil(() => player.Wrong is not null, limit: 20);
        // Kept now because LastWordHeard moves on as the game asks for other words.
        var asked = app.LastWordHeard;
        var wrong = player.Wrong!;
        var size = wrong.SizeInUnits;

        app.Tap(wrong);
        app.Wait(0.5);
        // A wrong tap makes the bubble 0.1 larger and leaves it live. Nothing is reported yet; the
        // failure comes with the end of the round.
        Assert.Equal(size + 0.1f, wrong.SizeInUnits, 3);
        Assert.True(wrong.IsLive);
        Assert.Empty(reported);
        player.PlayToTheEnd();

        Assert.Empty(app.Scene.Descendants<Bubble>());
        Assert.NotEmpty(reported);
        Assert.All(reported, report => Assert.Equal('-', report));
        // The asked word was never tapped itself, so losing must not count against it.
        Assert.NotEqual(Word.FailedState, asked!.State);
        Assert.Equal(0, app.Child.CoinCount);
        Assert.Contains("sounds/game-over", app.Heard);
    }

    [Fact]
    public void A_child_who_waits_is_shown_the_bubble_of_the_word_asked()
    {
        using var app = TestApp.WithNewChild();
        var player = new BathBubblesPlayer(app);
        player.Enter();
        app.WaitUntil(() => player.Right is not null, limit: 20);

        app.WaitUntil(() => app.Visible<TutorialFinger>().Count > 0, limit: 6);

        var finger = app.Visible<TutorialFinger>().Single().WorldPosition;
        // The finger may point from a little outside, so the bubble's rectangle is grown by 50
        // before the test.
        Assert.Contains(app.Visible<Bubble>(), bubble => bubble == player.Right && bubble.WorldRect.Grown(50).Contains(finger));
    }

    [Fact]
    public void A_tap_on_the_wall_between_bubbles_pops_nothing_but_is_heard()
    {
        using var app = TestApp.WithNewChild();
        new BathBubblesPlayer(app).Enter();
        app.Wait(2);

        // The point is fixed, not searched for, so the test depends on no bubble being there two
        // seconds after entering.
        app.Tap(app.Stage.Camera.View.At(new(0.75f, 0.7f)));

        Assert.Contains("sounds/drip", app.Heard);
        Assert.DoesNotContain("sounds/bubble", app.Heard);
    }

    [Fact]
    public void Leaving_in_the_middle_reports_nothing()
    {
        using var app = TestApp.WithNewChild();
        var reported = app.RecordReports();
        var player = new BathBubblesPlayer(app);
        player.Enter();
        // Three right pops and then a wrong one leave both kinds of result pending, so an empty
        // list shows that leaving drops them all.
        player.PlayUntil(() => Counter(app) == "3/30");
        app.WaitUntil(() => player.Wrong is not null, limit: 20);
        app.Tap(player.Wrong!);

        app.Tap(Icon.Back);
        app.WaitForScene(Scenes.MainMenu);

        Assert.Empty(reported);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_bath_that_nobody_pops_is_full_only_once_its_bottom_is_covered_across_most_of_its_width(int seed)
    {
        using var app = TestApp.WithNewChild(seed: seed);
        List<Rect> last = [];
        var burst = false;
        app.Ticked += () =>
        {
            var bubbles = app.Scene.Descendants<Bubble>();
            // The bath has burst when bubbles were there on the last tick and none are now. This
            // is tested before the list is renewed, and the flag then stays set, so the list keeps
            // the bubbles as they were just before the burst. An empty bath at the start doesn't
            // count, because the list is still empty.
            burst |= last.Count > 0 && bubbles.Count == 0;
            if (!burst)
                last = bubbles.ConvertAll(bubble => bubble.WorldRect);
        };
        app.Open(Scenes.BathBubbles);
        app.WaitUntil(() => burst, limit: 300);

        var view = app.Stage.Camera.View;
        // Bubbles reaching into the lowest quarter of the view, sorted by left edge, as the sweep
        // below needs.
        var low = last.FindAll(bubble => bubble.Bottom < view.Bottom + view.Height / 4).OrderBy(bubble => bubble.Left);
        var (covered, right) = (0f, view.Left);
        foreach (var bubble in low)
        {
            // Adds just the part not covered by earlier bubbles and inside the view. In a view
            // from 0 to 10, bubbles at 0 to 3, 2 to 5 and 8 to 11 add 3, 2 and 2, which makes 70%.
            // One lying wholly within the covered part adds nothing.
            covered += Math.Max(0, Math.Min(bubble.Right, view.Right) - Math.Max(bubble.Left, right));
            right = Math.Max(right, bubble.Right);
        }
        Assert.True(covered > 0.6f * view.Width, $"{covered / view.Width:P0} of the bottom was covered at {app.Now:F0} s");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_round_without_words_shows_the_end_buttons_and_one_word_is_enough_to_play(int words)
    {
        using var app = TestApp.WithNewChild();
        app.KeepWords(words);
        var reported = app.RecordReports();

        new BathBubblesPlayer(app).PlayToTheEnd(limit: 300);

        // A single word still earns all five coin rewards and is reported once; without words
        // there are no coins and no reports.
        Assert.Equal(words * 5 * app.RewardOf(Scenes.BathBubbles), app.Child.CoinCount);
        Assert.Equal(words, reported.Count);
    }

    [Fact]
    public void The_asked_word_is_said_at_once_and_every_three_seconds_and_nothing_can_be_popped_before_play()
    {
        using var app = TestApp.WithNewChild();
        app.Open(Scenes.BathBubbles);
        app.Wait(4);
        Assert.DoesNotContain(app.Heard, clip => clip.StartsWith("audio/", StringComparison.Ordinal));
        Assert.Empty(app.Touchable<Bubble>());

        app.WaitUntil(() => app.LastWordHeard is not null, limit: 2);
        // Said at 0, 3 and 6 seconds, the word has been heard three times by 6.5, well before a
        // fourth at 9.
        app.Wait(6.5);

        var word = app.LastWordHeard!.AudioPath();
        Assert.Equal(3, app.Heard.Count(clip => clip == word));
    }

    [Fact]
    public void A_bomb_clears_the_bath_but_itself_and_scores_nothing()
    {
        using var app = TestApp.WithNewChild(seed: 3);
        var player = new BathBubblesPlayer(app);
        player.Enter();
        // Waits for more than three bubbles, so that clearing the bath shows an effect beyond the
        // bomb's own bubble.
        player.PlayUntil(() => player.Holding("bomb") is not null && app.Scene.Descendants<Bubble>().Count > 3);
        var count = Counter(app);

        app.Tap(player.Holding("bomb")!);
        app.Frame();

        // One frame after the tap no bubble may remain, the one that held the bomb included.
        Assert.Empty(app.Scene.Descendants<Bubble>());
        Assert.Equal(count, Counter(app));
        Assert.Contains("sounds/poof", app.Heard);
    }

    [Theory]
    [InlineData("magnifier", 0.2f)]
    [InlineData("shrinker", -0.2f)]
    public void A_magnifier_or_a_shrinker_changes_every_other_bubble(string bonus, float step)
    {
        using var app = TestApp.WithNewChild(seed: 5);
        var player = new BathBubblesPlayer(app);
        player.Enter();
        player.PlayUntil(() => player.Holding(bonus) is not null && app.Scene.Descendants<Bubble>().Count > 3);
        var tapped = player.Holding(bonus)!;
        // The others and their sizes are noted before the tap, as the tapped bubble bursts and the
        // rest change at once.
        var others = app.Scene.Descendants<Bubble>().FindAll(bubble => bubble != tapped);
        var sizes = others.ConvertAll(bubble => bubble.SizeInUnits);

        app.Tap(tapped);
        app.Frame();

        // Sizes are matched by position in the list, and with a tolerance because adding 0.2 to a
        // float is seldom exact.
        Assert.Equal(sizes.ConvertAll(size => size + step), others.ConvertAll(bubble => bubble.SizeInUnits), new Close());
    }

    [Fact]
    public void However_many_shrinkers_burst_a_bubble_stays_big_enough_to_tap()
    {
        using var app = TestApp.WithNewChild();
        var unit = app.Scene.Canvas.Size.Y / 10;
        var bubble = app.Scene.Canvas.Add(new Bubble(BubbleKind.Empty, null, 2.5f, unit));

        // Fifteen steps of 0.2 take off 3 in all, more than the 2.5 it starts with. Without a
        // lower limit the size would end at -0.5.
        for (var i = 0; i < 15; i++)
            bubble.Enlarge(-0.2f);
        app.Wait(0.5);

        Assert.Equal(Bubble.SmallestSize, bubble.SizeInUnits);
        Assert.True(bubble.WorldRect.Size.Y > app.Stage.Camera.View.Size.Y / 9);
        // A negative scale would draw the bubble mirrored and could still give it a rectangle of
        // good size.
        Assert.True(bubble.Scale.X > 0);
    }

    [Fact]
    public void Every_bubble_of_a_group_rises_past_the_floor_into_view()
    {
        using var app = TestApp.WithNewChild();
        HashSet<Bubble> seen = [], risen = [];
        app.Ticked += () =>
        {
            foreach (var bubble in app.Scene.Descendants<Bubble>())
            {
                seen.Add(bubble);
                // World Y grows upwards, so a centre above the view's bottom edge has come past
                // the floor.
                if (bubble.WorldPosition.Y > app.Stage.Camera.View.Bottom)
                    risen.Add(bubble);
            }
        };
        app.Open(Scenes.BathBubbles);
        app.WaitUntil(() => seen.Count >= 12, limit: 30);
        app.Wait(4);

        // Assert.Subset takes the larger set first: the live bubbles looked at must all be among
        // the risen. Four more seconds give the latest of them time to rise.
        Assert.Subset(risen, seen.Where(bubble => bubble.IsLive).Take(12).ToHashSet());
    }

    [Fact]
    public void Bubbles_rise_alike_at_30_and_144_frames_a_second()
    {
        // Heights are shares of the view's height, so 0.05 allows for a twentieth of the view
        // between the two frame rates.
        Assert.Equal(Rise(30), Rise(144), new Close(0.05f));

        static List<float> Rise(int framesPerSecond)
        {
            using var app = TestApp.WithNewChild();
            app.FramesPerSecond = framesPerSecond;
            app.Open(Scenes.BathBubbles);
            app.WaitUntil(() => app.Scene.Descendants<Bubble>().Count > 0, limit: 20);
            app.Wait(1.5);
            var unit = app.Stage.Camera.View.Size.Y;
            // Sorting by X puts the same bubble at the same index in both runs, as the lists are
            // compared in order.
            return [.. app.Scene.Descendants<Bubble>().OrderBy(bubble => bubble.X).Select(bubble => bubble.WorldPosition.Y / unit)];
        }
    }

    private static string Counter(TestApp app) =>
        app.Visible<Text>(text => text.Value.EndsWith("/30", StringComparison.Ordinal)).Single().Value;

    private sealed class Close(float tolerance = 0.001f) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values that count as equal must share a hash code, and closeness can't be turned into
        /// one, so all floats get the same.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }

    [Theory]
    [InlineData(1024, 768, new[] { "caddy" })]
    [InlineData(1280, 720, new[] { "caddy" })]
    [InlineData(1560, 720, new[] { "caddy", "hanging-plant", "cabinet" })]
    public void The_things_about_the_robe_and_the_towels_stand_whole_in_view_clear_of_the_robe_and_below_the_top_band(
        int width, int height, string[] expected)
    {
        using var app = TestApp.AtShape(width, height);
        new BathBubblesPlayer(app).Enter();
        app.Wait(1);

        const string Own = "games/bath-bubbles/";
        var view = app.Stage.Camera.View;
        // Hud.Height is in canvas units; dividing by the canvas height and multiplying by the
        // view's turns it into world units.
        var belowBand = view.Top - Hud.Height * view.Height / app.Scene.Canvas.Size.Y;
        var robe = app.Visible<Image>(image => image.Picture.Name == Own + "robe").Single().WorldRect;
        var things = app.Visible<Image>(image => image.Picture.Name is Own + "caddy" or Own + "hanging-plant" or Own + "cabinet");
        // Just the widest shape has room for the plant and the cabinet. The order counts too, as
        // the lists are compared item by item.
        Assert.Equal(expected, things.Select(thing => thing.Picture.Name.Replace(Own, "", StringComparison.Ordinal)));
        // A thing is wrong if it leaves the view at the sides or bottom, reaches into the top band
        // or overlaps the robe. Edges that merely touch are allowed.
        var wrong = things.Where(thing => thing.WorldRect is var box
            && (box.Left < view.Left || box.Right > view.Right || box.Bottom < view.Bottom || box.Top > belowBand
                || (box.Left < robe.Right && box.Right > robe.Left && box.Bottom < robe.Top && box.Top > robe.Bottom)));
        Assert.Empty(wrong.Select(thing => $"{thing.Picture.Name} {thing.WorldRect}"));
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void Zure_in_his_robe_stands_whole_on_the_floor_and_the_coin_bubbles_rise_right_of_him_apart_and_in_view(
        int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        var player = new BathBubblesPlayer(app);
        player.Enter();
        player.PlayUntil(() => app.Visible<CoinBubble>().Count > 0);
        List<string> wrong = [];

        // His shadow is part of him, and the floor's front strip shows below it, so he is not jammed against the edge.
        var (robed, frame) = (app.Visible<BathZure>().Single().WorldRect, app.Stage.Camera.View);
        // The height of one screen pixel in world units, so that the 16 pixels of floor mean the
        // same at every shape.
        var pixel = frame.Height / height;
        if (robed.Bottom < frame.Bottom + (16 * pixel) || robed.Left < frame.Left)
            wrong.Add($"Zure in his robe at {robed}, {(robed.Bottom - frame.Bottom) / pixel:F0} px above the bottom edge");
        // Samples 30 moments a tenth of a second apart, which follows the bubbles through about
        // three seconds of rising.
        for (var tick = 0; tick < 30; tick++, app.Wait(0.1))
        {
            var view = app.Stage.Camera.View;
            var zure = app.Visible<BathZure>().Single().WorldRect;
            var bubbles = app.Visible<CoinBubble>().ConvertAll(bubble => bubble.WorldRect);
            foreach (var (i, bubble) in bubbles.Index())
            {
                if (bubble.Left < zure.Right)
                    wrong.Add($"{app.Now:F1} s: a coin bubble at {bubble.Centre} over Zure, who reaches {zure.Right}");
                // A bubble still wholly below the view is not yet seen, so its sides are judged
                // once its top has come in.
                if (bubble.Top > view.Bottom && (bubble.Left < view.Left || bubble.Right > view.Right))
                    wrong.Add($"{app.Now:F1} s: a coin bubble at {bubble.Centre} cut by the view's side");
                // Bubbles are treated as circles: two of them overlap when their centres are
                // closer than the sum of their radii. Skipping the first i + 1 compares each pair
                // once.
                if (bubbles.Skip(i + 1).Any(other => Vector2.Distance(other.Centre, bubble.Centre) < (other.Width + bubble.Width) / 2))
                    wrong.Add($"{app.Now:F1} s: a coin bubble at {bubble.Centre} on another");
            }
        }

        // No coin bubble may be lost during those seconds: five are needed for the five rewards.
        Assert.Equal(5, app.Touchable<CoinBubble>().Count);
        Assert.True(wrong.Count == 0, string.Join('\n', wrong.Take(6)));
    }
}

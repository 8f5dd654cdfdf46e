/*
 * Plays the monster-feeding game inside a TestApp and checks what the child hears, sees, can touch
 * and is paid. Most tests let a FeedTheMonsterPlayer bring the meal to some moment, then act by
 * hand, wait on the app's clock, or measure where things stand on the screen. A few go straight to
 * a Rig, a Zuvu, GameWords or AudioController instead. Offering and CloudWhenAsked lead to a known
 * moment of play, while Hiding and Alone separate what certain nodes draw, so that the layout
 * tests can compare pixels at every sheet shape.
 */
using Wordlark.Core;
using Wordlark.Games.FeedTheMonster;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Tests.Games;

public sealed class FeedTheMonsterTests
{
    [Fact]
    public void A_meal_with_wrong_foods_and_spices_reports_each_word_once_eight_seconds_after_the_victory_and_pays_five_coins()
    {
        // The wrong foods matter here: without them each report would be a right one, and the
        // grouping by word below would prove little.
        using var app = TestApp.WithNewChild();
        var reports = app.RecordReports();
        var player = new FeedTheMonsterPlayer(app) { Mistakes = 3, Spices = 2 };
        double? victory = null;
        // Only the first tick with nine foods eaten sets the time, since ??= leaves a value that
        // is already there. Until Zuvu exists the comparison is false and the time stays null.
        app.Ticked += () => victory ??= player.Zuvu?.FoodEaten == 9 ? app.Now : null;

        player.Enter();
        // Play stops as soon as anything is reported, so app.Now is then the moment of the
        // reports, and the tenth of a second allowed below covers the step of the clock.
        player.PlayUntil(() => reports.Count > 0);

        Assert.InRange(app.Now - victory!.Value, 8, 8.1);
        // Foods are grouped by picture because a word may be fed more than once. One refused in an
        // early task and eaten in a later one makes two feedings but one group, and so must make
        // one report.
        var fed = player.Fed.GroupBy(food => food.Picture).ToList();
        Assert.Equal(fed.Count, reports.Count);
        // A word counts as right if any of its feedings was right, even when it had been refused
        // before.
        Assert.Equal(fed.Count(food => food.Any(each => each.IsRight)), reports.Count(report => report == '+'));
        Assert.Contains(player.Fed, food => !food.IsRight);
        player.PlayToTheEnd();
        Assert.Equal(5 * app.RewardOf(Scenes.FeedTheMonster), app.Child.CoinCount);
        // Counted again after the end, so that a second round of reports on the way out would
        // show.
        Assert.Equal(fed.Count, reports.Count);
        // Her clips' events voice her, each by its name.
        string[] voiced = ["ImVeryHungryToday", "RumblingStomach", "Chew", "NoNo", "ThankYouImFull", "ExtraLaughter"];
        Assert.All(voiced, clip => Assert.Contains($"games/feed-the-monster/{clip}", app.Heard));
    }

    [Fact]
    public void Every_clip_that_Zuvu_and_Zure_are_given_is_in_their_rigs()
    {
        using var app = TestApp.Bare();
        var zuvu = new Rig("games/feed-the-monster/zuvu").Clips.Select(clip => clip.Name).ToHashSet();
        var zure = new Rig("games/feed-the-monster/zure").Clips.Select(clip => clip.Name).ToHashSet();
        // SatietyAnim holds clips by state and then by a second key, so both levels are flattened
        // into the one list.
        string[] named =
        [
            ZuvuAnimations.HungryImVeryHungryToday, ZuvuAnimations.HungryRumbling, ZuvuAnimations.TransitionHungryAverage,
            ZuvuAnimations.TransitionAverageFull, ZuvuAnimations.FullThankYou, ZuvuAnimations.FullVictory,
            .. ZuvuAnimations.SatietyAnim.Values.SelectMany(state => state.Values),
        ];

        Assert.All(named, clip => Assert.Contains(clip, zuvu));
        // The exact count guards the list itself: if the table lost entries, the check above would
        // still pass on what is left. Distinct is needed because one clip may be named in several
        // places.
        Assert.Equal(27, named.Distinct().Count());
        Assert.Contains(Zure.ZureBlink, zure);
        Assert.Contains(Zure.ZureZuvuWantsAn, zure);
    }

    /// <summary>
    /// The coins do not grow with the words: one word pays all five, as three do, and only a round
    /// without words pays none.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 5)]
    [InlineData(3, 5)]
    public void A_short_round_is_played_with_the_words_that_there_are_and_an_empty_one_ends_at_once(int words, int coins)
    {
        using var app = TestApp.WithNewChild();
        app.KeepWords(words);
        app.MeetWords(words);

        new FeedTheMonsterPlayer(app).PlayToTheEnd(limit: 300);

        Assert.Equal(coins * app.RewardOf(Scenes.FeedTheMonster), app.Child.CoinCount);
        // Only the empty round has a bound on its time, under one second from the app's start to
        // its end.
        if (words == 0)
            Assert.True(app.Now < 1);
    }

    [Fact]
    public void Leaving_before_the_answers_are_reported_reports_nothing_and_pays_nothing()
    {
        using var app = TestApp.WithNewChild();
        var reports = app.RecordReports();
        var player = new FeedTheMonsterPlayer(app);
        player.Enter();
        player.PlayUntil(() => player.Zuvu?.FoodEaten == 9);
        // The reports come eight seconds after the ninth food, so at 7.4 they are still 0.6 s away
        // when Back is tapped.
        app.Wait(7.4);

        app.Tap(Icon.Back);
        app.WaitForScene(Scenes.MainMenu);

        // Checked only once the menu is reached, so that a report or a payment made while leaving
        // would be caught too.
        Assert.Empty(reports);
        Assert.Equal(0, app.Child.CoinCount);
    }

    [Fact]
    public void Zure_asks_with_an_article_and_the_word_is_said_again_every_five_seconds_until_it_is_eaten()
    {
        using var app = TestApp.WithNewChild();
        var player = new FeedTheMonsterPlayer(app);
        player.Enter();
        player.PlayUntil(() => player.Right is not null);
        var word = app.LastWordHeard!.AudioPath();
        // A copy, so that the index found in it still fits when the app hears more.
        var heard = app.Heard.ToList();
        string[] requests = ["ArticleA", "ArticleAn", "NoArticle"];
        // IndexOf gives the first time the word was heard, and the clip just before it must be one
        // of the three requests.
        Assert.Contains(heard[heard.IndexOf(word) - 1], requests.Select(clip => $"games/feed-the-monster/{clip}"));

        var times = new List<double>();
        var said = app.Heard.Count(clip => clip == word);
        // Each repeat is noted once. With the word heard once so far, the first repeat makes 2 > 1
        // + 0 and adds a time; on the next tick 2 > 1 + 1 is false until the word is heard again.
        app.Ticked += () =>
        {
            if (app.Heard.Count(clip => clip == word) > said + times.Count)
                times.Add(app.Now);
        };
        // Eleven seconds leave room for two repeats five seconds apart.
        app.Wait(11);
        player.Feed(player.Right!);
        // Longer than the five seconds between repeats, so a word still being said after it was
        // eaten would add a third time and break the count below.
        app.Wait(8);

        Assert.Equal(2, times.Count);
        Assert.Equal(5, times[1] - times[0], 0.05);
    }

    [Fact]
    public void The_asked_word_stays_written_in_Zures_cloud_while_the_child_feeds_and_goes_once_the_food_is_eaten()
    {
        using var app = TestApp.WithNewChild();
        var player = new FeedTheMonsterPlayer(app);
        player.Enter();
        player.PlayUntil(() => player.Right is not null);
        var word = app.LastWordHeard!.Name;
        // The height is part of the test because a label can hold the word while its cloud is
        // scaled down: under a twentieth of the view's height it does not count as written.
        bool Written() => app.Visible<UIController>(
            label => label.Value == word && label.WorldRect.Size.Y > app.Stage.Camera.View.Size.Y / 20).Count > 0;

        // Longer than the five seconds between two sayings of the word, so the writing is seen to
        // outlast a repeat.
        app.Wait(6);
        Assert.True(Written());
        player.Feed(player.Wrong!);
        app.Wait(1);
        Assert.True(Written());

        player.Feed(player.Right!);
        app.Wait(0.5);
        Assert.False(Written());
        // Written is also false for the right word drawn very small, so this asks for more: no
        // visible label may hold any text.
        Assert.Empty(app.Visible<UIController>(label => label.Value != ""));
    }

    /// <summary>
    /// The cloud keeps one size whatever the word, its letters shrinking to fit the longest, so where it hangs decides: no
    /// stroke of Zure's, ears included, lies in it or within a tenth of its height of it, and it keeps off the coin counter.
    /// </summary>
    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void Zures_cloud_hangs_clear_of_his_head_and_of_the_coins_at_every_shape(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        // The cloud, its label and the coins are measured while the whole scene is drawn, before
        // ShowOnly leaves nothing but Zure.
        var cloud = CloudWhenAsked(app);
        var label = app.Visible<UIController>().Single();
        Assert.True(cloud.Contains(label.WorldRect), $"{label.WorldRect} out of {cloud}");
        var coins = app.Visible<CoinAdder>().Single().WorldRect;
        Assert.False(cloud.Overlaps(coins), $"{cloud} on the coins {coins}");

        var zure = app.Visible<Zure>().Single();
        TestApp.ShowOnly(zure);

        var around = cloud.Grown(cloud.Height / 10);
        // With Zure alone drawn, any pixel that is not fully clear is his, so even the faint edge
        // of a stroke counts.
        var strokes = TestApp.Tones(app.PictureOf(around)).Count(tone => tone.A > 0);
        Assert.True(strokes == 0, $"at {width}x{height}: {strokes} pixels of Zure's by the cloud {cloud}");
    }

    /// <summary>
    /// Through a whole meal, whenever the cloud stands settled with a word in it, no stroke of Zuvu's, horns and wings
    /// included, lies under its drawn shape, however she bobs, frowns or laughs, and a request of two words keeps its letters well inside
    /// the cloud's rim, on two lines where one would leave them small.
    /// </summary>
    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void Zures_cloud_keeps_clear_of_Zuvu_and_gives_two_words_room_at_every_shape(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        var cloud = CloudWhenAsked(app);
        var label = app.Visible<UIController>().Single();
        // The word is kept because the label is borrowed for a longer text and must have its own
        // back before play goes on. The label's parent is the cloud's node, whose scale is watched
        // below.
        var (word, shown) = (label.Value, label.Parent!);
        label.Value = "teddy bear";
        // TextSize is in the label's own units, and WorldRect.Size / Size turns them into the
        // world's. A label 400 units wide that covers 2 in the world makes a text of 300 units 1.5
        // wide.
        var letters = Rect.Around(label.WorldRect.Centre, label.TextSize * label.WorldRect.Size / label.Size);
        // The margin is an eighth of the width on each side and a twelfth of the height above and
        // below: a cloud of 8 by 6 leaves a rim of 6 by 5.
        var rim = new Rect(cloud.Min + cloud.Size / new Vector2(8, 12), cloud.Size * new Vector2(0.75f, 5 / 6f));
        Assert.True(rim.Contains(letters), $"at {width}x{height}: \"teddy bear\" {letters} within {rim} of {cloud}");
        // Fitting the rim is not enough, since tiny letters would fit too; they must also fill
        // over a third of the cloud's height.
        Assert.True(letters.Height > cloud.Height / 3, $"at {width}x{height}: \"teddy bear\" {letters} small in {cloud}");
        label.Value = word;

        // No Enter here: CloudWhenAsked has already entered the game with a player of its own, and
        // this one takes the meal on from there.
        var player = new FeedTheMonsterPlayer(app);
        var (looks, next) = (0, app.Now);
        // The condition does the measuring as a side effect while play goes on, and ends it only
        // when the player is at the end.
        player.PlayUntil(() =>
        {
            // A look is taken at most every 0.4 s, and only with a word in the cloud and its scale
            // within 0.01 of full size, so a cloud that is growing or shrinking is passed over.
            if (app.Now >= next && label.Value != "" && MathF.Abs(shown.Scale.X - 1) < 0.01f)
            {
                (looks, next) = (looks + 1, app.Now + 0.4);
                var zuvu = TestApp.Tones(Alone(app, app.Visible<Zuvu>().Single(), cloud));
                // Both pictures show the same area at the same size, so Zip pairs the pixels of
                // one place. The cloud must be over half opaque there, which leaves out its soft
                // edge, while any trace of Zuvu counts.
                var strokes = TestApp.Tones(Alone(app, shown, cloud)).Zip(zuvu).Count(both => both.First.A > 0.5f && both.Second.A > 0);
                Assert.True(strokes == 0, $"at {width}x{height}, {app.Now:0.0} s: {strokes} pixels of Zuvu's under the cloud {cloud}");
            }
            return player.IsAtEnd;
        });
        // Guards against passing without having looked: more than 20 looks, 0.4 s apart, mean at
        // least 8 s of play with the cloud settled.
        Assert.True(looks > 20, $"the cloud was looked under only {looks} times");
    }

    /// <summary>
    /// Zure's cloud may hang over the kitchen's wall and the shelf's plank, but none of the things on the shelf lies under it:
    /// in a picture of the kitchen alone where the cloud hangs, no pixel has the tone of the plant, a jar's lid or the pot.
    /// </summary>
    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void Zures_cloud_hides_none_of_the_shelfs_things_at_every_shape(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        // Taken first, since the cloud itself is no longer drawn once only the kitchen is shown.
        var cloud = CloudWhenAsked(app);

        var kitchen = app.Visible<Backdrop>().Single();
        TestApp.ShowOnly(kitchen);

        // The plant's pot and leaves, a jar's lid, and the pot's body and lid.
        Color[] things = [Color.Hex(0xF5B98A), Color.Hex(0x84D295), Color.Hex(0xFF8F8F), Color.Hex(0x8FC9F0), Color.Hex(0x6FB3E3)];
        // The whole box of the cloud is searched, corners included, and a tone within 0.06 of a
        // listed one counts as that thing, which lets smoothed edges through to the count.
        var hidden = TestApp.Tones(app.PictureOf(cloud)).Count(tone => things.Any(thing => ToneRange.Apart(thing, tone) < 0.06f));
        Assert.True(hidden == 0, $"at {width}x{height}: {hidden} pixels of the shelf's things under the cloud {cloud}");
    }

    /// <summary>
    /// The coins on plates come in a row along the table's front, below the shakers' feet, where Zure's paws rest too, so that
    /// none covers a shaker or his paws, and each is big enough for a small finger.
    /// </summary>
    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void The_coins_on_plates_keep_below_the_shakers_and_Zures_paws_at_every_shape(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        var player = new FeedTheMonsterPlayer(app);
        player.Enter();
        player.PlayUntil(() => app.Touchable<PlateCoin>().Count == 5);
        // Gives the plates time to settle before they are measured.
        app.Wait(2);

        var view = app.Stage.Camera.View;
        var shakers = app.Visible<Spice>().Select(shaker => shaker.WorldRect).ToList();
        Assert.Equal(3, shakers.Count);
        // Y grows upwards, so the smallest Bottom is the lowest foot, and a coin that keeps below
        // it keeps below all three shakers.
        var feet = shakers.Min(shaker => shaker.Bottom);
        // The coin's own picture is measured, not the plate that carries it, so a wide plate
        // cannot make a small coin pass.
        var coins = app.Touchable<PlateCoin>()
            .Select(plate => plate.Descendants<Image>().Single(image => image.Picture.Name == "kit/coin").WorldRect).ToList();
        // Everything amiss is gathered before the assertion, so one failed run names each coin and
        // the reason. In a view 9 high, a coin must be at least 1 high.
        List<string> wrong =
        [
            .. coins.Where(coin => coin.Top >= feet).Select(coin => $"{coin} above the shakers' feet at {feet}"),
            .. coins.Where(coin => coin.Height < view.Height / 9).Select(coin => $"a small coin {coin}"),
            .. coins.Where(coin => !view.Contains(coin)).Select(coin => $"{coin} out of {view}"),
        ];
        Assert.True(wrong.Count == 0, $"at {width}x{height}: {string.Join(", ", wrong)}");
    }

    /// <summary>
    /// The waiting plates, two or four, and the coins' plates stand on the table's top: under what each draws in its lowest
    /// twelfth, its foot, the table shows the checks of its top, not the cloth that hangs over its front.
    /// </summary>
    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void The_plates_and_the_coins_plates_stand_on_the_table_top_at_every_shape(int width, int height)
    {
        var wrong = new List<string>();
        foreach (var offered in (int[])[2, 4])
        {
            // A new app for each count, because how many plates are offered depends on the words
            // that child has met.
            using var app = TestApp.AtShape(width, height);
            var player = Offering(app, offered);
            var plates = app.Visible<Plate>(plate => plate.Food is not null);
            // Plates still on their way would be measured over the wrong part of the table.
            app.WaitUntil(() => !plates.Exists(plate => plate.IsTweening));
            wrong.AddRange(OffTheTop(app, $"{offered} plates", plates));
            if (offered == 2)
            {
                player.PlayUntil(() => app.Touchable<PlateCoin>().Count == 5);
                app.Wait(2);
                wrong.AddRange(OffTheTop(app, "the coins", app.Touchable<PlateCoin>()));
            }
        }

        Assert.True(wrong.Count == 0, $"at {width}x{height}:\n{string.Join('\n', wrong.Take(8))}");

        static IEnumerable<string> OffTheTop(TestApp app, string what, IReadOnlyList<Node> plates)
        {
            // The two tones of the checks on the table's top; a pixel outside their range by more
            // than the small tolerance is taken for something else.
            var top = ToneRange.Of([Color.Hex(0xFFD6D6), Color.Hex(0xFFB5B5)], 0.02f);
            var view = app.Stage.Camera.View;
            // The same view with and without the plates: the first tells where a plate is drawn,
            // the second what lies under it.
            var (with, table) = (app.PictureOf(view), Hiding(plates, () => app.PictureOf(view)));
            foreach (var plate in plates)
            {
                var box = plate.WorldRect;
                var drawn = app.PixelsApart(with, table, box.Contains);
                // A plate that changes no pixel is reported here, and must not go on, since Min
                // fails on an empty list.
                if (drawn.Count == 0)
                {
                    yield return $"{what}: nothing drawn of a plate at {box}";
                    continue;
                }

                // Pixel rows count upwards here, so the smallest Y is the plate's lowest. A
                // twelfth of its height is turned from world units into rows: a plate 1.2 high in
                // a view of 10, pictured 1000 pixels high, gives a foot of 10 rows.
                var (lowest, rows) = (drawn.Min(pixel => pixel.Y), box.Height / 12 / view.Height * with.Height);
                var off = drawn.Where(pixel => pixel.Y < lowest + rows && !top.Holds(table[pixel.X, pixel.Y])).ToList();
                // One line for each plate, with the tone under its first stray pixel scaled to 0
                // to 255, which tells what it stands on.
                if (off.Count > 0)
                    yield return $"{what}: {off.Count} pixels of a plate's foot over {ToneRange.Channels(table[off[0].X, off[0].Y]) * 255}";
            }
        }
    }

    /// <summary>
    /// The plates that wait for the child, two beside a new word and four beside known ones, on the first task and on the one
    /// after a food has been eaten: each plate and its food whole in view, clear of the top band and of the other plates, each
    /// food tall enough for a small finger, and no pixel of a plate or a food drawn where Zure or a shaker shows on the screen.
    /// </summary>
    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void The_waiting_plates_stand_whole_and_apart_clear_of_Zure_the_shakers_and_the_top_band_at_every_shape(
        int width, int height)
    {
        var wrong = new List<string>();
        foreach (var offered in (int[])[2, 4])
        {
            using var app = TestApp.AtShape(width, height);
            var player = Offering(app, offered);
            wrong.AddRange(Faults(app, $"{offered} plates, the first task"));
            // The count of foods is awaited as well as the eaten one, so that the plates of the
            // second task are out before they are judged.
            player.PlayUntil(() => player.Zuvu?.FoodEaten == 1 && player.Foods.Count == offered);
            wrong.AddRange(Faults(app, $"{offered} plates, after a food"));
        }

        Assert.True(wrong.Count == 0, $"at {width}x{height}:\n{string.Join('\n', wrong)}");

        static IEnumerable<string> Faults(TestApp app, string when)
        {
            var view = app.Stage.Camera.View;
            var plates = app.Visible<Plate>(plate => plate.Food is not null);
            var rects = plates.SelectMany(plate => new[] { ("plate", plate.WorldRect), ("food", plate.Food!.WorldRect) }).ToList();
            // The top band is not a node of its own here: it is taken as the Back button and the
            // coin counter.
            var band = app.Visible<RoundButton>(button => button.Icon == Icon.Back).Concat<Node>(app.Visible<CoinAdder>())
                .Select(node => node.WorldRect).ToList();
            foreach (var (what, rect) in rects)
            {
                if (!view.Contains(rect))
                    yield return $"{when}: a {what} {rect} out of {view}";
                if (band.Exists(rect.Overlaps))
                    yield return $"{when}: a {what} {rect} in the top band";
                if (what == "food" && rect.Height < view.Height / 9)
                    yield return $"{when}: a small food {rect}";
            }
            for (var one = 0; one < plates.Count; one++)
            {
                // Starting after the first plate takes each pair once and never a plate with
                // itself: four plates make six pairs.
                for (var other = one + 1; other < plates.Count; other++)
                {
                    if (Box(plates[one]).Overlaps(Box(plates[other])))
                        yield return $"{when}: two plates overlap, {Box(plates[one])} and {Box(plates[other])}";
                }
            }

            // Where each shows on the screen: the plates among the rest, and Zure and the shakers with the plates put away.
            var onPlates = Drawn(app, plates);
            // Drawn uses Hiding too, so one hiding runs inside the other. That works because each
            // puts back the alphas of its own nodes only, and the plates stay clear until both
            // sets are gathered.
            var (zure, shakers) = Hiding(plates, () => (Drawn(app, app.Visible<Zure>()), Drawn(app, app.Visible<Spice>())));
            // Empty sets would let the two checks below pass without having compared anything.
            if (zure.Count == 0 || shakers.Count == 0)
                yield return $"{when}: Zure or the shakers not seen";
            // The pattern binds the number only when it is above zero, so it is at hand for the
            // message and nothing is yielded otherwise.
            if (onPlates.Count(zure.Contains) is > 0 and var before)
                yield return $"{when}: {before} pixels of plates or foods in front of Zure";
            if (onPlates.Count(shakers.Contains) is > 0 and var over)
                yield return $"{when}: {over} pixels of plates or foods over the shakers";
        }

        static Rect Box(Plate plate)
        {
            // The smallest rectangle round both the plate and its food, since a food may reach
            // beyond its plate and touch the next one.
            var (one, other) = (plate.WorldRect, plate.Food!.WorldRect);
            var min = Vector2.Min(one.Min, other.Min);
            return new(min, Vector2.Max(one.Max, other.Max) - min);
        }

        // The pixels of the screen that clearly change when those nodes are not drawn: what shows faintly through the seams
        // of the table in front of them does not count.
        static HashSet<(int X, int Y)> Drawn(TestApp app, IReadOnlyList<Node> nodes)
        {
            // A distance over all three channels: one channel alone must change by more than 0.15,
            // while a change shared equally by all three shows from about 0.087 in each.
            const float Shows = 0.15f;
            var view = app.Stage.Camera.View;
            var (with, without) = (app.PictureOf(view), Hiding(nodes, () => app.PictureOf(view)));
            return [.. app.PixelsApart(with, without, _ => true)
                .Where(pixel => Vector3.Distance(ToneRange.Channels(with[pixel.X, pixel.Y]), ToneRange.Channels(without[pixel.X, pixel.Y])) > Shows)];
        }
    }

    /// <summary>Plays a meal until its plates wait for the child: two beside a new word, four once twenty words are met.</summary>
    private static FeedTheMonsterPlayer Offering(TestApp app, int offered)
    {
        // A new child has met no words, so without this the first task sets out two plates.
        if (offered == 4)
            app.MeetWords(20);
        var player = new FeedTheMonsterPlayer(app);
        player.Enter();
        player.PlayUntil(() => player.Foods.Count == offered);
        return player;
    }

    /// <summary>What is seen with those nodes drawn clear for a moment, within the frame.</summary>
    private static T Hiding<T>(IReadOnlyList<Node> nodes, Func<T> look)
    {
        // ToList reads the alphas now. Left lazy, the Select would run after the loop below and
        // bring back zeros.
        var alphas = nodes.Select(node => node.Alpha).ToList();
        foreach (var node in nodes)
            node.Alpha = 0;
        // The look must be finished when it returns: a lazy sequence would be read only after the
        // nodes are drawn again.
        var seen = look();
        for (var i = 0; i < nodes.Count; i++)
            nodes[i].Alpha = alphas[i];
        return seen;
    }

    [Fact]
    public void A_child_who_waits_at_a_later_food_or_at_the_coins_is_shown_again_and_again_what_to_do()
    {
        using var app = TestApp.WithNewChild();
        var player = new FeedTheMonsterPlayer(app);
        player.Enter();
        player.PlayUntil(() => player.Zuvu?.FoodEaten == 1 && player.Right is not null);
        // A set, so a finger seen through many ticks counts once, and Count tells how many
        // different fingers were shown.
        var fingers = new HashSet<TutorialFinger>();
        app.Ticked += () => fingers.UnionWith(app.Visible<TutorialFinger>());
        app.Wait(5);
        // Drops what was seen in the first five seconds, so that only the wait that follows is
        // counted.
        fingers.Clear();

        app.Wait(20);
        // Three to six fingers in 20 s: the hint must come back, but not without a pause.
        Assert.InRange(fingers.Count, 3, 6);

        // The first plate must also have stopped moving, so that the count starts with the coins
        // in place.
        player.PlayUntil(() => app.Touchable<PlateCoin>().Count == 5 && !app.Touchable<PlateCoin>()[0].IsTweening);
        fingers.Clear();
        app.Wait(15);
        Assert.InRange(fingers.Count, 2, 4);
    }

    [Fact]
    public void A_food_tapped_rather_than_dragged_flies_to_Zuvu_who_refuses_a_wrong_one_and_eats_the_right_one()
    {
        using var app = TestApp.WithNewChild();
        app.MeetWords(20);
        var player = new FeedTheMonsterPlayer(app);
        player.Enter();
        player.PlayUntil(() => player.Right is not null && player.Wrong is not null);

        // The right food is tapped straight after the wrong one, with no wait between the two
        // taps.
        app.Tap(player.Wrong!);
        app.Tap(player.Right!);
        app.Wait(1);
        Assert.Contains("games/feed-the-monster/NoNo", app.Heard);
        // The wrong food was refused and the tap that followed it at once did not feed the right
        // one either, so nothing is eaten yet.
        Assert.Equal(0, player.Zuvu!.FoodEaten);

        // The same food tapped again is eaten, which shows that the earlier tap did not use it up.
        app.Tap(player.Right!);
        app.Wait(1);
        Assert.Equal(1, player.Zuvu.FoodEaten);
    }

    [Fact]
    public void A_coin_plate_tapped_twice_pays_once_and_the_buttons_wait_for_every_plate()
    {
        using var app = TestApp.WithNewChild();
        var player = new FeedTheMonsterPlayer(app);
        player.Enter();
        player.PlayUntil(() => app.Touchable<PlateCoin>().Count == 5);
        app.Wait(1.2);

        var first = app.Touchable<PlateCoin>()[0];
        // The spot is found once and tapped twice, so the second tap lands on the same place
        // whatever the first has done to the plate.
        var spot = app.SpotOn(first)!.Value;
        app.Tap(spot);
        app.Tap(spot);
        app.Wait(3);

        Assert.Equal(app.RewardOf(Scenes.FeedTheMonster), app.Child.CoinCount);
        // Four plates are still waiting, so the game may not be over yet.
        Assert.False(app.IsGameOver);
        player.PlayToTheEnd();
        // Five rewards and not six: the second tap has added nothing by the end either.
        Assert.Equal(5 * app.RewardOf(Scenes.FeedTheMonster), app.Child.CoinCount);
    }

    [Fact]
    public void Leaving_while_the_coins_wait_on_their_plates_still_pays_them()
    {
        using var app = TestApp.WithNewChild();
        var player = new FeedTheMonsterPlayer(app);
        player.Enter();
        // None of the plates has been tapped when the child leaves, so the full five rewards must
        // come from the leaving itself.
        player.PlayUntil(() => app.Touchable<PlateCoin>().Count == 5);

        app.Tap(Icon.Back);
        app.WaitForScene(Scenes.MainMenu);

        Assert.Equal(5 * app.RewardOf(Scenes.FeedTheMonster), app.Child.CoinCount);
    }

    [Fact]
    public void The_right_food_fed_while_the_plates_fly_in_locks_the_others_and_takes_the_place_of_the_hint()
    {
        using var app = TestApp.WithNewChild();
        var player = new FeedTheMonsterPlayer(app);
        player.Enter();
        // Waits for the food itself to become touchable, and not for player.Right, to catch it
        // while it still moves.
        var right = app.WaitForTouchable<Food>(food => food.WordPicture.GetWord == app.LastWordHeard, limit: 30);
        var coming = right.WorldRect.Centre;
        app.Frame();
        // Proves the premise: the food has moved within one frame, so it is still flying in when
        // it is fed.
        Assert.NotEqual(coming, right.WorldRect.Centre);

        player.Feed(right);

        Assert.Equal(1, player.Zuvu!.FoodEaten);
        Assert.Empty(app.Touchable<Food>());
        // WaitFor gives false when its time runs out, so this passes if no finger shows for three
        // seconds.
        Assert.False(app.WaitFor(() => app.Visible<TutorialFinger>().Count > 0, limit: 3));
    }

    [Fact]
    public void A_refused_food_goes_back_to_its_plate_for_good_and_its_plate_alone_leaves()
    {
        using var app = TestApp.WithNewChild();
        app.MeetWords(20);
        var player = new FeedTheMonsterPlayer(app);
        player.Enter();
        player.PlayUntil(() => player.Wrong is not null && player.Right is not null);
        var wrong = player.Wrong!;
        // FindAll makes a new list, so these are the foods on offer before the refusal.
        var others = player.Foods.FindAll(food => food != wrong);

        player.Feed(wrong);

        // The food is out of reach as soon as it has been refused, well before it is destroyed
        // with its plate.
        Assert.DoesNotContain(wrong, app.Touchable<Food>());
        Assert.Equal(0, player.Zuvu!.FoodEaten);
        app.Wait(1.5);
        Assert.True(wrong.IsDestroyed);
        Assert.All(others, food => Assert.Contains(food, app.Touchable<Food>()));
        Assert.Contains("games/feed-the-monster/NoNo", app.Heard);
    }

    [Fact]
    public void A_food_let_go_beside_her_goes_back_to_its_plate_and_stays_on_offer()
    {
        using var app = TestApp.WithNewChild();
        var player = new FeedTheMonsterPlayer(app);
        player.Enter();
        player.PlayUntil(() => player.Right is not null);
        var food = player.Right!;
        var home = food.WorldRect.Centre;

        app.Press(app.SpotOn(food)!.Value);
        // The food is still held: the mouth must open for a food brought near, without its being
        // let go.
        app.Slide(player.Mouth, 0.4);
        Assert.True(player.Zuvu!.IsMouthOpen);
        // Let go 0.8 above its old place, away from both the mouth and the plate, so only the game
        // can bring it home.
        app.Slide(home + new Vector2(0, 0.8f), 0.3);
        app.Release();
        app.Wait(0.5);

        Assert.False(player.Zuvu.IsMouthOpen);
        Assert.True(Vector2.Distance(home, food.WorldRect.Centre) < 0.01f);
        Assert.Contains(food, app.Touchable<Food>());
    }

    [Fact]
    public void A_spice_leaves_a_sprinkle_on_a_food_and_nothing_on_one_that_is_eaten_meanwhile()
    {
        using var app = TestApp.WithNewChild();
        app.MeetWords(20);
        var player = new FeedTheMonsterPlayer(app);
        player.Enter();
        player.PlayUntil(() => player.Wrong is not null && player.Right is not null);
        // Kept in variables because the player's own answers change as foods are eaten or refused.
        var (wrong, right) = (player.Wrong!, player.Right!);

        player.Spice(wrong);
        Assert.Single(wrong.Descendants<Image>(), image => image.Picture.Name.Contains("sprinkle"));
        var shaker = app.WaitForTouchable<Spice>();
        // The shaker is let go over the food and the food is fed at once, so that it is eaten
        // while the spice is at work on it.
        app.Drag(shaker, right.WorldRect.Centre, 0.3);
        player.Feed(right);
        app.Wait(2);

        Assert.Equal(1, player.Zuvu!.FoodEaten);
        // Looks at each Spice in the scene, seen or not, so that one left pouring over a food that
        // is gone would be found.
        Assert.All(app.Scene.Descendants<Spice>(), spice => Assert.False(spice.IsExtruding));
    }

    /// <summary>
    /// The expected counts come out when the three numbers are read as totals of foods and one food
    /// moves her at most one state on. With 2, 1, 1 she is average at the second, full at the
    /// third, and wins at the fourth.
    /// </summary>
    [Theory]
    [InlineData(3, 6, 9, 9)]
    [InlineData(1, 2, 2, 3)]
    [InlineData(2, 1, 1, 4)]
    public void Zuvu_counts_every_food_and_wins_with_one_eaten_while_full_even_when_her_mouth_opens_again_at_once(
        int fromHungry, int fromAverage, int fromFull, int foodsToWin)
    {
        using var app = TestApp.WithNewChild();
        app.Open(Scenes.FeedTheMonster);
        var zuvu = app.Scene.Canvas.Add(new Zuvu(200, (fromHungry, fromAverage, fromFull), new Node()));
        var victories = new List<int>();
        // The victory is announced before its food is counted, so 1 is added to get the number of
        // the winning food.
        zuvu.OnVictory.Listen(zuvu, () => victories.Add(zuvu.FoodEaten + 1));

        // Goes two foods past the victory to show that she counts on after it.
        for (var food = 0; food < foodsToWin + 2; food++)
        {
            // Eating is called twice in a round with the mouth opened between, yet a round counts
            // as one food: for 9 to win, 11 rounds make 22 calls and a count of 11.
            zuvu.RefuseToEat();
            zuvu.Eating();
            zuvu.OpenMouth();
            zuvu.Eating();
            zuvu.OpenMouth();
            app.Frame();
        }

        Assert.Equal(SatietyState.Full, zuvu.SatietyState);
        Assert.Equal(foodsToWin, victories[0]);
        Assert.Equal(foodsToWin + 2, zuvu.FoodEaten);
    }

    [Fact]
    public void A_new_word_is_offered_beside_one_other_and_a_known_one_beside_three_and_a_short_list_repeats_itself()
    {
        using var app = TestApp.WithNewChild();
        // Three words are fewer than the four answers that a known word needs, so some answer has
        // to repeat.
        var words = app.Words.Take(3).ToList();
        words[1].State = Word.SeenState;
        var game = new GameWords([.. words.Select(word => (IWordPicture)new WordElement(word))]);

        // A lazy sequence: the six tasks are played when Assert.All goes through it, so the check
        // of game.Answers must stay after that one, and going through it twice would play six
        // tasks more.
        var sizes = Enumerable.Range(0, 6).Select(_ =>
        {
            var task = game.NextTask();
            Assert.Contains(task.Task, task.Answers);
            // Every answer is given back before the next task, but a result is saved only for the
            // right one, which is why all the saved answers must be true.
            foreach (var answer in task.Answers)
                game.ReturnAnswer(answer, saveResult: answer == task.Task);
            return (task.Task.GetWord.State, task.Answers.Length);
        });

        Assert.All(sizes, size => Assert.Equal(size.State == Word.NewState ? 2 : 4, size.Length));
        Assert.All(game.Answers, answer => Assert.True(answer.Value));
    }

    [Fact]
    public void A_word_refused_and_then_eaten_is_reported_once_and_right()
    {
        using var app = TestApp.WithNewChild();
        var pictures = app.Words.Take(4).Select(word => (IWordPicture)new WordElement(word)).ToList();
        pictures.ForEach(picture => picture.GetWord.State = Word.SeenState);
        var game = new GameWords(pictures);

        var first = game.NextTask();
        var refused = Array.Find(first.Answers, answer => answer != first.Task)!;
        // Saves the refused word as wrong first, so that its later success has something to
        // change.
        game.ReturnAnswer(refused, saveResult: true);
        foreach (var answer in first.Answers.Where(answer => answer != refused))
            game.ReturnAnswer(answer, saveResult: answer == first.Task);
        WordsTask later;
        // Plays on until the refused word is itself the task and is answered right; the tasks
        // between may add answers of their own.
        do
        {
            later = game.NextTask();
            foreach (var answer in later.Answers)
                game.ReturnAnswer(answer, saveResult: answer == later.Task);
        }
        while (later.Task != refused);

        // The refused word still comes first, so its success changed the entry it had and did not
        // move it to the end.
        Assert.Equal([refused, first.Task], game.Answers.Select(answer => answer.Key).Take(2));
        Assert.True(game.Answers.Single(answer => answer.Key == refused).Value);
    }

    /// <summary>
    /// Only the two singular groups have an article of their own; plurals and colours share the
    /// clip without one.
    /// </summary>
    [Theory]
    [InlineData(PhraseGroup.SingularA, SoundType.ArticleA)]
    [InlineData(PhraseGroup.SingularAn, SoundType.ArticleAn)]
    [InlineData(PhraseGroup.NoArticle, SoundType.NoArticle)]
    [InlineData(PhraseGroup.Plural, SoundType.NoArticle)]
    [InlineData(PhraseGroup.Colors, SoundType.NoArticle)]
    public void Zure_asks_with_the_article_of_the_words_phrase_group(int group, SoundType request)
    {
        using var app = TestApp.WithNewChild();
        var word = app.Words.First();
        word.CustomData = group;

        Assert.Equal(request, AudioController.ArticleOf(new WordElement(word)));
    }

    /// <summary>That area of the world with the node drawn alone in it, in its own space, so that nothing in the scene changes.</summary>
    private static Texture Alone(TestApp app, Node node, Rect area)
    {
        Matrix3x2.Invert(node.WorldMatrix, out var toNode);
        // Min and Abs keep the rectangle upright for a mirrored node: at a scale of -1, the edges
        // 2 and 5 become -2 and -5, which gives a start of -5 and a width of 3. Two corners are
        // enough only while the node is not turned.
        var (one, other) = (Vector2.Transform(area.Min, toNode), Vector2.Transform(area.Max, toNode));
        // As many pixels as the area takes on the screen: 2 of a view 10 wide, on 1000 pixels,
        // gives 200. Pictures of one area thus match in size whatever the node.
        var pixels = area.Size / app.Stage.Camera.View.Size * app.Device.ViewSize;
        return Snapshot.Of(node, new(Vector2.Min(one, other), Vector2.Abs(other - one)), (int)pixels.X, (int)pixels.Y);
    }

    /// <summary>Plays until Zure asks for a food, and gives where his cloud hangs once it has settled.</summary>
    private static Rect CloudWhenAsked(TestApp app)
    {
        var player = new FeedTheMonsterPlayer(app);
        player.Enter();
        player.PlayUntil(() => player.Right is not null);
        // The cloud is still coming up when the food can first be fed, so its place is read two
        // seconds later.
        app.Wait(2);
        return app.Visible<UIController>().Single().Parent!.WorldRect;
    }
}

/*
 * Plays the simple math game through a SimpleMathPlayer: the picnic opening, levels of five
 * questions, treats for Zuvu and the closing scene. The constructor already enters the game, so
 * tests begin at the opening; those that change the words or the screen enter again, after a
 * Restart where the size has changed. Most tests steer with PlayUntil or WaitForQuestion, then act
 * and let time pass, since bubbles, counting and speech run over many frames. Sounds are the main
 * evidence, counted by Times and WordsHeard from the app's record. Some tests watch every tick or
 * sample the picture for overlaps.
 */
using Wordlark.Core;
using Wordlark.Games.SimpleMath;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Tests.Games;

public sealed class SimpleMathTests : IDisposable
{
    private readonly TestApp _app = TestApp.WithNewChild();
    private readonly SimpleMathPlayer _player;

    public SimpleMathTests() => (_player = new(_app)).Enter();

    /// <summary>
    /// Throws unless exactly one text of a level intro is visible, so it may be read only while the
    /// intro is up.
    /// </summary>
    private string Level => _app.Visible<Text>(text => text.Closest<LevelIntro>() != null).Single().Value;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_flawless_run_wins_after_six_levels_of_five_and_neither_pays_nor_studies()
    {
        List<Question> asked = [];
        _app.Ticked += () =>
        {
            // A question stays up for many ticks, so it is added only when it differs from the
            // last one noted.
            if (_player.Asked is { } question && question != asked.LastOrDefault())
                asked.Add(question);
        };

        _player.PlayToTheEnd();

        Assert.Equal(30, asked.Count);
        Assert.All(asked[..10], question => Assert.True(question.IsAddition));
        Assert.All(asked[10..20], question => Assert.False(question.IsAddition));
        // The first two levels add, the next two subtract, and the last two have to contain both.
        Assert.Equal(2, asked[20..].DistinctBy(question => question.Mode).Count());
        Assert.Single(_app.Visible<Outro>());
        // One of the two pleased lines is heard after each of the first five levels, five in
        // total; the sixth ends with the fanfare instead.
        Assert.Equal((5, 1, 1), (Times("yummy") + Times("delicious"), Times("hahaha"), Times("fanfare")));
        Assert.Equal(0, _app.Child.CoinCount);
        Assert.All(_app.Words, word => Assert.Equal(Word.NewState, word.State));
        // No line of the device's log may contain this Russian word for a sound.
        Assert.DoesNotContain(_app.Device.Log.Lines, line => line.Contains("звука", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(1, "2", 3)]
    [InlineData(2, "1", 2)]
    public void One_mistaken_question_is_forgiven_and_two_cost_a_life_and_the_level(int mistaken, string nextLevel, int lives)
    {
        // Answers four of the five questions and leaves the last open. The first one or two get
        // three wrong taps before the right one, which still count as a single mistaken question.
        for (var question = 0; question < 4; question++)
        {
            for (var tap = 0; question < mistaken && tap < 3; tap++)
                _player.Answer(right: false);
            _player.Answer();
        }

        _player.WaitForQuestion();
        // A mistaken question leaves its star dark. With one mistake the stars two to four are
        // lit, with two only three and four; the fifth is not yet answered.
        Assert.Equal([false, mistaken < 2, true, true, false], _app.Visible<Star>().Select(star => star.IsLit));
        _player.PlayUntil(() => _app.Visible<LevelIntro>().Count > 0);
        // PlayUntil answers the fifth question. One mistake leads to level 2 with three lives; two
        // repeat level 1 with two lives.
        Assert.Equal((nextLevel, lives), (Level, _player.Lives));

        _player.WaitForQuestion();
        Assert.DoesNotContain(_app.Visible<Star>(), star => star.IsLit);
        // The new level starts with dark stars and with the hopper back at the first of them.
        Assert.Equal(_app.Visible<Star>()[0].WorldPosition, _app.Visible<Hopper>().Single().WorldPosition);
    }

    [Fact]
    public void The_basket_and_the_two_answer_a_touch_during_the_picnic_and_the_play_goes_on()
    {
        _app.Wait(1);
        var intro = _app.Visible<Intro>().Single();
        var basket = _app.Visible<Image>(image => image.Picture.Name == "games/simple-math/basket").Single();
        foreach (var touched in new Node[] { basket, _app.Visible<CutSceneCharacter>().Single() })
        {
            // The count and size are taken afresh for each touched node, because one frame after
            // the tap exactly one more bounce and a changed size are expected.
            var (before, size) = (Times("bounce"), touched.WorldRect.Size);
            _app.Tap(touched);
            _app.Frame();
            Assert.Equal(before + 1, Times("bounce"));
            Assert.NotEqual(size, touched.WorldRect.Size);
        }

        _app.WaitForTouchable<IntroBubble>(limit: 30);
        Assert.Equal(1, Times("count"));
        Assert.False(intro.IsLive);
    }

    [Fact]
    public void The_third_lost_life_ends_the_game_and_the_two_react_again_to_every_touch()
    {
        _player.IsCareless = true;

        _player.PlayToTheEnd();
        _app.Wait(20);
        // Every life lasts a whole level, and each question ends with a right answer even after
        // mistakes: 3 * 5 = 15.
        Assert.Equal((15, 3, 0), (Times("right"), Times("game-over"), _player.Lives));
        Assert.Null(_player.Asked);
        _app.Tap(Vector2.Zero);
        _app.Wait(10);

        // Each pair of names holds alternative lines of one speaker. Both speak once when the game
        // ends and once more after the tap, which makes two and two.
        Assert.Equal((2, 2), (Times("no-hearts") + Times("still-hungry"), Times("good-try") + Times("count-again")));
    }

    [Theory]
    [InlineData(QuestionMode.Addition)]
    [InlineData(QuestionMode.Subtraction)]
    public void The_example_is_read_out_and_a_first_mistake_has_the_things_that_are_there_counted(QuestionMode mode)
    {
        // An answer above two makes the counting long enough to still be running at the second
        // mistake.
        _player.PlayUntil(() => _player.Asked is { Answer: > 2 } asked && asked.Mode == mode);
        var question = _player.WaitForQuestion();
        var sign = question.IsAddition ? "audio/plus" : "audio/minus";
        // The question 3 - 1 would be heard as three, minus, one, equals. TakeLast leaves out what
        // was spoken for earlier questions.
        Assert.Equal([Spoken(question.First), sign, Spoken(question.Second), "audio/equals"], WordsHeard(0).TakeLast(4));
        var (before, swollen) = (_app.Heard.Count(), new HashSet<Image>());
        // Gathers over all ticks each thing that swells while it is counted, since they do not
        // swell at the same time.
        _app.Ticked += () => swollen.UnionWith(Things().Where(thing => thing.Scale.X > 1.4f));

        _player.Answer(right: false);
        _app.Wait(3);
        // The second mistake falls into the counting, which must neither start again nor stop: the
        // numbers from one to the answer are expected exactly once.
        var wrong = _player.Answer(right: false);
        _app.Wait(1.1);
        // The wrong bubble has come to rest by now, and the comparison below shows that it does
        // not float on.
        var stoppedAt = wrong.Position;
        _app.Wait(15);

        Assert.Equal(stoppedAt, wrong.Position);
        Assert.Equal(Enumerable.Range(1, question.Answer).Select(Spoken), WordsHeard(before));
        // Things that were taken away stay on view with an eaten picture. For 4 - 1 there are four
        // things, of which the three uneaten ones are counted and swell.
        Assert.Equal(question.MainNumber, Things().Count);
        Assert.True(swollen.SetEquals(Things().Where(thing => !thing.Picture.Name.EndsWith("-eaten", StringComparison.Ordinal))));
        Assert.Single(Things().DistinctBy(thing => MathF.Round(thing.WorldRect.Width, 2)));
    }

    [Fact]
    public void A_sum_s_things_have_one_size_and_a_wrong_bubble_is_crossed_out_and_sounds_wrong()
    {
        // Unequal addends, because two groups of the same number could not reveal a size that
        // depends on the number.
        _player.PlayUntil(() => _player.Asked is { IsAddition: true } sum && sum.First != sum.Second && sum.Answer > 3);
        _player.WaitForQuestion();
        Assert.Single(Things().DistinctBy(thing => MathF.Round(thing.WorldRect.Width, 2)));

        var wrong = _player.Answer(right: false);
        _app.Wait(0.5);

        Assert.Equal(1, Times("wrong"));
        Assert.NotEqual(Color.White, wrong.Color);
        Assert.Single(wrong.Descendants<Image>(), image => image.Picture.Name == "kit/cross" && _app.IsVisible(image));
    }

    [Fact]
    public void A_right_answer_cuts_the_counting_short_and_no_tap_counts_while_it_is_celebrated()
    {
        _player.PlayUntil(() => _player.Asked is { Answer: > 3 });
        var (answer, before) = (_player.WaitForQuestion().Answer, _app.Heard.Count());
        var wrong = _player.Answer(right: false);
        // Waits for the first counted number, so that the right answer interrupts a count that has
        // really begun.
        _app.WaitUntil(() => WordsHeard(before).Any());

        var right = _player.Answer();
        // Both bubbles are tapped again during the celebration. The wrong sound must still be
        // heard once and the answer spoken once.
        _app.Tap(wrong.WorldPosition);
        _app.Tap(right.WorldPosition);
        _app.WaitUntil(() => right.IsDestroyed);

        // Only "one" was counted before the answer was spoken. One further word has been heard by
        // the time the bubble is gone, and SkipLast drops it.
        Assert.Equal([Spoken(1), Spoken(answer)], WordsHeard(before).SkipLast(1));
        Assert.Equal(1, Times("wrong"));
    }

    [Fact]
    public void An_idle_child_is_shown_the_right_bubble()
    {
        var answer = _player.WaitForQuestion().Answer;

        _app.WaitUntil(() => _app.Visible<Image>(image => image.Parent is TutorialFinger).Count > 0);

        var tip = _app.Scene.Descendants<TutorialFinger>().Single().WorldPosition;
        // The finger's position is the tip that points, so the bubble containing it is the one
        // being shown.
        Assert.Equal(answer, _app.Visible<Bubble>(bubble => bubble.Contains(tip)).Single().Value);
    }

    [Fact]
    public void A_course_without_the_number_words_is_played_without_them()
    {
        // The constructor entered with all words present, so the game is entered again to start
        // without them.
        _app.KeepWords(0);
        _player.Enter();

        _player.PlayUntil(() => _player.Treat != null);

        Assert.Empty(WordsHeard(0));
    }

    [Fact]
    public void A_tapped_treat_goes_to_Zuvu_and_is_eaten()
    {
        _player.PlayUntil(() => _player.Treat != null);

        // A plain tap is enough; the treat travels to Zuvu by itself within the two seconds.
        _app.Tap(_app.WaitForTouchable<DraggableObject>());
        _app.Wait(2);

        Assert.True(Times("munch") > 0);
        _player.PlayUntil(() => _player.Asked != null, limit: 30);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_treat_that_is_let_go_beside_Zuvu_or_broken_off_over_her_goes_back(bool isBrokenOff)
    {
        _player.PlayUntil(() => _player.Treat != null);
        var treat = _app.WaitForTouchable<DraggableObject>();
        // Taken before the press, as the place the treat must return to exactly.
        var (plate, zuvu) = (treat.WorldPosition, (Rig)_player.Zuvu);

        _app.Press(plate);
        _app.Slide(zuvu.WorldRect.Centre);
        _app.Wait(0.5);
        // The open mouth proves that the treat was really held over Zuvu, so its return below is a
        // refusal and not a miss.
        Assert.Equal("wide", zuvu.AttachmentIn("mouth"));
        if (isBrokenOff)
            _app.Leave(TimeSpan.FromSeconds(5));
        // Unbroken, the finger carries the treat away from Zuvu and lets go there. After the app
        // was left, the same slide and release come from a finger that no longer holds it.
        _app.Slide(new(-6, 3));
        _app.Release();
        _app.Wait(1);

        Assert.Equal((plate, "smile", 0), (treat.WorldPosition, zuvu.AttachmentIn("mouth"), Times("munch")));
        _player.PlayUntil(() => _player.Asked != null, limit: 30);
    }

    [Fact]
    public void A_popped_bubble_drops_its_thing_or_pays_its_coin_even_as_the_level_starts()
    {
        var full = _app.WaitForTouchable<IntroBubble>(bubble => bubble.Children[0] is IntroObject);
        var thing = full.Children[0];
        _app.Tap(full);
        // The dropped thing has to fall out of the bottom of the view, within two seconds.
        _app.WaitUntil(() => thing.WorldPosition.Y < _app.Stage.Camera.View.Bottom, limit: 2);

        // The list pattern asks for exactly one level intro that is partly transparent, so the
        // coin is tapped while the opening gives way to the level.
        _player.PlayUntil(() => _app.Visible<LevelIntro>() is [{ Alpha: < 0.7f }] && CoinBubbles().Count > 0);
        _app.Tap(CoinBubbles()[0]);
        _app.Wait(0.6);

        Assert.Equal((1, "1"), (_app.Child.CoinCount, _app.Visible<CoinAdder>().Single().Shown));
        _app.Wait(2.5);
        // The payment and the level both need a coin counter; after the change there must be one
        // and not two.
        Assert.Single(_app.Visible<CoinAdder>());

        List<IntroBubble> CoinBubbles() => _app.Touchable<IntroBubble>(SimpleMathPlayer.HoldsACoin);
    }

    [Fact]
    public void A_cloud_coin_pays_once_however_it_is_tapped_and_even_if_the_scene_is_left_under_it()
    {
        AppSaveData.Instance.IsDeveloper = true;
        _app.Press(Key.Space);
        _player.PlayToTheEnd();
        _app.Wait(2);

        // Each coin counts itself, so a count of one means that no other is within three units and
        // the repeated taps below cannot hit a neighbour.
        var coin = _app.WaitForTouchable<CloudCoin>(
            lone => _app.Visible<CloudCoin>(other => Vector2.Distance(other.WorldPosition, lone.WorldPosition) < 3).Count == 1);
        _app.Tap(coin);
        // These taps go to the place and not to the coin as a target, as a child's would when
        // tapping on while it flies off.
        _app.Tap(coin.WorldPosition);
        _app.Tap(coin.WorldPosition);
        _app.Wait(1);
        Assert.Equal(1, _app.Child.CoinCount);

        // No time passes before the scene is left, so the second coin must be paid although its
        // flight never ends.
        _app.Tap<CloudCoin>();
        _app.Open(Scenes.MainMenu);
        Assert.Equal(2, _app.Child.CoinCount);
    }

    [Fact]
    public void Space_wins_only_for_a_developer_and_only_once_and_stops_the_play()
    {
        // A mistake starts the counting, which the win further down has to silence.
        _player.Answer(right: false);
        _app.Press(Key.Space);
        Assert.NotNull(_player.Asked);

        AppSaveData.Instance.IsDeveloper = true;
        var before = _app.Heard.Count();
        // Five presses, four seconds apart, reach from the play into the closing scene; the win
        // must run once all the same.
        for (var press = 0; press < 5; press++)
        {
            _app.Press(Key.Space);
            _app.Wait(4);
        }

        Assert.True(_app.IsGameOver);
        Assert.Equal((1, 1), (Times("full"), Times("magic")));
        Assert.Empty(WordsHeard(before));
        Assert.Empty(_app.Visible<Bubble>());
    }

    [Fact]
    public void A_seed_asks_the_same_sums_in_the_same_bubbles_at_thirty_and_at_sixty_frames_a_second()
    {
        Assert.Equal(Played(framesPerSecond: 30), Played(framesPerSecond: 60));

        static List<string> Played(int framesPerSecond)
        {
            using var app = TestApp.WithNewChild(seed: 4);
            app.FramesPerSecond = framesPerSecond;
            // A careless player makes mistakes too, so the comparison also covers repeated levels.
            var player = new SimpleMathPlayer(app) { IsCareless = true };
            List<string> played = [];
            app.Ticked += () =>
            {
                if (player.Asked is not { } question)
                    return;
                // Ordered by where the bubbles started, because their floating positions at a
                // given tick depend on the frame rate.
                var bubbles = app.Touchable<Bubble>().OrderBy(bubble => bubble.StartingPos.X).Select(bubble => bubble.Value);
                var shown = $"{question}: {string.Join(' ', bubbles)}";
                // Noted when it changes, since sixty frames a second would otherwise give twice as
                // many entries as thirty.
                if (shown != played.LastOrDefault())
                    played.Add(shown);
            };
            player.Enter();
            player.PlayToTheEnd();
            return played;
        }
    }

    [Theory]
    [InlineData(2.2f, "orchard-wide")]
    [InlineData(1.35f, "orchard-tablet")]
    [InlineData(1.4f, "orchard")]
    [InlineData(1.78f, "orchard")]
    public void The_orchard_is_the_one_drawn_for_the_shape_of_the_screen(float aspect, string picture)
    {
        // The height stays at 720 and the width follows: 2.2 gives 1584. The pairs 1.35 with 1.4
        // and 1.78 with 2.2 enclose the two limits between the pictures.
        _app.Device.ViewSize = new(720 * aspect, 720);
        // The game is already running at the old size, so the app is started again before
        // entering.
        _app.Restart();

        _player.Enter();

        Assert.Equal($"games/simple-math/{picture}", _app.Visible<Backdrop>().Single().Picture.Name);
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void At_every_shape_Zure_stands_whole_the_answers_float_between_the_easels_legs_and_his_bubble_rises_whole(
        int width, int height)
    {
        _app.Device.ViewSize = new(width, height);
        _app.Restart();
        _player.Enter();
        var view = _app.Stage.Camera.View;
        // The margin is a fortieth of the view's height.
        var inside = view.Grown(-view.Height / 40);
        List<string> wrong = [];
        for (var question = 0; question < 3; question++)
        {
            var asked = _player.WaitForQuestion();
            _app.WaitForTouchable<Bubble>();
            var easel = _app.Visible<Image>(image => image.Picture.Name == "games/simple-math/easel").Single().WorldRect;
            // Each leg stands in the outer eleventh of the easel at its side.
            var (left, right) = (easel.Left + easel.Width / 11, easel.Right - easel.Width / 11);
            // Looks twenty times over two seconds, because the bubbles float and may reach a leg
            // later.
            for (var frame = 0; frame < 20; frame++)
            {
                _app.Wait(0.1);
                wrong.AddRange(_app.Visible<Bubble>()
                    .Where(bubble => bubble.WorldRect.Left < left || bubble.WorldRect.Right > right)
                    .Select(bubble => $"the answer {bubble.Value} {bubble.WorldRect} over a leg of the easel {easel}"));
            }

            // He stands on the grass, so only his sides and his ears need a margin.
            var zure = _app.Visible<Cast.Zure>().Single().WorldRect;
            if (zure.Left < inside.Left || zure.Right > inside.Right || zure.Top > inside.Top)
                wrong.Add($"Zure {zure}");
            _player.Answer();
            // Compares references, so a next question that happened to look the same would still
            // count as a new one.
            _app.WaitUntil(() => !ReferenceEquals(_player.Asked, asked));
        }

        _player.PlayToTheEnd();
        var floating = _app.Visible<CutSceneCharacter>()[0].WorldRect;
        if (floating.Left < inside.Left || floating.Right > inside.Right)
            wrong.Add($"Zure in his bubble {floating}");
        Assert.True(wrong.Count == 0, $"in the view {view}: {string.Join(", ", wrong.Distinct())}");
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void At_every_shape_Zuvu_eats_what_is_taken_away_under_the_numbers_and_the_sign(int width, int height)
    {
        _app.Device.ViewSize = new(width, height);
        _app.Restart();
        _player.Enter();
        // The second visible sign is the operator, so the play stops at the first subtraction.
        _player.PlayUntil(() => _app.Visible<Sign>() is [_, { Value: "-" }, ..]);
        var zuvu = _app.Visible<Hopper>().Single();
        List<string> wrong = [];
        var eating = 0;
        for (var frame = 0; frame < 180; frame++)
        {
            _app.Frame();
            // Looks at one frame in three, and only while Zuvu eats, because Drawn paints each
            // node into a 300 by 300 picture.
            if (frame % 3 != 0 || !zuvu.Track.IsPlaying("gobble"))
                continue;
            eating++;
            var over = Drawn(zuvu);
            wrong.AddRange(_app.Visible<Sign>().Where(sign => Drawn(sign).Overlaps(over)).Select(sign => sign.Value));
        }

        // Without this, a run in which the eating was never seen would pass with nothing checked.
        Assert.True(eating > 5, $"Zuvu ate in {eating} of the frames looked at");
        Assert.True(wrong.Count == 0, $"Zuvu eats over {string.Join(", ", wrong.Distinct())}");
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void At_every_shape_the_clouds_after_the_win_keep_apart_whole_and_clear_of_the_two_and_the_buttons(int width, int height)
    {
        _app.Device.ViewSize = new(width, height);
        _app.Restart();
        _player.Enter();
        AppSaveData.Instance.IsDeveloper = true;
        _app.Press(Key.Space);
        _player.PlayToTheEnd();
        // Until this flight is over the figures have not reached their places on the clouds.
        _app.Wait(Outro.FlyTime);
        var view = _app.Stage.Camera.View;
        var feet = _app.Visible<Image>(image => image.Picture.Name == "kit/cloud" && image.Parent is Sky);
        var cast = _app.Visible<CutSceneCharacter>();
        // Measured once, as these stay where they are; the clouds, the coins and the figures are
        // measured again at every sample.
        List<(string Name, Rect Rect)> band =
        [
            .. _app.Visible<GameOverButtons>().Select(buttons => ("the end buttons", buttons.WorldRect)),
            .. _app.Visible<CoinAdder>().Select(counter => ("the coin counter", counter.WorldRect)),
            .. _app.Visible<RoundButton>(button => button.Icon == Icon.Back).Select(back => ("a back button", back.WorldRect)),
        ];
        List<string> wrong = [];
        var (mostClouds, mostCoins) = (0, 0);
        // A hundred looks a quarter of a second apart follow the drift for 25 seconds.
        for (var sample = 0; sample < 100; sample++)
        {
            _app.Wait(0.25);
            var clouds = _app.Visible<Cloud>();
            // A tapped coin leaves its cloud, so only those still riding on one are taken.
            var coins = _app.Visible<CloudCoin>(coin => coin.Parent is Cloud);
            (mostClouds, mostCoins) = (Math.Max(mostClouds, clouds.Count), Math.Max(mostCoins, coins.Count));
            List<(string Name, Node Node, Rect Rect)> drifting =
            [
                .. clouds.Select(cloud => ("a cloud", (Node)cloud, cloud.WorldRect)),
                .. coins.Select(coin => ("a coin", (Node)coin, coin.WorldRect)),
            ];
            List<(string Name, Rect Rect)> standing =
            [
                .. feet.Select(foot => ("a cloud at a foot of the rainbow", foot.WorldRect)),
                ("Zure in his bubble", Drawn(cast[0])),
                ("Zuvu", Drawn(cast[1])),
            ];
            foreach (var (name, node, rect) in drifting)
            {
                // Leaves out the node itself and the pair of a cloud and the coin it carries,
                // which overlap by design.
                var others = drifting.Where(other => other.Node != node && other.Node.Parent != node && node.Parent != other.Node)
                    .Select(other => (other.Name, other.Rect)).Concat(standing).Concat(band);
                wrong.AddRange(others.Where(other => other.Rect.Overlaps(rect)).Select(other => $"{name} over {other.Name}"));
            }

            var cut = drifting.Select(each => (each.Name, each.Rect)).Concat(standing).Where(each => !view.Contains(each.Rect));
            wrong.AddRange(cut.Select(each => $"{each.Name} cut by an edge"));
        }

        Assert.True(wrong.Count == 0, $"in the view {view}: {string.Join(", ", wrong.Distinct())}");
        // Guards against an almost empty sky, in which nothing could collide.
        Assert.True(mostClouds >= 3 && mostCoins >= 2, $"{mostClouds} clouds and {mostCoins} coins at most");
        // Each rests on a cloud at a foot of the rainbow.
        Assert.Equal(2, feet.Count);
        // With the clouds sorted from left to right, Zure is matched with the left one and Zuvu
        // with the right.
        foreach (var (figure, foot) in cast.Zip(feet.OrderBy(foot => foot.WorldPosition.X)))
            Assert.InRange(figure.WorldPosition.X, foot.WorldRect.Left, foot.WorldRect.Right);
    }

    /// <summary>
    /// The rectangle that a node's painting covers in the world, which for a figure can reach beyond its own: Zure's
    /// bubble, Zuvu's horns.
    /// </summary>
    private static Rect Drawn(Node node)
    {
        const int Side = 300;
        // Three times the larger side, around the centre, leaves room on every side for painting
        // that reaches out of the node's own rectangle.
        var area = Rect.Around(node.Rect.Centre, new Vector2(3 * Math.Max(node.Rect.Width, node.Rect.Height)));
        var picture = Snapshot.Of(node, area, Side, Side);
        // Starts with the corners reversed, so the first painted pixel sets both. The node must
        // paint at least one pixel for the result to mean anything.
        var (low, high) = (new Vector2(Side), new Vector2(-1));
        for (var x = 0; x < Side; x++)
        {
            for (var y = 0; y < Side; y++)
            {
                // Fainter pixels are ignored. The upper corner takes x + 1 and y + 1 because a
                // pixel covers a whole step, so a single one has size 1.
                if (picture[x, y].A > 0.2f)
                    (low, high) = (Vector2.Min(low, new(x, y)), Vector2.Max(high, new(x + 1, y + 1)));
            }
        }

        // Units of the node's own space per pixel. The corners are scaled by it, moved to the area
        // and then taken into the world by the node's matrix.
        var scale = area.Size / Side;
        return new Rect(area.Min + low * scale, (high - low) * scale).Transformed(node.WorldMatrix);
    }

    /// <summary>
    /// The number is the index into the list, so 0 gives audio/zero and 10 gives audio/ten;
    /// anything outside 0 to 10 throws.
    /// </summary>
    private static string Spoken(int number) =>
        "audio/" + "zero one two three four five six seven eight nine ten".Split(' ')[number];

    /// <summary>
    /// The slash and the match at the end require the whole file name: "count" does not match
    /// "count-again".
    /// </summary>
    private int Times(string clip) => _app.Heard.Count(heard => heard.EndsWith($"/{clip}", StringComparison.Ordinal));

    /// <summary>
    /// Takes the number of clips already heard, so passing an earlier Heard.Count() leaves just the
    /// number words and signs spoken since.
    /// </summary>
    private IEnumerable<string> WordsHeard(int since) =>
        _app.Heard.Skip(since).Where(clip => clip.StartsWith("audio/", StringComparison.Ordinal));

    /// <summary>
    /// Reads the screen anew at each call, so the list follows things that appear or go.
    /// </summary>
    private List<Image> Things() => _app.Visible<Image>(image => image.Closest<Objects>() != null);
}

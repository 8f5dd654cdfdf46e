/*
 * Tests a driving game in which a truck fetches the sign of the word asked, after which the words
 * return on quiz cards. PickUpDriverPlayer plays whole rounds, while other tests press and hold by
 * hand or question WordsTask directly. RecordReports gathers '+' for a word known and '-' for one
 * missed, and has to be called before the answers it should catch. Distances are mostly taken as
 * shares of the canvas or view height, so that the same limits serve different screen shapes.
 */
using Wordlark.Core;
using Wordlark.Games.PickUpDriver;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Tests.Games;

public sealed class PickUpDriverTests
{
    [Fact]
    public void Every_word_picked_up_and_found_at_the_first_tap_is_reported_known_and_pays_a_coin_but_no_completion()
    {
        var device = new HeadlessDevice();
        var server = new RecordingServer(device);
        using var app = TestApp.WithNewChild(device);
        app.Open(Scenes.MainMenu);
        new MainMenuPlayer(app).Start(Scenes.PickUpDriver);
        var reported = app.RecordReports();
        var player = new PickUpDriverPlayer(app);

        // Stops where driving gives way to the quiz. Nothing has been reported by then, so the
        // reports come from the cards and not from the signs picked up.
        player.PlayUntil(() => player.Cards.Count > 0);
        Assert.Empty(reported);
        Assert.Empty(app.Visible<Car>());
        // Counted while the cards are there, because reports and coins are both measured against
        // it: four cards must give four '+' and four times the reward.
        var words = app.Scene.Descendants<QuizCard>().Count;
        player.PlayToTheEnd();
        app.Wait(3);

        Assert.InRange(words, 2, 10);
        Assert.Equal(Enumerable.Repeat('+', words), reported);
        Assert.Equal(words * app.RewardOf(Scenes.PickUpDriver), app.Child.CoinCount);
        Assert.Contains("sounds/firework", app.Heard);
        app.Tap(Icon.Back);
        app.Wait(1);
        // The leave event is sent on going back, and still says completed=0 although all the words
        // were found.
        Assert.Contains("completed=0", server.Events("game_leave").Single());
    }

    [Fact]
    public void A_wrong_card_first_makes_its_word_unknown_and_pays_nothing_for_it_while_bumps_on_the_road_do_not_count()
    {
        using var app = TestApp.WithNewChild(seed: 2);
        var reported = app.RecordReports();
        var player = new PickUpDriverPlayer(app) { Misses = true };
        player.Enter();
        app.WaitUntil(() => player.Wrong is not null && player.Right is not null, limit: 20);
        var wrong = player.Wrong!;
        // The finger stays down on the wrong sign until the truck has bumped into it, and is
        // lifted only then.
        app.Press(wrong.WorldRect.Centre);
        var asked = app.Visible<WordPanel>().Single().Word;
        app.WaitUntil(() => app.Heard.Contains("sounds/bump"), limit: 10);
        app.Release();
        app.Wait(1.5);
        // The same word is still asked and still masked after the bump, so running into a wrong
        // sign neither answers nor reveals it.
        Assert.Equal(asked, app.Visible<WordPanel>().Single().Word);
        Assert.True(app.Visible<WordPanel>().Single().IsMasked);

        player.PlayToTheEnd();

        var missed = reported.Count(report => report == '-');
        // At least one word must be missed and at least one known, so that both outcomes are
        // covered. With five reports and two missed, three rewards are due.
        Assert.InRange(missed, 1, reported.Count - 1);
        Assert.Equal((reported.Count - missed) * app.RewardOf(Scenes.PickUpDriver), app.Child.CoinCount);
        Assert.Contains("sounds/poof", app.Heard);
    }

    [Fact]
    public void The_start_lights_show_no_green_until_their_lamps_light_one_by_one()
    {
        using var app = TestApp.WithNewChild();
        app.Open(Scenes.PickUpDriver);
        var lights = app.Scene.Descendants<TrafficLights>().Single();
        var greens = new List<(int Lamps, int Green)>();
        app.Ticked += () =>
        {
            // Draws the lights on each tick they are visible and pairs the lamps lit with the
            // green seen. The cap bounds how many pictures are drawn.
            if (app.IsVisible(lights) && greens.Count < 400)
                greens.Add((lights.LampsOn, GreenPixels(Snapshot.Of(lights, 42, 100))));
        };

        app.WaitUntil(() => lights.LampsOn == 3, limit: 10);

        Assert.All(greens.FindAll(seen => seen.Lamps == 0), seen => Assert.Equal(0, seen.Green));
        // The last sample needs over one and a half times the green of the first sample with one
        // lamp: 100 pixels there ask for more than 150 here.
        Assert.True(greens[^1].Green > 3 * greens.Find(seen => seen.Lamps == 1).Green / 2);

        // Walks the picture row by row, so at width 42 index 100 is column 16 of row 2. A pixel is
        // green when that channel leads both others by more than 0.08.
        static int GreenPixels(Texture picture) => Enumerable.Range(0, picture.Width * picture.Height)
            .Count(i => picture[i % picture.Width, i / picture.Width] is var c && c.G > c.R + 0.08f && c.G > c.B + 0.08f);
    }

    [Fact]
    public void A_child_who_waits_is_shown_the_way_from_the_truck_to_the_sign_and_in_the_quiz_the_card()
    {
        using var app = TestApp.WithNewChild();
        var player = new PickUpDriverPlayer(app);
        player.Enter();
        app.WaitUntil(() => app.Visible<WordPanel>().Count > 0, limit: 20);

        app.WaitUntil(() => app.Visible<TutorialFinger>().Count > 0, limit: 6);
        // The finger is looked at as soon as it shows, when it should still be at the truck, the
        // start of the way it points out.
        Assert.True(app.Visible<Car>().Single().WorldRect.Grown(60).Contains(app.Visible<TutorialFinger>().Single().WorldPosition));

        player.PlayUntil(() => player.Cards.Count > 0);
        app.WaitUntil(() => app.Visible<TutorialFinger>().Count > 0, limit: 6);
        Assert.Contains(player.Cards, card => card.WorldRect.Grown(60).Contains(app.Visible<TutorialFinger>().Single().WorldPosition));
    }

    [Fact]
    public void A_round_without_words_shows_the_end_buttons()
    {
        using var app = TestApp.WithNewChild();
        // Has to come before the scene opens, so that the round begins with no words.
        app.KeepWords(0);
        var reported = app.RecordReports();

        app.Open(Scenes.PickUpDriver);
        app.Wait(1);

        Assert.True(app.IsGameOver);
        // Only lit lights are looked for: the start must not be counted down when there is nothing
        // to drive for.
        Assert.Empty(app.Visible<TrafficLights>(lights => lights.LampsOn > 0));
        Assert.Empty(reported);
    }

    [Fact]
    public void A_word_listed_twice_is_found_once_for_each_asking()
    {
        using var app = TestApp.WithNewChild();
        // The names are only labels for the first two words of the list, whatever these spell.
        var (apple, cat) = ((IWordPicture)new WordElement(app.Words.First()), (IWordPicture)new WordElement(app.Words.Skip(1).First()));
        var task = new WordsTask([apple, apple, cat]);
        // Makes new tasks until one asks for apple first, so that the outcome of each pick below
        // is known.
        while (task.CurrentWord != apple)
            task = new WordsTask([apple, apple, cat]);

        Assert.True(task.Pick(apple));
        // Apple is listed again but has not been asked again, so a second pick is refused. Cat is
        // refused too, as its turn has not come.
        Assert.False(task.Pick(apple));
        Assert.False(task.Pick(cat));
        var next = task.NextWord();
        Assert.True(task.Pick(next!));
        // The two refused picks came after apple's right answer and left no wrong answer behind.
        Assert.All(task.Answers, answer => Assert.True(answer.Right));
    }

    [Fact]
    public void Only_a_right_first_answer_marks_a_word_known()
    {
        using var app = TestApp.WithNewChild();
        var (one, two) = ((IWordPicture)new WordElement(app.Words.First()), (IWordPicture)new WordElement(app.Words.Skip(1).First()));
        var task = new WordsTask([one, two]);
        // Either word may be asked first, so they are named by their role rather than by their
        // place in the list.
        var (asked, other) = task.CurrentWord == one ? (one, two) : (two, one);

        Assert.False(task.Pick(other));
        Assert.True(task.Pick(asked));
        // Picking the asked word at last is accepted, but the wrong pick before it has already
        // cost the word its mark.
        Assert.False(task.HasLearned(asked));
        Assert.True(task.IsCompleted is false);
        Assert.True(task.Pick(task.NextWord()!));
        // Having been picked wrongly in another word's turn does not count against this word,
        // whose own first answer was right.
        Assert.True(task.HasLearned(other));
        Assert.Null(task.NextWord());
    }

    [Theory]
    [InlineData(1, SoundType.FindA)]
    [InlineData(2, SoundType.FindAn)]
    [InlineData(0, SoundType.Find)]
    [InlineData(33, SoundType.Find)]
    public void A_word_is_asked_with_the_phrase_of_its_group(int group, SoundType phrase)
    {
        using var app = TestApp.WithNewChild();
        // All words get the group before the game is entered, so it does not matter which one is
        // asked.
        foreach (var word in app.Words)
            word.CustomData = group;
        var player = new PickUpDriverPlayer(app);
        player.Enter();

        app.WaitUntil(() => app.LastWordHeard is not null, limit: 20);

        var clips = app.Heard.ToList();
        // Clips of words begin with "audio/", and the phrase is the clip just before the last of
        // them: a word at index 7 has its phrase at index 6.
        Assert.Equal(Sounds.Table.ClipNameOf(phrase), clips[clips.FindLastIndex(clip => clip.StartsWith("audio/", StringComparison.Ordinal)) - 1]);
    }

    [Fact]
    public void Holding_a_finger_next_to_the_truck_moves_nothing_and_letting_go_stops_it_at_once()
    {
        using var app = TestApp.WithNewChild();
        var player = new PickUpDriverPlayer(app);
        player.Enter();
        app.WaitUntil(() => player.Right is not null, limit: 20);
        var car = app.Scene.Descendants<Car>().Single();
        var place = car.Position;

        var view = app.Stage.Camera.View.Size.Y;
        // A press 2% of the view's height from the truck's centre is too near to steer by, so the
        // place must stay exactly equal.
        app.Press(car.WorldPosition + new Vector2(0.02f * view, 0));
        app.Wait(1);
        Assert.Equal(place, car.Position);
        Assert.False(car.IsDriving);

        // The held finger jumps to 35% of the view's height below the truck, far enough to set it
        // driving without a new press.
        app.Slide(car.WorldPosition + new Vector2(0, -0.35f * view), seconds: 0);
        app.Wait(0.5);
        Assert.True(car.IsDriving);
        app.Release();
        // Read right after letting go and compared half a second later, so any coasting would
        // show.
        var stopped = car.Position;
        app.Wait(0.5);
        Assert.Equal(stopped, car.Position);
        Assert.False(car.IsDriving);
    }

    [Fact]
    public void Signs_drifting_on_their_loops_never_ride_over_one_another()
    {
        using var app = TestApp.WithNewChild();
        app.Open(Scenes.PickUpDriver);
        app.WaitUntil(() => app.Scene.Descendants<Obstacle>().Count > 1, limit: 20);
        var signs = app.Scene.Descendants<Obstacle>();
        // The deepest overlap seen, as a share of a sign's radius. Two signs of radius 40 whose
        // centres are 76 apart give (80 - 76) / 40 = 0.1. Gaps are negative and leave it at 0, so
        // passing means no overlap at any tick.
        var worst = 0f;
        app.Ticked += () =>
        {
            foreach (var (i, sign) in signs.Index())
            {
                // Starting after the current sign compares each pair once and no sign with itself.
                foreach (var other in signs.Skip(i + 1))
                    worst = Math.Max(worst, (sign.Radius + other.Radius - Vector2.Distance(sign.Position, other.Position)) / sign.Radius);
            }
        };
        app.Wait(40);
        // A sign may come nearer another for a step before it is pushed off, but their rims never meet.
        Assert.InRange(worst, float.MinValue, 0);
    }

    [Fact]
    public void The_truck_and_the_signs_move_alike_at_30_and_144_frames_a_second()
    {
        var (slow, fast) = (Drive(30), Drive(144));
        // Zip stops at the shorter list, so a missing sign has to be caught by the counts.
        Assert.Equal(slow.Count, fast.Count);
        // What is left is when a frame notices that the signs are out: at most a thirtieth of a second.
        Assert.All(slow.Zip(fast), pair => Assert.InRange(pair.First - pair.Second, -0.03f, 0.03f));
        // Two trucks that both stood still at zero would agree perfectly, so the truck must also
        // have travelled.
        Assert.InRange(slow[0], 0.1f, 1);

        static List<float> Drive(int framesPerSecond)
        {
            using var app = TestApp.WithNewChild();
            app.FramesPerSecond = framesPerSecond;
            app.Open(Scenes.PickUpDriver);
            app.WaitUntil(() => app.Scene.Descendants<Obstacle>().Count > 0, limit: 20);
            var car = app.Scene.Descendants<Car>().Single();
            var unit = app.Scene.Canvas.Size.Y;
            app.Press(car.WorldPosition + new Vector2(0.3f, 0.25f) * app.Stage.Camera.View.Size.Y);
            app.Wait(1.5);
            app.Release();
            // Places are divided by the canvas height and the turn by 360, so one tolerance fits
            // all values: 0.03 is 3% of the height, or 10.8 degrees.
            return [car.Position.X / unit, car.Position.Y / unit, car.Rotation / 360,
                .. app.Scene.Descendants<Obstacle>().SelectMany(sign => new[] { sign.Position.X / unit, sign.Position.Y / unit })];
        }
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void Signs_stay_whole_in_view_clear_of_the_top_band_and_off_the_truck_and_quiz_words_keep_a_margin_at_every_shape(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        var player = new PickUpDriverPlayer(app);
        player.Enter();
        app.WaitUntil(() => app.Scene.Descendants<Obstacle>().Count > 0, limit: 30);
        var town = app.Scene.Descendants<Town>().Single();
        var car = town.Car;
        var (unit, half) = (app.Scene.Canvas.Size.Y, town.Size / 2);
        var margin = 0.05f * unit;
        // Measured before anyone drives: between the rims of sign and truck there must be at least
        // 2% of the canvas height.
        Assert.All(app.Scene.Descendants<Obstacle>(), sign =>
            Assert.True(car.DistanceTo(sign.Position) >= sign.Radius + car.HalfWidth + 0.02f * unit, "a sign starts by the waiting truck"));
        var (worstEdge, worstTruck) = (float.MaxValue, float.MaxValue);
        app.Ticked += () =>
        {
            foreach (var sign in town.Signs.Where(sign => !sign.IsPicked))
            {
                var (x, y, r) = (sign.Position.X, sign.Position.Y, sign.Radius);
                // Positions count from the middle of the town, so this is the least gap to the
                // sides, the bottom and the band at the top. With a half height of 300, a band of
                // 60 and a sign of radius 40 at y = 180, the top gap is 20.
                worstEdge = Math.Min(worstEdge, Math.Min(half.X - Math.Abs(x) - r, Math.Min(y - r + half.Y, half.Y - Hud.Height - y - r)));
                if (car.Active)
                    worstTruck = Math.Min(worstTruck, car.DistanceTo(sign.Position) - r - car.HalfWidth);
            }
        };

        player.PlayUntil(() => player.Cards.Count > 0);

        Assert.InRange(worstEdge, margin, float.MaxValue);
        // A sign that the truck runs into may press on its bumper, but is never driven over.
        Assert.InRange(worstTruck, -0.01f * unit, float.MaxValue);
        var longest = app.Words.Select(word => (IWordPicture)new WordElement(word)).MaxBy(word => word.GetWordText.Length)!;
        var card = player.Cards[0];
        // The longest word may not be in this round, so it is tried beside those shown.
        foreach (var word in (IWordPicture[])[longest, .. player.Cards.Select(shown => shown.Word)])
        {
            // A fresh card of the shown card's size is built to measure the text, which may fill
            // 85% of the width: 170 on a card 200 wide.
            var text = new QuizCard(word, card.Size.X, card.Size.Y).Descendants<Text>().Single();
            Assert.InRange(text.TextSize.X, 0, 0.85f * card.Size.X);
        }
    }
}

/*
 * Checks the beaver game at two depths. Some tests have a BeaverPlayer play whole games to an
 * ending, or leave and return, and look at levels, score, sounds and lives. Others use SpawnInPlay
 * to bring up one chosen unit in a running level and hit it, or build the timer, the phrase
 * chooser or the spawn field directly and check their numbers. Progress is read from
 * BeaverGameData.Current, the score from the scene's GameController. Units the game spawns by
 * itself can appear meanwhile, so tests on a single unit have to tell it from the rest.
 */
using Wordlark.Core;
using Wordlark.Games.Beaver;
using Wordlark.Ui;
using static Wordlark.Core.BeaversGameData;
using Timer = Wordlark.Games.Beaver.Timer;
using Unit = Wordlark.Games.Beaver.Unit;

namespace Wordlark.Tests.Games;

public sealed class BeaverTests
{
    [Theory]
    [InlineData(BeaverPlayer.Ending.CatHits)]
    [InlineData(BeaverPlayer.Ending.Escapes)]
    public void Two_levels_are_played_through_to_either_ending_and_the_next_game_starts_at_level_one(BeaverPlayer.Ending ending)
    {
        using var app = TestApp.WithNewChild();
        var player = new BeaverPlayer(app) { HeadsFor = ending };
        // Zero stands for not seen yet; the handler below writes each time once, on the first tick
        // that shows the window or the board.
        var leaderBoardAt = 0.0;
        var gameOverAt = 0.0;
        app.Ticked += () =>
        {
            // The window can be in the scene before it is shown, so an active child is what counts
            // as showing.
            if (gameOverAt == 0 && app.Visible<GameOverWindow>().Exists(window => window.Children.Any(part => part.Active)))
                gameOverAt = app.Now;
            if (leaderBoardAt == 0 && app.Visible<LeaderBoardElement>().Count > 0)
                leaderBoardAt = app.Now;
        };

        player.PlayToTheEnd();

        Assert.True(player.LevelsDone >= 2);
        // Three lives mean three cat hits and three meows. When beavers escape instead, no cat is
        // hit and some life must be left.
        Assert.Equal(ending == BeaverPlayer.Ending.CatHits ? 3 : 0, app.Heard.Count(clip => clip == "games/beaver/Meow"));
        Assert.Equal(ending == BeaverPlayer.Ending.CatHits, app.Scene.Descendants<HealthElement>().TrueForAll(life => !life.ElementIsAlive));
        // The game-over cat has its laugh first; after escapes the board comes with the score.
        Assert.InRange(leaderBoardAt - gameOverAt, ending == BeaverPlayer.Ending.CatHits ? 1.5 : 0, ending == BeaverPlayer.Ending.CatHits ? 3 : 0.5);
        Assert.Equal(0, app.Child.CoinCount);
        // Levels count from zero, so the finished game has put the next one back to the first
        // level.
        Assert.Equal(0, BeaverGameData.Current.ActiveLevel);
        Assert.Empty(app.Touchable<Unit>());
    }

    [Fact]
    public void A_new_player_who_waits_is_shown_the_hammer_has_the_first_level_to_try_and_the_game_still_ends_untouched()
    {
        using var app = TestApp.WithNewChild();
        var player = new BeaverPlayer(app);
        player.Enter();
        app.WaitUntil(() => player.Showing("beaver") is not null, limit: 20);
        var firstBeaverAt = app.Now;

        app.WaitUntil(() => app.Visible<TutorialFinger>().Count > 0, limit: 3);
        app.WaitUntil(() => app.IsGameOver, limit: 60);

        // Nobody taps here, so the time from the first beaver to the end is what a child has for
        // finding out what to do.
        Assert.InRange(app.Now - firstBeaverAt, 15, 30);
    }

    [Fact]
    public void A_beaver_that_is_up_is_seen_down_to_the_curve_of_the_front_lip_not_cut_off_above_it()
    {
        using var app = TestApp.WithNewChild();
        var (_, beaver) = SpawnInPlay(app, UnitType.UsualBeaver, lifeTime: 5);
        // The picture is taken once the beaver has risen fully; on the way up its lower part would
        // be elsewhere.
        app.WaitUntil(() => MathF.Abs(beaver.Y - UnitTemplate.EndY) < 0.01f);
        var hole = beaver.Closest<SpawnHole>()!;

        // One pixel a unit of the hole's own space, counted from its bottom left corner.
        var shot = Snapshot.Of(hole, hole.Rect, (int)hole.Size.X, (int)hole.Size.Y);
        var dark = new List<float>();
        for (var x = -40; x <= 40; x += 10)
        {
            // Just above the lip's inner edge, an ellipse 74 by 23 about the hole's middle.
            var y = -23.4f * MathF.Sqrt(1 - x * x / (73.8f * 73.8f)) + 1.5f;
            var pixel = shot[(int)(x - hole.Rect.Left), (int)(y - hole.Rect.Bottom)];
            // Channels adding up to less than 1 mean the dark inside of the hole shows where the
            // beaver should cover it. Keeping x makes a failure name the columns.
            if (pixel.R + pixel.G + pixel.B < 1)
                dark.Add(x);
        }

        Assert.Empty(dark);
    }

    [Fact]
    public void A_killed_beaver_stops_where_it_was_hit_counts_once_and_never_escapes()
    {
        using var app = TestApp.WithNewChild();
        // A life of 0.1 would run out almost at once, so an escape would show up if the hit didn't
        // prevent it.
        var (field, beaver) = SpawnInPlay(app, UnitType.UsualBeaver, lifeTime: 0.1f);
        var events = new List<string>();
        field.UnitKicked.Listen(beaver, kicked => events.Add(kicked.Unit == beaver ? "kicked" : "other"));
        field.UnitAvoid.Listen(field, avoided => events.Add(avoided.Unit == beaver ? "escaped" : "other"));
        field.UnitDie.Listen(field, died => events.Add(died.Unit == beaver ? "died" : "other"));
        var game = app.Scene.Descendants<GameController>()[0];
        var atHit = game.Score;

        app.Tap(beaver);
        // The second tap must have no effect: the events hold one kick, and the score rises by one
        // kill.
        app.Tap(beaver);
        app.WaitUntil(() => beaver.IsDestroyed);

        // Events of units the game spawned meanwhile are marked as other and dropped; the order of
        // the beaver's own events is checked.
        Assert.Equal(["kicked", "died"], events.FindAll(each => each != "other"));
        Assert.Equal(atHit + beaver.ScorePerKill, game.Score);
    }

    [Fact]
    public void A_protected_beaver_takes_three_hits_and_only_the_last_one_scores()
    {
        using var app = TestApp.WithNewChild();
        var (_, beaver) = SpawnInPlay(app, UnitType.ProtectedBeaver, lifeTime: 5);
        var game = app.Scene.Descendants<GameController>()[0];
        var atFirst = game.Score;

        app.Tap(beaver);
        app.Tap(beaver);
        // Two hits give a clank each, no points, and leave the beaver alive.
        Assert.Equal((atFirst, 2, false), (game.Score, app.Heard.Count(clip => clip == "games/beaver/Clank"), beaver.IsKilled));
        app.Tap(beaver);

        Assert.True(beaver.IsKilled);
        Assert.Equal(atFirst + 30, game.Score);
        Assert.Contains(app.Visible<ScoreText>(), label => label.Value == "+30");
    }

    [Fact]
    public void A_cat_hit_with_lives_left_costs_one_and_shows_its_loss_but_takes_the_score_no_lower_than_nothing()
    {
        using var app = TestApp.WithNewChild();
        var (_, cat) = SpawnInPlay(app, UnitType.Cat, lifeTime: 5);
        var game = app.Scene.Descendants<GameController>()[0];
        Assert.Equal(0, game.Score);

        app.Tap(cat);

        Assert.Equal(2, app.Scene.Descendants<HealthElement>().Count(life => life.ElementIsAlive));
        Assert.Contains(app.Visible<ScoreText>(), label => label.Value == "-10");
        // The loss of 10 is shown over the cat, but the score stops at zero. The next check makes
        // sure that no other text, such as a score display, shows a negative number.
        Assert.Equal(0, game.Score);
        Assert.DoesNotContain(app.Visible<Text>(), text => text.Value.StartsWith('-') && text is not ScoreText);
        Assert.False(app.IsGameOver);
        app.Wait(0.5);
        Assert.Equal("games/beaver/units/cat-hit", cat.Picture.Name);
        // Half a second later the cat is still there with its hit picture but can't be touched, so
        // the same cat can't cost a second life.
        Assert.Empty(app.Touchable<Unit>(unit => unit == cat));
    }

    [Fact]
    public void A_sand_clock_hit_gives_more_time_and_the_last_seconds_are_called_again()
    {
        using var app = TestApp.WithNewChild();
        app.Open(Scenes.Beaver);
        var timer = app.Scene.Add(new Timer());
        var calls = new List<int>();
        var ended = false;
        timer.RoundTimerCall.Listen(timer, calls.Add);

        timer.SetTimer(6, () => ended = true);
        app.Wait(4.5);
        timer.AddBonusTime(5);
        app.WaitUntil(() => ended);

        // After 4.5 of 6 seconds 1.5 are left and 1 has been called. Adding 5 gives 6.5, so the
        // calls start again at 6 and go down to 0.
        Assert.Equal([5, 4, 3, 2, 1, 6, 5, 4, 3, 2, 1, 0], calls);
        // The end comes 6.5 seconds after the bonus, give or take a tenth.
        Assert.InRange(app.Now - 4.5, 6.4, 6.6);
    }

    [Fact]
    public void The_shipped_tuning_starts_gently_and_speeds_up_to_a_limit()
    {
        using var app = TestApp.WithNewChild();
        var tuning = GeneralApplicationData.ConfigurationManager.BeaversGameData;
        var game = tuning.Game;
        var first = tuning.Spawning.Levels[0].Chances;

        // The round must start with a full time bar, so the two values have to be changed
        // together.
        Assert.Equal(TimeBar.Full, game.RoundTime);
        // The limit must stay below 1, and the step above zero, or levels would not get faster.
        Assert.InRange(game.MaxLevelDivider, 0.1f, 0.99f);
        Assert.True(game.LevelDividerStep > 0);
        Assert.Equal(0, first.Single(chance => chance.UnitType == UnitType.Cat).Percent);
        // Even the shortest life of a usual beaver leaves a child 2.5 seconds to find and hit it.
        Assert.True(tuning.Units.All.Single(unit => unit.UnitType == UnitType.UsualBeaver).UnitLifetimeRange.Min >= 2.5f);
    }

    [Theory]
    [InlineData(ActionType.Kick, 50, 6, new[] { 10, 10, 10, 10, 10, 50 })]
    [InlineData(ActionType.Missed, 50, 4, new[] { 16, 16, 16, 52 })]
    [InlineData(ActionType.Catkick, 10, 4, new[] { 3, 3, 3, 91 })]
    [InlineData(ActionType.WatchKick, 30, 2, new[] { 30, 70 })]
    public void A_comment_shares_its_chance_among_its_lines_and_leaves_the_rest_to_silence(
        ActionType action, int chance, int count, int[] weights)
    {
        using var app = TestApp.WithNewChild();
        // The action is listed twice, with 90 the second time; the expected weights come from the
        // first entry.
        var phrases = new PhraseController([new(ActionType.GameStart, 100), new(action, chance), new(action, 90)]);

        // All but the last weight share the chance in whole numbers, and the last takes what is
        // left of 100. A chance of 50 over 4 weights gives 50 / 3 = 16 three times and 100 - 48 =
        // 52.
        Assert.Equal(weights, phrases.GetChances(action, count));
    }

    [Fact]
    public void All_zero_weights_pick_the_sand_clock()
    {
        using var app = TestApp.WithNewChild();
        // Gives a chance of zero to every unit type after the first enum value, so no weight can
        // decide the draw.
        Level none = new(0, [.. Enum.GetValues<UnitType>().Skip(1).Select(type => new Chance(type, 0))]);
        var field = new SpawnController(UnitTemplate.All()) { LevelSpawnChances = none };

        // GetRandomUnit returns an index into Units. Twenty draws make it unlikely that a random
        // choice passes by luck.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(UnitType.SandClock, field.Units[field.GetRandomUnit()].Type));
    }

    [Fact]
    public void A_child_who_leaves_in_the_second_level_comes_back_to_it()
    {
        using var app = TestApp.WithNewChild();
        var player = new BeaverPlayer(app);
        player.Enter();
        player.PlayUntil(() => player.LevelsDone == 1);
        // Lets the second level get under way before leaving.
        app.Wait(6);

        app.Tap(Icon.Back);
        app.WaitForScene(Scenes.MainMenu);
        app.Open(Scenes.Beaver);
        app.Wait(8);

        Assert.Equal(1, BeaverGameData.Current.ActiveLevel);
        // One finished level has raised the divider by one step, and that must survive the way
        // through the menu along with the level.
        Assert.Equal(0.1f, BeaverGameData.Current.LevelDivider, 3);
    }

    [Fact]
    public void The_game_plays_the_same_at_30_and_at_144_frames_a_second()
    {
        // Both runs use the same seed, so a difference in score, levels or units can come from the
        // frame rate alone.
        Assert.Equal(Play(30), Play(144));

        static (int Score, int Levels, int Spawned) Play(int framesPerSecond)
        {
            using var app = TestApp.WithNewChild(seed: 3);
            app.FramesPerSecond = framesPerSecond;
            var player = new BeaverPlayer(app) { HeadsFor = BeaverPlayer.Ending.Escapes, Levels = 1 };
            player.PlayToTheEnd();
            var score = app.Scene.Descendants<GameController>()[0].Score;
            // The third number counts the Bonk clips heard, which stands in for a count of units.
            return (score, player.LevelsDone, app.Heard.Count(clip => clip == "games/beaver/Bonk"));
        }
    }

    /// <summary>Plays into the first level, and brings a unit of that kind up in a free hole.</summary>
    private static (SpawnController Field, Unit Unit) SpawnInPlay(TestApp app, UnitType type, float lifeTime)
    {
        new BeaverPlayer(app).Enter();
        // The life display shows that play has begun; before that the field is not ready for a
        // unit.
        app.WaitUntil(() => app.Visible<HealthElement>().Count > 0);
        var field = app.Scene.Descendants<SpawnController>()[0];
        var unit = field.GetFreeHoleList()[0].Spawn(field.Units.Single(template => template.Type == type), lifeTime, field);
        // The unit must have come up far enough to be touched, so that callers can tap it straight
        // away.
        app.WaitUntil(() => app.Touchable<Unit>(each => each == unit).Count > 0);
        return (field, unit);
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void Zuvu_hovers_whole_well_below_the_top_band_and_clear_of_every_hole_at_every_shape(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        app.Open(Scenes.Beaver);
        app.Wait(1);
        var canvas = app.Scene.Canvas;
        var (view, zuvu) = (canvas.WorldRect, app.Scene.Descendants<Cast.Zuvu>().Single().WorldRect);
        // World units per canvas unit, needed because the margins, the band and the unit height
        // are given in canvas units.
        var scale = view.Height / canvas.Size.Y;

        Assert.InRange(zuvu.Left - view.Left, 8 * scale, float.MaxValue);
        // The top of Zuvu must lie at least a twentieth of the view's height below the band.
        Assert.InRange(view.Top - Hud.Height * scale - zuvu.Top, 0.05f * view.Height, float.MaxValue);
        Assert.InRange(zuvu.Height, 0.2f * view.Height, float.MaxValue);
        // What comes up from a hole rises over it, as wide as the hole's middle: Zuvu keeps out of that.
        Assert.All(app.Scene.Descendants<SpawnHole>(), hole =>
        {
            var box = hole.WorldRect;
            // Takes the middle four fifths of the hole's width, for a hole 100 wide from 10 to 90,
            // and a little more than a unit's height upwards from its bottom.
            var rises = new Rect(box.Left + 0.1f * box.Width, box.Bottom, 0.8f * box.Width, (UnitTemplate.Height + 20) * scale);
            // Zuvu's rectangle is drawn in by a tenth of its width, so an overlap of the outermost
            // rim is tolerated.
            Assert.False(rises.Overlaps(zuvu.Grown(-0.1f * zuvu.Width)), "Zuvu hovers over a hole");
        });
    }
}

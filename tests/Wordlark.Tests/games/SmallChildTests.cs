using Wordlark.Games.SimpleMath;
using Xunit.Abstractions;

namespace Wordlark.Tests.Games;

/// <summary>
/// Every game that can be lost or run out of time is won by small hands: ten seeds each for a three-year-old and a
/// five-year-old (see <see cref="SmallHands"/>), played by the game's own player through those hands. A row names the
/// game, makes its player, and says from the screen and the sounds whether the play that has just ended was won. To add
/// a game, add its row to <see cref="Games"/>, run <c>./test SmallChild</c> and read the table in build/small-child.txt
/// (the test's output holds it too, whether it passes or fails). A play that has not ended within the row's limit counts
/// as lost.
/// </summary>
public sealed class SmallChildTests(ITestOutputHelper output)
{
    public const int Seeds = 10;

    public static readonly IReadOnlyList<Row> Games =
    [
        new("thimbles", app => new ThimblesPlayer(app), PaidCoins),
        new("memory", app => new MemoryPlayer(app), app => app.IsGameOver),
        new("simple math", app => new SimpleMathPlayer(app), app => app.Visible<LessLife>().Count == 0),
        new("river", app => new RiverPlayer(app), app => app.IsGameOver),
        new("animal spinner", app => new AnimalSpinnerPlayer(app), BuiltTwoAnimals),
        new("gallery", app => new GalleryPlayer(app), app => app.Heard.Contains("games/gallery/YesYouDidIt")),
        new("sand", app => new SandPlayer(app), PaidCoins),
        new("colouring", app => new ColoringPlayer(app), app => app.IsGameOver),
        new("tidying", app => new CleanRoomPlayer(app), app => app.Scene.Descendants<Wordlark.Games.CleanRoom.FinalAnimationController>().Single().Active),
        new("balloons", app => new BalloonsPlayer(app), app => app.IsGameOver),
        new("bath bubbles", app => new BathBubblesPlayer(app), PaidCoins),
        new("beaver", app => new BeaverPlayer(app), app => new BeaverPlayer(app).LevelsDone >= 2),
        new("driving", app => new PickUpDriverPlayer(app), app => app.IsGameOver),
        new("duck shooting", app => new DuckShotPlayer(app), app => app.Heard.Contains("games/duck-shot/Shoot2YouRock")
            || app.Heard.Contains("games/duck-shot/Shoot4YesYouDidIt")),
        new("race", app => new RacePlayer(app), RacerWon),
    ];

    [Fact]
    public void The_three_year_old_wins_most_plays_and_the_five_year_old_every_play()
    {
        var table = Measure(Games);
        table.Lines.ForEach(output.WriteLine);
        File.WriteAllLines(Path.Combine(Repository.Root, "build", "small-child.txt"), table.Lines);

        Assert.All(table.Rows, line =>
        {
            Assert.True(line.Three.Won >= 8, $"{line.Game}: the three-year-old won {line.Three.Won} of {Seeds}");
            Assert.True(line.Five.Won == Seeds, $"{line.Game}: the five-year-old won {line.Five.Won} of {Seeds}");
        });
    }

    /// <summary>Two stars or more: the spinner's own loss is no animal at all, and one animal is a poor play.</summary>
    public static bool BuiltTwoAnimals(TestApp app) =>
        app.Visible<Wordlark.Games.Spinner.AnimalButtonInGameOverField>().Count >= 2;

    [Fact]
    public void Small_hands_press_late_and_off_the_point_and_drag_slowly_and_off_the_line()
    {
        using var app = TestApp.Bare();
        var pad = app.Scene.World.Add(new Pad { Size = new(100) });
        app.Hands = SmallHands.Three(seed: 3);
        var reach = app.Stage.Camera.View.Size.Y / 36;

        var start = app.Now;
        app.Press(Vector2.Zero);
        Assert.InRange(app.Now - start, 1, 1.1);
        Assert.InRange(pad.Path[0].Length(), 0.0001f, reach);

        start = app.Now;
        app.Slide(new(4, 0));
        app.Release();
        Assert.InRange(app.Now - start, 0.8, 0.9);
        var (from, line) = (pad.Path[0], Vector2.Normalize(pad.Path[^1] - pad.Path[0]));
        Assert.Contains(pad.Path, point => MathF.Abs(line.X * (point.Y - from.Y) - line.Y * (point.X - from.X)) > reach / 10);
        Assert.InRange(Vector2.Distance(pad.Path[^1], new(4, 0)), 0.0001f, reach);
    }

    /// <summary>
    /// Zure, whose side the race's player is quicker for, cheers his win: he does so once the cards have gone, a moment after
    /// the end buttons have come.
    /// </summary>
    public static bool RacerWon(TestApp app) => app.WaitFor(
        () => app.Heard.Any(clip => clip.StartsWith("games/main-mode/ZureWon", StringComparison.Ordinal)), limit: 5);

    /// <summary>Whether the child got coins in the play, for a game that pays only a won play.</summary>
    public static bool PaidCoins(TestApp app) => app.Heard.Contains("sounds/coin");

    /// <summary>Plays every row with both pairs of hands and every seed, a few plays at once, and lays out the table.</summary>
    public static (List<(string Game, Sum Three, Sum Five)> Rows, List<string> Lines) Measure(IReadOnlyList<Row> rows)
    {
        var plays = rows.SelectMany(row => new[] { SmallHands.Three, SmallHands.Five }.SelectMany(hands =>
            Enumerable.Range(1, Seeds).Select(seed => (row, hands, seed)))).ToList();
        var results = new Play[plays.Count];
        Parallel.For(0, plays.Count, new ParallelOptions { MaxDegreeOfParallelism = 4 },
            i => results[i] = PlayOnce(plays[i].row, plays[i].hands(plays[i].seed), plays[i].seed));

        var sums = rows.Select(row => (row.Game, Three: Add(row, SmallHands.Three), Five: Add(row, SmallHands.Five)))
            .ToList();
        var lines = sums.Select(line => $"{line.Game,-16} {line.Three.Won,7}/{Seeds} {line.Three.Seconds,9:0} "
            + $"{line.Five.Won,7}/{Seeds} {line.Five.Seconds,9:0}")
            .Prepend($"{"game",-16} {"three: won",10} {"s a play",9} {"five: won",10} {"s a play",9}").ToList();
        return (sums, lines);

        Sum Add(Row row, Func<int, SmallHands> hands)
        {
            var mine = plays.Select((play, i) => (play, result: results[i]))
                .Where(each => each.play.row == row && each.play.hands == hands).Select(each => each.result).ToList();
            return new(mine.Count(play => play.Won), mine.Average(play => play.Seconds));
        }
    }

    /// <summary>One play of a row's game, through those hands (none for exact ones).</summary>
    public static Play PlayOnce(Row row, SmallHands? hands, int seed)
    {
        using var app = TestApp.WithNewChild(seed);
        var child = row.Player(app);
        child.Enter();
        app.Hands = hands;
        var start = app.Now;
        try
        {
            child.PlayToTheEnd(row.Limit);
        }
        catch (TimeoutException)
        {
            return new(false, app.Now - start);
        }

        return new(row.IsWon(app), app.Now - start);
    }

    /// <param name="IsWon">Whether the play that has just come to its end was won.</param>
    /// <param name="Limit">Seconds after which a play that has not ended counts as lost.</param>
    public sealed record Row(string Game, Func<TestApp, Player> Player, Func<TestApp, bool> IsWon, double Limit = 600);

    public readonly record struct Sum(int Won, double Seconds);

    public readonly record struct Play(bool Won, double Seconds);

    /// <summary>A surface that records where a finger pressed and went.</summary>
    private sealed class Pad : Node, IPressHandler, IDragHandler
    {
        public List<Vector2> Path { get; } = [];

        public void OnPointerDown(Pointer pointer) => Path.Add(pointer.Position);

        public void OnDrag(Pointer pointer) => Path.Add(pointer.Position);
    }
}

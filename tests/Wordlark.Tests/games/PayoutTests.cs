using Wordlark.Ui;

namespace Wordlark.Tests.Games;

/// <summary>Every game that counts its coins out over time pays all that it owes, however soon the child leaves.</summary>
public sealed class PayoutTests
{
    public static TheoryData<string> PayingGames =>
        ["solo", "balloons", "thimbles", "memory", "river", "word puzzle", "gallery", "feed the monster",
            "letter maze", "word maze", "bath bubbles", "washing", "sand", "driving"];

    /// <summary>
    /// The child who stays shows how the count rises step by step; another leaves before the first coin has landed, one
    /// after it, and one when all but the last are in. Each keeps what the child who stayed got.
    /// </summary>
    [Theory]
    [MemberData(nameof(PayingGames))]
    public void Leaving_at_any_point_of_the_payout_keeps_every_coin_that_it_owes(string game)
    {
        var steps = Stay(game);
        var (start, total) = (steps[0], steps[^1]);
        Assert.True(steps.Count > 1, $"{game} paid nothing");

        List<(string Point, int Paid)> points = [("before the first coin", start)];
        if (steps.Count > 2)
            points.AddRange([("after the first coin", steps[1]), ("before the last coin", steps[^2])]);
        var losses = new List<string>();
        foreach (var (point, paid) in points)
        {
            var (before, after) = Leave(game, paid);
            Assert.True(before < total, $"{game} had paid all {point} ({before})");
            if (after != total)
                losses.Add($"left {point} ({before}), kept {after} of {total}");
        }

        Assert.True(losses.Count == 0, $"{game}: {string.Join("; ", losses)}");
    }

    /// <summary>The coin count at the start of the payout and after each rise, to the end.</summary>
    private static List<int> Stay(string game)
    {
        using var app = TestApp.WithNewChild();
        var child = Start(app, game);
        List<int> steps = [app.Child.CoinCount];
        app.Ticked += () =>
        {
            if (app.Child.CoinCount != steps[^1])
                steps.Add(app.Child.CoinCount);
        };
        // Coins that wait on plates or in bubbles to be taken are taken, as the child who stays would.
        if (child.CoinsWaitToBeTaken)
            child.PlayToTheEnd();
        app.Wait(40);
        return steps;
    }

    private static (int Before, int After) Leave(string game, int paid)
    {
        using var app = TestApp.WithNewChild();
        var child = Start(app, game);
        child.PlayUntil(() => app.Child.CoinCount >= paid);
        var before = app.Child.CoinCount;
        app.Tap(Icon.Back);
        app.WaitForScene(Scenes.MainMenu);
        app.Wait(1);
        return (before, app.Child.CoinCount);
    }

    /// <summary>Plays the game until its payout has begun.</summary>
    private static Player Start(TestApp app, string game)
    {
        Player child = game switch
        {
            "solo" => new SoloPlayer(app),
            "balloons" => new BalloonsPlayer(app) { TakesTheCoin = false },
            "thimbles" => new ThimblesPlayer(app),
            "memory" => new MemoryPlayer(app),
            "river" => new RiverPlayer(app),
            "gallery" => new GalleryPlayer(app),
            "feed the monster" => new FeedTheMonsterPlayer(app),
            "letter maze" => new LetterMazePlayer(app),
            "word maze" => new WordMazePlayer(app),
            "bath bubbles" => new BathBubblesPlayer(app),
            "washing" => new WashYourHandsPlayer(app),
            "sand" => new SandPlayer(app),
            "driving" => new PickUpDriverPlayer(app),
            _ => new WordPuzzlePlayer(app),
        };
        child.Enter();
        child.PlayUntil(() => IsPaying(app));
        return child;
    }

    /// <summary>A coin is in flight over the scene, or one was just paid without a flight.</summary>
    internal static bool IsPaying(TestApp app) =>
        app.Scene.Canvas.Children.OfType<Image>().Any(image => image.Picture == Art.Load("kit/coin"))
        || app.Heard.Contains("sounds/coin");
}

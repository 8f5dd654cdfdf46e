using Wordlark.Ui;

namespace Wordlark.Tests.Games;

/// <summary>Every game that counts its coins out over time pays all that it owes, however soon the child leaves.</summary>
public sealed class PayoutTests
{
    public static TheoryData<string> PayingGames =>
        ["solo", "balloons", "thimbles", "memory", "river", "word puzzle", "gallery", "feed the monster",
            "letter maze", "word maze", "bath bubbles", "washing", "sand", "driving"];

    [Theory]
    [MemberData(nameof(PayingGames))]
    public void Leaving_as_the_first_coin_comes_keeps_every_coin_that_the_payout_owes(string game)
    {
        var stayed = Play(game, leave: false);
        var left = Play(game, leave: true);

        Assert.True(left.Before < stayed.After, $"{game} had paid all by the first coin ({left.Before})");
        Assert.Equal(stayed.After, left.After);
    }

    private static (int Before, int After) Play(string game, bool leave)
    {
        using var app = TestApp.WithNewChild();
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
        var before = app.Child.CoinCount;
        if (leave)
        {
            app.Tap(Icon.Back);
            app.WaitForScene(Scenes.MainMenu);
        }
        else
        {
            // Coins that wait on plates or in bubbles to be taken are taken, as the child who stays would.
            if (child.CoinsWaitToBeTaken)
                child.PlayToTheEnd();
            app.Wait(40);
        }

        return (before, app.Child.CoinCount);
    }

    /// <summary>A coin is in flight over the scene, or one was just paid without a flight.</summary>
    private static bool IsPaying(TestApp app) =>
        app.Scene.Canvas.Children.OfType<Image>().Any(image => image.Picture == Art.Load("kit/coin"))
        || app.Heard.Contains("sounds/coin");
}

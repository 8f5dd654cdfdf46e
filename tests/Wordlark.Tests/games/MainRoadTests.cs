/*
 * Plays a game from the menu to its end, presses back, and restarts the app as if killed. Words
 * and coins are read only after the restart, so they must have come from what was saved.
 */
using Wordlark.Study;
using Wordlark.Tests.Ui;
using Wordlark.Ui;

namespace Wordlark.Tests.Games;

/// <summary>The whole way round: menu, game, study engine, coins, analytics and save.</summary>
public sealed class MainRoadTests
{
    [Theory]
    [InlineData(true, 8, 9)]
    [InlineData(false, 4, 4)]
    public void A_game_played_from_the_menu_is_completed_once_and_what_it_earned_survives_a_kill(bool lesson, int seen, int coins)
    {
        var device = new HeadlessDevice();
        var server = new RecordingServer(device);
        using var app = TestApp.WithNewChild(device);
        Player child = lesson ? new SoloPlayer(app) : new BalloonsPlayer(app) { TakesTheCoin = false };
        app.Open(Scenes.MainMenu);

        new MainMenuPlayer(app).Start(child.Scene);
        child.PlayToTheEnd();
        app.PressAtEnd(Icon.Back);
        app.Restart(killed: true);

        // Single also fails if the leave was reported twice.
        Assert.EndsWith("is_next=false completed=1", Assert.Single(server.Events("game_leave")));
        Assert.Equal(seen, app.Words.Count(word => word.State == Word.SeenState));
        // The row counts rewards, not coins: nine times the scene's reward for the lesson, four
        // for the balloons.
        Assert.Equal(coins * app.RewardOf(child.Scene), app.Child.CoinCount);
    }
}

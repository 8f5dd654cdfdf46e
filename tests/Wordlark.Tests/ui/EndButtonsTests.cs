/*
 * Follows the buttons shown at the end of a game: Next, Restart and Back. Toy games are put into
 * the menu as cards, the first is started from there, and PressAtEnd returns the name of the scene
 * that follows. The tests check which card comes next, what is counted and sent to the server, and
 * when a video takes the place of a game. App and server share one device, and the server is set
 * up on it before the app launches.
 */
using Wordlark.Core;
using Wordlark.Ui;
using static Wordlark.Tests.Ui.ToyGames;

namespace Wordlark.Tests.Ui;

public sealed class EndButtonsTests : IDisposable
{
    private static readonly MenuCard A = Card("A"), B = Card("B", MenuCardType.VideoMenu);
    private static readonly MenuCard C = Card("C", MenuCardType.LetterGame), D = Card("D");
    private readonly RecordingServer _server;
    private readonly TestApp _app;

    public EndButtonsTests()
    {
        var device = new HeadlessDevice();
        _server = new(device);
        _app = TestApp.WithNewChild(device);
    }

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The round begins in A, so the first Next looks beyond it. B is a video menu, and Off and
    /// Soon are not open, so none of them turns up; C needs the letters. With D blocked and no
    /// letters, only A is left and follows itself.
    /// </summary>
    [Theory]
    [InlineData(false, "", "D A D")]
    [InlineData(true, "", "C D A")]
    [InlineData(true, "C", "D A D")]
    [InlineData(false, "D", "A A A")]
    public void Next_goes_round_the_games_that_are_open_and_not_blocked(bool knowsLetters, string blocked, string expected)
    {
        if (knowsLetters)
            ReachTheLetters();
        UserSaveData.Instance.UpdateParentsControlContent(blocked, isBlocked: true);
        // Offline no video is due, so the third Next gives a game as well.
        _app.Device.IsNetworkReachable = false;
        _app.Restart();
        StartFromMenu(A, B, Card("Off") with { IsWork = false }, Card("Soon") with { IsComingSoon = true }, C, D);

        Assert.Equal(expected, string.Join(' ', Enumerable.Range(0, 3).Select(_ => _app.PressAtEnd(Icon.Next))));
    }

    [Fact]
    public void Next_with_no_card_to_take_returns_to_the_menu()
    {
        // Neither card can be taken: B is a video menu and C a letter game for a child who does
        // not know the letters yet.
        _app.OpenMenuOf(B, C);
        _app.Open(A.Scene);

        Assert.Equal("MainMenuScene", _app.PressAtEnd(Icon.Next));
        Assert.Equal(["music/menu"], _app.Music);
    }

    [Fact]
    public void Each_way_on_is_counted_and_reported()
    {
        StartFromMenu(A, D);
        var first = _app.Scene;

        Assert.Equal("A", _app.PressAtEnd(Icon.Restart));
        Assert.True(first.IsDestroyed);
        _app.PressAtEnd(Icon.Next);
        _app.PressAtEnd(Icon.Back);

        // Three games were begun: A, A again by Restart, and D by Next. The list of scenes holds A
        // once all the same.
        Assert.Equal(3, AppSaveData.Instance.CountOfGamePerDay);
        Assert.Equal(["A", "D"], AppSaveData.Instance.AlreadyWatchedScenes);
        Assert.Equal(
            [
                "game_enter name=A is_next=false",
                "game_restart name=A",
                "game_leave name=A is_next=true",
                "game_enter name=D is_next=true",
                "game_leave name=D is_next=false",
            ],
            _server.Events("game_").Select(line => string.Join(' ', line.Split(' ').Where(word => !IsMeasure(word)))));

        // These words carry measured values, so they are left out before the lines are compared.
        static bool IsMeasure(string word) => word.Split('=')[0] is "duration" or "restarts" or "completed" or "resumed";
    }

    [Fact]
    public void Every_third_next_online_is_the_turn_of_a_video_that_the_parent_allows()
    {
        AppSaveData.Instance.VideoStorage.VideoList = [new() { ID = "no" }, new() { ID = "yes" }, new() { ID = "never" }];
        UserSaveData.Instance.ParentsControlBlockedContent = ["no", "never"];

        // The allowed video stands between two blocked ones, so both must be passed over each
        // time.
        Assert.Equal("- - yes - - yes - - yes - - yes", Turns(12));
        _app.Device.IsNetworkReachable = false;
        // Calls made offline still count, and a turn missed there is not saved up: calls 13 to 16
        // give nothing, 17 is an ordinary one, and 18 is a video's turn again.
        Assert.Equal("- - - -", Turns(4));
        _app.Device.IsNetworkReachable = true;
        Assert.Equal("- yes", Turns(2));
        UserSaveData.Instance.UpdateParentsControlContent("yes", isBlocked: true);
        Assert.Equal("- - -", Turns(3));

        static string Turns(int count) =>
            string.Join(' ', Enumerable.Range(0, count).Select(_ => GameFlow.CountNext()?.ID ?? "-"));
    }

    /// <summary>
    /// The first card is the one started, so the order of the arguments matters.
    /// </summary>
    private void StartFromMenu(params MenuCard[] cards)
    {
        _app.OpenMenuOf(cards);
        new MainMenuPlayer(_app).Start(cards[0].Scene);
    }
}

/*
 * Plays a game from the main menu, leaves it by the back button, and compares the game events that
 * reached a loopback server with the expected line. The app sends through a real HTTP client, so
 * the test must wait for delivery before it compares. Server and client belong to the test
 * instance and are disposed with it.
 */
using System.Text.Json.Nodes;
using Wordlark.Desktop;
using Wordlark.Tests.Core;
using Wordlark.Ui;

namespace Wordlark.Tests.Games;

/// <summary>What the analytics server hears of a game played through and of one left early, over real HTTP.</summary>
public sealed class EndingAnalyticsTests : IDisposable
{
    private readonly LoopbackServer _server = new();
    private readonly WebRequests _web = new();

    public EndingAnalyticsTests() => _server.Start();

    /// <summary>
    /// Each row holds the game, whether it is played to its end, and the events expected. The
    /// shower reports completed=0 even when played through.
    /// </summary>
    public static TheoryData<string, bool, string> Games => new()
    {
        { "balloons", true, "game_enter name=BalloonsGameScene is_next=false | game_leave name=BalloonsGameScene is_next=false completed=1" },
        { "balloons", false, "game_enter name=BalloonsGameScene is_next=false | game_leave name=BalloonsGameScene is_next=false completed=0" },
        { "thimbles", true, "game_enter name=ThimblesGameScene is_next=false | game_leave name=ThimblesGameScene is_next=false completed=1" },
        { "thimbles", false, "game_enter name=ThimblesGameScene is_next=false | game_leave name=ThimblesGameScene is_next=false completed=0" },
        { "shower", true, "game_enter name=ShowerGameScene is_next=false | game_leave name=ShowerGameScene is_next=false completed=0" },
        { "shower", false, "game_enter name=ShowerGameScene is_next=false | game_leave name=ShowerGameScene is_next=false completed=0" },
    };

    public void Dispose()
    {
        _server.Dispose();
        _web.Dispose();
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void A_game_is_reported_on_entering_and_on_leaving_with_its_completions(string game, bool played, string events)
    {
        using var app = TestApp.WithNewChild(new HeadlessDevice { Http = _web, Settings = new() { AnalyticsUrl = _server.Url } });
        // Made before the menu opens, because the menu's player needs its scene to know which game
        // to start.
        Player child = game switch
        {
            "balloons" => new BalloonsPlayer(app),
            "thimbles" => new ThimblesPlayer(app),
            _ => new ShowerPlayer(app),
        };
        app.Open(Scenes.MainMenu);
        new MainMenuPlayer(app).Start(child.Scene);
        if (played)
            child.PlayToTheEnd();
        else
            app.Wait(3);
        app.Tap(Icon.Back);

        app.WaitUntil(limit: 200, condition: () =>
        {
            // Requests travel in real time while the app's clock is simulated. Without this pause
            // the limit could run out before the request arrives.
            Thread.Sleep(5);
            return GameEvents().Exists(line => line.StartsWith("game_leave", StringComparison.Ordinal));
        });
        Assert.Equal(events, string.Join(" | ", GameEvents()));
    }

    /// <summary>
    /// A request body may be one record or an array of them, so both are flattened, then sorted by
    /// event_id rather than by arrival. Duration is left out because it varies from run to run. A
    /// game_leave with name=X, duration=12 and completed=1 becomes "game_leave name=X completed=1".
    /// </summary>
    private List<string> GameEvents() =>
    [
        .. _server.Accepted.Select(request => JsonNode.Parse(request.Body))
            .SelectMany(body => body is JsonArray queue ? [.. queue] : new[] { body })
            .OfType<JsonObject>()
            .OrderBy(record => (int?)record["event_id"])
            .Where(record => $"{record["event_type"]}".StartsWith("game_", StringComparison.Ordinal))
            .Select(record => string.Join(' ',
            [
                $"{record["event_type"]}",
                .. (record["event_properties"] as JsonObject ?? []).Where(property => property.Key != "duration")
                    .Select(property => $"{property.Key}={property.Value}"),
            ])),
    ];
}

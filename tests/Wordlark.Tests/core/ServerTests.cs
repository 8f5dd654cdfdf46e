/*
 * The tests run the app against a local HTTP server that can be down, failing, slow or silent, and
 * check that each analytics event is delivered and none is lost. An event goes out first as a
 * single JSON object; those not yet confirmed wait in info.asn and are sent again together as a
 * JSON array. The server's Status function sees the request body, so a leading '[' lets a test
 * answer resends differently from first posts. PlayUntil advances the app until the log, the queue
 * file or the arrived events show the awaited state.
 */
using System.Text.Json.Nodes;
using Wordlark.Core;
using Wordlark.Desktop;

namespace Wordlark.Tests.Core;

/// <summary>Analytics and the remote configuration over real HTTP.</summary>
public sealed class ServerTests : IDisposable
{
    /// <summary>
    /// The server takes no requests until Start is called, though its Url can already be given to
    /// the app. Tests that need an outage simply start it later.
    /// </summary>
    private readonly LoopbackServer _server = new();
    private readonly WebRequests _web = new();

    /// <summary>
    /// Flattens single posts and resent arrays into "id type" texts. Duplicates are kept, so an
    /// event delivered twice shows up, and sorting makes the order of arrival irrelevant. Requests
    /// answered with 500 are not among those accepted.
    /// </summary>
    private List<string> Arrived =>
    [
        .. _server.Accepted.Select(request => JsonNode.Parse(request.Body))
            .SelectMany(body => body is JsonArray queue ? [.. queue] : new[] { body })
            .Select(record => $"{record?["event_id"]} {record?["event_type"]}").Order(StringComparer.Ordinal),
    ];

    public void Dispose()
    {
        _server.Dispose();
        _web.Dispose();
    }

    [Fact]
    public void Events_sent_while_the_server_is_down_or_failing_all_arrive_once_it_is_back_across_a_restart()
    {
        using var app = Start(new() { AnalyticsUrl = _server.Url });
        AnalyticManager.Instance.SendEvent("down");
        // Both app_enter and "down" must have failed before the server starts, or they could
        // arrive by their first post.
        PlayUntil(app, () => Answers(app) >= 2);

        _server.Status = _ => Task.FromResult(500);
        _server.Start();
        AnalyticManager.Instance.SendEvent("failing");
        // Waits until all three events are queued and a resend has been refused as well, so a
        // failed resend is shown to keep the queue.
        PlayUntil(app, () => Queued(app) == 3 && Logged(app, """error_http {"method":"check_event_queue","code":500,"""));

        _server.Status = _ => Task.FromResult(200);
        app.Restart();
        // The file disappears when nothing is left to send. The new launch's app_enter has id 3,
        // so numbering goes on after an orderly restart.
        PlayUntil(app, () => Arrived.Count == 4 && !app.Device.Files.Exists("info.asn"));

        Assert.Equal(["0 app_enter", "1 down", "2 failing", "3 app_enter"], Arrived);
        // Distinct leaves one entry only if first posts and resends share the same path and
        // content type.
        Assert.Equal(
            [("/api/vantle-2/v2/event", "application/json")],
            _server.Accepted.Select(post => (post.Path, post.ContentType)).Distinct());
    }

    [Fact]
    public void A_resend_removes_only_what_it_carried_and_no_second_one_starts_meanwhile()
    {
        using var app = Start(new() { AnalyticsUrl = _server.Url });
        // The post of app_enter has to fail first, so that it is queued when the server comes up.
        PlayUntil(app, () => Answers(app) == 1);
        var resend = new TaskCompletionSource<int>();
        // Resends wait for the test's signal while single posts fail at once. Two more events thus
        // join the queue during the resend, making it 3.
        _server.Status = body => body.StartsWith('[') ? resend.Task : Task.FromResult(500);
        _server.Start();

        AnalyticManager.Instance.SendEvent("first");
        AnalyticManager.Instance.SendEvent("second");
        PlayUntil(app, () => Queued(app) == 3);
        resend.SetResult(200);
        // Only app_enter was carried, so 3 becomes 2. A second resend would have waited on the
        // same task and been accepted too, and its events would show in Arrived.
        PlayUntil(app, () => Queued(app) == 2);

        Assert.Equal(["0 app_enter"], Arrived);
        Assert.DoesNotContain("app_enter", app.Device.Files["info.asn"]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Events_under_way_at_a_pause_arrive_once_whether_the_app_is_killed_or_comes_back(bool killed)
    {
        var answers = new TaskCompletionSource<int>();
        // Holds back the answers to events 0 and 1, so both are under way at the pause. Event 2
        // and resends are answered at once.
        _server.Status = body => body.StartsWith('[') || body.Contains("\"event_id\":2") ? Task.FromResult(200) : answers.Task;
        _server.Start();
        using var app = Start(new() { AnalyticsUrl = _server.Url });

        app.Stage.SetPaused(true);
        if (killed)
            app.Restart(killed: true);
        else
            app.Stage.SetPaused(false);
        // After a kill the old posts fail, so only the saved queue can deliver the events. When
        // the app comes back they succeed, and the queue must not send them again.
        answers.SetResult(killed ? 500 : 200);
        PlayUntil(app, () => Arrived.Count >= 3 && !app.Device.Files.Exists("info.asn"));

        Assert.Equal(["0 app_enter", "1 app_close", "2 app_enter"], Arrived);
    }

    [Fact]
    public void Events_that_a_slow_server_answers_while_the_app_quits_are_not_sent_again()
    {
        // First posts take a second and resends none, so events wrongly kept as unsent at the quit
        // would arrive a second time.
        _server.Status = async body =>
        {
            if (!body.StartsWith('['))
                await Task.Delay(TimeSpan.FromSeconds(1));
            return 200;
        };
        _server.Start();
        using var app = Start(new() { AnalyticsUrl = _server.Url });
        AnalyticManager.Instance.SendEvent("slow");

        app.Restart();
        PlayUntil(app, () => Arrived.Contains("2 app_enter") && !app.Device.Files.Exists("info.asn"));

        Assert.Equal(["0 app_enter", "1 slow", "2 app_enter"], Arrived);
    }

    [Fact]
    public void An_event_whose_post_is_never_answered_is_sent_again_after_a_kill()
    {
        // The task is never completed, so the single post stays open. The same event inside an
        // array is answered, which leaves the resend as its only way to arrive.
        _server.Status = body => body.Contains("\"unanswered\"", StringComparison.Ordinal) && !body.StartsWith('[')
            ? new TaskCompletionSource<int>().Task
            : Task.FromResult(200);
        _server.Start();
        // Patient enough that no timeout fails the post during the test.
        using var patient = new WebRequests(TimeSpan.FromMinutes(10));
        using var app = Start(new() { AnalyticsUrl = _server.Url }, patient);
        AnalyticManager.Instance.SendEvent("unanswered");
        // The event is in the queue file while its post is still open; that is what lets it
        // survive the kill.
        PlayUntil(app, () => Arrived.Count == 1 && Queued(app) == 1);

        app.Restart(killed: true);
        PlayUntil(app, () => Arrived.Count == 3 && !app.Device.Files.Exists("info.asn"));

        // The killed run saved nothing, so the next one uses its ids again.
        Assert.Equal(["0 app_enter", "0 app_enter", "1 unanswered"], Arrived);
    }

    [Fact]
    public void The_remote_configuration_is_built_in_then_fetched_then_cached_and_announces_only_a_reserve_playlist()
    {
        const string Tv = RemoteConfigData.TvPlaylistIdKey, Cartoons = RemoteConfigData.CartoonsPlaylistIdKey;
        // The cartoons playlist comes from the settings and stands until a fetched answer names
        // that key, so the first two fetches give "set".
        var playlists = new Dictionary<string, string> { [Cartoons] = "set" };
        using var app = Start(new() { RemoteConfigUrl = _server.Url, Playlists = playlists });
        PlayUntil(app, () => Logged(app, "using default values."));
        Assert.Equal(RemoteConfigData.Defaults[Tv], RemoteConfigurationManager.Instance.GetString(Tv));
        _server.Start();

        // The first answer is stored. The second is no JSON, as from a network's sign-in page, and
        // the stored one is used again. The third replaces both playlists, and a value that is not
        // a string comes back as its JSON text, "[1]".
        Assert.Equal(("fetched", "set", true), Fetch("""{"TV_PLAYLIST_ID":"fetched"}""", "New settings loaded"));
        Assert.Equal(("fetched", "set", true), Fetch("<html>Sign in to the network</html>", "using cached values"));
        Assert.Equal(("[1]", "x", false), Fetch(
            """{"TV_PLAYLIST_ID":[1],"CARTOONS_PLAYLIST_ID":"x","RESERV_TV_PLAYLIST_ID":""}""", "New settings loaded"));

        (string, string, bool) Fetch(string answer, string origin)
        {
            // The answer is held until the new scene listens; otherwise the announcement could
            // come before anyone hears it.
            var (announced, listening) = (false, new TaskCompletionSource<int>());
            (_server.Answer, _server.Status) = (answer, _ => listening.Task);
            // Without this, a line logged in an earlier round could end the wait too soon.
            app.Device.Log.Lines.Clear();
            app.Restart();
            RemoteConfigurationManager.ApplyRemoteSettingsAction.Listen(app.Scene, () => announced = true);
            listening.SetResult(200);
            PlayUntil(app, () => Logged(app, origin));
            var remote = RemoteConfigurationManager.Instance;
            return (remote.GetString(Tv), remote.GetString(Cartoons), announced);
        }
    }

    /// <summary>
    /// A missing file counts as an empty queue.
    /// </summary>
    private static int Queued(TestApp app) =>
        app.Device.Files.Exists("info.asn") && JsonNode.Parse(app.Device.Files["info.asn"]) is JsonArray queue ? queue.Count : 0;

    /// <summary>
    /// Posts that never reached a server count too, as the tests wait on this while it is down.
    /// </summary>
    private static int Answers(TestApp app) => app.Device.Log.Lines.Count(line => line.StartsWith("Event send status Code"));

    private static bool Logged(TestApp app, string text) => app.Device.Log.Lines.Exists(line => line.Contains(text));

    // The network runs on real time, so each simulated frame lets a little of that pass.
    private static void PlayUntil(TestApp app, Func<bool> condition) => app.WaitUntil(limit: 200, condition: () =>
    {
        Thread.Sleep(5);
        return condition();
    });

    private TestApp Start(Settings settings, WebRequests? web = null) =>
        TestApp.WithNewChild(new HeadlessDevice { Http = web ?? _web, Settings = settings });
}

/*
 * Drives a headless app and compares the analytics it posts, as whole text or as the short event
 * lines that the recording server gives back. Each test prepares the device, starts the app on it,
 * then acts through the analysing modules while the app's clock moves, and reads the server at the
 * end. What the device holds at launch, such as its link and settings, has to be set before the
 * app starts. Device and server are shared within a test only, since xUnit builds a new instance
 * of the class for each case.
 */
using System.Text.Json.Nodes;
using Wordlark.Core;

namespace Wordlark.Tests.Core;

public sealed class AnalyticEventTests
{
    private readonly HeadlessDevice _device = new();
    private readonly RecordingServer _server;

    /// <summary>
    /// A field initializer cannot read another instance field, so the server is tied to the device
    /// here, before any test starts an app on it.
    /// </summary>
    public AnalyticEventTests() => _server = new(_device);

    [Fact]
    public void A_record_has_exactly_these_keys_in_this_order()
    {
        // The term comes before the source here, but the body below has the source first: the
        // order is that of the record, not of the link.
        _device.Link = "wordlark://open?utm_term=a%20b&utm_source=mail";
        using var app = TestApp.WithNewChild(_device);
        (app.Child.CoinCount, app.Child.ParentType) = (3, "Mommy");
        // The half millisecond is dropped, not rounded up: the body says 1800000000002. The clock
        // is moved after the launch, so session_id keeps its earlier time.
        app.Device.Time.Now = DateTimeOffset.FromUnixTimeMilliseconds(1_800_000_000_002).AddMicroseconds(500);

        AnalyticManager.Instance.SendMultiparamEvent(
            "feedback", new() { ["message"] = "\"Да\"", ["stars"] = 4.5, ["sure"] = true });

        Assert.Equal("https://live.example/api/vantle-2/v2/event", _server.Posts[^1].Url);
        // The body is compared as text, not as parsed JSON, so the order of keys, the raw Cyrillic
        // letters and the difference between "4" and 4 all count. The line breaks are only for
        // reading and are taken out first.
        Assert.Equal(
            $$"""
            {"event_id":1,"device_id":"headless-device","event_type":"feedback","time":1800000000002,
            "event_properties":{"message":"\"Да\"","stars":4.5,"sure":true},
            "user_properties":{"device_type":"mobile","utm_source":"mail","utm_term":"a b","balance":3,"session_count":1,
            "age_year":"4","parent_type":"Mommy","learned_words":0,"all_words_count":{{app.Words.Count()}}},
            "app_version":"1.0.0","platform":"Android","os_name":"Android","os_version":"API-0","device_model":"Headless",
            "language":"English","ip":"127.0.0.1","session_id":1772445600033}
            """.ReplaceLineEndings(""),
            _server.Posts[^1].Body);

        // The flag is heeded by the next event, without a restart.
        AppSaveData.Instance.IsDeveloper = true;
        AnalyticManager.Instance.SendEvent("test");
        Assert.StartsWith("https://dev.example/", _server.Posts[^1].Url);
    }

    /// <summary>
    /// In the first case the source "a" shuts out the whole second link. In the second the first
    /// link has only a medium, so it is kept and the second link adds to it; "c=d" ends at its
    /// second equals sign and "#f" is cut off. In the third, a key must match whole and have a
    /// value. In the fourth, keys are decoded too, and just once: %2541 becomes %41.
    /// </summary>
    [Theory]
    [InlineData("x://y?utm_source=a&utm_medium=b", "x://y?utm_source=c&utm_term=d", """utm_source":"a","utm_medium":"b""")]
    [InlineData("x://y?utm_medium=b", "x://y??utm_source=c=d&utm_campaign=e#f",
        """utm_source":"c","utm_medium":"b","utm_campaign":"e""")]
    [InlineData("x://y?ref=utm_source&my_utm_source=a&utm_source", "x://y?utm_content=utm_source",
        """utm_content":"utm_source""")]
    [InlineData("x://y?utm_%73ource=a%20b%3Dc&utm_term=..%2F..%2F%2541", "x://y",
        """utm_source":"a b=c","utm_term":"../../%41""")]
    public void The_first_link_with_a_source_is_the_attribution_and_all_that_a_signed_out_device_tells(
        string first, string second, string attribution)
    {
        _device.Link = first;
        using var app = TestApp.Launch(_device);
        _device.Link = second;

        // The second link is set while the app runs and is there for the next launch, so the first
        // must have been saved to win.
        app.Restart();

        var user = JsonNode.Parse(_server.Posts[^1].Body)?["user_properties"];
        // The quotes around the placeholder complete the theory's text, which begins and ends
        // inside a quoted string. With no child signed in, there is no balance, age or word count.
        Assert.Equal($$"""{"device_type":"mobile","{{attribution}}"}""", user?.ToJsonString());
    }

    [Fact]
    public void Without_a_server_nothing_is_posted_or_queued()
    {
        _device.Settings = new();
        using var app = TestApp.WithNewChild(_device);

        app.Leave(TimeSpan.Zero);

        Assert.Empty(_server.Posts);
        // An event that waits for a server would be kept in this file.
        Assert.False(_device.Files.Exists("info.asn"));
    }

    [Fact]
    public void A_game_reports_its_time_and_completions_across_a_pause_and_a_restart()
    {
        using var app = TestApp.WithNewChild(_device);
        app.Wait(1);
        AnalysingGameModule.StartGameWithNameAction("A");
        app.Wait(2);
        AnalysingGameModule.GameIsCompletedAction();
        // Leaving closes the game's stretch at 2 seconds. The minute away is in no duration: the
        // restart reports 2 + 1 = 3, and the last leave only the 1 second since the return.
        app.Leave(TimeSpan.FromMinutes(1));
        app.Wait(1);
        AnalysingGameModule.RestartGameWithNameAction("A");
        AnalysingGameModule.StartGameWithNameAction("A");
        AnalysingGameModule.GameIsCompletedAction();
        // Game A is running, so ending B adds no line, and neither does the second end of A.
        AnalysingGameModule.EndGameWithNameAndNextFlagAction("B", isNext: false);
        AnalysingGameModule.EndGameWithNameAndNextFlagAction("A", isNext: true);
        AnalysingGameModule.EndGameWithNameAndNextFlagAction("A", isNext: true);
        AnalysingGameModule.NextGameAction("B");

        // StartGameWithNameAction leaves no line of its own here; game_enter comes from the return
        // to the app and from NextGameAction. Completions add up over the pause and the restart,
        // so the last leave has 2.
        Assert.Equal(
        [
            "app_enter resumed=false",
            "app_close duration=3",
            "game_leave name=A duration=2 is_next=false completed=1",
            "app_enter resumed=true",
            "game_enter name=A is_next=false resumed=true",
            "game_restart name=A duration=3 restarts=1",
            "game_leave name=A duration=1 is_next=true completed=2",
            "game_enter name=B is_next=true resumed=false",
        ], _server.Events());
    }

    [Fact]
    public void Next_marks_only_the_following_video()
    {
        using var app = TestApp.WithNewChild(_device);
        // The mark is used up by the first video_enter. A's return after the pause and the start
        // of B both have is_next=false, even though A was ended with isNext set.
        AnalysingVideoModule.NextVideoAction();
        AnalysingVideoModule.StartVideoWithNameAction("A", isTv: true);
        app.Wait(2);
        AnalysingVideoModule.VideoCompletedAction();
        app.Leave(TimeSpan.Zero);
        AnalysingVideoModule.RestartVideoWithNameAction();
        // The flow follows the latest isTv, so A enters as "video" and leaves as "game". The
        // second end finds no running video and adds nothing.
        AnalysingVideoModule.EndVideoWithNameAction(isTv: false, isNext: true);
        AnalysingVideoModule.EndVideoWithNameAction(isTv: false, isNext: true);
        AnalysingVideoModule.StartVideoWithNameAction("B", isTv: false);

        Assert.Equal(
        [
            "video_enter name=A flow=video is_next=true resumed=false",
            "video_leave name=A duration=2 completed=1 flow=video is_next=false",
            "video_enter name=A flow=video is_next=false resumed=true",
            "video_restart name=A duration=2 completed=1 flow=video",
            "video_leave name=A duration=0 completed=1 flow=game is_next=true",
            "video_enter name=B flow=game is_next=false resumed=false",
        ], _server.Events("video"));
    }

    [Fact]
    public void The_help_music_is_reported_by_the_names_that_analytics_knows()
    {
        using var app = TestApp.WithNewChild(_device);
        // Twelve plays let both pieces turn up; repeats and order are removed before the
        // comparison.
        for (var i = 0; i < 12; i++)
            PurchaseWaySoundPlayer.PlayOtherBackground();

        Assert.Equal(
            ["music_name=purchase_background_pretty_woman", "music_name=purchase_background_rock_you"],
            _server.Events("purchase_way_music").Select(line => line.Split(' ')[1]).Distinct().Order());
    }

    /// <summary>
    /// The placeholder stands for the resumed flag in the enter text and for whole seconds in the
    /// leave text.
    /// </summary>
    [Theory]
    [InlineData(ScreenType.Menu, "menu_enter resumed={0} type=game", "menu_leave type=game duration={0}")]
    [InlineData(ScreenType.Adult, "adult_check_screen_enter resumed={0} at_start=false",
        "adult_check_screen_leave duration={0} at_start=false")]
    [InlineData(ScreenType.Age, "age_screen_enter resumed={0}", "age_screen_leave duration={0}")]
    [InlineData(ScreenType.Welcome, "screen_enter resumed={0} name=N", "screen_leave name=N duration={0}")]
    public void A_screen_reports_each_stretch_that_it_was_shown(ScreenType type, string enter, string leave)
    {
        using var app = TestApp.WithNewChild(_device);
        var screen = app.Scene.Add(new Node());
        // The Cap module shares the node and its stretches, yet adds no event to the expected
        // four.
        screen.Add(new AnalysingScreenModule(type, "N"), new AnalysingScreenModule(ScreenType.Cap));
        app.Wait(2);
        app.Leave(TimeSpan.FromMinutes(1));
        app.Wait(1);
        screen.Active = false;

        // Except also drops repeated lines, which does no harm here because the four expected
        // lines all differ.
        Assert.Equal(
            [enter.Replace("{0}", "false"), leave.Replace("{0}", "2"), enter.Replace("{0}", "true"), leave.Replace("{0}", "1")],
            _server.Events().Except(_server.Events("app_")));
    }
}

/*
 * Plays through the video menus, the player and the parents' lists as a child or parent would, on
 * a headless device whose video requests and stalls the tests can read and set. Each test gets its
 * own app, with a recording server on the same device, so that it can compare the screen, the
 * videos requested and the events sent. Press ties the steps together: it taps a button and waits
 * for the scene that the button should lead to.
 */
using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Tests.Ui;

/// <summary>The video menus and players, with the built-in playlists.</summary>
public sealed class WatchingTests : IDisposable
{
    private readonly RecordingServer _server;
    private readonly TestApp _app;
    private readonly MenuVideoWatcher _child;

    public WatchingTests()
    {
        var device = new HeadlessDevice();
        // The server is attached to the device before the app is built on it, so it is in place
        // from the app's first moment.
        _server = new(device);
        _app = TestApp.WithNewChild(device);
        _child = new(_app);
    }

    /// <summary>
    /// Evaluated afresh at each use, in the order of the requests; those in which WatchPage finds
    /// no video are dropped.
    /// </summary>
    private IEnumerable<string?> Watched => _app.Device.Videos.Requests.Select(WatchPage.IdIn).Where(id => id != null);
    private bool HasPopUp => _app.Visible<InternetConnectionPopUp>().Count > 0;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_card_plays_its_video_next_goes_round_the_menu_and_back_returns_to_it_with_its_music()
    {
        new SongsMenuPlayer(_app).Pick(3);
        Assert.Empty(_app.Music);
        _child.PlayToTheEnd();
        // At the end neither pause nor play is offered, which leaves restart for the next step.
        Assert.False(_child.Sees(Icon.Pause) || _child.Sees(Icon.Play));
        Press(Icon.Restart, Scenes.VideoPlayer);
        Press(Icon.Next, Scenes.VideoPlayer);
        Press(Icon.Back, Scenes.VideoMenu);

        // Restart requests the picnic a second time, and next goes on from it to the ducks, round
        // to the menu's start.
        Assert.Equal(["wordlark-picnic", "wordlark-picnic", "wordlark-ducks"], Watched);
        Assert.Equal(["music/menu"], _app.Music);
        // A restart sends its own event, with no leave and no second enter: the picnic has one
        // enter and one leave although it was requested twice.
        Assert.Collection(
            _server.Events("video"),
            sent => Assert.Equal("video_enter name=The Fruit Picnic flow=video is_next=false resumed=false", sent),
            sent => Assert.Matches("^video_restart name=The Fruit Picnic .* completed=1 flow=video$", sent),
            sent => Assert.Matches("^video_leave name=The Fruit Picnic .* flow=video is_next=true$", sent),
            sent => Assert.Equal("video_enter name=Count the Ducks flow=video is_next=true resumed=false", sent),
            sent => Assert.Matches("^video_leave name=Count.* completed=0 flow=video is_next=false$", sent));
    }

    [Fact]
    public void The_controls_hide_while_a_video_plays_untouched_and_the_slider_holds_it_while_it_is_dragged()
    {
        _child.Enter();
        _app.Wait(VideoPlayerProgress.AfkHideTime + 0.2);
        Assert.False(_child.Sees(Icon.Pause));

        // The tap brings back the hidden controls, without which there is no visible slider to
        // press.
        _app.Tap(Vector2.Zero);
        _app.Press(_app.Visible<PlayerSlider>().Single().WorldRect.Centre);
        _app.Wait(5);
        Assert.Single(_app.Visible<Text>(text => text.Value is "00:10" or "00:09"));
        Assert.True(_child.Sees(Icon.Play));

        _app.Release();
        _app.Wait(2);
        // Pressing the slider's centre seeks to half the clip. The five seconds held do not count,
        // so two seconds after release the time is half plus 2, not half plus 7.
        Assert.Equal(HeadlessVideos.ClipSeconds / 2 + 2, _child.Video.Time, 0.1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_stream_that_keeps_the_child_waiting_for_ten_seconds_brings_the_pop_up_until_it_arrives(double playedBefore)
    {
        // With 0 the stream is stalled from the start; with 5 it plays for five seconds and stalls
        // only then.
        _app.Device.Videos.IsStalled = playedBefore == 0;
        _child.Enter();
        _app.Wait(playedBefore);
        _app.Device.Videos.IsStalled = true;

        Assert.False(_app.WaitFor(() => HasPopUp, 9.5));
        // Together with the wait before, this places the pop-up between 9.5 and 11 seconds into
        // the stall.
        Assert.True(_app.WaitFor(() => HasPopUp, 1.5));
        _app.Wait(20);
        _app.Device.Videos.IsStalled = false;
        _app.Wait(1);

        Assert.False(HasPopUp);
        Assert.True(_child.Video.IsPlaying);
        // One event only, although the stall went on for 20 seconds after the pop-up came.
        Assert.Equal(["internet_connection_popup type=show_video_in_player"], _server.Events("internet"));
    }

    [Fact]
    public void A_video_that_the_parent_has_hidden_has_no_card_and_no_next_leads_to_it()
    {
        foreach (var list in new[] { Scenes.ParentsControlMusicVideo, Scenes.ParentsControlCartoons })
        {
            _app.Open(list);
            _app.WaitForScene(list);
            _app.Tap<ParentsControlCellElement>();
            Press(Icon.Back, Scenes.MainMenu);
        }
        Assert.Equal(["wordlark-ducks", "wordlark-kite"], UserSaveData.Instance.ParentsControlBlockedContent);

        Press(Icon.Tv, Scenes.CartoonsMenu);
        Assert.Equal(["wordlark-seed"], new CartoonsMenuPlayer(_app).Offered);
        _child.Enter();
        for (var i = 0; i < 3; i++)
            Press(Icon.Next, Scenes.VideoPlayer);
        // Three presses of next go through the three songs left and come back to the first, never
        // reaching the hidden ducks.
        Assert.Equal(["wordlark-rainbow", "wordlark-farm", "wordlark-picnic", "wordlark-rainbow"], Watched);
    }

    [Fact]
    public void Every_third_next_after_a_game_plays_an_allowed_video_whose_own_next_is_the_next_game()
    {
        var (first, second) = (ToyGames.Card("First"), ToyGames.Card("Second"));
        _app.OpenMenuOf(first, second);
        new MainMenuPlayer(_app).Start(first.Scene);
        // Everything but the catalogue's first video is blocked, so the ducks are the only one
        // that may be chosen.
        UserSaveData.Instance.ParentsControlBlockedContent =
            [.. AppSaveData.Instance.VideoStorage.VideoList.Skip(1).Select(video => video.ID)];

        // The first two presses lead to games and the third to the video. The fourth, from the
        // video, leads to the second game, which is the one that follows the first.
        foreach (var scene in new[] { second.Scene, first.Scene, Scenes.OtherVideo, second.Scene })
            Press(Icon.Next, scene);

        Assert.Equal(["wordlark-ducks"], Watched);
        Assert.Equal("video_enter name=Count the Ducks flow=game is_next=true resumed=false", _server.Events("video")[0]);
        Assert.EndsWith("flow=game is_next=true", _server.Events("video_leave").Single());
    }

    private void Press(Icon button, SceneInfo leadsTo)
    {
        // Waiting for the scene keeps a following press from landing on the scene being left.
        _app.Tap(button);
        _app.WaitForScene(leadsTo);
    }
}

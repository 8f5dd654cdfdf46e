/*
 * Plays long stretches of the app in one go, with the device's clock moved forward by hand to
 * reach the times that matter. The constructor passes the first launch and stops on the sleep
 * timer's page, so each test begins there by starting the timer. Helpers then play a game or an
 * evening activity to its end and check where its end button leads. What was sent to the server is
 * compared at the end of the full evening.
 */
using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Tests.Ui;

/// <summary>Whole evenings, from the first launch on, by pointer alone.</summary>
public sealed class EveningTests : IDisposable
{
    private readonly RecordingServer _server;
    private readonly TestApp _app;
    private readonly BedtimePlayer _child;

    /// <summary>
    /// The server has to be on the device before launch. The timer's page lies two pages deep,
    /// which is why the tests leave it with two steps back.
    /// </summary>
    public EveningTests()
    {
        var device = new HeadlessDevice();
        _server = new(device);
        _app = TestApp.Launch(device);
        _child = new(_app);
        new StartPlayer(_app).PlayToTheEnd();
        _app.OpenScreenTime();
        _app.TapTile("ScreenTime.Sleep");
    }

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_timer_leads_from_a_game_through_the_routine_to_sleep_and_a_restart_keeps_what_was_done()
    {
        _app.TurnDialTo(15);
        _app.TapButton("SleepTimer.Start");
        _app.GoBack(pages: 2);
        // The timer is set to 15 minutes. A game left after 14 still leads to the menu; one more
        // minute in the next game makes bedtime due.
        Assert.Equal(Scenes.MainMenu, PlayBalloonsAndLeave(after: TimeSpan.FromMinutes(14)));
        Assert.Equal(Scenes.SleepMode, PlayBalloonsAndLeave(after: TimeSpan.FromMinutes(1)));

        PlayActivity(new BrushYourTeethPlayer(_app));
        PlayActivity(new ShowerPlayer(_app));
        // Teeth and shower are done before the restart, so pyjamas being next shows that both were
        // kept.
        _app.Restart(away: TimeSpan.FromMinutes(5));

        Assert.Equal(Scenes.PutOnPajamas, _child.StartActivity());
        var pajamas = new PajamasPlayer(_app);
        pajamas.PutOn(ClothesType.Mask, ClothesKind.Unicorn);
        pajamas.PutOn(ClothesType.Shirt, ClothesKind.Bear);
        pajamas.PutOn(ClothesType.Pants, ClothesKind.Stars);
        pajamas.PlayToTheEnd();
        _app.PressAtEnd(Icon.Next);
        Assert.Equal("unicorn bear stars - -", _app.Visible<SleepyZure>().Single().Outfit);

        PlayActivity(new BedtimeVideoWatcher(_app));
        Assert.Equal(VideoGroup.SleepMode, AppSaveData.Instance.ClickedWatchVideo.Group);
        _child.PlayToTheEnd();

        Assert.True(_child.IsAsleep);
        Assert.Equal("unicorn bear stars - -", _app.Visible<SleepInBedAnimation>().Single().Outfit);
        Assert.StartsWith("music/lullaby", Assert.Single(_app.Music), StringComparison.Ordinal);
        // The balloon games also sent game_enter, but without the sleep_mode word, so the filter
        // leaves the four evening scenes in the order they were played.
        Assert.Equal(
            new[] { Scenes.BrushYourTeeth, Scenes.Shower, Scenes.PutOnPajamas, Scenes.SleepModeVideo }
                .Select(scene => $"game_enter name={scene.Name} is_next=false resumed=false sleep_mode=true"),
            _server.Events("game_enter").Where(sent => sent.Contains("sleep_mode", StringComparison.Ordinal)));
        Assert.Single(_server.Events("sleep_mode_lock_screen"));
    }

    /// <summary>
    /// Two absences add up to 358 + 2 = 360 minutes, so the time must run on from the start of
    /// bedtime and not anew from each return. It holds for an app that was closed and for one
    /// merely left.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_menu_is_back_after_six_hours_and_not_before(bool restarts)
    {
        StartBedtimeNow();

        ComeBackAfter(TimeSpan.FromMinutes(358), Scenes.SleepMode);
        ComeBackAfter(TimeSpan.FromMinutes(2), Scenes.MainMenu);

        Assert.Equal(["music/menu"], _app.Music);

        void ComeBackAfter(TimeSpan away, SceneInfo expected)
        {
            if (restarts)
                _app.Restart(away);
            else
                _app.Leave(away);
            _app.WaitForScene(expected);
        }
    }

    [Fact]
    public void The_parent_stops_bedtime_through_the_gate()
    {
        StartBedtimeNow();

        _app.OpenScreenTime();
        _app.TapTile("ScreenTime.Sleep");
        _app.TapButton("SleepTimer.Stop");
        _app.GoBack(pages: 2);

        _app.WaitForScene(Scenes.MainMenu);
        // A game ended after the stop must lead to the menu, so bedtime is off and not just out of
        // sight.
        Assert.Equal(Scenes.MainMenu, PlayBalloonsAndLeave(after: TimeSpan.Zero));
    }

    /// <summary>
    /// Without turning the dial, the timer is due at once, and leaving the pages leads straight to
    /// the bedroom.
    /// </summary>
    private void StartBedtimeNow()
    {
        _app.TapButton("SleepTimer.Start");
        _app.GoBack(pages: 2);
        _app.WaitForScene(Scenes.SleepMode);
    }

    /// <summary>
    /// Needs the main menu on screen. The clock is advanced during the game, so the lapse is
    /// noticed when Back is pressed at its end.
    /// </summary>
    private SceneInfo? PlayBalloonsAndLeave(TimeSpan after)
    {
        new MainMenuPlayer(_app).Start(Scenes.Balloons);
        _app.Device.Time.Advance(after);
        _app.PressAtEnd(Icon.Back);
        return _app.Stage.SceneInfo;
    }

    private void PlayActivity(Player player)
    {
        Assert.Equal(player.Scene, _child.StartActivity());
        player.PlayToTheEnd();
        // Three seconds after its end the activity must not have become a game over; it waits for
        // its end button, which leads back to the bedroom.
        _app.Wait(3);
        Assert.False(_app.IsGameOver);
        Assert.Equal("SleepModeScene", _app.PressAtEnd(Icon.Back));
    }
}

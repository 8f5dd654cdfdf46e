/*
 * These tests cover the app around its games: launch, scene changes, signing in and out, the reset
 * and the choice of tablet layout. Each starts a TestApp, makes the change, and reads the result
 * from the shared instances such as AppSaveData.Instance. Where something must have been stored,
 * the app is restarted first, and a kill rules out the closing save as the one that stored it.
 */
using Wordlark.Core;

namespace Wordlark.Tests.Core;

public sealed class ShellTests
{
    private static readonly SceneInfo Elsewhere = new("Elsewhere", () => new Scene());

    [Fact]
    public void A_scene_change_saves_what_the_old_scene_paid_last_and_the_time_played_but_not_the_time_away()
    {
        using var app = TestApp.WithNewChild();
        // Three seconds before leaving and four after make the expected 7; the hour between must
        // not count.
        app.Wait(3);
        app.Leave(TimeSpan.FromHours(1));
        app.Wait(4);
        // The coins change only as the old scene ends, so the save has to come after the scene's
        // closing work.
        app.Scene.AtEnd(() => app.Child.CoinCount = 8);

        app.Open(Elsewhere);
        app.Restart(killed: true);

        Assert.Equal((8, 7), (app.Child.CoinCount, app.Child.ChildStudyData.Profiles.FindCurrent()?.TimePlayedTotal));
    }

    [Fact]
    public void A_launch_that_loses_the_focus_before_its_first_frame_still_shows_the_start_and_loads_the_profile()
    {
        var device = new HeadlessDevice();
        TestApp.WithNewChild(device).Dispose();

        // Pausing inside the start function puts the loss of focus before any frame has run.
        using var app = new TestApp(device, device =>
        {
            var stage = App.Start(device);
            stage.SetPaused(true);
            return stage;
        });
        // The picture is taken before time is let pass, and its centre pixel must already show
        // something.
        var shown = Snapshot.Of(app.Stage, 64, 36);
        app.Wait(2);

        Assert.Equal(Scenes.Start, app.Stage.SceneInfo);
        Assert.NotNull(SaveManager.Instance.UserData);
        Assert.NotEqual(Color.Black, shown[32, 18]);
        Assert.Equal(0, Clock.RealTime);
    }

    /// <summary>
    /// Only the day number is compared: 31 days on, the number is the same again after a month of
    /// 31 days, so the 3 games stay, while one day on clears them.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 0)]
    [InlineData(31, 3)]
    public void Launches_are_counted_and_another_day_of_the_month_clears_the_games(int daysAway, int games)
    {
        using var app = TestApp.WithNewChild();
        AppSaveData.Instance.CountOfGamePerDay = 3;

        app.Restart(TimeSpan.FromDays(daysAway));

        Assert.Equal((2, games), (AppSaveData.Instance.CountOfApplicationOpen, AppSaveData.Instance.CountOfGamePerDay));
    }

    [Fact]
    public void Signing_out_keeps_the_progress_for_the_next_sign_in()
    {
        var first = TestApp.WithNewChild();
        first.Child.CoinCount = 6;
        AuthManager.Instance.SignOut();

        using var app = TestApp.Launch(first.Device);
        Assert.False(GeneralApplicationData.Authorized);
        Assert.Null(SaveManager.Instance.UserData);

        AuthManager.Instance.LocalSignIn();
        Assert.Equal(6, app.Child.CoinCount);
    }

    [Fact]
    public void The_reset_leaves_nothing_of_the_old_records_and_starts_afresh()
    {
        using var app = TestApp.WithNewChild();
        app.Child.CoinCount = 6;
        AppSaveData.Instance.MaxFps = 99;
        // Each scene change saves, so going twice leaves backups to be removed as well.
        app.Open(Elsewhere);
        app.Open(Elsewhere);
        app.Scene.Add(new AnalysingScreenModule(ScreenType.Menu));

        SaveManager.RemoveAllSaves();
        GameProcessController.Instance.Kill();
        app.WaitUntil(() => app.Stage.SceneInfo == Scenes.Start);

        // Checked after the old scene has ended, so its closing work must not have written the old
        // records back.
        Assert.Empty(app.Device.Files.List());
        Assert.False(GeneralApplicationData.Authorized);
        Assert.Equal((1, 30), (AppSaveData.Instance.CountOfApplicationOpen, AppSaveData.Instance.MaxFps));
        app.Leave(TimeSpan.Zero);
        // With nobody signed in there is no profile to store, only the device file.
        Assert.Equal(["rira.json"], app.Device.Files.List());
    }

    /// <summary>
    /// 1700 by 1000 is exactly the limit and does not count as a tablet.
    /// </summary>
    [Theory]
    [InlineData(1700, false)]
    [InlineData(1699, true)]
    public void A_view_narrower_than_17_to_10_is_a_tablet(int width, bool tablet)
    {
        using var app = TestApp.WithNewChild(new HeadlessDevice { ViewSize = new(width, 1000) });

        Assert.Equal(tablet, GeneralApplicationData.IsTablet);
    }
}

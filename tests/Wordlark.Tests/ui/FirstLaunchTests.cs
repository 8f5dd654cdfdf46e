/*
 * Takes the app from launch to the main menu along its different ways: a new child, a profile
 * found on the device, a lost profile, and the two account paths. StartPlayer answers the
 * questions in most tests, and the others tap the screens themselves. Where a device already has a
 * history, an earlier app is run on it and closed, and a second one is launched on the same device
 * and its files. The end is judged by the child's saved age, gender and parent type, or by its
 * coins.
 */
using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Tests.Ui;

public sealed class FirstLaunchTests
{
    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    public void A_first_launch_makes_the_child_and_a_second_goes_straight_to_the_menu(string language)
    {
        var device = new HeadlessDevice { Language = language };
        var server = new RecordingServer(device);
        using var app = TestApp.Launch(device);
        app.Wait(HeadlessVideos.IntroSeconds + 0.3);
        // Exactly one looping clip may sound once the intro is over.
        Assert.StartsWith("music/help-", Assert.Single(Music(app)));

        new StartPlayer(app).PlayToTheEnd();
        Assert.Equal(["music/menu"], Music(app));
        Assert.Equal(["adult_check_screen_enter resumed=false at_start=true"], server.Events("adult_check_screen_enter"));

        // The app is killed here, so the answers must already have been saved by then.
        app.Restart(killed: true);
        app.WaitForScene(Scenes.MainMenu);
        Assert.Equal(("3", "girl", "Mommy"), (app.Child.Age, app.Child.Gender, app.Child.ParentType));
    }

    [Fact]
    public void The_first_frame_of_a_launch_shows_the_name_until_the_intro_has_written_it_and_its_stars_have_flown()
    {
        using var app = TestApp.Launch();
        bool NameShows() => app.Visible<Image>(image => image.Picture.Name == "ui/start/logo").Count > 0;

        // Checked before any time has passed, since the name must be there from the first frame.
        // It still shows at 1.5 seconds and is gone by 2.5.
        Assert.True(NameShows());
        app.Wait(1.5);
        Assert.True(NameShows());
        app.Wait(1);
        Assert.False(NameShows());
    }

    /// <summary>
    /// The tap comes after one second. With no profile it does nothing and the intro runs for about
    /// 4 seconds; with one it ends the intro there and then. A stalled video is dropped at about 3
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData(false, false, 3.9, 4.4)]
    [InlineData(true, false, 1, 1.3)]
    [InlineData(false, true, 3, 3.3)]
    public void A_tap_skips_the_intro_only_with_a_profile_and_one_that_does_not_play_is_given_up(
        bool hasProfile, bool isStalled, double earliest, double latest)
    {
        var device = new HeadlessDevice { Videos = { IsStalled = isStalled } };
        if (hasProfile)
            TestApp.WithNewChild(device).Dispose();
        using var app = TestApp.Launch(device);
        app.Wait(1);

        app.Tap(Vector2.Zero);
        app.WaitUntil(() => app.Visible<StartVideoScreen>().Count == 0);

        Assert.InRange(app.Now, earliest, latest);
    }

    [Fact]
    public void Going_back_uncovers_the_question_before_and_the_last_answers_hold()
    {
        using var app = TestApp.Launch();
        var parent = new StartPlayer(app);
        app.Tap(Icon.Play);
        parent.Choose("WhoAreYou.Daddy");
        parent.Choose("ChildSex.Girl");
        // Two steps back lead from the age question to the first one. Skipping it must remove
        // Daddy, and Boy must replace Girl, so no earlier answer may stick.
        app.Tap(Icon.Back);
        app.Tap(Icon.Back);
        app.TapButton("WhoAreYou.Skip");
        parent.Choose("ChildSex.Boy");
        app.Tap<AgeButton>(button => button.Age == "6+");

        app.PassTheGate();
        app.WaitForScene(Scenes.MainMenu);
        Assert.Equal(("6+", "boy", ""), (app.Child.Age, app.Child.Gender, app.Child.ParentType));
    }

    /// <summary>
    /// There are two ways to look like a first launch with the profile still there: signing out
    /// while the app runs, or deleting rira.json once it has closed.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_first_launch_that_finds_a_profile_goes_on_to_the_menu_with_its_progress(bool signedOut)
    {
        var before = TestApp.WithNewChild();
        before.Child.CoinCount = 25;
        if (signedOut)
            AuthManager.Instance.SignOut();
        before.Dispose();
        if (!signedOut)
            before.Device.Files.Delete("rira.json");

        using var app = TestApp.Launch(before.Device);
        app.WaitForTouchable<RoundButton>(button => button.Icon == Icon.Play);
        new StartPlayer(app).PlayToTheEnd(limit: 30);

        // The coins show that the old profile was taken up and not replaced by a new one.
        Assert.Equal((25, "4"), (app.Child.CoinCount, app.Child.Age));
    }

    [Fact]
    public void A_signed_in_device_that_has_lost_its_profile_asks_about_the_child_with_no_way_back()
    {
        var before = TestApp.WithNewChild();
        before.Dispose();
        before.Device.Files.Delete("ID.sv");

        using var app = TestApp.Launch(before.Device);
        app.WaitForTouchable<PersonCard>();
        // No round button can be touched, so there is no way back from this question.
        Assert.Empty(app.Touchable<RoundButton>());
        // Leaving before the questions are answered must not write a profile.
        app.Leave(TimeSpan.Zero);
        Assert.False(app.Device.Files.Exists("ID.sv"));

        new StartPlayer(app).PlayToTheEnd(limit: 30);
        Assert.Equal("girl", app.Child.Gender);
    }

    [Fact]
    public void Two_ages_picked_at_once_do_not_get_round_the_gate()
    {
        using var app = TestApp.Launch();
        new StartPlayer(app).PlayUntil(() => app.Visible<ChildAgeScreen>().Count > 0);
        app.Wait(1);
        // Input takes screen positions, so both are worked out before the first touch changes
        // anything.
        var spots = app.Touchable<AgeButton>()[..2].ConvertAll(button => app.Stage.Camera.ToScreen(button.WorldPosition));

        // Both touches are made with no waiting in between, each by its own finger, so the second
        // lands before the screen has moved on. One gate must open, not two.
        foreach (var (finger, spot) in spots.Index())
        {
            app.Stage.Input.Press(finger, spot);
            app.Stage.Input.Release(finger, spot);
        }

        app.Wait(1);
        Assert.Single(app.Visible<ParentGate>());
    }

    [Fact]
    public void Knocking_on_the_cats_ear_silently_switches_developer_mode_on()
    {
        using var app = TestApp.Launch();
        var ear = app.WaitForTouchable<Button>();

        // Stops as soon as the mode is on, because further knocks could switch it off again; the
        // limit of 30 keeps a failure from looping for ever.
        for (var knocks = 0; knocks < 30 && !AppSaveData.Instance.IsDeveloper; knocks++)
            app.Tap(ear);

        Assert.True(AppSaveData.Instance.IsDeveloper);
        Assert.DoesNotContain("sounds/press", app.Heard);
        Assert.Empty(app.Visible<QuestionScreen>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Both_account_paths_ask_about_the_child_and_end_at_the_gate(bool signUp)
    {
        using var app = TestApp.Launch();
        app.Wait(0.2);
        // The sign-in screen is opened by code, without waiting for the intro to end.
        ScreensManager.Instance.ShowSignInScreen();

        app.TapButton(signUp ? "SignIn.SignUp" : "SignIn.LogIn");
        new StartPlayer(app).Choose("ChildSex.Boy");
        app.Tap<AgeButton>();
        // Signing up has one more step after the age, and both paths then meet at the gate.
        if (signUp)
            app.TapButton("SignUp.Create");
        app.PassTheGate();

        app.WaitForScene(Scenes.MainMenu);
        Assert.Equal("boy", app.Child.Gender);
    }

    /// <summary>
    /// Picks out music by its looping, so spoken lines and sound effects that play once are left
    /// out.
    /// </summary>
    private static List<string> Music(TestApp app) =>
        [.. app.Device.Speaker.Audible.Where(clip => clip.Loops).Select(clip => clip.Name)];
}

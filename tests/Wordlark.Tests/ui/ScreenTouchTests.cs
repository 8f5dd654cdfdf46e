/*
 * Runs one theory over a table of named routes, each of which leads an app to one screen. For each
 * window shape the test starts a new app, walks the route and hands it on as the way back, so that
 * UnansweredPresses can return after a press that leaves the screen. The presses without an answer
 * are gathered over the shapes and reported together. A route's name is also its test case and
 * decides how the app is started, so a new screen of the first launch has to be added both to the
 * table and to IsOfTheFirstLaunch.
 */
using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Tests.Ui;

/// <summary>
/// Every touch on a screen that is not a game is answered within its frame by motion and a sound, as in the games: the
/// first launch, the menus, the videos, bedtime and the grown-ups' pages. A tap that leaves a screen is answered by its
/// button, and the screen is brought back for the next tap.
/// </summary>
public sealed class ScreenTouchTests
{
    /// <summary>How each screen is reached from an app with a new child, or from a first launch for those of the start.</summary>
    private static readonly Dictionary<string, Action<TestApp>> Screens = new()
    {
        ["the intro"] = app =>
        {
            // The same steps as in Welcome but without its wait for the play button, which would
            // let the intro go by.
            new StartPlayer(app).Enter();
            app.Open(Scenes.Start);
        },
        ["the welcome"] = app => Welcome(app),
        ["who are you"] = app => Welcome(app).Tap(Icon.Play),
        ["boy or girl"] = app =>
        {
            Welcome(app).Tap(Icon.Play);
            new StartPlayer(app).Choose("WhoAreYou.Mommy");
        },
        ["the age"] = app =>
        {
            Welcome(app).Tap(Icon.Play);
            new StartPlayer(app).Choose("WhoAreYou.Mommy");
            new StartPlayer(app).Choose("ChildSex.Girl");
        },
        ["sign in"] = app =>
        {
            // The manager shows this screen directly, without a tap, so the start scene has to be
            // up first.
            Welcome(app);
            ScreensManager.Instance.ShowSignInScreen();
        },
        ["sign up"] = app =>
        {
            Welcome(app);
            ScreensManager.Instance.ShowSignUpScreen();
        },
        ["something wrong"] = app =>
        {
            Welcome(app);
            ScreensManager.Instance.SpawnSomethingWrongScreen();
        },
        ["the menu"] = app => app.Open(Scenes.MainMenu),
        ["the menu's grown-ups' panel"] = app =>
        {
            app.Open(Scenes.MainMenu);
            app.Tap(Icon.Gear);
        },
        ["a locked game"] = app =>
        {
            // The pop-up is called up over the open menu, so the route does not depend on which
            // games are locked.
            app.Open(Scenes.MainMenu);
            PopUpController.ShowLearnPopUp();
        },
        ["no internet"] = app =>
        {
            app.Open(Scenes.MainMenu);
            PopUpController.ShowInternetConnectionPopUp("open_video_menu");
        },
        ["the parents' gate"] = app =>
        {
            // Stops at the gate, where EnterParentsArea goes on to the area behind it.
            app.Open(Scenes.MainMenu);
            new MainMenuPlayer(app).OpenForParents("Menu.Parents");
        },
        ["the parents' area"] = app => app.EnterParentsArea(),
        ["statistics"] = InTheParentsArea("ParentArea.Statistics"),
        ["not offered"] = InTheParentsArea("ParentArea.AddChild"),
        ["rating"] = InTheParentsArea("ParentArea.RateUs"),
        ["feedback"] = app =>
        {
            // The stars decide the page: two lead to the feedback, five in the next route to the
            // store.
            app.EnterParentsArea();
            app.TapTile("ParentArea.RateUs");
            app.TapStar(2);
        },
        ["to the store"] = app =>
        {
            app.EnterParentsArea();
            app.TapTile("ParentArea.RateUs");
            app.TapStar(5);
        },
        ["content"] = InTheParentsArea("ParentArea.Customize"),
        ["the games' list"] = app =>
        {
            app.EnterParentsArea();
            app.TapTile("ParentArea.Customize");
            app.TapTile("ParentsControl.Games");
            // The list is a scene of its own. Waiting for it here makes the two seconds in Reach
            // count from its arrival, not from the tap.
            app.WaitForScene(Scenes.ParentsControlGames);
        },
        ["the cartoons' list"] = app => app.Open(Scenes.ParentsControlCartoons),
        ["the songs' list"] = app => app.Open(Scenes.ParentsControlMusicVideo),
        ["the volumes"] = app =>
        {
            app.Open(Scenes.MainMenu);
            new MainMenuPlayer(app).OpenForParents("Menu.Sound");
        },
        ["screen time"] = OpenScreenTime,
        ["the bedtime timer"] = app =>
        {
            OpenScreenTime(app);
            app.TapTile("ScreenTime.Sleep");
        },
        ["screen time's not offered"] = app =>
        {
            OpenScreenTime(app);
            app.TapTile("ScreenTime.Nap");
        },
        ["the songs"] = app => app.Open(Scenes.VideoMenu),
        ["the alphabet songs"] = app => app.Open(Scenes.SongsMenu),
        ["the cartoons"] = app => app.Open(Scenes.CartoonsMenu),
        ["a song playing"] = app => new MenuVideoWatcher(app).Enter(),
        ["a song whose controls have hidden"] = app =>
        {
            new MenuVideoWatcher(app).Enter();
            // Taken from the player's own constant, so the route still ends with hidden controls
            // if that time is changed.
            app.Wait(VideoPlayerProgress.AfkHideTime);
        },
        ["a cartoon after a game"] = app => new GameFlowVideoWatcher(app).Enter(),
        ["a video at its end"] = app => new MenuVideoWatcher(app).PlayToTheEnd(),
        ["bedtime"] = app => new BedtimePlayer(app).Enter(),
        ["bedtime's video"] = app => new BedtimeVideoWatcher(app).Enter(),
        ["asleep"] = app =>
        {
            app.BeginBedtime();
            // With each activity marked as completed before the player starts, bedtime has none
            // left to wait for on its way to sleep.
            foreach (var activity in Enum.GetValues<ActivityCardType>())
                activity.SetCompleted(true);
            var bedtime = new BedtimePlayer(app);
            bedtime.PlayToTheEnd();
            // Guards the route itself: without it, the touches could be tried on some other screen
            // of bedtime and pass under this name.
            Assert.True(bedtime.IsAsleep);
        },
    };

    /// <summary>
    /// Made from the table's keys, so an added route becomes a test case by itself. The test gets
    /// the name and looks the route up again.
    /// </summary>
    public static TheoryData<string> Names => [.. Screens.Keys];

    /// <summary>At each shape of the window, whose layout leaves its own gaps between what can be touched.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void Every_touch_on_a_screen_is_answered_at_once_by_motion_and_a_sound(string screen)
    {
        // Filled across the shapes and checked after the loop, so one run tells all the gaps and
        // not just those of the first shape.
        var unanswered = new List<string>();
        foreach (var (width, height) in ViewShapes.All.Select(shape => (shape.Width, shape.Height)))
        {
            var device = new HeadlessDevice { ViewSize = new(width, height) };
            // The routes of the first launch need an app without a child; the others start from
            // one with a new child. The app is disposed before the next shape begins.
            using var app = IsOfTheFirstLaunch(screen) ? TestApp.Launch(device) : TestApp.WithNewChild(device);
            // Serves twice: for the first arrival, and as the way back after a press. It must
            // therefore work from wherever a press may have led, not just from a fresh app.
            void Reach()
            {
                // A press may have set off a change of screen. Opening another one waits until
                // that is over, so the two do not overlap.
                app.WaitUntil(() => !ScreensManager.Instance.IsLeaving);
                Screens[screen](app);
                // Gives the screen time to come in and settle before it is pressed.
                app.Wait(2);
            }

            Reach();
            // The label puts the screen and the window's size before a finding, as one list holds
            // those of several shapes.
            unanswered.AddRange(app.UnansweredPresses($"{screen} at {width}x{height}", Reach));
        }

        Assert.True(unanswered.Count == 0, string.Join(Environment.NewLine, unanswered));
    }

    /// <summary>
    /// The names must match the table's keys to the letter. One that is missing here is started
    /// with a child, and its route then sets out from the wrong state.
    /// </summary>
    private static bool IsOfTheFirstLaunch(string screen) =>
        screen is "the intro" or "the welcome" or "who are you" or "boy or girl" or "the age" or "sign in" or "sign up"
            or "something wrong";

    /// <summary>Through the gate, which a tap on the menu's switch may have turned off.</summary>
    private static void OpenScreenTime(TestApp app)
    {
        AppSaveData.Instance.TimeManagerGateSet = true;
        app.Open(Scenes.MainMenu);
        app.OpenScreenTime();
    }

    /// <summary>The page a tile of the parents' area opens.</summary>
    private static Action<TestApp> InTheParentsArea(string tile) => app =>
    {
        // Runs when the route is walked, not when the table is built: the outer call only
        // remembers the tile.
        app.EnterParentsArea();
        app.TapTile(tile);
    };

    /// <summary>
    /// Returns once the play button can be touched, so a caller may tap it at once, and hands the
    /// app back so that the tap can be chained.
    /// </summary>
    private static TestApp Welcome(TestApp app)
    {
        new StartPlayer(app).Enter();
        app.Open(Scenes.Start);
        app.WaitForTouchable<RoundButton>(button => button.Icon == Icon.Play);
        return app;
    }
}

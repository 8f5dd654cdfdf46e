/*
 * Plays the first launch in the real program with mouse clicks, from an empty data folder to a
 * game and back to the menu. A headless twin takes the same steps, telling where to click and
 * which picture should follow. The two must stay in step, so each move is made in both before the
 * next target is looked up.
 */
using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Tests.Desktop;

/// <summary>Run apart from the rest, as it takes as long as they do together.</summary>
public sealed class FirstLaunchInARealWindowTests : RealWindow
{
    [Fact]
    public void From_an_empty_folder_the_mouse_gets_through_the_first_launch_into_a_game_and_back()
    {
        using var twin = TestApp.Launch();
        var data = Folder["empty"];
        var profile = Path.Join(data, "ID.sv");
        using var app = new RealApp(Screen, data);
        twin.WaitForTouchable<RoundButton>();
        WaitToSee(app, Settled());

        Follow(twin.WaitForTouchable<RoundButton>());
        Follow(twin.WaitForTouchable<PersonCard>(card => card.Caption == "Daddy"));
        Follow(twin.WaitForTouchable<PersonCard>(card => card.Caption == "A girl"));
        Follow(twin.WaitForTouchable<AgeButton>(button => button.Age == "5"));

        // The real gate asks for other words than the twin's, but takes any second answer.
        var zero = PixelOf(twin.WaitForTouchable<DigitKey>(key => key.Digit == 0));
        app.WaitUntil(
            () =>
            {
                // Clicks again every second and a half until the profile appears on disk, which is
                // the sign that the gate has opened.
                Screen.Click(zero);
                return SpinWait.SpinUntil(() => File.Exists(profile), TimeSpan.FromSeconds(1.5));
            },
            "the gate to open");
        WaitToSee(app, Menu);

        ClickThrough(app, Card, Game);
        // The real program is already in the game, so the twin catches up here before it is asked
        // for the back button.
        twin.PassTheGate();
        twin.Tap<CellElement>();
        twin.Wait(2);
        ClickThrough(app, PixelOf(twin.WaitForTouchable<RoundButton>(button => button.Icon == Icon.Back)), Menu);

        Assert.Equal(0, app.End());
        var child = SaveFormat.ReadProfile(File.ReadAllText(profile)).UserChild;
        Assert.Equal(("5", "girl", "Daddy"), (child.Age, child.Gender, child.ParentType));

        Vector2 PixelOf(Node node) => twin.Stage.Camera.ToScreen(node.WorldRect.Centre);

        Texture Settled()
        {
            twin.Wait(2);
            return Snapshot.Of(twin.Stage, Width, Height);
        }

        void Follow(Node button)
        {
            // The spot is taken before the tap, since the tap takes the twin to its next screen.
            var spot = PixelOf(button);
            twin.Tap(button);
            ClickThrough(app, spot, Settled());
        }
    }
}

/*
 * Hides the first entry of a video list and then goes back, ending when the main menu is the
 * scene; the two classes at the end only choose the list.
 */
using Wordlark.Ui;

namespace Wordlark.Testing;

/// <summary>A parent who hides the first video of a list, and goes back to the menu.</summary>
public abstract class VideoListPlayer(TestApp app, SceneInfo scene) : Player(app)
{
    public override SceneInfo Scene => scene;
    public override bool IsAtEnd => App.Stage.SceneInfo == Scenes.MainMenu;

    public override void Tour()
    {
        App.Wait(1);
        Act();
        App.Mark("one hidden");
        PlayToTheEnd();
    }

    protected override void Act()
    {
        // Matches while the first cell is checked; once it is unchecked, the next Act goes back
        // instead.
        if (App.Touchable<ParentsControlCellElement>() is [{ IsChecked: true } first, ..])
            App.Tap(first);
        else if (!ScreensManager.Instance.IsLeaving)
            App.Tap(Icon.Back);
        App.Wait(0.5);
    }
}

public sealed class CartoonsListPlayer(TestApp app) : VideoListPlayer(app, Scenes.ParentsControlCartoons);

public sealed class SongsListPlayer(TestApp app) : VideoListPlayer(app, Scenes.ParentsControlMusicVideo);

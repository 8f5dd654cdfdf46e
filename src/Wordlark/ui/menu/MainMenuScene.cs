using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>The meadow under the rainbow, where the child picks a game.</summary>
public sealed class MainMenuScene : Scene
{
    public MainMenuScene()
    {
        var games = new GameMenuCreator();
        var doors = new Row { Spacing = 16 };
        AddDoor(Icon.Tv, Tone.Purple, GeneralApplicationData.CartoonsMenuSceneName, menu => PopUpController.TryOpenOnline(menu));
        AddDoor(Icon.Music, Tone.Pink, GeneralApplicationData.SongsMenuSceneName, MenuController.Open);
        AddDoor(Icon.Camera, Tone.Orange, GeneralApplicationData.PhotoAlbumSceneName, MenuController.Open);

        Canvas.Add(new Backdrop("ui/menu/backdrop"), new MenuSky(), games, Hud.TopLeft(new MenuCoins()), Hud.Top(doors));
        Add(new MenuController(games), new MenuPositionSaver(games, MenuType.Main), new AnalysingScreenModule(ScreenType.menu));

        void AddDoor(Icon icon, Tone tone, string sceneName, Action<SceneInfo> open)
        {
            if (Scenes.Named(sceneName) is { } scene)
                doors.Add(new RoundButton(icon, tone, () => open(scene)));
        }
    }
}

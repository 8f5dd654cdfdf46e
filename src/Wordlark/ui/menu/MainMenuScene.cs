/*
 * Lays out the main menu and wires its parts together. One GameMenuCreator is shared by the
 * settings, the controller, the position saver and the layer controller, and it holds no cards yet
 * when the constructor ends: MenuController fills it when it is created.
 */
using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>The meadow under the rainbow, where the child picks a game.</summary>
public sealed class MainMenuScene : Scene
{
    public MainMenuScene()
    {
        var games = new GameMenuCreator();
        var tall = MenuCreator.Height;
        games.Flank(
            new MenuHost(new Cast.Zure(tall * 0.78f) { X = 6, Y = -20 }, "zure", width: tall * 0.47f),
            new MenuHost(new Cast.Zuvu(tall * 0.62f) { FacesLeft = true }, "zuvu", width: tall * 0.66f));

        // The note for a menu without cards; MenuController turns it on or off once it knows how
        // many there are.
        var allHidden = new Panel { Size = new(440, 130), Position = new(120, 110) };
        allHidden.Add(Labels.Body(Localization.Get("Menu.Empty"), 400, 110));

        var doors = new Row { Spacing = 16 };
        doors.Add(
            new RoundButton(Icon.Tv, Tone.Purple, () => MenuController.OpenOnline(Scenes.CartoonsMenu)),
            new RoundButton(Icon.Music, Tone.Pink, () => MenuController.Open(Scenes.VideoMenu)));
        AddDoor(Icon.Camera, Tone.Orange, GeneralApplicationData.PhotoAlbumSceneName, MenuController.Open);

        // Placed before the canvas is filled, because MenuSky is given these same two nodes, which
        // are then added further on, in front of the cards.
        var (coins, topDoors) = (Hud.TopLeft(new MenuCoins()), Hud.Top(doors));
        Canvas.Add(
            new Backdrop("ui/menu/backdrop"),
            new MenuSky(coins, topDoors),
            games,
            // In front of the cards, which take every press across the screen, and above them, so it never covers one.
            new MenuSun(150) { Anchor = new(0.77f, 1), Y = -66 },
            allHidden,
            coins,
            topDoors,
            new MenuSettings(games),
            new ParentsMenuController());
        Add(new MenuController(games, allHidden),
            new MenuPositionSaver(games, MenuType.Main),
            new ScreenLayerController(games, ScreenType.Menu),
            new AnalysingScreenModule(ScreenType.Menu));

        void AddDoor(Icon icon, Tone tone, string sceneName, Action<SceneInfo> open)
        {
            // The door depends on the scene being found by name: when the lookup gives null, the
            // row simply has one button fewer.
            if (Scenes.Named(sceneName) is { } scene)
                doors.Add(new RoundButton(icon, tone, () => open(scene)));
        }
    }
}

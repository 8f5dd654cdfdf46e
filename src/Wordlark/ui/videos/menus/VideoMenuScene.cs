/*
 * Builds a menu room from what the three factory methods hand to one private constructor: a menu
 * type, a room picture, a host and a voice. The type picks the videos and also goes to the
 * position saver. The menu is filled by CreateMenu, which the constructor passes to
 * VideoMenuController as a callback.
 */
using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>A room in which one of the cast offers the videos of one kind.</summary>
public sealed class VideoMenuScene : Scene
{
    private const float HostWidth = 170;

    private VideoMenuScene(MenuType type, string room, Character host, string voice, Node? wall = null, Node[]? stage = null)
    {
        var menu = new VideoMenuCreator();
        menu.Lead(new MenuHost(host, voice, HostWidth));
        var nothingToSee = new Panel { Size = new(440, 130), Position = new(150, 130), Active = false };
        nothingToSee.Add(Labels.Body(Localization.Get("Videos.Empty"), 400, 110));

        // Later nodes lie in front, so the room comes first, then wall and stage, then the menu
        // and the buttons.
        Canvas.Add(new Backdrop($"ui/videos/{room}"));
        if (wall is not null)
            Canvas.Add(wall);
        Canvas.Add(stage ?? []);
        Canvas.Add(menu, nothingToSee, Hud.BackFromMenu(), Hud.TopRight(new MenuCoins()));
        Add(new VideoMenuController(CreateMenu), new MenuPositionSaver(menu, type),
            new AnalysingScreenModule(ScreenType.Menu) { IsVideo = true });

        void CreateMenu()
        {
            // Read afresh on each call, so the empty notice follows the list as it is then.
            var videos = VideoListCreator.CreateVideoList(type).Allowed();
            menu.CreateMenu(videos, HostWidth, mayGrow: wall is null);
            nothingToSee.Active = videos.Count == 0;
        }
    }

    public static VideoMenuScene Songs() => new(MenuType.Video, "music-room", new Cast.Zure(280) { Y = -24 }, "zure");

    public static VideoMenuScene Alphabet() =>
        new(MenuType.Songs, "classroom", new Cast.ZiZeva(280) { X = 10, Y = -24 }, "zizeva", new Chalkboard { Position = new(100, -1) });

    public static VideoMenuScene Cartoons() => new(MenuType.Cartoons, "cinema", new Cast.Zuvu(190) { Y = -10 }, "zuvu",
        stage: [new Curtain(right: false), new Curtain(right: true), new Backdrop("ui/videos/cinema-front")]);
}

using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Coloring;

/// <summary>
/// At the easel in the art room: first a menu of pictures, then the chosen picture on its paper between two panels of paint,
/// with the brush above, and ZiZeva at the left where the screen leaves him room beside the paints (at the end he comes
/// forward in any case). Tapping a paint puts it on the brush; tapping a piece of that colour fills it.
/// </summary>
public sealed class ColoringScene : Scene
{
    // The gap keeps the ticks on the left panel's swatches off the paper; the picture leaves a gap above the bottom edge.
    private const float PictureSide = 392, TabletPictureSide = 520, PanelGap = 84;
    private const float HostHeight = 220, HostWidth = 150, HostReach = 200, Edge = 20;

    public ColoringScene()
    {
        // A tablet's taller screen takes a larger picture, but never so large that ZiZeva loses his room beside the paints.
        var roomForHost = 2 * (Canvas.Size.X / 2 - PanelGap - PaletteElement.Diameter / 2 - Edge - HostWidth);
        var side = Stage.Current.IsTablet ? Math.Min(TabletPictureSide, roomForHost) : PictureSide;
        var paper = new Image("games/colouring/paper") { Size = new(side + 32), KeepAspect = false };
        var spawnPlace = new Node { Size = new(side) };
        var offset = side / 2 + PanelGap;
        var (left, right) = (new Node { X = -offset }, new Node { X = offset });
        var easel = new Node { Y = -Hud.Height / 2, Children = [paper, spawnPlace, left, right] };
        var brush = new PaintBrush(height: 64) { Anchor = Anchor.TopRight, Pivot = Anchor.Right, Position = new(-30, -54) };
        var swatches = new Swatches(left, right, brush);
        var paletteView = new Node { Stretch = Stretch.Both, Children = [easel, brush] };
        var pickPicture = new Signal<Picture>();
        var menu = new MenuController(pickPicture, 2 * PaintElement.Side + 40) { Y = -Hud.Height / 2 + 10 };
        var ending = Hud.EndButtons();
        var host = new Cast.ZiZeva(HostHeight) { Anchor = Anchor.BottomLeft, Position = new(Edge + HostWidth / 2, 10) };
        var room = Canvas.Size.X / 2 - offset - PaletteElement.Diameter / 2 - Edge;

        Canvas.Add(new Backdrop("games/colouring/studio"), new TapGround(() => Sounds.Table.Play(SoundType.StudioTap)), paletteView, menu, host, Hud.Back(), ending);
        Add(swatches, new GameController(pickPicture)
        {
            SpawnPlace = spawnPlace,
            Swatches = swatches,
            PaletteView = paletteView,
            Menu = menu,
            Host = host,
            HostStaysWhilePainting = room >= HostWidth,
            HostPointsWhilePainting = room >= HostReach,
            Ending = ending,
        });
    }
}

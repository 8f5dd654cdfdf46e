using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Memory;

/// <summary>On the beach: the child turns two cards at a time and finds the pairs, on ever larger boards.</summary>
public sealed class MemoryScene : Scene
{
    private static readonly Level[] Levels =
    [
        new(Rows: 2, Columns: 2, Back: "games/memory/backs/coral"),
        new(Rows: 2, Columns: 3, Back: "games/memory/backs/blue"),
        new(Rows: 2, Columns: 4, Back: "games/memory/backs/purple"),
        new(Rows: 3, Columns: 4, Back: "games/memory/backs/teal"),
    ];

    public MemoryScene()
    {
        var zure = new Cast.Zure(height: 250, "games/memory/zure") { Anchor = Anchor.BottomLeft, Position = new(98, 34) };
        // Below the zone is room for the board's legs, which stand on the sand; above it, a gap under the top band. Its left
        // edge keeps the board clear of Zure's ears and raised paw, at the squarest screen too. A tablet's zone is lower and
        // narrower, so that the largest board leaves the sandcastle and the palm in view and stands well above the edge.
        var areaSpawnZone = Stage.Current.IsTablet
            ? new Node { Stretch = Stretch.Both, Margin = new(186, 170), Position = new(69, 56) }
            : new Node { Stretch = Stretch.Both, Margin = new(147, 91), Position = new(119, -25) };
        var topMenu = Hud.Top(new TopMenu());
        var coins = Hud.Coins();
        var restart = new Signal();
        var ending = Hud.EndButtons(restart.Emit);

        Canvas.Add(new Backdrop("games/memory/beach"), areaSpawnZone, zure, topMenu, coins, Hud.Back(), ending);
        var controller = Add(new GameController
        {
            Levels = Levels,
            Zure = zure,
            AreaSpawnZone = areaSpawnZone,
            TopMenu = topMenu,
            Coins = coins,
            Ending = ending,
        });
        restart.Listen(controller, controller.RestartGame);
    }
}

/// <summary>One board: its grid, and the picture on the backs of its cards.</summary>
public sealed record Level(int Rows, int Columns, string Back)
{
    public int Pairs => Rows * Columns / 2;
}

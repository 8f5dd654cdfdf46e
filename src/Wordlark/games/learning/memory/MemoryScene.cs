using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Memory;

/// <summary>On the beach: the child turns two cards at a time and finds the pairs, on ever larger boards.</summary>
public sealed class MemoryScene : Scene
{
    // The beach was drawn for a screen 720 high; the props keep its size on a phone.
    private const float PropScale = 568f / 720;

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
        var tablet = Stage.Current.IsTablet;
        // Below the zone is room for the board's legs, which stand on the sand; above it, a gap under the top band. Its left
        // edge keeps the board clear of Zure's ears and raised paw, at the squarest screen too, and its right edge clear of the
        // palm and the sandcastle. A tablet's zone is lower and narrower, so that the largest board stands well above the edge
        // with the sandcastle below it, and the palm goes to the back of the beach behind Zure.
        var areaSpawnZone = tablet
            ? new Node { Stretch = Stretch.Both, Margin = new(186, 170), Position = new(69, 56) }
            : new Node { Stretch = Stretch.Both, Margin = new(258, 91), Position = new(8, -25) };
        var topMenu = Hud.Top(new TopMenu());
        var coins = Hud.Coins();
        var restart = new Signal();
        var ending = Hud.EndButtons(restart.Emit);

        Canvas.Add([new Backdrop("games/memory/beach"), new TapGround(() => Sounds.Table.Play(SoundType.SandTap)), .. BeachProps(tablet), areaSpawnZone, zure, topMenu, coins, Hud.Back(), ending]);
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

    /// <summary>The sailboat, the palm, the sandcastle and the bucket, each whole on the screen and clear of every board.</summary>
    private static Image[] BeachProps(bool tablet)
    {
        Image Prop(string name, Anchor anchor, Vector2 at, float size = 1) =>
            new($"games/memory/props/{name}") { Anchor = anchor, Pivot = Anchor.Bottom, Position = at, Scale = new(size * PropScale) };

        // On a phone they share the strip right of the board; on a tablet the board is higher, the castle stands below it, and
        // a smaller palm stands over Zure's head, under the back button.
        return tablet
            ?
            [
                Prop("boat", Anchor.BottomRight, new(-60, 470)),
                Prop("palm", Anchor.BottomLeft, new(120, 314), size: 0.9f),
                Prop("castle", Anchor.BottomRight, new(-160, 30)),
                Prop("bucket", Anchor.BottomRight, new(-52, 34)),
            ]
            :
            [
                Prop("boat", Anchor.BottomLeft, new(206, 393)),
                Prop("palm", Anchor.BottomRight, new(-128, 180)),
                Prop("castle", Anchor.BottomRight, new(-170, 30)),
                Prop("bucket", Anchor.BottomRight, new(-62, 40)),
            ];
    }
}

/// <summary>One board: its grid, and the picture on the backs of its cards.</summary>
public sealed record Level(int Rows, int Columns, string Back)
{
    public int Pairs => Rows * Columns / 2;
}

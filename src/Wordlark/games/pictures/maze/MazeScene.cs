using Wordlark.Core;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.Maze;

/// <summary>
/// In a garden of hedges Zuvu has lost her way, and the child shows her out tile by tile: on the tiles of a letter, which
/// ZiZeva names, or of the words that the tiles say one by one after Zure.
/// </summary>
public sealed class MazeScene : Scene
{
    private const int WordTargets = 4, OtherWords = 40;
    private const float Gap = 8, LeftShare = 0.22f, CanHeight = 96;
    private const string ArchArt = "games/maze/arch", CanArt = "games/maze/can";

    public MazeScene(bool isLetterGame)
    {
        var content = Content(isLetterGame);
        var layouts = MazeLayout.ReadAll();
        var layout = Rng.Pick(layouts);

        var view = Canvas.Size;
        var (left, top) = (view.X * LeftShare, view.Y / 2 - Hud.Height);
        var room = new Vector2(view.X - left - 2 * Gap, view.Y - Hud.Height - 2 * Gap);
        var pitch = MathF.Min(room.X / (layout.Columns + 0.5f), room.Y / (layout.Rows + 0.5f));
        var centre = new Vector2(-view.X / 2 + left + Gap + room.X / 2, top - Gap - room.Y / 2);

        var area = new Node { Size = room, Position = centre };
        var maze = area.Add(new Maze(layout, pitch));
        var zuvu = area.Add(new Zuvu(new Cast.Zuvu(pitch * 0.95f, "games/maze/zuvu")));
        zuvu.Rig.Y = -pitch * 0.42f;
        var floor = -view.Y / 2 + 30;
        // He is as tall as the band left of the board lets him be without standing over it, and clear of the sun.
        var hostHeight = MathF.Min(view.Y * 0.6f, left * 1.45f);
        var host = new Host(isLetterGame
            ? new Cast.ZiZeva(hostHeight, "games/maze/zizeva")
            : new Cast.Zure(hostHeight * 0.85f, "games/maze/zure"), isLetterGame ? "zizeva" : "zure")
        {
            Size = new(hostHeight * 0.6f, hostHeight),
            Pivot = Anchor.Bottom,
            HidePosition = new(-view.X / 2 - hostHeight, floor),
            // ZiZeva's tail reaches further behind her than Zure's.
            ShowPosition = new(-view.X / 2 + hostHeight * (isLetterGame ? 0.4f : 0.34f) + Gap, floor),
            Position = new(-view.X / 2 - hostHeight, floor),
            Active = false,
        };
        host.Rig.Position = new(0, -hostHeight / 2);

        // The garden's way in, where the host comes and goes: an arch of hedge behind the spot where he stands, as large as
        // the room left of the maze and below the buttons allows, so that this side of the lawn does not lie bare while he
        // is away.
        var archShape = Art.Load(ArchArt).Size;
        var (mazeLeft, archBase) = (centre.X - maze.Size.X / 2, floor + 4);
        var archWidth = MathF.Min(
            MathF.Min(hostHeight * 0.7f, mazeLeft - Gap - (-view.X / 2 + Gap)),
            (view.Y / 2 - Hud.Height - Gap - archBase) * archShape.X / archShape.Y);
        // Where that room is narrow, the arch is drawn a little taller than its shape, so that it still rises over him.
        var archHeight = MathF.Min(
            MathF.Max(archWidth * archShape.Y / archShape.X, hostHeight * 1.15f), view.Y / 2 - Hud.Height - Gap - archBase);
        var arch = new GardenProp(ArchArt, archHeight, "sounds/rustle")
        {
            KeepAspect = false,
            Size = new(archWidth, archHeight),
            Pivot = Anchor.Bottom,
            Position = new(Math.Clamp(host.ShowPosition.X, -view.X / 2 + Gap + archWidth / 2, mazeLeft - Gap - archWidth / 2), archBase),
        };

        // Where the lawn between the arch and the maze is wide, a watering can stands there; it goes aside with the maze.
        var lawn = mazeLeft - (arch.X + archWidth / 2);
        var canShape = Art.Load(CanArt).Size;
        if (lawn > CanHeight * canShape.X / canShape.Y + 4 * Gap)
        {
            area.Add(new GardenProp(CanArt, CanHeight, "sounds/drip")
            {
                Pivot = Anchor.Bottom,
                Position = new(-maze.Size.X / 2 - lawn / 2, archBase - 6 - centre.Y),
            });
        }

        // The tray of the end takes the room that the host leaves on his right, short of the screen's edge, and rises
        // clear of Zuvu, who waits on the grass below it.
        var zuvuEnd = host.ShowPosition + new Vector2(hostHeight * 0.5f + pitch * 0.8f, pitch * 0.6f + 10);
        var trayFrom = host.ShowPosition.X + hostHeight * 0.5f;
        var trayRoom = view.X / 2 - 3 * Gap - trayFrom;
        var cardSide = MathF.Min(pitch * 1.7f, (trayRoom - 40) / WordTargets - 24);
        // Grown as she is once out, she reaches about three quarters of a tile above where she stands.
        var zuvuTop = zuvuEnd.Y + pitch * Zuvu.EndScale * 0.75f;
        var trayAt = new Vector2(trayFrom + trayRoom / 2, MathF.Max(centre.Y, zuvuTop + Gap + (cardSide + 60) / 2));
        var endField = new EndField(cardSide, cardSide + 24) { Position = new(trayAt.X, -view.Y) };
        var touches = new TouchBlocker();
        var coins = Hud.Coins();
        var ending = Hud.EndButtons();

        Canvas.Add(new Backdrop("games/maze/garden"), new TapGround(() => Sounds.Table.Play(SoundType.GardenTap)), arch, area, host, endField, touches, coins, Hud.Back(), ending);
        var moves = new ZuvuMoveController(touches);
        var animations = new AnimationController
        {
            Zuvu = zuvu,
            Host = host,
            GameFieldArea = area,
            AreaMoveLeftPosition = new(view.X, centre.Y),
            Touches = touches,
            // On the grass at his right hand, clear of him once he has grown at the end.
            ZuvuEndPosition = zuvuEnd,
        };
        Add(moves, animations, new GameController
        {
            IsLetterGame = isLetterGame,
            Content = content,
            Maze = maze,
            Zuvu = zuvu,
            Moves = moves,
            Animations = animations,
            EndField = endField,
            EndFieldShownAt = trayAt,
            Coins = coins,
            Ending = ending,
        });
    }

    private static ContentStorage Content(bool isLetterGame)
    {
        var supply = WordPushController.Instance;
        var content = new ContentStorage();
        if (isLetterGame)
        {
            var letters = supply.GetAllLetters();
            if (supply.GetLetterRound(1, SinglePackRound.Type.PresentationOnly) is [var target, ..])
                content.SetLetterContentData(letters, target);
            else
                content.StandIn(isLetter: true, letters, 1);
        }
        else
        {
            var others = supply.GetSomeCountWords(OtherWords);
            var targets = supply.GetRound(WordTargets, SinglePackRound.Type.PresentationOnly);
            if (targets.Count > 0)
                content.SetWordContentData(others, targets);
            else
                content.StandIn(isLetter: false, others, WordTargets);
        }
        return content;
    }
}

using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.DuckShot;

/// <summary>At the marsh: ducks fly up from the reeds, the child shoots them with a cork gun, and the dog brings them in.</summary>
public sealed class DuckShotScene : Scene
{
    private static readonly Level[] Levels =
    [
        new(DuckCount: 4, DucksDuration: 14, DucksToWin: 2),
        new(DuckCount: 5, DucksDuration: 13, DucksToWin: 3),
        new(DuckCount: 6, DucksDuration: 12, DucksToWin: 4),
        new(DuckCount: 7, DucksDuration: 11, DucksToWin: 5),
        new(DuckCount: 8, DucksDuration: 10, DucksToWin: 6),
        new(DuckCount: 9, DucksDuration: 9, DucksToWin: 7),
    ];

    /// <summary>ZiZeva's height as a share of the view's.</summary>
    private const float HostShare = 0.36f;

    public DuckShotScene()
    {
        var data = new GameData();
        var height = Canvas.Size.Y;
        // ZiZeva watches from the bank, in front of the reeds, and cheers every catch.
        var host = new Cast.ZiZeva(HostShare * height, "cast/zizeva") { Anchor = Anchor.BottomLeft, Position = new(HostShare * height / 2 + 8, 24) };
        // The dog runs about the middle of the bank, never as far as ZiZeva.
        var hostRight = HostShare * height / 2 + 8 + host.Size.X / 2;
        var dog = new Dog { Anchor = Anchor.Bottom, Y = 18, LifeArea = Math.Min(620, Canvas.Size.X - 2 * (hostRight + 24)) };
        var sky = new DuckSpawner
        {
            OnTheBank = [host, dog],
            Stretch = Stretch.Both,
            Data = data,
            BulletsPerDuck = 3,
            SpawnDelay = (0.4f, 0.9f),
            HoverShare = 0.6f,
            SpawnDifference = new(120, 70),
        };
        // At the picnic she sits across the cloth from the dog, and watches him eat.
        var guest = new Cast.ZiZeva(0.8f * HostShare * height, "cast/zizeva")
        {
            Anchor = Anchor.BottomRight,
            Position = new(-0.4f * HostShare * height - 12, 40),
            FacesLeft = true,
        };
        var reeds = new Image("games/duck-shot/reeds", 200) { Anchor = Anchor.Bottom, Pivot = Anchor.Bottom, IgnoresPointer = true };
        var finalDog = new GameOverDog { Anchor = Anchor.Bottom, Position = new(-190, 60) };
        var meal = new DuckForEat(finalDog) { Anchor = Anchor.Bottom, Position = new(110, 130) };
        // The cloth is laid out in the scene's units, so that the dog and his plate sit on it at every shape.
        var cloth = new Image("games/duck-shot/picnic", 240) { Anchor = Anchor.Bottom, Pivot = Anchor.Bottom, Y = 10, IgnoresPointer = true };
        var picnic = new Node
        {
            Stretch = Stretch.Both,
            Y = -height,
            Children = [new Backdrop("games/duck-shot/meadow"), new TapGround(() => Sounds.Table.Play(SoundType.PicnicTap)), cloth, guest, finalDog, meal],
        };
        var view = new Node { Stretch = Stretch.Both, Children = [new Backdrop("games/duck-shot/marsh"), sky, reeds, host, dog, picnic] };

        var scores = Enumerable.Range(0, Levels.Max(level => level.DuckCount)).Select(_ => new DuckScore()).ToList();
        var scoreRow = Panel.White(scores.Count * GameController.ScorePitch + 24, 62, 31);
        foreach (var score in scores)
            scoreRow.Add(score);
        var bulletIcon = new Image("games/duck-shot/ducks/bullet", 52).At(-42, 0);
        var bulletCount = new Text("0", 36) { Color = Palette.Ink, Size = new(70, 44) }.At(24, 0);
        var bullets = Panel.White(150, 62, 31);
        bullets.Add(bulletIcon, bulletCount);
        var hud = new Node { Stretch = Stretch.Both, Active = false, Children = [Hud.Top(scoreRow), Hud.TopRight(bullets)] };
        var ending = Hud.EndButtons();

        Canvas.Add(view, hud, Hud.Back(), ending);
        Add(new PlayerController(data), new GameController
        {
            Data = data,
            Levels = Levels,
            Spawner = sky,
            Dog = dog,
            Host = host,
            Guest = guest,
            DuckForEat = meal,
            GameView = view,
            BulletsAndScoresContainer = hud,
            DuckScores = scores,
            BulletIcon = bulletIcon,
            BulletCountText = bulletCount,
            Ending = ending,
        });
    }
}

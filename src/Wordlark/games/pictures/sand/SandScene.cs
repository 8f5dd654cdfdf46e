using Wordlark.Core;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.FindInTheSand;

/// <summary>
/// On the beach: a sand pit of three layers, pale, golden and dark, with the round's pictures hidden between them. The
/// child rubs the sand away and taps what shows; the shelf at the top shows what is still to be found.
/// </summary>
public sealed class SandScene : Scene
{
    private const int WordCount = 4;
    private const float Inset = 34, Below = 14, BrushRadius = 26, PictureHeight = 120, FingerSpeed = 260, IdleSeconds = 4, MostWidth = 940;
    private const float HostRoom = 150, HostHeight = 230;
    private static readonly string[] SandNames = ["dry", "golden", "wet"];

    public SandScene()
    {
        var words = GameElementContent.GetGameElementContent(
            WordPushController.Instance.GetRound(WordCount, SinglePackRound.Type.PresentationOnly));

        // ZiZeva stands on the beach at the left of the pit, which keeps clear of him, far enough in for his tail at 4:3.
        var size = new Vector2(Math.Min(Canvas.Size.X - 2 * Inset - HostRoom, MostWidth), Canvas.Size.Y - Hud.Height - Below - 8);
        var x = Math.Max(0, HostRoom + Inset - (Canvas.Size.X - size.X) / 2);
        var above = new Node { Stretch = Stretch.Both };
        var pit = new SandPit(size, Art.Load("games/sand/pit"), [.. SandNames.Select(name => Art.Load($"games/sand/sand-{name}"))],
            BrushRadius)
        {
            Above = above,
            Anchor = Anchor.Bottom,
            Pivot = Anchor.Bottom,
            Position = new(x, Below),
        };
        var rim = new Image("games/sand/rim") { Size = size + new Vector2(28), KeepAspect = false, IgnoresPointer = true };
        rim.Anchor = rim.Pivot = Anchor.Bottom;
        rim.Position = new(x, Below - 14);
        var host = new Cast.ZiZeva(HostHeight) { Anchor = Anchor.BottomLeft, Position = new(Inset + HostRoom / 2 - 10, 12) };
        var (coins, ending) = (Hud.Coins(), Hud.EndButtons());
        var shelf = new ItemMenuController { TopElementShowTime = 3, Coins = coins, EndMenuX = x, EndMenuWidth = size.X - 20 };
        var hint = pit.Add(RubbingHint.After(IdleSeconds, FingerSpeed));

        Canvas.Add(new Backdrop("games/sand/beach"), host, rim, pit, shelf, above, coins, Hud.Back(), ending);
        Add(new GameController
        {
            GameElementContent = words,
            Pit = pit,
            Host = host,
            ItemMenuController = shelf,
            Hint = hint,
            Coins = coins,
            Ending = ending,
            SpawnControl = new(90, 80),
            PictureHeight = PictureHeight,
        });
    }
}

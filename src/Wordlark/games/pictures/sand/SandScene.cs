using Wordlark.Core;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.FindInTheSand;

/// <summary>
/// On the beach: ZiZeva at the left, a wooden sand box in the middle with a sunshade and a bucket beside it (and a sandcastle
/// where the screen is wide), and in the box three layers of sand, pale, golden and dark, with the round's pictures hidden
/// between them. The child rubs the sand away and taps what shows; the shelf at the top shows what is still to be found.
/// </summary>
public sealed class SandScene : Scene
{
    private const int WordCount = 4;
    private const float Inset = 34, Below = 26, BrushRadius = 26, FingerSpeed = 260, IdleSeconds = 4;

    /// <summary>The sand's height as a share of the room below the top band, and its most width for its height.</summary>
    private const float PitShare = 0.6f, MostAspect = 1.85f, PictureShare = 0.4f;

    /// <summary>The room at the left for ZiZeva, and at the right for the sunshade and the bucket.</summary>
    private const float HostRoom = 150, HostHeight = 230, PropRoom = 150;

    private const float UmbrellaHeight = 270, BucketHeight = 88, CastleHeight = 112;
    private static readonly string[] SandNames = ["dry", "golden", "wet"];

    public SandScene()
    {
        var words = GameElementContent.GetGameElementContent(
            WordPushController.Instance.GetRound(WordCount, SinglePackRound.Type.PresentationOnly));

        var height = (Canvas.Size.Y - Hud.Height) * PitShare;
        var free = Canvas.Size.X - 2 * Inset - HostRoom - PropRoom - 2 * Sandbox.Board;
        var size = new Vector2(Math.Min(height * MostAspect, free), height);
        var x = (HostRoom - PropRoom) / 2;
        var box = new Node { Anchor = Anchor.Bottom, Size = size, Position = new(x, Below + Sandbox.Front + size.Y / 2) };
        var above = new Node { Stretch = Stretch.Both };
        var pit = new SandPit(size, Art.Load("games/sand/pit"), [.. SandNames.Select(name => Art.Load($"games/sand/sand-{name}"))],
            BrushRadius)
        {
            Above = above,
        };
        box.Add(Sandbox.Frame(size), pit);

        var right = x + size.X / 2 + Sandbox.Board;
        var umbrella = Prop("umbrella", UmbrellaHeight, right + PropRoom / 2 + 6, Below + 4);
        var bucket = Prop("bucket", BucketHeight, right + PropRoom / 2 - 18, 6);
        var props = new List<Node> { umbrella, bucket };
        var castleX = right + PropRoom + CastleHeight * 0.56f;
        if (castleX + CastleHeight * 0.56f < Canvas.Size.X / 2 - Inset)
            props.Insert(0, Prop("castle", CastleHeight, castleX, Below));

        var host = new Cast.ZiZeva(HostHeight) { Anchor = Anchor.BottomLeft, Position = new(Inset + HostRoom / 2 - 10, 12) };
        var (coins, ending) = (Hud.Coins(), Hud.EndButtons());
        var shelf = new ItemMenuController { TopElementShowTime = 3, Coins = coins, EndMenuX = x, EndMenuWidth = size.X + 2 * Sandbox.Board };
        var hint = pit.Add(RubbingHint.After(IdleSeconds, FingerSpeed));

        Canvas.Add(new Backdrop("games/sand/beach"), host);
        Canvas.Add([.. props, box, shelf, above, coins, Hud.Back(), ending]);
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
            PictureHeight = size.Y * PictureShare,
        });
    }

    /// <summary>A thing on the beach, standing at a point across from the middle and up from the bottom; it takes no touches.</summary>
    private static Image Prop(string name, float height, float x, float y) => new($"games/sand/props/{name}", height)
    {
        Anchor = Anchor.Bottom,
        Pivot = Anchor.Bottom,
        Position = new(x, y),
        IgnoresPointer = true,
    };
}

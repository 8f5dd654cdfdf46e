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

    /// <summary>
    /// The room at the left for ZiZeva, from his tail to his paw, and at the right for the sunshade's canopy beside the box;
    /// at the narrowest shape the box gives way, so that both stand whole with a margin at the screen's edges.
    /// </summary>
    private const float HostRoom = 160, HostReach = 86, HostHeight = 230, PropRoom = 200, EdgeRoom = 24;

    private const float UmbrellaHeight = 270, CanopyHalf = 108, BucketHeight = 88, CastleHeight = 112;

    /// <summary>The sun hangs in the sky between the back button and the shelf, whatever the screen's width.</summary>
    private const float SunSize = 80, ShelfHalf = 220;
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
        var pole = right + CanopyHalf;
        var umbrella = Prop("umbrella", UmbrellaHeight, pole, Below + 4);
        var bucket = Prop("bucket", BucketHeight, pole - 24, 6);
        var props = new List<Node> { umbrella, bucket };
        var castleX = pole + 69 + CastleHeight * 0.56f;
        if (castleX + CastleHeight * 0.56f < Canvas.Size.X / 2 - Inset)
            props.Insert(0, Prop("castle", CastleHeight, castleX, Below));

        var left = x - size.X / 2 - Sandbox.Board;
        var hostX = Math.Max(EdgeRoom + HostReach, (Inset + Canvas.Size.X / 2 + left) / 2);
        var host = new Cast.ZiZeva(HostHeight) { Anchor = Anchor.BottomLeft, Position = new(hostX, 12) };
        var backRight = Hud.Height / 2 + RoundButton.Diameter / 2;
        var sun = new Image("games/sand/props/sun", SunSize)
        {
            Anchor = Anchor.TopLeft,
            Position = new((backRight + Canvas.Size.X / 2 - ShelfHalf) / 2, -Hud.Height / 2 - 2),
            IgnoresPointer = true,
        };
        var (coins, ending) = (Hud.Coins(), Hud.EndButtons());
        var shelf = new ItemMenuController { TopElementShowTime = 3, Coins = coins, EndMenuX = x, EndMenuWidth = size.X };
        var hint = pit.Add(RubbingHint.After(IdleSeconds, FingerSpeed));

        Canvas.Add(new Backdrop("games/sand/beach"), new TapGround(() => Sounds.Table.Play(SoundType.BeachTap)), sun, host);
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

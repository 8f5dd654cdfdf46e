using Wordlark.Core;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.BathBubbles;

/// <summary>
/// Bath time: Zure sits in a tub that runs across the bathroom, and soap bubbles with pictures rise out of its foam and pile
/// up under the ceiling, down towards the tub. A word is said, and the child pops its bubble before the bath fills up.
/// </summary>
public sealed class BathBubblesScene : Scene
{
    private const int WordCount = 8, PointsNeeded = 30, CoinCount = 5;

    // Bubbles are measured in tenths of the view's height; a group comes every period, or every two in a crowded bath.
    private const float WideBubble = 3, NarrowBubble = 2.5f, NarrowestWide = 1.8f;
    // The first groups come slowly, and faster with every point, so that the bath fills gently at first.
    private const float FirstPeriod = 3.2f, LastPeriod = 1.5f, BonusChance = 0.15f;
    private static readonly float[] GroupWeights = [6, 3, 1];

    /// <summary>The share of the bath's width that resting bubbles cover at its bottom when it is full.</summary>
    private const float FullShare = 0.7f;

    /// <summary>How far the tub's ends stand in from the room's sides.</summary>
    private const float TubMargin = 10;

    /// <summary>How far the side walls that the bubbles rest against stand in from the screen's edges.</summary>
    private const float WallGap = 12;

    /// <summary>Half the width, about Zure in the tub, that the bubbles keep clear of, and where that clear stretch ends below.</summary>
    private const float ZureClearance = 100, ClearFrom = 150;

    /// <summary>How far right of Zure in his robe the coin bubbles' stretch begins.</summary>
    private const float CoinsBesideZure = 120;

    /// <summary>How high above the bottom edge Zure in his robe stands.</summary>
    private const float RobedFeet = 26;

    public BathBubblesScene()
    {
        var words = new WordsController(WordPushController.Instance.GetRound(WordCount, SinglePackRound.Type.Standard));
        var (width, height) = (Canvas.Size.X, Canvas.Size.Y);

        // The room stays in view: the wall and Zure in the tub behind the bubbles, and the tub's front, its foam and Zure in
        // his robe and the floor in front of them, so that bubbles rise out of the tub and a full bath heaps down into it.
        var room = new Node { Stretch = Stretch.Both };
        var tubX = 0.08f * width;
        var robe = new Image("games/bath-bubbles/robe", 240) { Anchor = Anchor.Bottom, Position = new(-0.34f * width, 0.6f * height + RobeRaise) };
        var zure = new BathZure(300, robed: false) { Anchor = Anchor.Bottom, Position = new(tubX, 60) };
        room.Add(new Backdrop("games/bath-bubbles/bathroom"), new TapGround(() => Sounds.Table.Play(SoundType.WallTap)));
        room.Add([.. WallThings(width, height, robe)]);
        room.Add(robe, zure);
        var foam = new Image("games/bath-bubbles/foam", 70) { Anchor = Anchor.Bottom, Pivot = Anchor.Bottom, Y = 122, IgnoresPointer = true };
        var floorFront = new Image("games/bath-bubbles/floor", 44) { Anchor = Anchor.Bottom, Pivot = Anchor.Bottom, IgnoresPointer = true };
        var tub = new Image("games/bath-bubbles/tub")
        {
            Anchor = Anchor.Bottom,
            Pivot = Anchor.Bottom,
            Stretch = Stretch.Width,
            Margin = new(TubMargin, 0),
            Size = new(0, 130),
            Slice = 90,
            Y = 28,
            IgnoresPointer = true,
        };
        // Out of the tub he stands on the floor in front of it, high enough that his shadow lies whole on the floor's strip.
        var robedZure = new BathZure(300, robed: true) { Anchor = Anchor.Bottom, Position = new(-0.3f * width, RobedFeet), Active = false };
        var front = new Node { Stretch = Stretch.Both, Children = [foam, floorFront, tub, robedZure] };

        var spawner = new BubblesSpawner
        {
            Stretch = Stretch.Both,
            Period = FirstPeriod,
            BonusChance = BonusChance,
            GroupWeights = GroupWeights,
            BubbleSize = Stage.Current.Aspect > NarrowestWide ? WideBubble : NarrowBubble,
            KeepClear = (tubX - ZureClearance, tubX + ZureClearance),
            Words = words,
        };
        // The ceiling hangs under the top band; the floor lies below where the lowest bubbles start, so none is caught under it.
        // The side walls stand a little in from the edges, so that a bubble pressed against one is still seen whole.
        var ceiling = new Wall { Anchor = Anchor.Top, Pivot = Anchor.Bottom, Size = new(3 * width, height), Y = -Hud.Height };
        var floor = new Wall { Anchor = Anchor.Bottom, Pivot = Anchor.Top, Size = new(3 * width, height), Y = -0.6f * height };
        var left = new Wall { Anchor = Anchor.Left, Pivot = Anchor.Right, Size = new(width, 4 * height), X = WallGap };
        var right = new Wall { Anchor = Anchor.Right, Pivot = Anchor.Left, Size = new(width, 4 * height), X = -WallGap };
        // Over Zure in the tub a wall stands from the foam up past the ceiling: no bubble starts under it, and the pile
        // heaps down on either side of him, never over his face.
        var aboutZure = new Wall
        {
            Anchor = Anchor.Bottom,
            Pivot = Anchor.Bottom,
            Size = new(2 * ZureClearance, 2 * height),
            Position = new(tubX, ClearFrom),
        };
        var fullBath = new FullBath
        {
            Spawner = spawner,
            FullShare = FullShare,
            UnreachableShare = 2 * ZureClearance / width,
            Anchor = Anchor.Bottom,
            Pivot = Anchor.Bottom,
            Stretch = Stretch.Width,
            Size = new(0, 0.72f * height),
            Y = -0.6f * height,
        };
        var bath = new Node { Stretch = Stretch.Both, Children = [ceiling, floor, left, right, aboutZure, fullBath, spawner] };

        var board = Hud.Top(new TaskBoard());
        // Low enough that they overshoot their rise and bob below the top band, and right of Zure in his robe.
        var coinBubbles = new CoinBubbles(CoinCount, robedZure.X + CoinsBesideZure, width / 2 - 2 * WallGap) { Y = 30 };
        var (coins, ending) = (Hud.Coins(), Hud.EndButtons());

        Canvas.Add(room, bath, front, coinBubbles, board, coins, Hud.Back(), ending);
        Add(new GameController
        {
            Words = words,
            Zure = zure,
            RobedZure = robedZure,
            HangingRobe = robe,
            Spawner = spawner,
            Ceiling = ceiling,
            FullBath = fullBath,
            Board = board,
            CoinBubbles = coinBubbles,
            Coins = coins,
            Ending = ending,
            PointsNeeded = PointsNeeded,
            Growth = (0.1f, 0.2f),
            RepeatSeconds = 3,
            Periods = (FirstPeriod, LastPeriod),
        });
    }

    // The lower tiles show between the foam and the trim, and the robe hangs high enough to leave them clear for a ledge;
    // the upper wall reaches from above the trim to below the top band. The
    // shelf and the towel rail take the wall's middle up to 355 right of the middle, at every shape.
    private const float LedgeY = 174, LedgeHeight = 66, ThingsGap = 16, TowelsRight = 355, RobeRaise = 26;
    private const float PlantHeight = 150, PlantWidth = PlantHeight / 2;
    private const float CabinetHeight = 150, CabinetWidth = CabinetHeight * 120 / 190, CabinetY = 300;

    /// <summary>
    /// What stands or hangs about the robe and the towels where the shape leaves wall for it: a ledge of bath things on
    /// the lower tiles under the robe, a hanging plant left of the robe, and a wall cabinet right of the towels. None of
    /// them takes a touch, so a tap on them is a tap on the wall.
    /// </summary>
    private static IEnumerable<Node> WallThings(float width, float height, Image robe)
    {
        var robeX = robe.Position.X;
        yield return Thing("caddy", LedgeHeight, robeX, LedgeY);
        var robeLeft = robeX - robe.Size.X / 2;
        var besideRobe = robeLeft - (-width / 2 + WallGap);
        if (besideRobe >= PlantWidth + 2 * ThingsGap)
            yield return Thing("hanging-plant", PlantHeight, robeLeft - besideRobe / 2, height - Hud.Height - ThingsGap - PlantHeight);
        var besideTowels = width / 2 - WallGap - TowelsRight;
        if (besideTowels >= CabinetWidth + 4 * ThingsGap)
            yield return Thing("cabinet", CabinetHeight, TowelsRight + besideTowels / 2, CabinetY);
    }

    private static Image Thing(string name, float height, float x, float y) => new($"games/bath-bubbles/{name}", height)
    {
        Anchor = Anchor.Bottom,
        Pivot = Anchor.Bottom,
        Position = new(x, y),
        IgnoresPointer = true,
    };
}

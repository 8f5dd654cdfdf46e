using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.WashYourHands;

/// <summary>
/// In the bathroom, Zure holds out his hands, and the child wets, soaps, rinses and dries them. The room spans both views of
/// the camera, Zure's face and his hands below it, and is laid out in its own units, forty to a unit of the world.
/// </summary>
public sealed class WashYourHandsScene : Scene
{
    private const float UnitsPerWorld = 40, RoomHeight = 2 * RoomHalfHeight * UnitsPerWorld;
    private const float RoomHalfHeight = 14.95f, RoomCentreY = -6.95f;
    private const float HandX = 230, HandY = -340, ToolY = -330;

    // The coin bubbles at the thanks: the half width of Zure's head then, as a share of the view's height, and what the
    // bubbles keep from it, from the edges and from the top band.
    private const float CoinHeadHalfWidth = 0.41f, CoinBubbleSize = 130, CoinMargin = 14, CoinStagger = 0.4f;

    /// <summary>How far the wall goes on above the room, for the view of the thanks.</summary>
    private const float WallAbove = 160;

    private static readonly string[] Steps = ["wet", "soap", "rinse", "dry"];

    /// <param name="coinBubbles">How many coin bubbles come at the end.</param>
    public WashYourHandsScene(int coinBubbles = 5)
    {
        var room = World.Add(RoomCanvas());
        var handsHalfWidth = ZureAnimation.HandsHalfHeight * UnitsPerWorld * Stage.Current.Aspect;
        var loops = Add(new LoopedSounds());

        var zure = new ZureAnimation(height: 1000, Camera) { Y = -400, HitShape = Shape.Ellipse };
        var (left, right) = (MakeHand(isLeft: true), MakeHand(isLeft: false));
        (left.Hand.Other, right.Hand.Other) = (right.Hand, left.Hand);
        var hands = (left.Hand, right.Hand);
        var shower = new Shower(loops, heights: (Resting: 295, Gone: 760), fall: 875);
        var toolPlaces = (Resting: new Vector2(-handsHalfWidth + 130, ToolY), OffX: -handsHalfWidth - 160);
        var soap = new Soap { Places = toolPlaces };
        var towel = new Towel { Places = toolPlaces };
        room.Add(
            new Backdrop("games/washing/bathroom"),
            new TapGround(() => Sounds.Table.Play(SoundType.BathroomTap)),
            new Image("games/washing/bathroom-top", WallAbove) { Y = RoomHeight / 2 + WallAbove / 2 },
            zure,
            new Image("games/washing/basin", 300) { Y = -520 },
            left.Hand,
            right.Hand,
            shower,
            soap,
            towel);

        var progressBar = Hud.Top(new ProgressBar(Steps, hiddenX: Canvas.Size.X));
        progressBar.X = progressBar.HiddenX;
        var timer = new ProgressTimer(size: 140) { Anchor = Anchor.Right, X = -100, Y = -20 };
        var coins = Hud.Coins();
        var bubbles = BubbleCoins();
        var back = Hud.Back();
        var ending = Hud.EndButtons(counts: false);
        Canvas.Add(timer, progressBar);
        Canvas.Add([.. bubbles]);
        Canvas.Add(back, coins, ending);

        var watering = new WateringController(zure, shower, left.Water, right.Water);
        var soapingFront = new SoapingFrontController(zure, soap, progressBar, left.Front, right.Front);
        var soapingBack = new SoapingBackController(zure, hands, left.Back, right.Back);
        var soapingSide = new SoapingSideController(
            timer, hands, (left.Side, right.Side), loops,
            (Joined: new(78, HandY - 10), Spread: new(HandX, HandY), Tilt: 6, Rub: (Up: 60, Down: 40)));
        var washingFront = new WashingFrontController(
            zure, shower, hands, left.Rinsable, right.Rinsable, (left.Front, right.Front));
        var drying = new DryingController(zure, towel, progressBar, hands, (left.Dry, right.Dry));
        var coinsController = new CoinsController(coins, bubbles);
        Add(watering, soapingFront, soapingBack, soapingSide, washingFront, drying, coinsController);
        Add(new GameManager
        {
            Zure = zure,
            ProgressBar = progressBar,
            Watering = watering,
            SoapingFront = soapingFront,
            SoapingBack = soapingBack,
            SoapingSide = soapingSide,
            WashingFront = washingFront,
            Drying = drying,
            Coins = coinsController,
            Ending = ending,
        });

        HandParts MakeHand(bool isLeft)
        {
            var mirror = new Vector2(isLeft ? -1 : 1, 1) * (Hand.Height / 300);
            var front = new Patches<Foam>(
                FrontFoam.Select((place, i) => new Foam($"foam-{i % 3 + 1}", 120, other => other is ToolCollider { Parent: Soap })
                {
                    Position = place * mirror,
                }));
            var rinsable = new Patches<WashableFoam>(
                RinsableFoam.Select((place, i) => new WashableFoam($"foam-{i % 3 + 1}", 130) { Position = place * mirror }))
            {
                Active = false,
            };
            var back = new Patches<Foam>(BackFoam.Select((place, i) => new Foam($"foam-{(i + 1) % 3 + 1}", 120, IsOtherHand)
            {
                Position = place * mirror,
            }));
            var sideFoams = SideFoam.Select((place, i) => new Image($"games/washing/bits/foam-{i % 3 + 1}", 90)
            {
                Position = place * mirror,
                Scale = Vector2.Zero,
            }).ToList();
            var hand = new Hand(isLeft, new Node { Children = [front, rinsable] }, back, new Node { Children = [.. sideFoams] })
            {
                Home = new(isLeft ? -HandX : HandX, HandY),
            };
            var drops = Drops.Select(place => hand.Drops.Add(new Image("games/washing/bits/drop", 44) { Position = place * mirror }))
                .ToList<Node>();
            var water = hand.Add(new WaterOnHands(hand, drops));
            var dry = hand.Add(new DryingHandController(hand, drops, loops));
            return new(hand, front, back, new(sideFoams), rinsable, water, dry);

            bool IsOtherHand(Collider other) => other is HandBody body && body.Parent?.Parent is Hand owner && owner.IsLeft != isLeft;
        }

        // The coin bubbles come up in two columns beside Zure's head, each column as one, from below the view, so that none
        // crosses his face or another bubble.
        List<BubbleCoin> BubbleCoins()
        {
            var (width, height) = (Canvas.Size.X, Canvas.Size.Y);
            var head = CoinHeadHalfWidth * height;
            var size = Math.Min(CoinBubbleSize, width / 2 - head - 2 * CoinMargin);
            var columnX = head + (width / 2 - head) / 2;
            var (top, bottom) = (height / 2 - Hud.Height - CoinMargin, -height / 2 + CoinMargin + BubbleCoin.Bob);
            var leftCount = (coinBubbles + 1) / 2;
            var pitch = (top - bottom - size) / Math.Max(leftCount - 1, 1);
            return [.. Enumerable.Range(0, coinBubbles).Select(i =>
            {
                var (side, rank) = i < leftCount ? (-1, i) : (1, i - leftCount);
                var y = top - size / 2 - (rank + (side > 0 && coinBubbles % 2 == 1 ? 0.5f : 0)) * pitch;
                return new BubbleCoin(size)
                {
                    Position = new(side * columnX, y - (top + height / 2 + size)),
                    FinalPoint = new(side * columnX, y),
                    Delay = side > 0 ? CoinStagger : 0,
                };
            })];
        }
    }

    private static readonly Vector2[] FrontFoam = [new(-10, -50), new(40, 20), new(-45, 30), new(20, 95)];
    private static readonly Vector2[] RinsableFoam = [new(-10, -55), new(45, 10), new(-45, 25), new(15, 90), new(5, -10)];
    private static readonly Vector2[] BackFoam = [new(0, -40), new(-35, 30), new(40, 40), new(5, 100)];
    private static readonly Vector2[] SideFoam = [new(-50, -70), new(-60, 0), new(-55, 70), new(-40, 130)];
    private static readonly Vector2[] Drops = [new(-50, -20), new(35, -60), new(50, 40), new(-30, 70), new(10, 120)];

    /// <summary>A layer over the union of the two views, held in the world while the camera zooms between them.</summary>
    private Canvas RoomCanvas()
    {
        (Camera.Position, Camera.HalfHeight) = (new(0, RoomCentreY), RoomHalfHeight);
        var room = new Canvas(Camera) { Height = RoomHeight, FollowsCamera = false };
        (Camera.Position, Camera.HalfHeight) = (Vector2.Zero, ZureAnimation.FaceHalfHeight);
        return room;
    }

    private sealed record HandParts(
        Hand Hand, Patches<Foam> Front, Patches<Foam> Back, SideFoamingController Side,
        Patches<WashableFoam> Rinsable, WaterOnHands Water, DryingHandController Dry);
}

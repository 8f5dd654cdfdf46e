using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.BrushYourTeeth;

// The three stages in the bathroom: close to the shelf, the whole room, and at the washbasin.
public sealed partial class BrushYourTeethScene
{
    private const float BrushHeight = 50, TubeHeight = 58, PictureHalfWidth = 780;

    // The cup is a ninth of a phone's screen tall, and stands a little higher than a smaller one would, on the same foot.
    private const float CupHeight = 96, CupRaise = (CupHeight - 84) / 2;

    // By the shelf the view reaches from above the mirror down to the washstand's top, so that the faucet on it stands
    // whole; it keeps the shelf and the washstand whole left of the trays, standing back as far as a narrow shape needs
    // for that. Where standing back a little more brings in the whole tub at its left, short of the window, it does;
    // otherwise it leaves the whole tub out.
    private const float ShelfViewTop = 30, ShelfViewBottom = 556, ShelfLeft = 300, WashstandRight = 884, ShelfViewMargin = 20;
    private const float WindowLeft = 1290, MostStandingBack = 1.1f, MatBottom = 696;

    /// <summary>The view by the shelf on this screen, in the picture's units, its y running down the picture.</summary>
    private static Rect ShelfView
    {
        get
        {
            var aspect = Stage.Current.Aspect;
            var besideTrays = 1 - ItemPanel.Width / (Canvas.UsualHeight * aspect);
            var least = (ShelfViewBottom - ShelfViewTop) * aspect;
            var withTub = Math.Max(least, (WashstandRight + ShelfViewMargin) / besideTrays);
            var (left, width) = withTub <= MostStandingBack * least && withTub <= WindowLeft - ShelfViewMargin
                ? (0, withTub)
                : (ShelfLeft - ShelfViewMargin, Math.Max(least, (WashstandRight - ShelfLeft + 2 * ShelfViewMargin) / besideTrays));
            var height = Math.Min(width / aspect, RoomHeight);
            // A view that reaches down to the floor takes in the whole of the mat on it.
            if (height > ShelfViewBottom)
                (width, height) = (Math.Max(height, MatBottom + ShelfViewMargin / 2) * aspect, Math.Max(height, MatBottom + ShelfViewMargin / 2));
            return new(left, Math.Max(0, ShelfViewBottom - height), width, height);
        }
    }

    private static float ShelfHalfHeight => ShelfView.Height / 2 * 2 * PickToothbrushGameController.ZoomOutTargetSize / RoomHeight;

    private static readonly Vector2 BrushPlace = new(-300, 61), PasteOffset = new(-108, 17), MouthPlace = new(225, -48);

    private static readonly ToothBrushAsset[] Brushes = [new("coral"), new("blue"), new("yellow"), new("green"), new("purple")];

    private static readonly ToothPasteAsset[] Pastes =
        [new("strawberry"), new("mint"), new("banana"), new("grape"), new("orange")];

    private BrushingPreparationGameController Preparation()
    {
        var brush = new Image(Brushes[0].FrontView, BrushHeight) { Position = BrushPlace, Active = false };
        var brushSlot = new DropSlot("games/teeth/brushes/contour", BrushHeight) { Position = BrushPlace, HitPadding = 60 };
        var strip = brush.Add(Strip());
        var (nozzle, tubePlace) = (new Vector2(0.07f, 0.5f), new Vector2(-362, 138));
        var tubeSlot = new DropSlot("games/teeth/pastes/contour", TubeHeight)
        {
            Pivot = nozzle,
            Position = tubePlace,
            Rotation = ToothPasteItem.Tilt,
            HitPadding = 70,
            Active = false,
        };
        var tube = new PasteTube(strip, path: [new(-402, 86), new(-386, 96), new(-370, 94), new(-354, 102)])
        {
            Size = tubeSlot.Size,
            Pivot = nozzle,
            Position = tubePlace,
            Rotation = ToothPasteItem.Tilt,
            HitPadding = 40,
        };
        var room = WholeBathroom(brushSlot, brush, tubeSlot, tube);

        var view = ShelfView;
        Camera.HalfHeight = ShelfHalfHeight;
        Camera.Position = room.ToWorld(new(view.Centre.X - PictureHalfWidth, RoomHeight / 2 - view.Centre.Y));

        var brushes = new ItemPanel(Brushes.Select(asset => new ToothBrushItem(asset) { Size = new(246, 55) }));
        var pastes = new ItemPanel(Pastes.Select(asset => new ToothPasteItem(asset) { Size = new(221, 82) }));
        return new()
        {
            Brushes = brushes,
            BrushSlot = brushSlot,
            Toothbrush = brush,
            Pastes = pastes,
            TubeSlot = tubeSlot,
            Tube = tube,
            Hand = _hand,
            Active = false,
            Children = [room, new Canvas { Children = [brushes, pastes] }],
        };
    }

    private PickToothbrushGameController Pick()
    {
        var zure = StandingZure();
        var mouth = Mouth();
        var picture = new Image(Brushes[0].FrontView, BrushHeight);
        var strip = picture.Add(Strip());
        var brush = new Pickable(picture, SoundType.PickToothBrush) { Position = BrushPlace, HitPadding = 45 };
        var inTheMouth = new Node { Position = MouthPlace + new Vector2(78, -18), Rotation = -8 };
        var room = WholeBathroom(zure, mouth, inTheMouth, brush);
        return new()
        {
            Camera = Camera,
            Zure = zure,
            Mouth = mouth,
            Brush = brush,
            Toothbrush = picture,
            Toothpaste = strip,
            FinalPosition = inTheMouth,
            ZoomedOutView = room.Position + room.Scale * new Vector2(ViewMiddle() - PictureHalfWidth, 0),
            Hand = _hand,
            Active = false,
            Children = [room],
        };
    }

    private RinsingGameController Rinsing()
    {
        var zure = StandingZure();
        var mouth = Mouth();
        var water = new Image("games/teeth/things/cup-water", CupHeight) { Fill = 0, FillMethod = FillMethod.FromBottom };
        var cup = new Pickable(Cup(water), SoundType.PickCup) { Position = new(-205, -134 + CupRaise), HitPadding = 35 };
        var cupSlot = new DropSlot("games/teeth/things/cup-contour", CupHeight) { Position = new(0, -98 + CupRaise), HitPadding = 60 };
        var faucet = new FaucetController(water).At(0, -20);
        var drink = new CupDrinkAnimation(Cup(new Image("games/teeth/things/cup-water", CupHeight)))
        {
            Position = MouthPlace + new Vector2(-54, -26),
            Lift = new(2, 16),
            Tilt = -48,
        };
        const float RoomHalfHeight = 9.6f;
        var room = Room("games/teeth/bathroom", RoomHalfHeight, cupSlot, faucet, zure, mouth, cup, drink);

        // The room's whole height is in view, so that the mirror stands whole above the washstand and Zure's ears stay
        // below the end buttons, with the same part of its width as when Zure was first seen.
        room.Position = room.Scale * new Vector2(PictureHalfWidth - ViewMiddle(), 0);
        return new()
        {
            Camera = Camera,
            ViewHalfHeight = RoomHalfHeight,
            Zure = zure,
            Mouth = mouth,
            Cup = cup,
            CupSlot = cupSlot,
            Faucet = faucet,
            Drink = drink,
            Hand = _hand,
            Active = false,
            Children = [room],
        };
    }

    /// <summary>
    /// Across the bathroom's picture, the middle of a view of its whole height. The view's right edge stays short of the
    /// window, and the view reaches left as far as the shape allows, so that the mirror, the washstand and Zure are
    /// whole at every shape and the tub is whole at the left or wholly out.
    /// </summary>
    private static float ViewMiddle()
    {
        const float PictureHeight = 720, RightEdge = 1250;
        var width = Math.Min(2 * PictureHalfWidth, PictureHeight * Stage.Current.Aspect);
        return Math.Clamp(RightEdge - width, 0, 2 * PictureHalfWidth - width) + width / 2;
    }

    /// <summary>The bathroom, lying where the camera's zoom out from the shelf begins.</summary>
    private static Image WholeBathroom(params Node[] things)
    {
        var room = Room("games/teeth/bathroom", PickToothbrushGameController.ZoomOutTargetSize, things);
        room.Position = PickToothbrushGameController.ZoomedOutFrom(ShelfHalfHeight);
        return room;
    }

    private static StandingZure StandingZure() => new StandingZure(height: 520).At(MouthPlace.X, -300);

    private static ZureMouthSlot Mouth() => new() { Position = MouthPlace, Size = new(340, 260) };

    private static Image Strip() => new(Pastes[0].Paste, 26) { Pivot = Anchor.BottomLeft, Position = PasteOffset };

    private static Image Cup(Image water) => new("games/teeth/things/cup", CupHeight) { Children = [water] };
}

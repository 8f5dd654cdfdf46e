using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.BrushYourTeeth;

// The three stages in the bathroom: close to the shelf, the whole room, and at the washbasin.
public sealed partial class BrushYourTeethScene
{
    private const float ShelfHalfHeight = 8, BrushHeight = 50, TubeHeight = 58;

    private static readonly Vector2 BrushPlace = new(-300, 61), PasteOffset = new(-108, 17), MouthPlace = new(255, -48);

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

        // The view ends short of where Zure will be standing.
        var halfWidth = Stage.Current.Aspect * RoomHeight / 4;
        Camera.HalfHeight = ShelfHalfHeight;
        Camera.Position = room.ToWorld(new(Math.Min(-230, 60 - halfWidth), 140));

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
        return new()
        {
            Camera = Camera,
            Zure = zure,
            Mouth = mouth,
            Brush = brush,
            Toothbrush = picture,
            Toothpaste = strip,
            FinalPosition = inTheMouth,
            Hand = _hand,
            Active = false,
            Children = [WholeBathroom(zure, mouth, inTheMouth, brush)],
        };
    }

    private RinsingGameController Rinsing()
    {
        var zure = StandingZure();
        var mouth = Mouth();
        var water = new Image("games/teeth/things/cup-water", 84) { Fill = 0, FillMethod = FillMethod.FromBottom };
        var cup = new Pickable(Cup(water), SoundType.PickCup) { Position = new(-205, -134), HitPadding = 35 };
        var cupSlot = new DropSlot("games/teeth/things/cup-contour", 84) { Position = new(0, -98), HitPadding = 60 };
        var faucet = new FaucetController(water).At(0, -20);
        var drink = new CupDrinkAnimation(Cup(new Image("games/teeth/things/cup-water", 84)))
        {
            Position = MouthPlace + new Vector2(-54, -26),
            Lift = new(2, 16),
            Tilt = -48,
        };
        const float RoomHalfHeight = 9.6f;
        var room = Room("games/teeth/bathroom", RoomHalfHeight, cupSlot, faucet, zure, mouth, cup, drink);

        // The end buttons come at the top, over Zure's ears unless he stands clear of them. At the end the camera steps
        // back to the room's whole height, which drops his ears below them: on a tablet about the room's middle, on a
        // phone further left, so that he also stands to their right. Where the room's picture is too narrow for that,
        // the room stands from the start as far right as the view keeps his tail.
        const float PictureHalfWidth = 780, ZureReach = 495, StepAside = 120;
        var (isTablet, aspect) = (Stage.Current.IsTablet, Stage.Current.Aspect);
        var viewHalfWidth = CameraMoves.PlayHalfHeight / room.Scale.Y * aspect;
        var across = isTablet ? -40 : Math.Min(viewHalfWidth - ZureReach, PictureHalfWidth - viewHalfWidth);
        room.Position = room.Scale * new Vector2(across, 45);
        var canStepAside = RoomHalfHeight / room.Scale.Y * aspect + StepAside <= PictureHalfWidth;
        Vector2? finalView = isTablet ? room.Position
            : canStepAside ? room.Position - room.Scale * new Vector2(StepAside, 0) : null;
        return new()
        {
            Camera = Camera,
            FinalView = finalView is { } at ? (at, RoomHalfHeight) : null,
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

    /// <summary>The bathroom, lying where the camera's zoom out from the shelf ends.</summary>
    private static Image WholeBathroom(params Node[] things)
    {
        var room = Room("games/teeth/bathroom", PickToothbrushGameController.ZoomOutTargetSize, things);
        room.Position = PickToothbrushGameController.ZoomedOutFrom(ShelfHalfHeight);
        return room;
    }

    private static StandingZure StandingZure() => new StandingZure(height: 520).At(MouthPlace.X, -300);

    private static ZureMouthSlot Mouth() => new() { Position = MouthPlace, Size = new(340, 260) };

    private static Image Strip() => new(Pastes[0].Paste, 26) { Pivot = Anchor.BottomLeft, Position = PasteOffset };

    private static Image Cup(Image water) => new("games/teeth/things/cup", 84) { Children = [water] };
}

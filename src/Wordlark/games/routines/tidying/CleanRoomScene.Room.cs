using Wordlark.Core;

namespace Wordlark.Games.CleanRoom;

// What lies about in the room, and where everything goes.
public sealed partial class CleanRoomScene
{
    private static readonly ItemAsset Clock = new("clock", Art: "games/tidying/clock");
    private static readonly ItemAsset Robot = new("robot", Art: "games/tidying/robot");

    // Where things belong: two shelves of the bookcase, the hook on the wall, two shelves of the cupboard, and the stool.
    private static readonly Vector2 BookcaseTop = new(-290, 128), BookcaseLow = new(-290, 30), Hook = new(-96, 108);
    private static readonly Vector2 CupboardTop = new(98, 92), CupboardLow = new(98, -6), Stool = new(-96, 2);

    private static readonly ItemAsset TeddyBear = new("teddy bear"), Ball = new("ball"), Drum = new("drum"), Boat = new("boat");

    // A toy car and an eggshell drawn for the room, as squat as the rest of the mess rather than long and flat.
    private static readonly ItemAsset Car = new("car", Art: "games/tidying/toy-car");
    private static readonly ItemAsset Eggshell = new("eggshell", IsTrash: true, Art: "games/tidying/eggshell");

    /// <summary>The three messes, in turn.</summary>
    public static readonly RoomSet[] Sets =
    [
        new(
            [new(new("book"), BookcaseTop), new(Car, BookcaseLow), new(Clock, Hook), new(TeddyBear, CupboardTop), new(Ball, CupboardLow),
                new(new("lamp"), Stool)],
            [ItemAsset.Trash("banana peel"), ItemAsset.Trash("apple core"), ItemAsset.Trash("newspaper")],
            knockedDown: TeddyBear),
        new(
            [new(new("blocks"), BookcaseTop), new(new("doll"), BookcaseLow), new(new("kite"), Hook), new(Robot, CupboardTop),
                new(Drum, CupboardLow), new(new("plane"), Stool)],
            [ItemAsset.Trash("tin can"), Eggshell, ItemAsset.Trash("banana peel")],
            knockedDown: Drum),
        new(
            [new(new("crayon"), BookcaseTop), new(new("train"), BookcaseLow), new(Clock, Hook), new(Robot, CupboardTop),
                new(Boat, CupboardLow), new(new("backpack"), Stool)],
            [ItemAsset.Trash("apple core"), ItemAsset.Trash("newspaper"), ItemAsset.Trash("tin can")],
            knockedDown: new("train")),
    ];

    // The floor holds two rows, the back one along the wall and the front one clear of the screen's bottom, with the things
    // and the dust spread evenly over the narrowest room left of the can, each row's widest things apart from one another;
    // the dust keeps to the right of where the jar will stand.
    private static readonly Vector2[] FloorSpots =
    [
        new(-362, -138), new(-262, -134), new(148, -232), new(-63, -136), new(146, -138), new(-381, -232), new(-302, -236),
        new(-118, -230), new(63, -234),
    ];

    private static readonly Vector2[] DustPlaces = [new(-162, -140), new(40, -136), new(-207, -234), new(-35, -232)];

    private static readonly Func<Bug>[] BugTemplates =
        [() => new Bug(BugType.Bee, BugHeight), () => new Bug(BugType.Butterfly, BugHeight), () => new BoostedBug(BugType.Dragonfly, BugHeight)];

    /// <summary>A bug's drawing fills about two thirds of its box: at this size the bug itself is a ninth of the screen.</summary>
    private const float BugHeight = 124;

    private static ItemSlot Slot(ItemAsset thing, WordsController words, Vector2 place) => thing == Robot
        ? new(thing, words, ThingHeight + 6, new("games/tidying/toy-robot", ThingHeight + 6, SoundType.Robot, soundsEachTime: false))
        { Position = place }
        : thing == Clock
            ? new(thing, words, ThingHeight + 16, new("games/tidying/cuckoo-clock", ThingHeight + 16, SoundType.Cuckoo, soundsEachTime: true))
            { Position = place + new Vector2(0, 8) }
            : new(thing, words, ThingHeight) { Position = place };

    /// <summary>The things and the rubbish, strewn over the floor a little differently in each set.</summary>
    private static List<DraggableItem> Things(RoomSet set, WordsController words, int setIndex) =>
    [
        .. set.Things.Concat(set.Rubbish).Select((thing, i) => new DraggableItem(thing, words, FloorThingHeight, FloorThingWidest)
        {
            Position = FloorSpots[(i + 4 * setIndex) % FloorSpots.Length],
            Rotation = (i % 3 - 1) * 12,
            TargetRotation = i % 2 == 0 ? 8 : -8,
        }),
    ];

    /// <summary>The floor that the dust rolls on and the vacuum cleaner keeps to.</summary>
    private static PolygonShape Floor(float halfWidth) => new(
    [
        new(-halfWidth + 30, -246), new(190, -246), new(190, -100), new(-halfWidth + 30, -100),
    ]);

    /// <summary>In through the window and the door, and from both sides.</summary>
    private static BugWay[] BugWays(float halfWidth) =>
    [
        new(new(-halfWidth - 40, 60), new(-100, 0)), new(new(halfWidth + 40, 80), new(100, -40)),
        new(new(-halfWidth - 40, -120), new(60, 40)), new(new(halfWidth + 40, -60), new(-160, 60)),
    ];

    /// <summary>The air of the room that a bug's middle keeps to: the whole bug in view, and below the top band.</summary>
    private static Rect BugArea(Vector2 room, float topBand)
    {
        // Half a bug, and room for its wobble.
        const float HalfBug = BugHeight * 0.56f;
        var (left, bottom) = (-room.X / 2 + HalfBug, -room.Y / 2 + HalfBug);
        return new(left, bottom, room.X - 2 * HalfBug, room.Y - topBand - 2 * HalfBug);
    }

    /// <summary>
    /// Half the room's width that the furniture takes, from the bookcase's top to Zure's tail by the can, with a strip of
    /// wall at each side; the room is drawn smaller where the screen is narrower.
    /// </summary>
    private const float FurnitureHalfWidth = 416;

    private const float FurnitureLeft = -384, FurnitureRight = 400, WallMargin = 16, PropGap = 18;
    private const float WindowWidth = 190, WindowHeight = 196, WallWindowY = 88, DoorWidth = 160, DoorY = 47, PlantSize = 120, PlantBottom = -128;
    private const float SmallestPlant = 80, PictureWidth = 72, PictureHeight = 88, PictureY = 112;

    // The round window hangs over the cupboard, right of the end buttons that come at the top of the wall, as large as the wall
    // above the cupboard leaves room for.
    private const float AboveCupboard = 178, SmallestRoundWindow = 76, LargestRoundWindow = 110, TopMargin = 20;

    /// <summary>
    /// The furniture as it stands in the room's picture, and beside it what the wall has room for at this shape: the tall
    /// window with the plant under it at the left, or else a round window over the cupboard, a small picture and the plant,
    /// and the door at the right. What would be cut off by the screen's edge is left out. The end buttons' tray, whose size in
    /// the room's units is given, comes at the top of the wall, in the middle.
    /// </summary>
    private static IEnumerable<Node> Furnishings(Vector2 inside, Vector2 endButtons)
    {
        var halfWidth = inside.X / 2;
        yield return Prop("furniture", Canvas.PhoneHeight, 0, 0);
        var (wallLeft, wallRight) = (-halfWidth + WallMargin, halfWidth - WallMargin);
        var besideBookcase = FurnitureLeft - PropGap;
        if (besideBookcase - wallLeft >= WindowWidth)
        {
            var windowX = besideBookcase - WindowWidth / 2;
            // Below the back button, and above the plant.
            yield return Prop("window", WindowHeight, windowX, WallWindowY);
            var plantX = Math.Max(windowX - 71, wallLeft + PlantSize / 2);
            yield return Prop("plant", PlantSize, plantX, PlantBottom + PlantSize / 2);
        }
        else
        {
            var round = Math.Min(LargestRoundWindow, inside.Y / 2 - TopMargin - AboveCupboard);
            if (round >= SmallestRoundWindow)
                yield return Prop("round-window", round, endButtons.X / 2 + PropGap + round / 2, AboveCupboard + round / 2);
            var strip = besideBookcase - wallLeft;
            if (strip >= PictureWidth)
                yield return Prop("wall-picture", PictureHeight, besideBookcase - strip / 2, PictureY);
            if (strip >= SmallestPlant)
            {
                var size = Math.Min(PlantSize, strip);
                yield return Prop("plant", size, besideBookcase - strip / 2, PlantBottom + size / 2);
            }
        }

        if (wallRight - FurnitureRight - PropGap >= DoorWidth)
            yield return Prop("room-door", 282, FurnitureRight + PropGap + DoorWidth / 2, DoorY);
    }

    private static Image Prop(string name, float height, float x, float y) =>
        new($"games/tidying/{name}", height) { Position = new(x, y), IgnoresPointer = true };

    /// <summary>Who stands outside the house at the start.</summary>
    private static (Cast.ZiZeva ZiZeva, Cast.Zuvu Zuvu, Cast.Zure Zure) Outside() =>
    (
        new Cast.ZiZeva(height: 250) { Position = new(170, -330) },
        new Cast.Zuvu(height: 150) { Position = new(170, -230), FacesLeft = true },
        new Cast.Zure(height: 200) { Position = new(-130, -330) }
    );
}

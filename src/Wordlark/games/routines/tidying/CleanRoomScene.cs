using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.CleanRoom;

/// <summary>
/// Zure's room is a mess, and the child tidies it before lunch: the things into their places, the rubbish into the can,
/// maybe a few bugs into a jar, and the dust into the vacuum cleaner. The room is one picture high at every shape, and
/// drawn a little smaller where the screen is too narrow for its furniture and Zure with some wall beside them.
/// </summary>
public sealed partial class CleanRoomScene : Scene
{
    /// <summary>Long enough for a four-year-old who keeps at it, and too short for one who wanders off.</summary>
    public const float TidyingSeconds = 165;

    /// <summary>A thing in its place, by its picture's square.</summary>
    private const float ThingHeight = 84, KnockedDownFloorY = -132;

    /// <summary>
    /// A thing lying on the floor, by what its picture draws: a ninth of the screen's height where the room is drawn
    /// smallest, and no wider than leaves the rest of the mess room beside it.
    /// </summary>
    private const float FloorThingHeight = 71, FloorThingWidest = 84;

    /// <summary>How far above the house's middle its window is, and the window's opening, in the house picture's units.</summary>
    private const float WindowY = 52;
    private static readonly Vector2 HousePicture = new(1240, 568), WindowOpening = new(290, 140);

    public CleanRoomScene()
    {
        var room = World.Add(new Canvas(Camera) { Height = Canvas.PhoneHeight });
        var roomScale = Math.Min(1, room.Size.X / 2 / FurnitureHalfWidth);
        var inside = room.Size / roomScale;
        var halfWidth = inside.X / 2;
        var clicks = new ClickController();
        var loop = new Sounds.Loop();
        var setIndex = SaveController.NextSetIndex(Sets.Length);
        var set = Sets[setIndex];
        var words = new WordsController(Sets.SelectMany(each => each.Things.Concat(each.Rubbish)));

        var cloud = new HintCloud { Position = new(252, 52) };
        var zure = new Cast.Zure(height: 230) { Position = new(306, -276), FacesLeft = true };
        var can = new TrashCan(height: 118) { Position = new(232, -196) };
        var slots = set.Belongings.Select(belonging => Slot(belonging.Thing, words, belonging.Place)).ToList();
        var things = Things(set, words, setIndex);
        var items = new ItemsController
        {
            CurrentSetIndex = setIndex,
            ItemSlots = slots,
            Things = things,
            TrashCan = can,
            Cloud = cloud,
            Zure = zure,
        };

        var floor = Floor(halfWidth);
        var dust = new DustRoom { Floor = floor };
        foreach (var place in DustPlaces)
            dust.AddBall(place);
        var vacuum = dust.Add(new VacuumCleaner(clicks, dust) { Position = new(0, -180) });
        var outline = new VacuumCleanerIconSlot(height: 130) { Position = new(-60, -170) };
        var icon = cloud.Add(new VacuumCleanerIcon(height: 92, () => outline) { Y = 6, Active = false });

        var spawner = new BugSpawner
        {
            BugTemplates = BugTemplates,
            Ways = BugWays(halfWidth),
            Area = BugArea(inside, topBand: Hud.Height * inside.Y / Canvas.Size.Y),
            FirstSpeed = (50, 70),
            LastSpeed = (110, 150),
            Loop = loop,
            Stretch = Stretch.Both,
        };
        var jar = new Jar(height: 130) { Position = new(-halfWidth + 90, -196), Active = false };
        var net = new BugNet(clicks, spawner) { Active = false };
        var duck = new DuckFlyController
        {
            Waypoints = [new(-halfWidth - 100, 60), new(-150, 130), new(100, 40), new(halfWidth + 100, 120)],
        };
        var zuvu = new Cast.Zuvu(height: 150) { Active = false };
        var knocked = slots.Single(slot => slot.ItemAsset == set.KnockedDown);
        var overKnocked = knocked.Position + new Vector2(0, 20);
        var zuvuFly = new ZuvuFlyController
        {
            Zuvu = zuvu,
            StartedWaypoints =
                [new(-halfWidth - 120, 100), new(-200, 40), new(0, 120), new(220, 30), overKnocked],
            FlyAwayWaypoints = [overKnocked, new(halfWidth + 160, 160)],
            ItemToDrop = knocked,
            FloorY = KnockedDownFloorY,
        };

        // Seen from outside, the room fills the window's opening, and as the view flies in it goes on filling it.
        var opening = WindowOpening * Math.Max(room.Size.X / HousePicture.X, room.Size.Y / HousePicture.Y);
        var wallZoom = Math.Min(room.Size.X / opening.X, room.Size.Y / opening.Y);
        var zureRoom = new Node { Size = inside, Scale = new(roomScale / wallZoom), Position = new(0, WindowY) };
        zureRoom.Add(new Backdrop("games/tidying/room"));
        var ending = Hud.EndButtons(counts: false);
        zureRoom.Add([.. Furnishings(inside, ending.Size * inside.Y / Canvas.Size.Y)]);
        foreach (var slot in slots)
            zureRoom.Add(slot);
        // Back to front: what the child is to reach, the dust, the things and the bugs, is drawn over the props and Zure.
        var failed = Failed(zure, cloud);
        // ZiZeva comes only at the scolding, when he stands at the back of the floor, behind the mess.
        zureRoom.Add(zure, can, jar, failed.Zure, failed.ZiZeva, dust, outline, cloud);
        foreach (var thing in things)
            zureRoom.Add(thing);
        zureRoom.Add(spawner, net, duck, zuvu);

        var (ziZevaOutside, zuvuOutside, zureOutside) = Outside();
        var frontWall = new Node { Size = room.Size, Position = new(0, WindowY) };
        frontWall.Add(new Backdrop("games/tidying/house") { Y = -WindowY }, new TapGround(() => Sounds.Table.Play(SoundType.RoomTap)), zureOutside, ziZevaOutside, zuvuOutside);
        var intro = new StartedAnimationController
        {
            FrontWall = frontWall,
            ZureRoom = zureRoom,
            RoomScale = roomScale,
            WallZoom = wallZoom,
            Zure = zureOutside,
            ZiZeva = ziZevaOutside,
            Zuvu = zuvuOutside,
        };

        var final = Final(room.Size.X);
        var timer = Hud.TopRight(new ProgressTimer(TidyingSeconds));
        // The room is felt wherever nothing in it is touched, to the edges of the screen.
        room.Add(new TapGround(() => Sounds.Table.Play(SoundType.RoomTap)), zureRoom, frontWall, failed, final);
        Canvas.Add(timer, Hud.Back(), ending);
        var bugs = new BugCatchController { Cloud = cloud, Jar = jar, Net = net, Spawner = spawner, Loop = loop };
        Add(clicks, loop, words, intro, items, bugs);
        var vacuumSetUp = Add(new VacuumCleanerInitialController { Cloud = cloud, Icon = icon, IconSlot = outline });
        var dustStage = Add(new DustController { Dust = dust, VacuumCleaner = vacuum, Clicks = clicks, Loop = loop });
        Add(zuvuFly);
        Add(new GameManager
        {
            Timer = timer,
            Intro = intro,
            Items = items,
            Duck = duck,
            Bugs = bugs,
            VacuumSetUp = vacuumSetUp,
            Dust = dustStage,
            Zuvu = zuvuFly,
            Failed = failed,
            Final = final,
            Ending = ending,
        });
        foreach (var thing in things)
            thing.Interactable = false;
    }
}

/*
 * Builds the brushing stage: sixteen teeth, eight of them grey, the bacteria, the brush and a
 * timer. Brushing lays all but the timer out in picture units inside one room and hands the pieces
 * to the game controller, which starts inactive. Teeth makes one quarter of the set at a time from
 * Quarter, and the order of its four calls fixes the indices that GreyTeeth relies on.
 */
namespace Wordlark.Games.BrushYourTeeth;

// The stage inside the mouth.
public sealed partial class BrushYourTeethScene
{
    private const float JawLine = -50;

    /// <summary>The upper right quarter of the teeth, from the middle outwards. The other three mirror it.</summary>
    private static readonly (string Shape, Vector2 Root, float Lean, float Height)[] Quarter =
    [
        ("tooth", new(48, 236), -1, 122), ("tooth", new(146, 224), -7, 116),
        ("fang", new(243, 200), -14, 122), ("tooth", new(336, 158), -26, 106),
    ];

    /// <summary>
    /// Indices run 0-3 upper right, 4-7 upper left, 8-11 lower right and 12-15 lower left, each
    /// from the middle outwards. So 5 is the second tooth of the upper left, and two teeth in each
    /// quarter are grey.
    /// </summary>
    private static readonly int[] GreyTeeth = [0, 2, 5, 7, 9, 11, 12, 14];

    private static readonly Vector2[] SpawnPoints =
    [
        new(-335, -40), new(-230, 50), new(-120, 95), new(110, 90), new(225, 45), new(335, -45),
        new(-235, -120), new(-120, -170), new(0, -125), new(125, -175), new(240, -125), new(-85, -30),
    ];

    private BrushingGameController Brushing()
    {
        // Teeth is lazy and makes new images each time it is enumerated. The list keeps one set,
        // so that the grey teeth sit on the same images that the room shows.
        List<Image> teeth = [.. Teeth(1, 1), .. Teeth(-1, 1), .. Teeth(1, -1), .. Teeth(-1, -1)];
        var greyTeeth = new GreyTeethController([.. GreyTeeth.Select(index => teeth[index].Add(new GreyTooth(teeth[index])))]);
        var timer = new BrushingTimer(seconds: 10) { Anchor = Anchor.TopRight, Position = new(-80, -82) };
        var bacteria = new BacteriaController(timer, [.. SpawnPoints.Select(point => new Node { Position = point })])
        {
            InitialCount = 5,
            Templates =
            [
                () => new("green", height: 126), () => new("blue", height: 126),
                () => new("yellow", height: 118), () => new("purple", height: 132, health: 2),
            ],
        };
        var brush = new ToothbrushController { Position = new(110, -50), LargestTilt = 30, RotationRange = 2 };
        var throat = new Node { Y = JawLine };
        // Room scales picture units by 16 / 720, so a tooth 122 units high stands about 2.7 world
        // units high.
        var mouth = Room("games/teeth/mouth", CameraMoves.PlayHalfHeight, [throat, .. teeth, greyTeeth, bacteria, brush]);
        return new()
        {
            Camera = Camera,
            MouthCenter = throat,
            Toothbrush = brush,
            Timer = timer,
            GreyTeeth = greyTeeth,
            Bacteria = bacteria,
            Hand = _hand,
            Active = false,
            Children = [mouth, new Canvas { Children = [timer] }],
        };
    }

    /// <summary>
    /// Side and jaw are 1 or -1. Mirroring across one axis reverses the lean and across both
    /// restores it: the second tooth, at (146, 224) leaning -7, lands at (-146, 174) leaning 7 in
    /// the upper left. A jaw of -1 also flips the picture, so that lower teeth grow upwards from
    /// their roots.
    /// </summary>
    private static IEnumerable<Image> Teeth(int side, int jaw) => Quarter.Select(tooth =>
        new Image($"games/teeth/things/{tooth.Shape}", tooth.Height)
        {
            Pivot = Anchor.Top,
            Position = tooth.Root * new Vector2(side, jaw) + new Vector2(0, JawLine),
            Rotation = tooth.Lean * side * jaw,
            Scale = new(1, jaw),
        });
}

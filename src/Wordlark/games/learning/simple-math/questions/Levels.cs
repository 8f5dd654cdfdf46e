using Wordlark.Ui;
using static Wordlark.Games.SimpleMath.QuestionMode;

namespace Wordlark.Games.SimpleMath;

/// <summary>Sums, then differences, then both, each first with small numbers and then up to ten.</summary>
public static class Levels
{
    private static readonly ColoredSprite
        Apple = Thing("apple", Tone.Coral.Edge),
        Pear = Thing("pear", Tone.Green.Edge),
        Strawberry = Thing("strawberry", Tone.Coral.Edge),
        Carrot = Thing("carrot", Tone.Orange.Edge),
        Cookie = Thing("cookie", Color.Hex(0xB9743A)),
        Doughnut = Thing("doughnut", Color.Hex(0x7A4E3C)),
        Cupcake = Thing("cupcake", Tone.Pink.Edge),
        Watermelon = Thing("watermelon", Tone.Teal.Edge);

    public static IReadOnlyList<LevelDesign> All { get; } =
    [
        // Each level reaches a little further than the one before, so that no sum comes as a leap.
        new(Addition, 2, 5, Apple, Pear),
        new(Addition, 3, 7, Strawberry, Carrot),
        new(Subtraction, 2, 6, Cookie, Doughnut),
        new(Subtraction, 4, 9, Cupcake, Watermelon),
        new(QuestionMode.All, 3, 8, Apple, Pear, Cookie, Cupcake),
        new(QuestionMode.All, 5, 10, Strawberry, Carrot, Doughnut, Watermelon),
    ];

    private static ColoredSprite Thing(string name, Color color) => new($"games/simple-math/things/{name}", color);
}

/*
 * Builds pieces of scenery for the films to place, some with an endless movement already running.
 * Each call makes a new node, which Train.Pass needs, as it asks for its strip twice.
 */
namespace Wordlark.Films;

/// <summary>The skies and the land that the films share.</summary>
internal static class Scenery
{
    private static readonly Spray Drops =
        new(["films/props/drop"], [Color.White, Palette.Sky], Count: 12, Size: 26, Speed: 620, Seconds: 0.7f)
        {
            Spread = 110,
            Gravity = 1300,
            Drag = 2,
        };

    public static Image Day() => new("films/day") { Children = [Cloud(-560, 70, 70), Cloud(-220, 170, 56), Cloud(10, 290, 76)] };

    public static Image Night()
    {
        var sky = new Image("films/night");
        for (var i = 0; i < 14; i++)
        {
            var twinkle = sky.Add(new Image("kit/bits/sparkle", Rng.Range(14f, 28)) { Color = Palette.Cream });
            // The 14 sparkles run from -610 to 612, across the whole picture, and as children of
            // the sky they fade with it.
            twinkle.At(-610 + i * 94, Rng.Range(-60f, 340)).ScaleTo(0.35f, Rng.Range(1f, 2)).Ease(Ease.InOutSine).Yoyo();
        }
        return sky;
    }

    public static Image Sun()
    {
        var sun = new Image("ui/menu/sun", 190);
        // Swaying changes only the rotation, so a film can move the sun meanwhile.
        sun.Sway(6, 5);
        return sun;
    }

    public static Image Hills() => new("films/hills");

    public static Image Tree(float height) => new("films/props/tree", height) { Pivot = Anchor.Bottom };

    public static Image Bush() => new("films/props/bush") { Pivot = Anchor.Bottom };

    public static void Splash(Vector2 world) => Effects.Throw(Drops, world);

    /// <summary>A butterfly that flutters across at that height, over and over.</summary>
    public static Image Butterfly(float y)
    {
        var butterfly = new Image("pictures/butterfly", 44) { Rotation = -40 };
        butterfly.ScaleTo(new Vector2(0.3f, 1), 0.14f).Yoyo();
        // Eleven half waves begin and end at y, and 700 lies beyond the picture's edge at 640, so
        // the restart is out of sight.
        butterfly.Animate(19, t => butterfly.At(-700 + 1400 * t, y + 36 * float.SinPi(11 * t))).Ease(Ease.Linear).Loop();
        return butterfly;
    }

    private static Image Cloud(float x, float y, float height)
    {
        var cloud = new Image("kit/cloud", height).At(x, y);
        // Not looped: its 45 s are as long as a film may last. A cloud 70 high drifts 175, one 56
        // high only 140.
        cloud.MoveXTo(x + 2.5f * height, 45).Ease(Ease.Linear);
        return cloud;
    }
}

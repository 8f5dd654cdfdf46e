namespace Wordlark.Ui;

/// <summary>
/// The small celebrations. Each appears in front of the scene, at a node or a world point, and clears itself away.
/// They are silent: the sound is the caller's to choose.
/// </summary>
public static class Effects
{
    private const string Twinkle = "kit/bits/sparkle", StarBit = "kit/bits/star", Dot = "kit/bits/dot";

    private static readonly Spray Sparkles =
        new([Twinkle, Twinkle, StarBit], [Palette.Yellow, Color.White], Count: 10, Size: 34, Speed: 420, Seconds: 0.6f)
        { Spin = 200 };

    private static readonly Spray Stars =
        new(["kit/star"], [Color.White], Count: 12, Size: 46, Speed: 760, Seconds: 0.9f) { Gravity = 500, Spin = 300 };

    private static readonly Spray Paper =
        new(["kit/bits/strip", "kit/bits/curl", Dot, StarBit], Palette.Rainbow, Count: 44, Size: 40, Speed: 2100, Seconds: 2.8f)
        { Spread = 50, Slowest = 0.35f, Gravity = 520, Drag = 2.8f, Spin = 420 };

    private static Canvas Canvas => Stage.Current.Scene.Canvas;

    /// <summary>For anything done right.</summary>
    public static Burst Sparkle(Node at) => Sparkle(at.WorldRect.Centre);

    public static Burst Sparkle(Vector2 world) => Throw(Sparkles, world);

    /// <summary>Makes a thing that has just been earned jump and sparkle.</summary>
    public static void Cheer(Node thing)
    {
        thing.PunchScale(0.45f, 0.35f);
        Sparkle(thing);
    }

    /// <summary>For something won.</summary>
    public static Burst StarBurst(Node at) => Throw(Stars, at.WorldRect.Centre);

    /// <summary>Where a bubble or a balloon was, or something vanished.</summary>
    public static Burst Pop(Vector2 world, Color color) =>
        Throw(new([Dot], [color, color, Color.White], Count: 10, Size: 30, Speed: 480, Seconds: 0.45f) { Gravity = 400 }, world);

    public static Burst Firework(Vector2 world)
    {
        var color = Rng.Looks.Pick(Palette.Rainbow);
        Throw(Sparkles with { Count = 8, Size = 28, Speed = 300, Seconds = 1.1f, Gravity = 160 }, world);
        var streaks = new Spray(["kit/bits/streak"], [color], Count: 16, Size: 60, Speed: 560, Seconds: 0.95f);
        return Throw(streaks with { Slowest = 0.85f, Gravity = 160 }, world);
    }

    /// <summary>Shot over the whole screen from its two lower corners.</summary>
    public static void Confetti()
    {
        var view = Stage.Current.Camera.View;
        Throw(Paper with { Direction = 58 }, view.At(Anchor.BottomLeft));
        Throw(Paper with { Direction = 122 }, view.At(Anchor.BottomRight));
    }

    /// <summary>A ring that spreads from a touch.</summary>
    public static void Ripple(Vector2 world)
    {
        var ring = Place(new Image("kit/bits/ring", 96) { Scale = new(0.3f) }, world);
        ring.ScaleTo(1, 0.45f);
        ring.FadeTo(0, 0.45f).Ease(Ease.InQuad).OnComplete(ring.Destroy);
    }

    public static Burst Throw(Spray spray, Vector2 world) => Place(new Burst(spray), world);

    private static T Place<T>(T effect, Vector2 world) where T : Node
    {
        Canvas.Add(effect).WorldPosition = world;
        return effect;
    }
}

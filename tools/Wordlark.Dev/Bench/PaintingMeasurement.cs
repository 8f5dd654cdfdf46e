namespace Wordlark.Dev;

/// <summary>
/// A fast finger painting across a 512 by 512 picture over a backdrop: each frame's stroke, step and drawing together.
/// </summary>
internal sealed class PaintingMeasurement : IMeasurement
{
    private const int Side = 512, Frames = 240;

    // Across the picture in four frames, and across the whole screen in eight: faster than a child's hand.
    private const int FramesAcrossPicture = 4, FramesAcrossScreen = 8;

    public string Name => "painting";

    public IEnumerable<Figure> Take()
    {
        using var app = TestApp.Bare();
        var painting = new Painting(Texture.From(Art.Load("kit/coin"), Side, Side), height: 420) { Brush = { Radius = 20 } };
        app.Open(new("Painting", () =>
        {
            var scene = new Scene();
            scene.Canvas.Add(new Backdrop("ui/bedtime/evening"), painting);
            return scene;
        }));
        using var renderer = new CpuRenderer(ViewShapes.Usual.Width, ViewShapes.Usual.Height);
        renderer.Draw(app.Stage);

        var times = Enumerable.Range(0, Frames).Select(frame => Meter.Time(() =>
        {
            painting.Brush.Color = new Color(frame % 7 / 7f, 0.5f, 1 - frame % 5 / 5f);
            painting.Brush.To(Zigzag(frame, new(Side), FramesAcrossPicture));
            app.Frame();
            renderer.Draw(app.Stage);
        })).ToList();
        return
        [
            new Figure("painting 512x512, median frame", Meter.Percentile(times, 50), "ms", Budget: 2),
            new Figure("painting 512x512, 99% frame", Meter.Percentile(times, 99), "ms"),
            .. Rubbing(),
        ];
    }

    /// <summary>Three layers of sand over the whole screen, the front one rubbed away by a fast finger.</summary>
    private static IEnumerable<Figure> Rubbing()
    {
        using var app = TestApp.Bare();
        var layers = Enumerable.Range(0, 3).Select(i =>
            new Painting(Texture.From(Art.Load("ui/bedtime/evening"), 1024, 576)) { Stretch = Stretch.Both }).ToList();
        app.Open(new("Sand", () =>
        {
            var scene = new Scene();
            scene.Canvas.Add([new Backdrop("ui/bedtime/night"), .. layers]);
            return scene;
        }));
        using var renderer = new CpuRenderer(ViewShapes.Usual.Width, ViewShapes.Usual.Height);
        renderer.Draw(app.Stage);
        var brush = layers[^1].Brush;
        (brush.Radius, brush.Color) = (30, Color.Clear);
        var times = Enumerable.Range(0, Frames).Select(frame => Meter.Time(() =>
        {
            brush.To(Zigzag(frame, new(1024, 576), FramesAcrossScreen));
            app.Frame();
            renderer.Draw(app.Stage);
        })).ToList();
        return
        [
            new Figure("rubbing 3 layers of 1024x576, median frame", Meter.Percentile(times, 50), "ms", Budget: 8),
            new Figure("rubbing 3 layers of 1024x576, 99% frame", Meter.Percentile(times, 99), "ms", Budget: 16),
        ];
    }

    /// <summary>Back and forth across a picture, a little higher or lower each frame.</summary>
    private static Vector2 Zigzag(int frame, Vector2 size, int framesAcross)
    {
        var across = frame * size.X / framesAcross % (2 * size.X);
        return new(across < size.X ? across : 2 * size.X - across, (frame * 37 % size.Y + size.Y / 2) % size.Y);
    }
}

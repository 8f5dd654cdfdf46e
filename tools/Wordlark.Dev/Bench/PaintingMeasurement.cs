namespace Wordlark.Dev;

/// <summary>
/// A fast finger painting across a 512 by 512 picture over a backdrop: each frame's stroke, step and drawing together.
/// </summary>
internal sealed class PaintingMeasurement : IMeasurement
{
    private const int Side = 512, Frames = 240;

    // Across the picture and back in a quarter of a second: faster than a child's hand.
    private const float TexelsPerFrame = Side / 4f;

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
            painting.Brush.To(Zigzag(frame));
            app.Frame();
            renderer.Draw(app.Stage);
        })).ToList();
        return
        [
            new Figure("painting 512x512, median frame", Meter.Percentile(times, 50), "ms", Budget: 2),
            new Figure("painting 512x512, 99% frame", Meter.Percentile(times, 99), "ms"),
        ];
    }

    private static Vector2 Zigzag(int frame)
    {
        var across = frame * TexelsPerFrame % (2 * Side);
        return new(across < Side ? across : 2 * Side - across, (frame * 37 % Side + Side / 2f) % Side);
    }
}

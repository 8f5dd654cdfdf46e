namespace Wordlark.Dev;

/// <summary>One long run through all the scenes, playing a little of each: memory must level off.</summary>
internal sealed class MemoryMeasurement : IMeasurement
{
    private const int Changes = 200;
    private const double SecondsInScene = 4;
    private const int FramesPerDrawing = 10;

    public string Name => "memory";

    public IEnumerable<Figure> Take()
    {
        var kinds = PlayerKind.All;
        using var app = TestApp.WithNewChild();
        using var renderer = new CpuRenderer(ViewShapes.Usual.Width, ViewShapes.Usual.Height);
        var frames = 0;
        app.Ticked += () => _ = ++frames % FramesPerDrawing == 0 && renderer.Draw(app.Stage);

        List<double> used = [];
        for (var change = 0; change < Changes; change++)
        {
            var kind = kinds[change % kinds.Count];
            var player = kind.Create(app);
            player.Enter();

            // The first launch is played through, since the other scenes need its child.
            var end = kind.Scene == Scenes.Start ? double.MaxValue : app.Now + SecondsInScene;
            player.PlayUntil(() => app.Now >= end || app.Stage.SceneInfo != kind.Scene || player.IsAtEnd);
            app.Stage.Input.CancelAll();
            used.Add(Environment.WorkingSet / Meter.Megabyte);
        }

        // Medians of whole quarters, since the scenes differ and the collector comes and goes.
        var quarters = used.Chunk(Changes / 4).Select(quarter => Meter.Percentile(quarter, 50)).ToList();
        return
        [
            new Figure($"memory over {Changes} scene changes, at most", used.Max(), "MB", Budget: 140),
            new Figure("  growth from their second quarter to their last", quarters[3] - quarters[1], "MB", Budget: 5),
        ];
    }
}

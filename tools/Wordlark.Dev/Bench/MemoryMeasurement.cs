namespace Wordlark.Dev;

/// <summary>One long run through all the scenes, playing a little of each: memory must level off.</summary>
internal sealed class MemoryMeasurement : IMeasurement
{
    private const int Changes = 200;
    private const double SecondsInScene = 4;
    private const int FramesPerDrawing = 10;

    public string Name => "memory";

    // The runtime compiles hot code again, better, for as long as the run lasts: several megabytes over 200 changes that
    // would pass for growth. Compiled once at its final tier, the code leaves the figures to what the app keeps.
    public IReadOnlyDictionary<string, string> Environment { get; } =
        new Dictionary<string, string> { ["DOTNET_TieredCompilation"] = "0" };

    public IEnumerable<Figure> Take()
    {
        var kinds = PlayerKind.All;
        using var app = TestApp.WithNewChild();
        using var renderer = new CpuRenderer(ViewShapes.Usual.Width, ViewShapes.Usual.Height);
        var frames = 0;
        app.Ticked += () => _ = ++frames % FramesPerDrawing == 0 && renderer.Draw(app.Stage);

        List<double> used = [];
        List<(PlayerKind Kind, int Change, double Megabytes)> settled = [];
        for (var change = 0; change < Changes; change++)
        {
            var kind = kinds[change % kinds.Count];
            var player = kind.Create(app);
            player.Enter();

            // The first launch is played through, since the other scenes need its child.
            var end = kind.Scene == Scenes.Start ? double.MaxValue : app.Now + SecondsInScene;
            player.PlayUntil(() => app.Now >= end || app.Stage.SceneInfo != kind.Scene || player.IsAtEnd);
            app.Stage.Input.CancelAll();
            used.Add(System.Environment.WorkingSet / Meter.Megabyte);
            settled.Add((kind, change, Settled()));
        }

        return
        [
            new Figure($"memory over {Changes} scene changes, at most", used.Max(), "MB", Budget: 140),
            new Figure("  growth from their second quarter to their last", Growth(settled), "MB", Budget: 5),
        ];
    }

    /// <summary>
    /// The working set once nothing is left for the collector, so that what it has not yet come to, and the pictures
    /// that only its finalizers free, do not pass for growth.
    /// </summary>
    private static double Settled()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return System.Environment.WorkingSet / Meter.Megabyte;
    }

    /// <summary>
    /// Each scene against itself, since scenes differ by more than the budget and the quarters do not hold the same ones:
    /// the median, over the scenes, of what a scene uses in the last quarter less what it used in the second.
    /// </summary>
    private static double Growth(List<(PlayerKind Kind, int Change, double Megabytes)> samples)
    {
        double InQuarter(IEnumerable<(PlayerKind Kind, int Change, double Megabytes)> visits, int quarter) =>
            Meter.Percentile(visits.Where(visit => visit.Change * 4 / Changes == quarter).Select(visit => visit.Megabytes), 50);
        var growths = samples.GroupBy(sample => sample.Kind)
            .Where(visits => visits.Any(visit => visit.Change * 4 / Changes == 1) && visits.Any(visit => visit.Change * 4 / Changes == 3))
            .Select(visits => InQuarter(visits, 3) - InQuarter(visits, 1));
        return Meter.Percentile(growths, 50);
    }
}

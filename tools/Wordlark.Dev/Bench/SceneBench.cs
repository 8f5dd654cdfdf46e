using Wordlark.Ui;

namespace Wordlark.Dev;

/// <summary>What a scene costs while its player plays it: each frame's step and drawing, without the player's share.</summary>
internal sealed class SceneBench
{
    private const double LoadBudget = 150, MedianBudget = 8, SlowBudget = 16, AllocationBudget = 4;

    private readonly List<double> _drawn = [];
    private double _load, _allocated;
    private int _frames;

    /// <param name="frames">When given, gets one line a frame: when it came, its step and its drawing, what it changed.</param>
    public SceneBench(PlayerKind kind, TextWriter? frames = null)
    {
        Name = kind.Name;
        using var app = kind.StartApp(new HeadlessDevice { Videos = { ShowPictures = true } });

        // The first launch halves the thumbnails, which is no scene's work.
        if (kind.Scene != Scenes.Start)
            app.Wait(1);
        using var renderer = new CpuRenderer(ViewShapes.Usual.Width, ViewShapes.Usual.Height);
        var (place, began, bytes, collections, mark) = (PlaceIn(app), 0.0, 0L, 0, "");
        app.Ticking += () => (place, began, bytes, collections) =
            (PlaceIn(app), Meter.ThreadTime, GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(0));
        app.Marked += caption => mark = caption;
        frames?.WriteLine("frame\tseconds\tstep ms\tdraw ms\tchanged pixels\tcollections\tafter\trasterised");
        app.Ticked += () =>
        {
            if (app.Stage.SceneInfo != kind.Scene)
                return;
            var stepped = Meter.ThreadTime;
            var drew = renderer.Draw(app.Stage);
            var loaded = PlaceIn(app) != place;
            Note(Meter.ThreadTime - began, GC.GetAllocatedBytesForCurrentThread() - bytes, loaded, drew);
            frames?.WriteLine(string.Join('\t', _frames, $"{app.Now:0.000}", $"{stepped - began:0.00}",
                $"{Meter.ThreadTime - stepped:0.00}", renderer.Changed.Sum(area => area.Width * area.Height),
                GC.CollectionCount(0) - collections, loaded ? "load" : mark, drew ? renderer.Rasterised : 0));
        };

        var player = kind.Create(app);
        player.Enter();
        app.Wait(2);
        player.Tour();
        app.Wait(2);
    }

    public static string Heading =>
        Row("scene", "load ms", "median ms", "99% ms", "worst ms", "KB/frame", "frames", "drawn") + "\n"
        + Row("(budget)", LoadBudget, MedianBudget, SlowBudget, "", AllocationBudget, "", "");

    public bool IsOver => _load > LoadBudget || Median > MedianBudget || Slow > SlowBudget || Allocation > AllocationBudget;

    private string Name { get; }

    // Of the frames that were drawn: the many that a still scene skips would flatter it.
    private double Median => Meter.Percentile(_drawn, 50);

    private double Slow => Meter.Percentile(_drawn, 99);

    private double Allocation => _allocated / _frames / Meter.Kilobyte;

    public override string ToString() =>
        Row(Name, _load, Median, Slow, Meter.Percentile(_drawn, 100), Allocation, _frames, $"{100 * _drawn.Count / _frames}%")
        + (IsOver ? "  OVER" : "");

    /// <summary>
    /// A full screen of the first launch is a place of its own: changing it is a load, like changing the scene.
    /// </summary>
    private static Node PlaceIn(TestApp app) => app.Stage.Root.Descendants<FullScreen>().LastOrDefault() ?? (Node)app.Scene;

    private static string Row(string name, params object[] cells) =>
        $"{name,-40}" + string.Concat(cells.Select(cell => $"{cell,10:0.#}"));

    private void Note(double milliseconds, long bytes, bool loaded, bool drew)
    {
        if (loaded)
        {
            _load = Math.Max(_load, milliseconds);
            return;
        }

        _frames++;
        _allocated += bytes;
        if (drew)
            _drawn.Add(milliseconds);
    }
}

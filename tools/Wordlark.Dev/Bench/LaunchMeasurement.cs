/*
 * Starts the real program on a virtual screen, once with an empty folder and then repeatedly with
 * a child's saves, and yields figures for time, memory and disk. The figures come lazily, so the
 * launches happen as the caller goes through them.
 */
namespace Wordlark.Dev;

/// <summary>The real program in a real window, with sound: how soon it shows, and what it weighs in memory and on disk.</summary>
internal sealed class LaunchMeasurement : IMeasurement
{
    private const int Launches = 7;

    public string Name => "launch";

    public IEnumerable<Figure> Take()
    {
        using var screen = new VirtualScreen();
        using var folder = new TempFolder();
        using (var app = new RealApp(screen, folder["new"], soundFile: folder["sound"]))
            yield return new Figure("launch to first frame, the first time", app.WaitForFirstFrame().TotalMilliseconds, "ms");

        // A child's saves are the bulk of what a launch reads.
        var device = new HeadlessDevice();
        // Making the app with a child leaves the saves in the device's files, which are then
        // copied out for the real program to read.
        TestApp.WithNewChild(device).Dispose();
        device.Files.CopyTo(folder["child"]);

        var (waited, worked, memory) = (new List<double>(), new List<double>(), 0.0);
        for (var launch = 1; launch <= Launches; launch++)
        {
            using var app = new RealApp(screen, folder["child"], soundFile: folder["sound"]);
            waited.Add(app.WaitForFirstFrame().TotalMilliseconds);
            worked.Add(app.Process.TotalProcessorTime.TotalMilliseconds);
            // Only the last launch, the seventh, stays open for the memory figure; the others
            // close here.
            if (launch < Launches)
                continue;
            Thread.Sleep(TimeSpan.FromSeconds(12));
            // Process keeps the values it has read, so without this the peak could date from
            // before the wait.
            app.Process.Refresh();
            memory = app.Process.PeakWorkingSet64 / Meter.Megabyte;
        }

        var shipped = new DirectoryInfo(Repository.Dist).EnumerateFiles("*", SearchOption.AllDirectories)
            .Sum(file => file.Length);
        // The median of seven launches, so that one slow start does not decide the figure.
        yield return new Figure("launch to first frame, with a child's saves", Meter.Percentile(waited, 50), "ms", Budget: 550);
        yield return new Figure("  of processor time, on all threads", Meter.Percentile(worked, 50), "ms");
        yield return new Figure("memory of the real window, 12 s on, at most", memory, "MB", Budget: 140);
        yield return new Figure("dist/ with all media", shipped / Meter.Megabyte, "MB", Budget: 70);
    }
}

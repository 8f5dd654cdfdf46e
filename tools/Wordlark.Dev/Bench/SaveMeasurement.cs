using System.Diagnostics;
using Wordlark.Core;

namespace Wordlark.Dev;

/// <summary>Saving the whole course to a real disk, by the wall clock, since the frame waits for the disk.</summary>
internal sealed class SaveMeasurement : IMeasurement
{
    public string Name => "save";

    public IEnumerable<Figure> Take()
    {
        using var folder = new TempFolder();
        var files = new FileStore(folder.Root);
        using var app = new TestApp(new HeadlessDevice(), device => App.Start(device with { Files = files }, Scenes.MainMenu));
        var times = Enumerable.Range(0, 21).Select(_ => TimeOneSave()).ToList();
        return [new Figure($"save, {app.Words.Count()} words", Meter.Percentile(times, 50), "ms", Budget: 30)];
    }

    private static double TimeOneSave()
    {
        var start = Stopwatch.GetTimestamp();
        SaveManager.Instance.Save();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}

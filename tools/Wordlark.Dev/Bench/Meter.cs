using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Wordlark.Dev;

/// <summary>Time and memory as this process uses them, whatever else the machine is busy with.</summary>
internal static class Meter
{
    public const double Kilobyte = 1024, Megabyte = 1024 * 1024;

    private const int ThreadClockOnLinux = 3;

    /// <summary>This thread's milliseconds on a processor; where the system does not tell, those that have passed.</summary>
    public static double ThreadTime => OperatingSystem.IsLinux() && ClockGetTime(ThreadClockOnLinux, out var time) == 0
        ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
        : Stopwatch.GetElapsedTime(0).TotalMilliseconds;

    /// <summary>The median of the milliseconds that the action takes on this thread.</summary>
    public static double Time(Action action, int times = 1) => Percentile(
        Enumerable.Range(0, times).Select(_ =>
        {
            var before = ThreadTime;
            action();
            return ThreadTime - before;
        }),
        50);

    public static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? 0 : sorted[(sorted.Count - 1) * percent / 100];
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);
}

/*
 * Runs the scene benches and the other measurements, prints their figures and turns them into an
 * exit code. Run looks for a measurement of the given name first and otherwise takes the name as a
 * choice of scenes; without a name it does all of both. Scenes run in this process, while a
 * measurement may be handed to a new process running this same command.
 */
using System.Diagnostics;

namespace Wordlark.Dev;

/// <summary>Shows the figures beside their budgets, and exits with 1 when one is over.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var name = Choice.Argument("A scene, or a measurement such as 'launch' or 'memory'; all, if left out");
        var frames = new Option<string>("--frames")
        {
            HelpName = "FILE",
            Description = "Writes each frame of the scenes: its time, step, drawing and what it changed",
        };
        var command = new Command("bench", "Load and frame times, allocation, launch and memory, beside their budgets")
        {
            name, frames,
        };
        command.SetAction(given => Run(given.GetValue(name), given.GetValue(frames)));
        return command;
    }

    private static int Run(string? typed, string? framesFile)
    {
        var measurements = Choice.Every<IMeasurement>().ToList();
        // Without a name nothing matches here, and the run goes on to the scenes.
        if (measurements.Find(measurement => measurement.Name == typed) is { } alone)
            return IsSetUpFor(alone) ? Show(alone) : ShowFromFreshProcess(alone);

        var kinds = Choice.Of(PlayerKind.All, kind => kind.Name, typed);
        using var frames = framesFile is null ? null : new StreamWriter(framesFile);
        Console.WriteLine(SceneBench.Heading);
        var over = kinds.Sum(kind => Show(kind, frames));
        if (typed is null)
        {
            Console.WriteLine();
            over += measurements.Sum(ShowFromFreshProcess);
        }

        // The sum counts what is over, so three scenes over still exit with 1.
        return Math.Min(over, 1);
    }

    private static int Show(PlayerKind kind, TextWriter? frames)
    {
        frames?.WriteLine(kind.Name);
        var figures = new SceneBench(kind, frames);
        Console.WriteLine(figures);
        return figures.IsOver ? 1 : 0;
    }

    private static int Show(IMeasurement measurement)
    {
        var figures = measurement.Take().ToList();
        figures.ForEach(Console.WriteLine);
        return figures.Exists(figure => figure.IsOver) ? 1 : 0;
    }

    /// <summary>
    /// True also for a measurement that asks for no settings, which then runs in this process when
    /// named.
    /// </summary>
    private static bool IsSetUpFor(IMeasurement measurement) =>
        measurement.Environment.All(setting => Environment.GetEnvironmentVariable(setting.Key) == setting.Value);

    // What ran before would count towards its memory, and would have warmed its code.
    private static int ShowFromFreshProcess(IMeasurement measurement)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(BenchCommand).Assembly.Location, "bench", measurement.Name]);
        // These settings make IsSetUpFor true in the new process, so it measures there instead of
        // starting yet another.
        foreach (var (name, value) in measurement.Environment)
            start.Environment[name] = value;
        using var process = Process.Start(start)!;
        process.WaitForExit();
        // A process that crashes counts as over budget too.
        return process.ExitCode == 0 ? 0 : 1;
    }
}

using System.Diagnostics;
using System.Globalization;

namespace Wordlark.Testing;

/// <summary>Other processes, with their output caught.</summary>
public static class Programs
{
    /// <param name="environment">Variables to set; a null value removes one.</param>
    public static Process Start(string program, IEnumerable<string> arguments, Dictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;
        return Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start");
    }

    /// <summary>Runs a program to its end and returns its output. It throws when the program fails.</summary>
    public static string Run(string program, IEnumerable<string> arguments, Dictionary<string, string?>? environment = null)
    {
        using var process = Start(program, arguments, environment);
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new InvalidOperationException($"{program} failed: {output}{errors.Result}");
    }

    public static void Signal(Process process, string signal) =>
        Run("bash", ["-c", "kill -s $0 $1", signal, process.Id.ToString(CultureInfo.InvariantCulture)]);
}

using System.Diagnostics;
using Wordlark.Desktop;

namespace Wordlark.Testing;

/// <summary>The program in dist/ as a user runs it. It is brought up to date before its first start.</summary>
public sealed class RealApp : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private static readonly Lazy<string> Program = new(() =>
    {
        Programs.Run(Path.Join(Repository.Root, "tools", "dist.sh"), []);
        return Path.Join(Repository.Dist, "wordlark");
    });

    private readonly string _logFile;
    private readonly Task<string> _errors;
    private readonly int _earlierStarts;
    private readonly Stopwatch _age;

    /// <param name="screen">Null for a machine without a display.</param>
    /// <param name="soundFile">Where the sound goes, as raw 16-bit samples. Null for a machine without a sound device.</param>
    public RealApp(VirtualScreen? screen, string dataFolder, string[]? options = null, string? soundFile = null)
    {
        var program = Program.Value;
        _logFile = new LogFile(dataFolder).Location;
        _earlierStarts = Starts;
        _age = Stopwatch.StartNew();
        // A shell starts its background jobs deaf to SIGINT, and they hand that down.
        Process = Programs.Start("env", ["--default-signal=INT", program, "--data", dataFolder, .. options ?? []], new()
        {
            ["DISPLAY"] = screen?.Name,
            ["WAYLAND_DISPLAY"] = null,
            ["SDL_VIDEO_DRIVER"] = null,
            ["SDL_AUDIO_DRIVER"] = soundFile is null ? "none" : "disk",
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = soundFile,
            ["SDL_AUDIO_FORMAT"] = "S16",
            ["LC_ALL"] = "en_US.UTF-8",
        });
        _errors = Process.StandardError.ReadToEndAsync();
    }

    public Process Process { get; }

    /// <summary>
    /// Empty also for a log that is a pipe, which is not read here, since reading would let the app's writes through, and for
    /// one that the app is just putting in the place of a link it refused.
    /// </summary>
    public string Log
    {
        get
        {
            try
            {
                return new FileInfo(_logFile) is { Exists: true, Length: > 0 } ? File.ReadAllText(_logFile) : "";
            }
            catch (FileNotFoundException)
            {
                return "";
            }
        }
    }

    /// <summary>All that it wrote to its error output. Asking waits for its end.</summary>
    public string Errors => _errors.WaitAsync(Patience).Result;

    private int Starts => Log.AsSpan().Count(DesktopApp.FirstFrame);

    /// <summary>Returns how long that took from the start.</summary>
    public TimeSpan WaitForFirstFrame()
    {
        WaitUntil(() => Starts > _earlierStarts, "its first frame");
        return _age.Elapsed;
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waiting = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
        {
            if (Process.HasExited)
                throw new InvalidOperationException($"The app ended with {Process.ExitCode} before {what}: {Errors}");
            if (waiting.Elapsed > Patience)
                throw new TimeoutException($"Waited in vain for {what}. The log says: {Log}");
        }
    }

    /// <summary>Sends a signal, and returns the exit code.</summary>
    public int End(string signal = "TERM")
    {
        Programs.Signal(Process, signal);
        return WaitForExit();
    }

    public int WaitForExit() =>
        Process.WaitForExit(Patience) ? Process.ExitCode : throw new TimeoutException("The app did not end");

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}

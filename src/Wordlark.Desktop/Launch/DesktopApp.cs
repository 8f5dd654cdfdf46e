using Microsoft.Extensions.Logging;

namespace Wordlark.Desktop;

/// <summary>One run on the desktop: gathers the real device, starts the app on it and keeps it going until it quits.</summary>
public static class DesktopApp
{
    /// <summary>What the log says once the window shows the app.</summary>
    public const string FirstFrame = "First frame";

    public static int Run(LaunchOptions options, Func<Device, Stage> start)
    {
        NativeHeap.ReturnLargeBlocks();
        // All that can refuse the launch comes before the first write to disk.
        using var quit = new QuitRequests();
        var settings = SettingsFile.Read(options.SettingsFile);
        using var display = new Display();
        using var window = new AppWindow(options);
        using var folder = DataFolder.Take(options.DataFolder);
        window.Open();

        var log = new LogFile(folder.Root, faults: Console.Error);
        var files = new FileStore(folder.Root);
        var preferences = new PreferenceFile(files, log);
        using var sound = new SoundOutput(log);
        using var web = new WebRequests();
        var device = new Device
        {
            ViewSize = window.ViewSize,
            Files = files,
            Assets = new AssetFolder(options.AssetFolder),
            Preferences = preferences,
            Http = web,
            Audio = sound,
            VideoDecoder = new FfmpegDecoder(sound.OpenTrack),
            VideoService = new ShippedVideos(options.AssetFolder, new YtDlp(settings.VideoHost, web)),
            Worker = new PoolWorker(),
            System = new DesktopSystem(preferences, log),
            Settings = settings,
            Logger = log,
            Time = TimeProvider.System,
            Seed = Random.Shared.Next(),
            Link = options.Link,
        };

        try
        {
            // Ending the stage saves, also on the way out of an exception.
            using var stage = start(device);
            var loop = new FrameLoop(stage, window, quit);
            loop.Frame();
            var (version, surface) = (device.System.AppVersion, window.Surface.Description);
            log.LogInformation(FirstFrame + " of version {Version}, drawn by {Surface}", version, surface);
            window.ShowIcon(Art.Load("kit/lark"));
            loop.Run();
        }
        catch (Exception crash)
        {
            quit.Make(crash);
        }

        if (quit.Crash is null)
            return 0;
        log.LogCritical(quit.Crash, "The app stopped");
        throw new LaunchException($"Wordlark stopped after an error; {log.Location} has the details.");
    }
}

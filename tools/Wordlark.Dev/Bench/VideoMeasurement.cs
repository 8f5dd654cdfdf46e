using System.Diagnostics;
using System.Runtime.InteropServices;
using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Dev;

/// <summary>
/// A 720p stream in the real program, held to two cores with its decoder, and watched from outside: which pictures reach the
/// screen, and when each second's beep reaches the sound device.
/// </summary>
internal sealed class VideoMeasurement : IMeasurement
{
    private const int ClipSeconds = 24, FirstSecond = 5, LastSecond = 20, Loud = 8000;

    /// <summary>Of the sound file: 16-bit stereo at 44.1 kHz.</summary>
    private const double SamplesPerSecond = 88200;

    public string Name => "video";

    public IEnumerable<Figure> Take()
    {
        using var server = new VideoServer(TestCard.Make(ClipSeconds, VirtualScreen.Width, VirtualScreen.Height), "whole");
        using var screen = new VirtualScreen();
        using var folder = new TempFolder();
        var (tv, card, patches) = Rehearse(folder["child"]);
        File.WriteAllText(folder["settings.json"],
            $$$"""{"videoHost":"{{{server.Url}}}","playlists":{"CARTOONS_PLAYLIST_ID":"feed"}}""");

        using var app = new RealApp(screen, folder["child"], ["--settings", folder["settings.json"]], folder["sound"]);
        Programs.Run("taskset", ["--all-tasks", "--cpu-list", "--pid", "0,1", $"{app.Process.Id}"]);
        app.WaitUntil(() => app.Log.Contains("The catalogue holds"), "the catalogue");
        foreach (var (pixel, secondsBefore) in new[] { (tv, 8), (card, 2) })
        {
            Thread.Sleep(TimeSpan.FromSeconds(secondsBefore));
            screen.Click(pixel);
        }
        app.WaitUntil(() => screen.Count(patches.Second) == FirstSecond - 1, "the video");
        app.WaitUntil(() => screen.Count(patches.Second) == FirstSecond, "the video to move");

        var (pictures, seconds, beeps) = Watch(screen, patches, folder["sound"]);

        // A starved machine may show the stream standing still: that is a failed figure, not a fault of the bench.
        if (pictures.Count < 2 || seconds.Count < 2)
        {
            yield return new Figure("720p on two cores: pictures shown a second", 0, "");
            yield return new Figure("  pictures never shown", 100, "%", Budget: 2);
            yield break;
        }

        // The watch ends with the last second's picture, perhaps before its beep.
        var gaps = seconds.SkipLast(1).Select(second => 1000 * beeps.Min(beep => Math.Abs(beep - second))).ToList();
        app.Process.Refresh();
        yield return new Figure("720p on two cores: pictures shown a second", pictures.Count / (pictures[^1] - pictures[0]), "");
        yield return new Figure("  pictures never shown",
            100 - 100.0 * pictures.Count / (TestCard.FrameRate * seconds.Count), "%", Budget: 2);
        yield return new Figure("  sound from picture, median", Meter.Percentile(gaps, 50), "ms");
        yield return new Figure("  sound from picture, at most", gaps.Max(), "ms", Budget: 80);
        yield return new Figure("  memory of the window, at most",
            app.Process.PeakWorkingSet64 / Meter.Megabyte, "MB", Budget: 140);
    }

    /// <summary>
    /// Leaves a child's saves in the folder, and finds where the TV button and a lone video's card lie, and where the player
    /// shows the card's two patches, as shares of the screen.
    /// </summary>
    private static (Vector2 Tv, Vector2 Card, (Vector2 Second, Vector2 Frame) Patches) Rehearse(string dataFolder)
    {
        var device = new HeadlessDevice();
        using var app = TestApp.WithNewChild(device);
        app.Open(Scenes.MainMenu);
        var tv = PixelOf(app.WaitForTouchable<RoundButton>(button => button.Icon == Icon.Tv));
        var cartoons = AppSaveData.Instance.VideoStorage.GetVideoList(VideoGroup.Cartoons);
        cartoons.Skip(1).ToList().ForEach(AppSaveData.Instance.VideoStorage.RemoveBadVideo);
        app.Open(Scenes.CartoonsMenu);
        var card = PixelOf(app.WaitForTouchable<CellElement>());
        app.Open(Scenes.VideoPlayer);
        var film = Fitted(app.Stage.Root.Descendants<VideoPlayer>()[0].WorldRect);
        var patches = (ShareOf(TestCard.SecondPatch), ShareOf(TestCard.FramePatch));
        app.Leave(TimeSpan.Zero);
        device.Files.CopyTo(dataFolder);
        return (tv, card, patches);

        Vector2 PixelOf(Node node) => app.Stage.Camera.ToScreen(node.WorldRect.Centre);

        // A share of the picture counts from its top, and the world's height from its bottom.
        Vector2 ShareOf(Vector2 patch) =>
            app.Stage.Camera.ToScreen(film.At(new(patch.X, 1 - patch.Y))) / new Vector2(VirtualScreen.Width, VirtualScreen.Height);
    }

    /// <summary>The card's picture as the player fits it into its box: as large as it goes, in the middle.</summary>
    private static Rect Fitted(Rect box)
    {
        var aspect = (float)VirtualScreen.Width / VirtualScreen.Height;
        var size = box.Width / box.Height > aspect ? new Vector2(box.Height * aspect, box.Height) : new(box.Width, box.Width / aspect);
        return Rect.Around(box.Centre, size);
    }

    /// <summary>When each new picture was seen, when each new second was, and when each beep began.</summary>
    private static (List<double> Pictures, List<double> Seconds, List<double> Beeps) Watch(
        VirtualScreen screen, (Vector2 Second, Vector2 Frame) patches, string soundFile)
    {
        using var sound = new FileStream(soundFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        sound.Position = sound.Length;
        var (buffer, clock, second, frame) = (new byte[1 << 16], Stopwatch.StartNew(), FirstSecond, 0);
        List<double> pictures = [], seconds = [], beeps = [0];
        for (; second < LastSecond && clock.Elapsed.TotalSeconds < 2 * ClipSeconds; Thread.Sleep(1))
        {
            var now = clock.Elapsed.TotalSeconds;
            if (frame != (frame = screen.Count(patches.Frame)))
                pictures.Add(now);
            if (second != (second = screen.Count(patches.Second)))
                seconds.Add(now);
            if (Onset(buffer.AsSpan(0, sound.Read(buffer))) is >= 0 and var sample && now > beeps[^1] + 0.5)
                beeps.Add(now + sample / SamplesPerSecond);
        }
        return (pictures, seconds, beeps);
    }

    private static int Onset(ReadOnlySpan<byte> sound) =>
        MemoryMarshal.Cast<byte, short>(sound).IndexOfAnyExceptInRange<short>(-Loud, Loud);
}

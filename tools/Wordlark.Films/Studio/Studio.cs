using System.Diagnostics;
using Wordlark.Testing;

namespace Wordlark.Films;

/// <summary>
/// Plays a film in the headless app, and has ffmpeg encode what is seen and heard. The thumbnail goes beside the clip.
/// </summary>
internal static class Studio
{
    private const int ThumbnailWidth = 960, ThumbnailHeight = 540;
    private const int FrameRate = 30, LongestSeconds = 45;

    // Flat colours and clean edges keep far more of their crispness in AV1 than in H.264 at the same size: at the size the
    // films ship at, H.264 smeared every moving outline.
    private const string Colours = "-colorspace bt709 -color_primaries bt709 -color_trc bt709";
    private static string Encoding(int loss) =>
        $"-vf scale=out_color_matrix=bt709,format=yuv420p {Colours} "
        + $"-c:v libsvtav1 -preset 5 -crf {loss} -g 300 -svtav1-params tune=0:lp=4 "
        + "-c:a libopus -b:a 32k -movflags +faststart -fflags +bitexact";

    /// <param name="loss">How much detail the encoder may give up for size, from 0 (none) to 63.</param>
    public static void Shoot(Func<Film> script, string clip, int height, int loss)
    {
        var width = height * 16 / 9;
        var size = new Vector2(width, height);
        // A film is the same every time, so a run without pictures records the sound, which the encoder needs from the start.
        using var folder = new TempFolder();
        File.WriteAllBytes(folder["sound"], Rehearse(script, size, _ => { }).Finish());

        var inputs = $"-v error -y -f rawvideo -pix_fmt rgba -s {width}x{height} -r {FrameRate} -i - "
            + $"-f f32le -ar {Microphone.Rate} -i";
        var start = new ProcessStartInfo("ffmpeg",
            [.. inputs.Split(' '), folder["sound"], .. Encoding(loss).Split(' '), Path.GetFullPath(clip)]);
        start.RedirectStandardInput = true;
        start.Environment["SVT_LOG"] = "1";
        using var ffmpeg = Process.Start(start) ?? throw new InvalidOperationException("ffmpeg did not start");
        var thumbnail = Path.ChangeExtension(clip, ".jpg");
        using var camera = new CpuRenderer(width, height);
        Rehearse(script, size, film =>
        {
            camera.Draw(Stage.Current);
            ffmpeg.StandardInput.BaseStream.Write(camera.ToTexture().Pixels);
            if (film.TakePoster() is { } area)
                File.WriteAllBytes(thumbnail, Snapshot.Of(film.Set, area, ThumbnailWidth, ThumbnailHeight).EncodeJpeg());
        });
        ffmpeg.StandardInput.Close();
        ffmpeg.WaitForExit();
        if (ffmpeg.ExitCode != 0)
            throw new InvalidOperationException($"ffmpeg could not write {clip}");
    }

    /// <summary>Plays the film through in a window of that size, showing each frame to <paramref name="see"/>.</summary>
    public static Microphone Rehearse(Func<Film> script, Vector2 size, Action<Film> see)
    {
        var microphone = new Microphone();
        var scene = new SceneInfo("Film", script);
        using var app = new TestApp(new() { ViewSize = size }, device => App.Start(device with { Audio = microphone }, scene));
        app.FramesPerSecond = FrameRate;
        for (var film = (Film)app.Scene; !film.IsOver; app.Frame())
        {
            if (app.Now > LongestSeconds)
                throw new InvalidOperationException($"{film} is longer than {LongestSeconds} s");
            see(film);
            microphone.Record(Microphone.Rate / FrameRate);
        }
        return microphone;
    }
}

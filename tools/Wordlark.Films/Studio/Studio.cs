using System.Diagnostics;
using Wordlark.Testing;

namespace Wordlark.Films;

/// <summary>
/// Plays a film in the headless app, and has ffmpeg encode what is seen and heard. The thumbnail goes beside the clip.
/// </summary>
internal static class Studio
{
    private const int Width = 1280, Height = 720, ThumbnailWidth = 960, ThumbnailHeight = 540;
    private const int FrameRate = 30, LongestSeconds = 45;

    private const string Colours = "-colorspace bt709 -color_primaries bt709 -color_trc bt709";
    private const string Encoding =
        $"-vf scale=out_color_matrix=bt709,format=yuv420p {Colours} "
        + "-c:v libx264 -preset slow -tune animation -crf 33 -g 300 -bf 8 -threads 2 "
        + "-c:a libopus -b:a 32k -movflags +faststart -fflags +bitexact";

    public static void Shoot(Func<Film> script, string clip)
    {
        // A film is the same every time, so a run without pictures records the sound, which the encoder needs from the start.
        using var folder = new TempFolder();
        File.WriteAllBytes(folder["sound"], Perform(script, _ => { }).Finish());

        var inputs = $"-v error -y -f rawvideo -pix_fmt rgba -s {Width}x{Height} -r {FrameRate} -i - "
            + $"-f f32le -ar {Microphone.Rate} -i";
        var start = new ProcessStartInfo("ffmpeg",
            [.. inputs.Split(' '), folder["sound"], .. Encoding.Split(' '), Path.GetFullPath(clip)]);
        start.RedirectStandardInput = true;
        using var ffmpeg = Process.Start(start) ?? throw new InvalidOperationException("ffmpeg did not start");
        var thumbnail = Path.ChangeExtension(clip, ".jpg");
        using var camera = new CpuRenderer(Width, Height);
        Perform(script, film =>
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

    private static Microphone Perform(Func<Film> script, Action<Film> see)
    {
        var microphone = new Microphone();
        var scene = new SceneInfo("Film", script);
        using var app =
            new TestApp(new() { ViewSize = new(Width, Height) }, device => App.Start(device with { Audio = microphone }, scene));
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

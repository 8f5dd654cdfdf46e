namespace Wordlark.Testing;

/// <summary>
/// A busy clip that tells its own time: two grey patches in its middle count seconds and frames, and each second begins with a
/// beep.
/// </summary>
public static class TestCard
{
    public const int FrameRate = 30;

    private const int GreyPerStep = 7;

    /// <summary>Where its patches lie, as shares of the picture.</summary>
    public static readonly Vector2 SecondPatch = new(0.45f, 0.5f), FramePatch = new(0.55f, 0.5f);

    /// <summary>An MP4 file of up to half a minute.</summary>
    public static byte[] Make(int seconds, int width, int height)
    {
        using var folder = new TempFolder();
        var patches = $"nullsrc=s=16x4:r={FrameRate}"
            + $",geq=cb=128:cr=128:lum='16+{GreyPerStep}*if(lt(X,8),floor(N/{FrameRate}),mod(N,{FrameRate}))'";
        var graph = $"testsrc2=s={width}x{height}:r={FrameRate}[busy];"
            + $"{patches},scale={width / 5}:{height / 8}:flags=neighbor[time];"
            + "[busy][time]overlay=(W-w)/2:(H-h)/2;aevalsrc='0.8*sin(2*PI*880*t)*lt(mod(t,1),0.1)':s=48000";
        var encoding = $"-t {seconds} -preset veryfast -pix_fmt yuv420p -movflags +faststart".Split(' ');
        Programs.Run("ffmpeg", ["-v", "error", "-nostdin", "-filter_complex", graph, .. encoding, folder["card.mp4"]]);
        return File.ReadAllBytes(folder["card.mp4"]);
    }

    /// <summary>The number that a patch shows while the clip fills the screen.</summary>
    public static int Count(this VirtualScreen screen, Vector2 patch) => Count(screen.GreenAt(patch));

    /// <summary>The moment of the clip that a picture is from.</summary>
    public static double TimeOf(Texture picture)
    {
        int At(Vector2 patch) => Count(picture[(int)(patch.X * picture.Width), (int)(patch.Y * picture.Height)].G);
        return At(SecondPatch) + (double)At(FramePatch) / FrameRate;
    }

    private static int Count(float green) => (int)MathF.Round(green * 219 / GreyPerStep);
}

using System.Diagnostics;

namespace Wordlark.Testing;

/// <summary>An X display of its own, with a mouse and a keyboard to work and a picture to look at.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280, Height = 720;

    private readonly TempFolder _folder = new();
    private readonly Process _server;

    public VirtualScreen()
    {
        // The server picks a free number, prints it once it is ready, and keeps its picture in a file.
        var size = $"{Width}x{Height}x24";
        _server = Programs.Start("Xvfb", ["-displayfd", "1", "-screen", "0", size, "-fbdir", _folder.Root, "-noreset"]);
        var number = _server.StandardOutput.ReadLine();
        Name = number is null ? throw new InvalidOperationException(_server.StandardError.ReadToEnd()) : $":{number}";
    }

    public string Name { get; }

    /// <summary>Runs an xdotool command here, and returns what it printed.</summary>
    public string Do(FormattableString command) =>
        Programs.Run("xdotool", FormattableString.Invariant(command).Split(' '), new() { ["DISPLAY"] = Name }).Trim();

    public void Click(Vector2 pixel) => Do($"mousemove {(int)pixel.X} {(int)pixel.Y} mousedown 1 sleep 0.05 mouseup 1");

    public Texture Look()
    {
        var file = File.ReadAllBytes(_folder["Xvfb_screen0"]);
        var picture = new Texture(Width, Height);
        var pixels = picture.Pixels;
        file.AsSpan(^pixels.Length).CopyTo(pixels);
        for (var i = 0; i < pixels.Length; i += 4)
            (pixels[i], pixels[i + 2], pixels[i + 3]) = (pixels[i + 2], pixels[i], byte.MaxValue);
        return picture;
    }

    /// <summary>The green of one pixel, from 0 to 1, quickly enough to be asked for many times a frame.</summary>
    public float GreenAt(Vector2 share)
    {
        using var file = File.OpenHandle(_folder["Xvfb_screen0"]);
        var fromEnd = (Height - (int)(share.Y * Height)) * Width - (int)(share.X * Width);
        Span<byte> pixel = stackalloc byte[4];
        RandomAccess.Read(file, pixel, RandomAccess.GetLength(file) - pixel.Length * fromEnd);
        return pixel[1] / 255f;
    }

    public void Dispose()
    {
        Programs.Signal(_server, "TERM");
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }
}

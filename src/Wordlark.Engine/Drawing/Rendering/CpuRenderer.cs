using SkiaSharp;

namespace Wordlark.Engine;

/// <summary>Draws into memory, without a graphics card, and touches only the pixels that change.</summary>
public sealed class CpuRenderer(int width, int height) : Renderer(width, height, accelerated: false)
{
    private readonly SKPixmap _pixmap = new();
    private (nint Pixels, int Width, int Height, int RowBytes) _target;

    /// <summary>The frame, top row first, as bytes of blue, green, red and opacity. Resizing moves it.</summary>
    public nint Pixels => Surface.PeekPixels(_pixmap) ? _pixmap.GetPixels() : 0;

    public int RowBytes => IsOnTarget ? _target.RowBytes : 4 * Width;

    private bool IsOnTarget => _target.Pixels != 0 && (_target.Width, _target.Height) == (Width, Height);

    /// <summary>
    /// Draws from now on straight into pixels that another keeps, such as a window's: four bytes a pixel, blue first, the
    /// last not read, the top row first. They must stay where they are until the next call, or until a resize to another
    /// size, after which the renderer draws into memory of its own again.
    /// </summary>
    public void DrawInto(nint pixels, int width, int height, int rowBytes)
    {
        _target = (pixels, width, height, rowBytes);
        Resize(width, height);
    }

    /// <summary>A copy of the last drawn frame.</summary>
    public Texture ToTexture() => Texture.CopyOf(Surface, Width, Height);

    public override void Dispose()
    {
        _pixmap.Dispose();
        base.Dispose();
    }

    private protected override SKSurface CreateSurface()
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        return IsOnTarget ? SKSurface.Create(info, _target.Pixels, _target.RowBytes) : SKSurface.Create(info);
    }
}

using SkiaSharp;

namespace Wordlark.Engine;

/// <summary>Draws into memory, without a graphics card, and touches only the pixels that change.</summary>
public sealed class CpuRenderer(int width, int height) : Renderer(width, height, accelerated: false)
{
    private readonly SKPixmap _pixmap = new();

    /// <summary>The frame, top row first, as bytes of blue, green, red and opacity. Resizing moves it.</summary>
    public nint Pixels => Surface.PeekPixels(_pixmap) ? _pixmap.GetPixels() : 0;

    public int RowBytes => 4 * Width;

    /// <summary>A copy of the last drawn frame.</summary>
    public Texture ToTexture() => Texture.CopyOf(Surface, Width, Height);

    public override void Dispose()
    {
        _pixmap.Dispose();
        base.Dispose();
    }

    private protected override SKSurface CreateSurface() =>
        SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
}

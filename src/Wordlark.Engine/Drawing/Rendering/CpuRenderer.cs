using System.Drawing;
using SkiaSharp;

namespace Wordlark.Engine;

/// <summary>Draws into memory, without a graphics card, and touches only the pixels that change.</summary>
public sealed class CpuRenderer(int width, int height) : Renderer(width, height, accelerated: false)
{
    private readonly List<Rectangle> _changed = [];
    private readonly SKPixmap _pixmap = new();

    /// <summary>The frame, top row first, as bytes of blue, green, red and opacity. Resizing moves it.</summary>
    public nint Pixels => Surface.PeekPixels(_pixmap) ? _pixmap.GetPixels() : 0;

    public int RowBytes => 4 * Width;

    /// <summary>What the last drawn frame changed.</summary>
    public IReadOnlyList<Rectangle> Changed => _changed;

    /// <summary>A copy of the last drawn frame.</summary>
    public Texture ToTexture() => Texture.CopyOf(Surface, Width, Height);

    public override void Dispose()
    {
        _pixmap.Dispose();
        base.Dispose();
    }

    private protected override SKSurface CreateSurface() =>
        SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));

    private protected override void Drawn(SKRegion changed)
    {
        _changed.Clear();
        // The last row and column of tiles reach past the edge, and whoever copies these must not.
        var whole = new Rectangle(0, 0, Width, Height);
        using var parts = changed.CreateRectIterator();
        while (parts.Next(out var part))
            _changed.Add(Rectangle.Intersect(whole, new(part.Left, part.Top, part.Width, part.Height)));
    }
}

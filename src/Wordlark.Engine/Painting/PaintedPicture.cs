using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wordlark.Engine;

/// <summary>
/// What a painting shows: its texture's texels in the form that the screen takes, so that drawing them is a plain copy. The
/// brush paints both at once, and its strokes keep the picture's stamp: the painting marks the texels that changed, so that
/// only they are drawn again. A texture changed by other means is copied over whole, with a new stamp.
/// </summary>
internal sealed class PaintedPicture : Picture
{
    private static readonly SKSamplingOptions Bilinear = new(SKFilterMode.Linear);

    private readonly Texture _texture;

    // Pinned, so that Skia reads the pixels where they are, like a texture's.
    private readonly uint[] _shown;
    private readonly SKImageInfo _info;
    private SKImage? _image;
    private long _copied;
    private (int Left, int Bottom, int Right, int Top)? _changed;

    public PaintedPicture(Texture texture) : base("", texture.Size)
    {
        _texture = texture;
        _info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        _shown = GC.AllocateArray<uint>(texture.Width * texture.Height, pinned: true);
        CopyAll();
    }

    /// <summary>The screen's form of a colour, for the brush to paint with.</summary>
    public static uint Packed(Color color) =>
        Packed(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    /// <summary>A row of texels, counted from the bottom, to paint alongside the texture's own.</summary>
    public Span<uint> Row(int row) => _shown.AsSpan((_texture.Height - 1 - row) * _texture.Width, _texture.Width);

    internal override bool MayBeKept => false;

    /// <summary>Takes in what the brush painted on both, after the texture has been told of it, in texels.</summary>
    public void Painted(int left, int bottom, int right, int top)
    {
        _copied = _texture.Stamp;
        _changed = _changed is var (l, b, r, t)
            ? (Math.Min(l, left), Math.Min(b, bottom), Math.Max(r, right), Math.Max(t, top))
            : (left, bottom, right, top);
        _image?.Dispose();
        _image = null;
    }

    /// <summary>The texels painted since it was last asked, from the bottom left corner, and forgets them.</summary>
    public Rect? TakeChanged()
    {
        Refresh();
        if (_changed is not var (left, bottom, right, top))
            return null;
        _changed = null;
        return new Rect(left, bottom, right + 1 - left, top + 1 - bottom);
    }

    internal override void Draw(SKCanvas canvas, SKPaint? effect)
    {
        Refresh();
        _image ??= SKImage.FromPixels(_info, Marshal.UnsafeAddrOfPinnedArrayElement(_shown, 0), _info.RowBytes);
        canvas.DrawImage(_image, 0, 0, Bilinear, effect);
    }

    private static uint Packed(uint r, uint g, uint b, uint a)
    {
        ReadOnlySpan<byte> bytes = [Premultiplied(b, a), Premultiplied(g, a), Premultiplied(r, a), (byte)a];
        return MemoryMarshal.Read<uint>(bytes);
    }

    private static byte Premultiplied(uint channel, uint alpha) => (byte)((channel * alpha + 127) / 255);

    /// <summary>Copies the texture over whole, when something other than the brush has changed it.</summary>
    public void Refresh()
    {
        if (_texture.Stamp != _copied)
            CopyAll();
    }

    /// <summary>Byte by byte, since a whole sheet of sand or paper is copied while its scene loads.</summary>
    private void CopyAll()
    {
        ReadOnlySpan<byte> from = _texture.Pixels;
        var to = MemoryMarshal.AsBytes(_shown.AsSpan());
        for (var i = 0; i + 3 < from.Length; i += 4)
        {
            uint r = from[i], g = from[i + 1], b = from[i + 2], a = from[i + 3];
            if (a != byte.MaxValue)
                (r, g, b) = (Premultiplied(r, a), Premultiplied(g, a), Premultiplied(b, a));
            (to[i], to[i + 1], to[i + 2], to[i + 3]) = ((byte)b, (byte)g, (byte)r, (byte)a);
        }
        _copied = _texture.Stamp;
        Show();
    }

    private void Show()
    {
        _image?.Dispose();
        _image = null;
        Changed();
    }
}

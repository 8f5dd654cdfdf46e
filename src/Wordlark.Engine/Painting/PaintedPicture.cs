using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wordlark.Engine;

/// <summary>
/// What a painting shows: its texture's texels in the form that the screen takes, so that drawing them is a plain copy. The
/// brush paints both at once, and its strokes keep the picture's stamp: the painting marks the texels that changed, so that
/// only they are drawn again. A texture changed by other means is copied over whole, with a new stamp.
/// </summary>
internal sealed class PaintedPicture : Picture, IDisposable
{
    private static readonly SKSamplingOptions Bilinear = new(SKFilterMode.Linear);

    private readonly Texture _texture;
    private readonly SKBitmap _shown;
    private SKImage? _image;
    private long _copied;
    private bool _isDisposed;
    private (int Left, int Bottom, int Right, int Top)? _changed;

    public PaintedPicture(Texture texture) : base("", texture.Size)
    {
        _texture = texture;
        _shown = new SKBitmap(new SKImageInfo(texture.Width, texture.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        CopyAll();
    }

    /// <summary>The screen's form of a colour, for the brush to paint with.</summary>
    public static uint Packed(Color color)
    {
        var (r, g, b, a) = (Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));
        ReadOnlySpan<byte> bytes = [Premultiplied(b, a), Premultiplied(g, a), Premultiplied(r, a), a];
        return MemoryMarshal.Read<uint>(bytes);
    }

    /// <summary>A row of texels, counted from the bottom, to paint alongside the texture's own.</summary>
    public Span<uint> Row(int row) => _isDisposed ? [] : MemoryMarshal.Cast<byte, uint>(_shown.GetPixelSpan()).Slice(
        (_texture.Height - 1 - row) * _texture.Width, _texture.Width);

    internal override bool MayBeKept => false;

    /// <summary>Takes in what the brush painted on both, after the texture has been told of it, in texels.</summary>
    public void Painted(int left, int bottom, int right, int top)
    {
        if (_isDisposed)
            return;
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

    public void Dispose()
    {
        _isDisposed = true;
        _image?.Dispose();
        _shown.Dispose();
    }

    internal override void Draw(SKCanvas canvas, SKPaint? effect)
    {
        if (_isDisposed)
            return;
        Refresh();
        _image ??= SKImage.FromPixels(_shown.PeekPixels());
        canvas.DrawImage(_image, 0, 0, Bilinear, effect);
    }

    private static byte Premultiplied(byte channel, byte alpha) => (byte)((channel * alpha + 127) / 255);

    /// <summary>Copies the texture over whole, when something other than the brush has changed it.</summary>
    public void Refresh()
    {
        if (_texture.Stamp != _copied && !_isDisposed)
            CopyAll();
    }

    private void CopyAll()
    {
        var from = MemoryMarshal.Cast<byte, uint>(_texture.Pixels);
        var to = MemoryMarshal.Cast<byte, uint>(_shown.GetPixelSpan());
        for (var i = 0; i < from.Length; i++)
        {
            var texel = from[i];
            to[i] = texel == 0 ? 0 : Packed(Color.FromBytes((byte)texel, (byte)(texel >> 8), (byte)(texel >> 16), (byte)(texel >> 24)));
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

using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wordlark.Engine;

/// <summary>A picture made of pixels that can be read and written: a photo, a video frame, something being painted.</summary>
public sealed class Texture : Picture
{
    private const int JpegQuality = 85;
    private const long MostPixels = 4096 * 4096;
    private static readonly SKSamplingOptions Bilinear = new(SKFilterMode.Linear);

    // Pinned, so that Skia reads the pixels where they are and the collector knows their weight.
    private readonly byte[] _pixels;
    private readonly SKImageInfo _info;
    private SKImage? _image;

    /// <param name="opaque">Promises that every pixel will be opaque, which makes drawing faster.</param>
    public Texture(int width, int height, bool opaque = false)
        : this(new SKImageInfo(width, height, SKColorType.Rgba8888, opaque ? SKAlphaType.Opaque : SKAlphaType.Unpremul)) { }

    private Texture(SKImageInfo info) : base("", new Vector2(info.Width, info.Height))
    {
        _info = info;
        _pixels = GC.AllocateArray<byte>(_info.BytesSize, pinned: true);
    }

    public int Width => _info.Width;
    public int Height => _info.Height;

    /// <summary>
    /// Four bytes a pixel (red, green, blue, opacity; blue first in <see cref="InScreenOrder"/>), the top row first. Call
    /// <see cref="Apply"/> after writing.
    /// </summary>
    public Span<byte> Pixels => _pixels;

    /// <summary>Every pixel is opaque, whatever its bytes say.</summary>
    internal bool IsOpaque => _info.AlphaType == SKAlphaType.Opaque;

    private bool IsBlueFirst => _info.ColorType == SKColorType.Bgra8888;

    private nint Address => Marshal.UnsafeAddrOfPinnedArrayElement(_pixels, 0);
    private SKImage Image => _image ??= SKImage.FromPixels(_info, Address);

    /// <summary>
    /// The pixel counted from the bottom left corner. Outside the texture it reads as clear and is not written.
    /// </summary>
    public Color this[int x, int y]
    {
        get => PixelAt(x, y) is [var r, var g, var b, var a]
            ? IsBlueFirst ? Color.FromBytes(b, g, r, a) : Color.FromBytes(r, g, b, a)
            : Color.Clear;
        set
        {
            var color = value.ToSkia();
            var (first, third) = IsBlueFirst ? (color.Blue, color.Red) : (color.Red, color.Blue);
            ReadOnlySpan<byte> bytes = [first, color.Green, third, color.Alpha];
            bytes.TryCopyTo(PixelAt(x, y));
        }
    }

    /// <summary>
    /// An opaque texture whose bytes go blue, green, red and one that is not read, the order in which the screen keeps
    /// them: a video's frames come so, and are shown without being converted.
    /// </summary>
    public static Texture InScreenOrder(int width, int height) =>
        new(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque));

    /// <summary>An editable copy of a picture, stretched to the given pixels.</summary>
    public static Texture From(Picture picture, int width, int height) => Painted(width, height, canvas =>
    {
        canvas.Scale(width / picture.Size.X, height / picture.Size.Y);
        picture.Draw(canvas, null);
    });

    /// <summary>Reads a JPEG, PNG or WebP. Null when the bytes are none of those, are cut short or claim a huge size.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
            return null;
        var texture = new Texture(codec.Info.Width, codec.Info.Height, codec.Info.IsOpaque);
        return codec.GetPixels(texture._info, texture.Address) == SKCodecResult.Success ? texture : null;
    }

    public byte[] EncodeJpeg() => Encode(SKEncodedImageFormat.Jpeg, JpegQuality);

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    /// <summary>A bilinear resample, at least one pixel each way.</summary>
    public Texture Resized(int width, int height)
    {
        var resized = new Texture(_info.WithSize(Math.Max(1, width), Math.Max(1, height)));
        using var from = new SKPixmap(_info, Address);
        using var to = new SKPixmap(resized._info, resized.Address);
        from.ScalePixels(to, Bilinear);
        GC.KeepAlive(this);
        return resized;
    }

    /// <summary>Shows the pixels written since the last call.</summary>
    public void Apply()
    {
        _image?.Dispose();
        _image = null;
        Changed();
    }

    internal static Texture Painted(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        paint(surface.Canvas);
        return CopyOf(surface, width, height);
    }

    internal static Texture CopyOf(SKSurface surface, int width, int height)
    {
        var texture = new Texture(width, height);
        surface.ReadPixels(texture._info, texture.Address, texture._info.RowBytes, 0, 0);
        return texture;
    }

    internal override void Draw(SKCanvas canvas, SKPaint? effect) => canvas.DrawImage(Image, 0, 0, Bilinear, effect);

    private Span<byte> PixelAt(int x, int y) =>
        (uint)x < Width && (uint)y < Height ? _pixels.AsSpan(((Height - 1 - y) * Width + x) * 4, 4) : [];

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var pixmap = new SKPixmap(_info, Address);
        using var data = pixmap.Encode(format, quality)
            ?? throw new InvalidOperationException("An empty texture cannot be encoded.");
        GC.KeepAlive(this);
        return data.ToArray();
    }
}

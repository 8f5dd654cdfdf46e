using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wordlark.Engine;

/// <summary>Recorded drawing commands: packed art, or what a text or a line looks like at present.</summary>
internal sealed class VectorPicture : Picture, IDisposable
{
    private const int HeaderBytes = 4 * sizeof(float);

    /// <summary>From about this many drawing commands, a picture costs more to fill than to copy as pixels.</summary>
    private const int IntricateOperations = 100;

    private readonly SKPicture _commands;

    private VectorPicture(string name, Vector2 size, SKPicture commands) : base(name, size) => _commands = commands;

    /// <summary>
    /// Reads a .pic file: left, top, width and height as four floats, then the commands. Null if it is damaged.
    /// </summary>
    public static VectorPicture? Read(string name, ReadOnlySpan<byte> file)
    {
        if (file.Length <= HeaderBytes || SKPicture.Deserialize(file[HeaderBytes..]) is not { } commands)
            return null;
        var frame = MemoryMarshal.Cast<byte, Vector2>(file[..HeaderBytes]);
        return new VectorPicture(name, frame[1], commands) { Origin = frame[0] };
    }

    public static VectorPicture Record(Vector2 size, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(size.X, size.Y)));
        return new VectorPicture("", size, recorder.EndRecording());
    }

    /// <summary>The picture at another size, with corners of the given side kept as they are and the rest stretched.</summary>
    public static VectorPicture NineSlice(Picture picture, float corner, Vector2 size) => Record(size, canvas =>
    {
        var kept = Math.Min(corner, Math.Min(size.X, size.Y) / 2);
        for (var part = 0; part < 9; part++)
        {
            var (from, to) = (Slice(picture.Size, corner, part), Slice(size, kept, part));
            if (from.Width <= 0 || from.Height <= 0)
                continue;
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipRect(to);
            canvas.Translate(to.Location);
            canvas.Scale(to.Width / from.Width, to.Height / from.Height);
            canvas.Translate(-from.Left, -from.Top);
            picture.Draw(canvas, null);
        }
    });

    internal bool IsIntricate => _commands.ApproximateOperationCount >= IntricateOperations;

    public void Dispose() => _commands.Dispose();

    internal override void Draw(SKCanvas canvas, SKPaint? effect) => canvas.DrawPicture(_commands, effect);

    private static SKRect Slice(Vector2 size, float corner, int part)
    {
        ReadOnlySpan<float> x = [0, corner, size.X - corner, size.X], y = [0, corner, size.Y - corner, size.Y];
        return new SKRect(x[part % 3], y[part / 3], x[part % 3 + 1], y[part / 3 + 1]);
    }
}

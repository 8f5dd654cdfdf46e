namespace Wordlark.Pack;

/// <summary>A picture's drawing commands, from its own top left corner, and the frame that it had in its SVG.</summary>
public sealed record Recording(SKRect Frame, byte[] Commands)
{
    /// <summary>The .pic file: left, top, width and height as four floats, then the serialised Skia picture.</summary>
    public byte[] ToBytes() =>
        [.. new[] { Frame.Left, Frame.Top, Frame.Width, Frame.Height }.SelectMany(BitConverter.GetBytes), .. Commands];

    public static Recording From(byte[] bytes)
    {
        float Number(int index) => BitConverter.ToSingle(bytes, index * sizeof(float));
        return new Recording(SKRect.Create(Number(0), Number(1), Number(2), Number(3)), bytes[(4 * sizeof(float))..]);
    }
}

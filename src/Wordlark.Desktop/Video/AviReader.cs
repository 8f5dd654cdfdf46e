using System.Buffers.Binary;

namespace Wordlark.Desktop;

internal enum AviChunk { End, Picture, Sound }

/// <summary>
/// Takes apart raw pictures and sound as they come down a pipe in an AVI stream, the simplest form that holds both.
/// </summary>
internal sealed class AviReader(Stream stream)
{
    private const int WidthOffset = 32, HeightOffset = 36;

    private byte[] _chunk = new byte[8192];

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>The samples of the last sound chunk.</summary>
    public ReadOnlyMemory<byte> Sound { get; private set; }

    /// <summary>Reads on to the next picture or sound. A picture must then be taken with <see cref="ReadPicture"/>.</summary>
    public AviChunk Next()
    {
        Span<byte> head = stackalloc byte[8];
        while (stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) == head.Length)
        {
            var name = head[..4];
            var size = BinaryPrimitives.ReadInt32LittleEndian(head[4..]);
            if (name.SequenceEqual("00dc"u8) && size > 0)
                return size == 4 * Width * Height ? AviChunk.Picture : throw new IOException("The picture has changed its size.");

            // A list has only its kind before the chunks in it.
            var body = Read(name.SequenceEqual("RIFF"u8) || name.SequenceEqual("LIST"u8) ? 4 : size);
            if (name.SequenceEqual("avih"u8))
            {
                Width = BinaryPrimitives.ReadInt32LittleEndian(body.Span[WidthOffset..]);
                Height = BinaryPrimitives.ReadInt32LittleEndian(body.Span[HeightOffset..]);
            }
            else if (name.SequenceEqual("01wb"u8))
            {
                Sound = body;
                return AviChunk.Sound;
            }
        }
        return AviChunk.End;
    }

    public void ReadPicture(Texture into) => stream.ReadExactly(into.Pixels);

    private ReadOnlyMemory<byte> Read(int size)
    {
        var padded = size + size % 2;
        if (_chunk.Length < padded)
            _chunk = new byte[padded];
        stream.ReadExactly(_chunk, 0, padded);
        return _chunk.AsMemory(0, size);
    }
}

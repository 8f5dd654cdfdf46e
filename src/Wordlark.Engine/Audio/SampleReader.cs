using NVorbis;

namespace Wordlark.Engine;

/// <summary>Decodes a clip bit by bit, as interleaved samples: just those recorded, so that a loop has no seam.</summary>
public sealed class SampleReader : IDisposable
{
    private readonly VorbisReader _reader;

    // The decoder runs on into the padding of the last block.
    private long _left;

    internal SampleReader(Stream file, long frames)
    {
        _reader = new(file, closeOnDispose: true);
        _left = frames * Channels;
    }

    public int Channels => _reader.Channels;

    public int SampleRate => _reader.SampleRate;

    /// <summary>Fills the buffer as far as it can, and says how far: 0 at the end.</summary>
    public int Read(float[] buffer)
    {
        var count = _reader.ReadSamples(buffer, 0, (int)Math.Min(buffer.Length, _left));
        _left -= count;
        return count;
    }

    public void Dispose() => _reader.Dispose();
}

using NVorbis;

namespace Wordlark.Engine;

/// <summary>Decodes a clip bit by bit, as interleaved samples.</summary>
public sealed class SampleReader : IDisposable
{
    private readonly VorbisReader _reader;

    internal SampleReader(Stream file) => _reader = new(file, closeOnDispose: true);

    public int Channels => _reader.Channels;

    public int SampleRate => _reader.SampleRate;

    /// <summary>Fills the buffer as far as it can, and says how far: 0 at the end.</summary>
    public int Read(float[] buffer) => _reader.ReadSamples(buffer, 0, buffer.Length);

    public void Rewind() => _reader.SeekTo(0);

    public void Dispose() => _reader.Dispose();
}

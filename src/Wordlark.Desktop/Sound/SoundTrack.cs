using SDL;
using static SDL.SDL3;

namespace Wordlark.Desktop;

/// <summary>
/// A video's way to the sound device: 16-bit samples go in on one thread, and another asks how far they have been heard.
/// </summary>
public interface ISoundTrack : IDisposable
{
    const int SampleRate = 48000, Channels = 2, BytesPerSecond = SampleRate * Channels * sizeof(short);

    bool IsPlaying { set; }

    /// <summary>The seconds that have been played; null while there is nothing to hear.</summary>
    double? Heard { get; }

    void Put(ReadOnlySpan<byte> samples);

    /// <summary>No more samples will come.</summary>
    void Finish();
}

/// <param name="device">0 when the machine has none.</param>
internal sealed unsafe class SoundTrack(Task<SDL_AudioDeviceID> device) : ISoundTrack
{
    private readonly Lock _turn = new();
    private SDL_AudioStream* _stream;
    private long _put;
    private bool _isBound, _isClosed;

    public bool IsPlaying
    {
        set
        {
            lock (_turn)
            {
                if (_stream == null || value == _isBound)
                    return;
                if (!value)
                    SDL_UnbindAudioStream(_stream);
                _isBound = value && SDL_BindAudioStream(device.Result, _stream);
            }
        }
    }

    public double? Heard
    {
        get
        {
            lock (_turn)
            {
                return _isBound && SDL_GetAudioStreamAvailable(_stream) > 0
                    ? (double)(_put - SDL_GetAudioStreamQueued(_stream)) / ISoundTrack.BytesPerSecond
                    : null;
            }
        }
    }

    public void Put(ReadOnlySpan<byte> samples)
    {
        if (device.Result == 0)
            return;
        lock (_turn)
        {
            if (_isClosed)
                return;
            var format = new SDL_AudioSpec
            {
                format = SDL_AudioFormat.SDL_AUDIO_S16LE,
                channels = ISoundTrack.Channels,
                freq = ISoundTrack.SampleRate,
            };
            if (_stream == null)
                _stream = SDL_CreateAudioStream(&format, &format);
            fixed (byte* first = samples)
                _put += SDL_PutAudioStreamData(_stream, (nint)first, samples.Length) ? samples.Length : 0;
        }
    }

    public void Finish()
    {
        lock (_turn)
        {
            if (_stream != null)
                SDL_FlushAudioStream(_stream);
        }
    }

    public void Dispose()
    {
        lock (_turn)
        {
            if (_stream != null)
                SDL_DestroyAudioStream(_stream);
            _stream = null;
            (_isBound, _isClosed) = (false, true);
        }
    }
}

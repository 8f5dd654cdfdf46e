using SDL;
using static SDL.SDL3;

namespace Wordlark.Desktop;

/// <summary>One sounding clip. The main thread only leaves wishes here; the sound thread carries them out.</summary>
internal sealed unsafe class Playback(AudioClip clip, float gain, float pitch, bool loop, AutoResetEvent changed) : IPlayback
{
    private const float SecondsAhead = 0.4f;

    // Only the sound thread decodes, so all clips share one buffer.
    private static readonly float[] Samples = new float[4096];

    private volatile float _gain = gain;
    private volatile bool _cutOff;
    private SampleReader? _reader;
    private SDL_AudioStream* _stream;
    private bool _decoded;

    public AudioClip Clip => clip;

    public void SetGain(float value)
    {
        _gain = value;
        changed.Set();
    }

    /// <summary>Nothing to do: a clip is freed when it has rung out.</summary>
    public void Release() { }

    public void Dispose()
    {
        _cutOff = true;
        changed.Set();
    }

    /// <summary>Keeps the device supplied. False once nothing more is to be heard.</summary>
    public bool TopUp(SDL_AudioDeviceID device)
    {
        if (_cutOff)
            return false;
        _reader ??= clip.Open();
        if (_stream == null)
            Connect(_reader, device);
        SDL_SetAudioStreamGain(_stream, _gain);

        var bytesAhead = SecondsAhead * pitch * _reader.SampleRate * _reader.Channels * sizeof(float);
        while (!_decoded && SDL_GetAudioStreamQueued(_stream) < bytesAhead)
            Decode(ref _reader);
        return !_decoded || SDL_GetAudioStreamAvailable(_stream) > 0;
    }

    public void Close()
    {
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        _reader?.Dispose();
        _reader = null;
    }

    private static void Check(bool succeeded)
    {
        if (!succeeded)
            throw new IOException(SDL_GetError());
    }

    private void Connect(SampleReader reader, SDL_AudioDeviceID device)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = reader.Channels, freq = reader.SampleRate };
        _stream = SDL_CreateAudioStream(&format, null);
        Check(_stream != null && SDL_SetAudioStreamFrequencyRatio(_stream, pitch) && SDL_BindAudioStream(device, _stream));
    }

    private void Decode(ref SampleReader reader)
    {
        var count = reader.Read(Samples);
        if (count == 0 && loop)
        {
            // Not by seeking, with which the decoder loses the first block.
            reader.Dispose();
            reader = clip.Open();
            count = reader.Read(Samples);
        }

        _decoded = count == 0;
        fixed (float* samples = Samples)
            Check(SDL_PutAudioStreamData(_stream, (nint)samples, count * sizeof(float)));
        if (_decoded)
            Check(SDL_FlushAudioStream(_stream));
    }
}

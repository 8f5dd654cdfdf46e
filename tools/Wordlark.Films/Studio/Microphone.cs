/*
 * Collects a film's sound without a clock: time passes only as samples are asked for. Play adds a
 * Voice, Record takes one sample from each voice for every sample of the track, and Finish turns
 * the whole track into bytes once the film is over.
 */
using System.Runtime.InteropServices;

namespace Wordlark.Films;

/// <summary>A sound device that mixes all that is played into one track, a frame's worth at a time.</summary>
internal sealed class Microphone : IAudioOutput
{
    public const int Rate = 48000;

    private const int FadeOutSamples = Rate / 2;
    private const float Loudest = 0.9f;

    private readonly List<Voice> _voices = [];
    private readonly List<float> _track = [];

    public IPlayback Play(AudioClip clip, float gain, float pitch, bool loop)
    {
        _voices.Add(new(clip, gain, pitch, loop));
        return _voices[^1];
    }

    public void SetPaused(bool paused) { }

    public void Record(int samples)
    {
        // With no voices the sum is 0, so silence is recorded too and the sound keeps pace with
        // the picture.
        for (var i = 0; i < samples; i++)
            _track.Add(_voices.Sum(voice => voice.Next()));
        _voices.RemoveAll(voice => voice.IsOver);
    }

    /// <summary>The track as 32-bit floats, faded out and turned down as far as its loudest moment needs.</summary>
    public byte[] Finish()
    {
        // A peak of 1.8 halves everything; a silent track divides by 0, gets infinity and stays at
        // 1. Max throws on an empty list, so something must have been recorded.
        var level = Math.Min(1, Loudest / _track.Max(Math.Abs));
        float[] track =
            [.. _track.Select((sample, i) => sample * level * Math.Min(1, (float)(_track.Count - i) / FadeOutSamples))];
        return MemoryMarshal.AsBytes(track.AsSpan()).ToArray();
    }

    private sealed class Voice : IPlayback
    {
        private readonly List<float> _samples = [];
        /// <summary>
        /// Clip samples per track sample: 24000 Hz at pitch 1 gives 0.5.
        /// </summary>
        private readonly double _step;
        private readonly bool _loops;
        private double _place;
        private float _gain;

        public Voice(AudioClip clip, float gain, float pitch, bool loops)
        {
            using var reader = clip.Open();
            var buffer = new float[reader.Channels * 4096];
            while (reader.Read(buffer) is > 0 and var count)
                _samples.AddRange(buffer[..count].Chunk(reader.Channels).Select(channels => channels.Average()));
            (_gain, _step, _loops) = (gain, (double)pitch * reader.SampleRate / Rate, loops);
        }

        public bool IsOver { get; private set; }

        /// <summary>A Catmull-Rom curve through the clip's samples changes their rate without a hiss.</summary>
        public float Next()
        {
            // The curve reads four samples from _place on, so a clip that does not loop is over
            // three before its end. A looping one wraps round in At.
            if (IsOver |= !_loops && _place >= _samples.Count - 3)
                return 0;
            var (i, t) = ((int)_place, (float)(_place % 1));
            var (a, b, c, d) = (At(i), At(i + 1), At(i + 2), At(i + 3));
            _place += _step;
            return _gain * (b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
        }

        public void SetGain(float gain) => _gain = gain;

        /// <summary>
        /// Letting go does not stop the sound, which plays on to its end or until Dispose.
        /// </summary>
        public void Release() { }

        public void Dispose() => IsOver = true;

        private float At(int i) => _samples[i % _samples.Count];
    }
}

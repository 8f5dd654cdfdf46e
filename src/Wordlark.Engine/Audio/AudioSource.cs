namespace Wordlark.Engine;

/// <summary>
/// Plays one clip at a time, and any number of one-shots over it. Its sound ends when it is disabled or destroyed.
/// </summary>
public sealed class AudioSource(MixerGroup group) : Component
{
    private readonly List<Voice> _voices = [];
    private Voice? _main;

    public MixerGroup Group { get; } = group;

    /// <summary>A muted source goes on playing, unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>The speed of the clips started from now on.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>The clip last given to <see cref="Play"/>.</summary>
    public AudioClip? Clip { get; private set; }

    /// <summary>Whether the clip or a one-shot is still sounding.</summary>
    public bool IsPlaying => _voices.Exists(static voice => !voice.IsOver);

    private float Gain => Mute ? 0 : Group.Gain;

    /// <summary>Plays the clip from its start, cutting off the one before.</summary>
    public void Play(AudioClip clip, bool loop = false)
    {
        if (_main is not null && _voices.Remove(_main))
            _main.Playback.Dispose();
        Clip = clip;
        _main = Start(clip, loop);
    }

    public void PlayOneShot(AudioClip clip) => Start(clip, loop: false);

    /// <summary>Cuts off the clip and all one-shots.</summary>
    public void Stop()
    {
        _voices.ForEach(voice => voice.Playback.Dispose());
        _voices.Clear();
    }

    protected internal override void LateUpdate()
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (_voices[i].IsOver)
            {
                _voices[i].Playback.Release();
                _voices.RemoveAt(i);
            }
            else if (_voices[i].Gain != Gain)
            {
                _voices[i].Playback.SetGain(_voices[i].Gain = Gain);
            }
        }
    }

    protected override void OnDisable() => Stop();

    private Voice? Start(AudioClip clip, bool loop)
    {
        if (clip.Length == 0 || IsDestroyed)
            return null;
        var playback = Stage.Current.Device.Audio.Play(clip, Gain, Pitch, loop);
        _voices.Add(new(playback, loop ? float.PositiveInfinity : Clock.RealTime + clip.Length / Pitch) { Gain = Gain });
        return _voices[^1];
    }

    private sealed class Voice(IPlayback playback, float endsAt)
    {
        public IPlayback Playback => playback;

        public float Gain { get; set; }

        public bool IsOver => Clock.RealTime >= endsAt;
    }
}

namespace Wordlark.Testing;

/// <summary>A sound device that only takes notes.</summary>
public sealed class RecordingSpeaker(ManualTime time) : IAudioOutput
{
    /// <summary>Every clip that was started, oldest first.</summary>
    public List<PlayedClip> Played { get; } = [];

    /// <summary>The clips that can be heard now.</summary>
    public IEnumerable<PlayedClip> Audible => Played.Where(clip => clip is { IsPlaying: true, Gain: > 0 });

    public IPlayback Play(AudioClip clip, float gain, float pitch, bool loop)
    {
        Played.Add(new(clip.Name, time.Seconds, loop) { Gain = gain });
        return Played[^1];
    }

    public void SetPaused(bool paused) { }
}

public sealed record PlayedClip(string Name, double At, bool Loops) : IPlayback
{
    public float Gain { get; set; }

    public bool IsPlaying { get; private set; } = true;

    public void SetGain(float gain) => Gain = gain;

    public void Release() => IsPlaying = false;

    public void Dispose() => IsPlaying = false;
}

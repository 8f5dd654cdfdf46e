namespace Wordlark.Engine;

/// <summary>The sound device. It only makes noise: what is playing, and for how long, the engine knows without it.</summary>
public interface IAudioOutput
{
    /// <summary>Starts the clip at a linear gain. <paramref name="pitch"/> is its speed, 1 as recorded.</summary>
    IPlayback Play(AudioClip clip, float gain, float pitch, bool loop);

    /// <summary>Holds or releases everything that plays.</summary>
    void SetPaused(bool paused);
}

/// <summary>One sounding clip. Disposing it cuts it off.</summary>
public interface IPlayback : IDisposable
{
    void SetGain(float gain);

    /// <summary>The engine is done with the clip: what is left of it may ring out, and then it is freed.</summary>
    void Release();
}

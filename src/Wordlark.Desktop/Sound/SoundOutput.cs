/*
 * Owns the sound device and the thread that feeds it. Play, SetPaused and Dispose only leave a
 * clip or a flag and set an event; Feed wakes, takes in new clips, tops up those that sound and
 * closes those that are done. The list of sounding clips is local to Feed, so it needs no lock.
 * OpenTrack passes on a task that yields the device once the thread has tried to open it.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Wordlark.Desktop;

/// <summary>
/// The sound device. A thread of its own opens it and decodes a little ahead into one stream per clip, which SDL mixes:
/// a frame never waits for sound, and sound never waits for a frame or for the garbage collector.
/// </summary>
public sealed class SoundOutput : IAudioOutput, IDisposable
{
    private const int TopUpMilliseconds = 50;

    private readonly ILogger _log;
    private readonly Thread _feeder;
    private readonly ConcurrentQueue<Playback> _starting = [];
    /// <summary>
    /// A Set while the thread is busy is remembered until its next wait. Several may merge into
    /// one, so each pass looks at everything.
    /// </summary>
    private readonly AutoResetEvent _changed = new(false);
    private readonly TaskCompletionSource<SDL_AudioDeviceID> _device = new();
    private volatile bool _paused, _closing;

    public SoundOutput(ILogger log)
    {
        _log = log;
        _feeder = new Thread(Feed) { Name = "Sound", IsBackground = true };
        _feeder.Start();
    }

    public IPlayback Play(AudioClip clip, float gain, float pitch, bool loop)
    {
        var playback = new Playback(clip, gain, pitch, loop, _changed);
        _starting.Enqueue(playback);
        _changed.Set();
        return playback;
    }

    public ISoundTrack OpenTrack() => new SoundTrack(_device.Task);

    public void SetPaused(bool paused)
    {
        _paused = paused;
        _changed.Set();
    }

    public void Dispose()
    {
        // The flag comes first, or the thread could wake, miss it and sleep again for good.
        _closing = true;
        _changed.Set();
        _feeder.Join();
    }

    private void Feed()
    {
        var device = Open();
        // Completed even with 0, so that nobody waits for ever where there is no device.
        _device.SetResult(device);
        List<Playback> sounding = [];
        while (!_closing)
        {
            while (_starting.TryDequeue(out var playback))
            {
                // Without a device, clips are still taken off the queue, so it does not grow.
                if (device != 0)
                    sounding.Add(playback);
            }

            if (device != 0)
                _ = _paused ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);
            // Backwards, so that removing one shifts only clips already visited.
            for (var i = sounding.Count - 1; i >= 0; i--)
            {
                if (TopUp(sounding[i], device))
                    continue;
                sounding[i].Close();
                sounding.RemoveAt(i);
            }

            // 50 ms is well within the 0.4 seconds that Playback decodes ahead. Silent or paused,
            // the thread sleeps until the event.
            _changed.WaitOne(sounding.Count > 0 && !_paused ? TopUpMilliseconds : Timeout.Infinite);
        }

        // The streams go before the audio subsystem they belong to.
        sounding.ForEach(playback => playback.Close());
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private unsafe SDL_AudioDeviceID Open()
    {
        Alsa.Hush();
        var hasDriver = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        var device = hasDriver ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : 0;
        if (device == 0)
            _log.LogWarning("No sound device, so the app is silent: {Reason}", SDL_GetError());
        return device;
    }

    private bool TopUp(Playback playback, SDL_AudioDeviceID device)
    {
        try
        {
            return playback.TopUp(device);
        }
        catch (Exception problem)
        {
            _log.LogError(problem, "Cannot play {Clip}", playback.Clip);
            // A clip that fails counts as finished; the others play on.
            return false;
        }
    }
}

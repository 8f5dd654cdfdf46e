namespace Wordlark.Engine;

/// <summary>Plays one video, fitted into its rectangle, on the real clock. Its decoding ends with the node.</summary>
public sealed class VideoPlayer : Image
{
    private const float UnnoticedWait = 0.5f;

    private IVideoPlayback? _playback;
    private VideoState _state;
    private float _lastUpdate, _waitingFor;

    /// <summary>The first picture is there, and the length is known.</summary>
    public Signal PrepareCompleted { get; } = new();

    public Signal Ended { get; } = new();

    /// <summary>The video cannot be played, or has broken off. The log has the reason.</summary>
    public Signal Failed { get; } = new();

    public bool IsPrepared { get; private set; }
    public bool IsPlaying => _state == VideoState.Ready && _playback is { IsRunning: true };

    /// <summary>Whether the picture has stood still for want of data long enough to be noticed.</summary>
    public bool IsStalled => _waitingFor > UnnoticedWait;

    public double Length => _playback?.Length ?? 0;

    /// <summary>The play position in seconds. Setting it seeks.</summary>
    public double Time { get => _playback?.Time ?? 0; set => _playback?.Time = value; }

    /// <summary>Opens the video, and starts it as soon as it is prepared.</summary>
    public void Play(VideoSource source)
    {
        var stage = Stage.Current;
        _playback?.Dispose();
        _playback = stage.Device.VideoDecoder.Open(source, WorldRect.Size / stage.Camera.View.Size * stage.ViewSize);
        (_state, IsPrepared, _lastUpdate) = (VideoState.Preparing, false, Clock.RealTime);
        Play();
    }

    public void Play() => _playback?.IsRunning = true;

    public void Pause() => _playback?.IsRunning = false;

    protected internal override void Update()
    {
        if (_playback is null)
            return;
        var passed = Clock.RealTime - _lastUpdate;
        _lastUpdate = Clock.RealTime;
        _playback.Advance(passed);
        Picture = _playback.Picture;
        _waitingFor = IsPrepared && _playback.IsWaiting ? _waitingFor + passed : 0;
        if (_state != _playback.State)
            Announce(_state = _playback.State, _playback.Problem);
    }

    protected override void OnDestroy() => _playback?.Dispose();

    private void Announce(VideoState state, string problem)
    {
        if (state == VideoState.Failed)
        {
            Log.Warning($"The video cannot be played: {problem}");
            Failed.Emit();
            return;
        }
        if (!IsPrepared)
        {
            IsPrepared = true;
            PrepareCompleted.Emit();
        }
        if (state == VideoState.Ended)
            Ended.Emit();
    }
}

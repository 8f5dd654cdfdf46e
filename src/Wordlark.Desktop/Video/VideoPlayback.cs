using System.Collections.Concurrent;

namespace Wordlark.Desktop;

/// <summary>Keeps a video's time, by its sound where that is heard, and shows the picture that belongs to it.</summary>
internal sealed class VideoPlayback : IVideoPlayback
{
    private const double FrameTime = 1.0 / FfmpegDecoder.FrameRate;

    // The device takes sound in gulps, so the clock only leans towards it, unless the two are far apart.
    private const double Leaning = 0.1, FarApart = 0.06;

    private readonly ConcurrentQueue<Texture> _spare = [];
    private readonly Func<double, ConcurrentQueue<Texture>, Decoding> _decodeFrom;
    private Decoding _decoding;
    private Texture? _shown;
    private int _taken;
    private double _time;
    private bool _mustSeek;

    public VideoPlayback(Func<double, ConcurrentQueue<Texture>, Decoding> decodeFrom) =>
        (_decodeFrom, _decoding) = (decodeFrom, decodeFrom(0, _spare));

    public VideoState State { get; private set; }
    public string Problem { get; private set; } = "";
    public double Length { get; private set; }
    public bool IsRunning { get; set; }
    public Picture Picture => _shown ?? Picture.None;

    public bool IsWaiting => IsUnderWay && !IsSpent && (!HasStarted || NextPictureAt < _time - FrameTime);

    public double Time
    {
        get => _time;
        set
        {
            if (State is VideoState.Ready or VideoState.Ended && Length > 0)
                (_time, _mustSeek, State) = (Math.Clamp(value, 0, Length), true, VideoState.Ready);
        }
    }

    private bool IsUnderWay => State is VideoState.Preparing or VideoState.Ready;
    private bool HasStarted => _taken > 0 && !_mustSeek;
    private bool IsSpent => _decoding.IsOver && !_mustSeek;
    private double NextPictureAt => _decoding.From + _taken * FrameTime;

    public void Advance(double seconds)
    {
        // While the slider is dragged, each seek gets to show its picture before the next one begins.
        if (_mustSeek && (_taken > 0 || _decoding.IsOver))
        {
            _decoding.Dispose();
            (_decoding, _taken, _mustSeek) = (_decodeFrom(_time, _spare), 0, false);
        }
        var moves = IsRunning && HasStarted && State == VideoState.Ready;
        _decoding.Sound?.IsPlaying = moves;
        if (moves)
            MoveOn(seconds);
        TakeDuePictures();
        if (IsSpent && IsRunning && IsUnderWay && (_time >= _decoding.Reached || _taken == 0))
            Conclude();
    }

    /// <summary>
    /// Lets go of the pictures at once: they are whole frames, pinned, which only a full collection frees, and the next
    /// scene would otherwise build its own pixels on top of them. A video ends where the scene changes or the intro hands
    /// over, and the collection takes its pause there.
    /// </summary>
    public void Dispose()
    {
        _decoding.Dispose();
        _shown = null;
        _spare.Clear();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private void MoveOn(double seconds)
    {
        _time += seconds;
        if (_decoding.Sound?.Heard + _decoding.From is { } heard)
            _time = Math.Abs(heard - _time) > FarApart ? heard : double.Lerp(_time, heard, Leaning);
        _time = Math.Min(_time, _decoding.Reached + 2 * FrameTime);
    }

    /// <summary>
    /// One picture may come half a frame early, and none is skipped until it is late, so that jitter does not show.
    /// </summary>
    private void TakeDuePictures()
    {
        var due = _time + FrameTime / 2;
        while ((_taken == 0 || (NextPictureAt <= due && !_mustSeek)) && _decoding.TakePicture() is { } next)
        {
            if (_shown is not null)
                _spare.Enqueue(_shown);
            (_shown, due) = (next, _time - FrameTime / 2);
            _taken++;
            next.Apply();
            if (State == VideoState.Preparing)
                (State, Length) = (VideoState.Ready, _decoding.Length);
        }
    }

    private void Conclude()
    {
        Problem = _decoding.Problem ?? (_shown is null ? "it has no pictures." : "");
        State = Problem == "" ? VideoState.Ended : VideoState.Failed;
    }
}

namespace Wordlark.Engine;

/// <summary>Plays a rig's clips one after another, each blending briefly out of the pose that the one before it left.</summary>
public sealed class RigTrack
{
    private const float Blend = 0.15f;

    private readonly RigData _rig;
    private readonly Action<string> _raise;
    private readonly Queue<RigEntry> _queue = [];
    private float[] _leftPose;
    private float[] _sparePose;
    private float _blendLength = Blend;
    private float _blendLeft;

    internal RigTrack(RigData rig, Action<string> raise) =>
        (_rig, _raise, _leftPose, _sparePose) = (rig, raise, rig.NewChannels(), rig.NewChannels());

    /// <summary>The entry that poses the rig. One that has completed stays at its last frame until another follows.</summary>
    public RigEntry? Current { get; private set; }

    /// <summary>Whether nothing is playing or queued.</summary>
    public bool IsDone => Current is null or { IsOver: true } && _queue.Count == 0;

    /// <summary>A rig that has only just appeared has no pose to blend out of.</summary>
    internal bool WasSeen { get; set; }

    public bool IsPlaying(string clip) => Current is { IsOver: false } entry && entry.Clip.Name == clip;

    /// <summary>Replaces what plays and all that is queued.</summary>
    public RigEntry Play(string clip, bool loop = false)
    {
        var entry = new RigEntry(_rig.Clip(clip), loop, 0);
        DropQueue();
        SwitchTo(entry, Blend);
        return entry;
    }

    /// <summary>Follows the last entry, or the running lap of a loop. A negative delay cuts that entry short.</summary>
    public RigEntry Queue(string clip, bool loop = false, float delay = 0)
    {
        if (Current is null)
            return Play(clip, loop);
        var entry = new RigEntry(_rig.Clip(clip), loop, delay);
        _queue.Enqueue(entry);
        return entry;
    }

    /// <summary>Drops every entry and returns to rest.</summary>
    public void Stop(float blend = Blend)
    {
        DropQueue();
        if (Current is not null)
            SwitchTo(null, blend);
    }

    /// <summary>Goes from moment to moment, so that even a long frame raises every event and callback, in order.</summary>
    internal void Advance(float seconds)
    {
        while (Current is { } entry)
        {
            if (!entry.HasStarted)
            {
                entry.HasStarted = WasSeen = true;
                entry.Started?.Invoke();
                continue;
            }

            var events = entry.Clip.Events;
            var nextEvent = entry.NextEvent < events.Count ? events[entry.NextEvent].Time : float.PositiveInfinity;
            var end = entry.IsOver ? float.PositiveInfinity : entry.Duration;
            var handover = _queue.TryPeek(out var next) ? entry.Duration + next.Delay : float.PositiveInfinity;
            var moment = Math.Min(nextEvent, Math.Min(end, handover));
            var step = Math.Max(moment - entry.Time, 0);
            if (step > seconds)
            {
                entry.Time += seconds;
                break;
            }

            seconds -= step;
            _blendLeft -= step;
            entry.Time = Math.Max(entry.Time, moment);
            if (moment == nextEvent)
                _raise(events[entry.NextEvent++].Name);
            else if (moment == end)
                Complete(entry);
            else
                SwitchTo(_queue.Dequeue(), Blend);
        }
        _blendLeft = Math.Max(_blendLeft - seconds, 0);
        WasSeen = true;
    }

    internal void AddTo(Span<float> pose)
    {
        var left = _blendLeft > 0 ? _blendLeft / _blendLength : 0;
        var old = left * left * (3 - 2 * left);
        for (var channel = 0; old > 0 && channel < pose.Length; channel++)
            pose[channel] += _leftPose[channel] * old;
        Current?.Clip.AddTo(pose, Current.Time, 1 - old);
    }

    private void Complete(RigEntry entry)
    {
        if (entry.Loops && _queue.Count == 0)
            entry.Seek(0);
        else
            entry.IsOver = true;
        entry.Completed?.Invoke();
    }

    private void SwitchTo(RigEntry? entry, float blend)
    {
        var blends = entry?.Clip.Cuts != true && WasSeen;
        Array.Clear(_sparePose);
        AddTo(_sparePose);
        (_leftPose, _sparePose) = (_sparePose, _leftPose);
        _blendLength = _blendLeft = blends ? Math.Min(blend, entry?.Duration / 2 ?? blend) : 0;
        Current?.IsOver = true;
        Current = entry;
    }

    private void DropQueue()
    {
        while (_queue.TryDequeue(out var entry))
            entry.IsOver = true;
    }
}

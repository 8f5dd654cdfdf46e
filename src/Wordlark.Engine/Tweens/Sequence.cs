/*
 * Plays tweens by their start times, as a tween whose own clock drives theirs. Insert keeps the
 * steps sorted and grows Seconds. Show compares each new time with _shown and runs the steps
 * forward or, on a yoyo's way back, in reverse.
 */
namespace Wordlark.Engine;

/// <summary>Tweens, pauses and calls on one time line. Build it in the frame in which it is made.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Tween)> _steps = [];
    private float _lastAppendedAt;
    private float _shown;

    internal Sequence(Node owner) : base(owner, 0) { }

    /// <summary>Plays the tween after all that is there.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = Seconds, tween);

    /// <summary>Plays the tween together with the last one appended.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence Insert(float at, Tween tween)
    {
        // TweenRunner skips and drops a tween with this mark, leaving only the sequence to seek
        // it.
        tween.IsInSequence = true;
        _steps.Insert(_steps.FindLastIndex(step => step.At <= at) + 1, (at, tween));
        // Duration is read once, so a delay or loop set on the tween afterwards does not lengthen
        // the sequence.
        Seconds = Math.Max(Seconds, at + tween.Duration);
        return this;
    }

    public Sequence Interval(float seconds)
    {
        _lastAppendedAt = Seconds;
        Seconds += seconds;
        return this;
    }

    public Sequence Call(Action action) => Append(Owner.After(0, action));

    public Sequence CallAt(float at, Action action) => Insert(at, Owner.After(0, action));

    public override void Kill()
    {
        base.Kill();
        foreach (var (_, tween) in _steps)
            tween.Kill();
    }

    private protected override void Show(float time)
    {
        if (time >= _shown)
            PlayTo(time);
        else
            PlayBackTo(time);
        _shown = time;
    }

    private protected override void Rewind()
    {
        // Last step first, so that where two share a property, the earlier one's start value
        // stays.
        for (var i = _steps.Count - 1; i >= 0; i--)
            _steps[i].Tween.Reset();
        _shown = 0;
    }

    private void PlayTo(float time)
    {
        for (var i = 0; i < _steps.Count && _steps[i].At <= time && IsActive; i++)
        {
            var (at, tween) = _steps[i];
            // Exactly Duration past the end: a 0.5 second step at 1 completes even if time jumps
            // to 2.
            if (!tween.IsComplete)
                tween.Seek(time >= at + tween.Duration ? tween.Duration : time - at);
        }
    }

    private void PlayBackTo(float time)
    {
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            var (at, tween) = _steps[i];
            // Going back over a step's start clears its IsComplete, so a Call fires again on the
            // next forward leg.
            if (time <= at && _shown >= at)
                tween.Reset();
            else if (time > at && time < at + tween.Duration)
                tween.Seek(time - at);
        }
    }
}

namespace Wordlark.Engine;

/// <summary>
/// A change over time that belongs to a node and ends with it. It starts by itself, and reads its starting value only when
/// its delay is over.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private float _delay;
    private int _loops = 1;
    private bool _yoyo;
    private int _loop;
    private bool _isKilled;
    private Action? _onStart, _onUpdate, _onComplete;

    private protected Tween(Node owner, float seconds)
    {
        Owner = owner;
        Seconds = Math.Max(seconds, 0);
        Stage.Current.Tweens.Add(this);
    }

    /// <summary>The whole length, with the delay and all loops.</summary>
    public float Duration => _loops == Forever ? float.PositiveInfinity : _delay + Seconds * _loops;

    /// <summary>Whether it has yet to complete or be killed. A paused tween is active.</summary>
    public bool IsActive => !IsComplete && !_isKilled && !Owner.IsDestroyed;

    public bool IsComplete { get; private set; }

    public bool IsPaused { get; private set; }

    internal Node Owner { get; }
    internal object? Tag { get; private set; }
    internal bool IsUnscaled { get; private set; }
    internal bool IsStarted { get; private set; }
    internal bool IsInSequence { get; set; }
    internal float Elapsed { get; private set; }

    /// <summary>The length of one loop.</summary>
    private protected float Seconds { get; set; }

    private protected Ease Curve { get; private set; } = Engine.Ease.OutQuad;

    public Tween Ease(Ease ease) => With(Curve = ease);

    public Tween Delay(float seconds) => With(_delay = seconds);

    /// <summary>Plays that many times, each from the start.</summary>
    public Tween Loop(int count = Forever) => With(_loops = count);

    /// <summary>Plays that many legs, there and back in turn.</summary>
    public Tween Yoyo(int legs = Forever) => With((_loops, _yoyo) = (legs, true));

    /// <summary>Names it for <see cref="KillAll"/>.</summary>
    public Tween Id(object id) => With(Tag = id);

    /// <summary>Runs at its own pace whatever <see cref="Clock.TweenScale"/> is.</summary>
    public Tween Unscaled() => With(IsUnscaled = true);

    public Tween OnStart(Action action) => With(_onStart += action);

    public Tween OnUpdate(Action action) => With(_onUpdate += action);

    public Tween OnComplete(Action action) => With(_onComplete += action);

    public Tween Pause() => With(IsPaused = true);

    public Tween Play() => With(IsPaused = false);

    /// <summary>Ends it where it is, without its completion callback.</summary>
    public virtual void Kill() => _isKilled = true;

    /// <summary>Jumps to its end, callbacks and all. An endless tween is killed.</summary>
    public void Complete()
    {
        if (IsActive && float.IsFinite(Duration))
            Seek(Duration);
        Kill();
    }

    /// <summary>Kills every tween with that id.</summary>
    public static void KillAll(object id) => Stage.Current.Tweens.KillWhere(tween => id.Equals(tween.Tag));

    internal void Seek(float time)
    {
        Elapsed = time;
        if (_isKilled || Owner.IsDestroyed || (!IsStarted && time < _delay))
            return;
        if (!IsStarted)
        {
            IsStarted = true;
            _onStart?.Invoke();
            Begin();
        }

        var isOver = time >= Duration;
        var played = Math.Max(time - _delay, 0);
        var loop = isOver ? _loops - 1 : Seconds > 0 ? (int)(played / Seconds) : 0;
        for (_loop = Math.Min(_loop, loop); _loop < loop && !_isKilled; _loop++)
        {
            ShowInLoop(Seconds);
            if (!_yoyo)
                Rewind();
        }

        IsComplete = false;
        ShowInLoop(isOver ? Seconds : Math.Clamp(loop == 0 ? played : played - loop * Seconds, 0, Seconds));
        _onUpdate?.Invoke();
        IsComplete = isOver && !_isKilled;
        if (IsComplete)
            _onComplete?.Invoke();
    }

    /// <summary>Goes back to its start without a callback, for the next loop of its sequence.</summary>
    internal void Reset()
    {
        if (!IsStarted || _isKilled)
            return;
        (_loop, IsComplete) = (0, false);
        Rewind();
    }

    private protected virtual void Begin() { }

    /// <summary>Shows the state that many seconds into one loop.</summary>
    private protected abstract void Show(float time);

    private protected virtual void Rewind() => Show(0);

    private void ShowInLoop(float time)
    {
        if (!_isKilled)
            Show(_yoyo && _loop % 2 == 1 ? Seconds - time : time);
    }

    private Tween With<T>(T _) => this;
}

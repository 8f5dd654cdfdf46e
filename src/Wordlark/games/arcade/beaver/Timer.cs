namespace Wordlark.Games.Beaver;

/// <summary>Counts a level's seconds down, says each whole second that is passed, and ends the level at none.</summary>
public sealed class Timer : Component
{
    private float _time;
    private int _oldTime;
    private Action? _action;

    public Signal<int> RoundTimerCall { get; } = new();

    public bool IsWork { get; private set; }

    public float TimeLeft => _time;

    public void SetTimer(float time, Action action)
    {
        (_time, _oldTime, _action, IsWork) = (time, (int)time, action, true);
    }

    public void Stop() => IsWork = false;

    /// <summary>More time, shown at once; only while counting.</summary>
    public void AddBonusTime(float time)
    {
        if (!IsWork)
            return;
        _time += time;
        _oldTime += (int)time;
        RoundTimerCall.Emit(_oldTime);
    }

    protected override void Update()
    {
        if (!IsWork)
            return;
        _time -= Clock.Delta;
        var t = (int)_time;
        if (t < _oldTime)
        {
            _oldTime = t;
            RoundTimerCall.Emit(t);
        }

        if (_time <= 0)
        {
            IsWork = false;
            _action?.Invoke();
        }
    }
}

namespace Wordlark.Games.CleanRoom;

/// <summary>
/// The alarm clock that counts the whole game down: its face empties as time runs out, then it rings and shakes, and
/// only when the shaking is over is the time up.
/// </summary>
public sealed class ProgressTimer : Node
{
    private const float SlideSeconds = 0.4f, Shake = 6, Legs = 20;

    private readonly Image _face = new("games/tidying/timer-face", 76) { FillMethod = FillMethod.Clockwise, Y = -6 };
    private readonly Node _body = new();
    private float _currentProgress = 1;
    private Tween? _countdown;

    public ProgressTimer(float seconds)
    {
        Time = seconds;
        Size = new(112);
        _body.Add(new Image("games/tidying/timer", 112), _face);
        Add(_body);
        _body.X = Size.X * 2;
    }

    /// <summary>Raised when the time has run out and the alarm is over.</summary>
    public Signal OnComplete { get; } = new();

    /// <summary>The length of the countdown, in seconds.</summary>
    public float Time { get; }

    /// <summary>The seconds that are left.</summary>
    public float CurrentTime => Time * _currentProgress;

    public void Init(bool playAfterInit)
    {
        _countdown = this.Animate(Time, share => Show(1 - share)).Ease(Ease.Linear).OnComplete(Ring);
        if (!playAfterInit)
            _countdown.Pause();
    }

    public void Stop()
    {
        _countdown?.Kill();
        _body.KillTweens();
        _body.Position = Vector2.Zero;
    }

    public Tween AppearanceAnimation()
    {
        _body.X = Size.X * 2;
        return _body.MoveXTo(0, SlideSeconds);
    }

    public Tween DisappearanceAnimation() => _body.MoveXTo(Size.X * 2, SlideSeconds);

    /// <summary>The alarm: a quick shake from side to side.</summary>
    public Tween CompleteAnimation()
    {
        var shake = _body.Sequence();
        for (var leg = 0; leg < Legs; leg++)
        {
            shake.Append(_body.MoveBy(new(Shake, 0), 0.02f).Ease(Ease.Linear))
                .Append(_body.MoveBy(new(-2 * Shake, 0), 0.04f).Ease(Ease.Linear))
                .Append(_body.MoveBy(new(Shake, 0), 0.02f).Ease(Ease.Linear));
        }

        return shake;
    }

    private void Show(float progress) => _face.Fill = _currentProgress = progress;

    private void Ring()
    {
        Sounds.Table.Play(SoundType.ClockAlarm);
        CompleteAnimation().OnComplete(() =>
        {
            DisappearanceAnimation();
            OnComplete.Emit();
        });
    }
}

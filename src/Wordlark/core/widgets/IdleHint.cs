using Wordlark.Ui;

namespace Wordlark.Core;

/// <summary>Put inside something to be tapped: while that takes input, the finger points it out to an idle child.</summary>
public sealed class IdleHint : Component
{
    private readonly AfkControl _idle = new();
    private TutorialFinger? _finger;
    private bool _isSpent;
    private bool _hasShown;

    public IdleHint() => Add(_idle);

    /// <summary>How long the child may do nothing, before the first hint and between one hint and the next.</summary>
    public float Seconds { get; init; } = 3;

    /// <summary>How long before the first hint, where that differs from the wait between hints; 0 shows it at once.</summary>
    public float? FirstSeconds { get; init; }

    /// <summary>Whether there is something to show now: while there is not, the idle time runs on, and the hint comes once there is.</summary>
    public Func<bool> IsDue { get; init; } = () => true;

    /// <summary>What the finger does with the thing, where a tap is not what it wants; no finger where the hint is only heard.</summary>
    public Func<Node, TutorialFinger?> Gesture { get; init; } = target => TutorialFinger.Tap(target);

    /// <summary>Whether the hint comes again while the child stays idle, or once only until the screen is next touched.</summary>
    public bool Repeats { get; init; } = true;

    protected override void Update()
    {
        var isInReach = TakesInput && !ScreensManager.Instance.Covers(this);
        if (_finger is { IsDestroyed: false } && (!isInReach || Stage.Current.Input.WasPressed))
            _finger.Destroy();

        var isTouched = Stage.Current.Input is { IsHeld: true } or { WasPressed: true };
        if (isTouched)
            _isSpent = false;

        if (!isInReach || _isSpent || _finger is { IsDestroyed: false })
            _idle.AfkTime = 0;
        else if (!isTouched && _idle.AfkTime >= (_hasShown ? Seconds : FirstSeconds ?? Seconds) && IsDue() && Parent is { } target)
        {
            _finger = Gesture(target);
            (_idle.AfkTime, _isSpent, _hasShown) = (0, !Repeats, true);
        }
    }

    protected override void OnDisable()
    {
        _finger?.Destroy();
        (_idle.AfkTime, _isSpent, _hasShown) = (0, false, false);
    }
}

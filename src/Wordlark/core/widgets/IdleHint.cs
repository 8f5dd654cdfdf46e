using Wordlark.Ui;

namespace Wordlark.Core;

/// <summary>Put inside something to be tapped: while that takes input, the finger points it out to an idle child.</summary>
public sealed class IdleHint : Component
{
    private readonly AfkControl _idle = new();
    private TutorialFinger? _finger;

    public IdleHint() => Add(_idle);

    /// <summary>How long the child may do nothing, before the first hint and between one hint and the next.</summary>
    public float Seconds { get; init; } = 3;

    /// <summary>What the finger does with the thing, where a tap is not what it wants.</summary>
    public Func<Node, TutorialFinger> Gesture { get; init; } = target => TutorialFinger.Tap(target);

    protected override void Update()
    {
        var isInReach = TakesInput && !ScreensManager.Instance.Covers(this);
        if (_finger is { IsDestroyed: false } && (!isInReach || Stage.Current.Input.WasPressed))
            _finger.Destroy();

        if (!isInReach || _finger is { IsDestroyed: false })
            _idle.AfkTime = 0;
        else if (_idle.AfkTime >= Seconds && Parent is { } target)
            _finger = Gesture(target);
    }

    protected override void OnDisable()
    {
        _finger?.Destroy();
        _idle.AfkTime = 0;
    }
}

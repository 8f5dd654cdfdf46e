using Wordlark.Ui;

namespace Wordlark.Core;

/// <summary>The hint finger. Its place is its tip, the pointer passes through it, and each gesture replaces the last.</summary>
public sealed class TutorialFinger : Node
{
    private const float PressPunch = -0.2f;
    private const float PressSeconds = 0.4f;
    private Sequence? _sequence;

    public TutorialFinger() => Add(new Image("kit/finger", 112) { Pivot = new(0.355f, 0.95f), Rotation = 18 });

    /// <summary>A finger on the target that taps it so many times, follows it meanwhile, and goes.</summary>
    public static TutorialFinger Tap(Node target, int count = 3)
    {
        var finger = At(target);
        finger.PressPatternCoroutine(PressPunch, PressSeconds, count).OnUpdate(() => finger.Follow(target));
        return finger;
    }

    /// <summary>A finger that presses one thing, carries it to another, lets go, and goes.</summary>
    public static TutorialFinger Drag(Node from, Node to, float seconds = 1.2f)
    {
        var finger = At(from);
        finger.Begin()
            .Append(finger.ScaleTo(1 + PressPunch, PressSeconds))
            .Call(finger.Ripple)
            .Append(finger.MoveToWorld(to.WorldRect.Centre, seconds).Ease(Ease.InOutSine))
            .Append(finger.ScaleTo(1, PressSeconds))
            .OnComplete(finger.Destroy);
        return finger;
    }

    /// <summary>A finger that presses on the target, rubs up and down over it so many times, lets go, and goes.</summary>
    public static TutorialFinger Rub(Node target, float reach, int strokes = 3, float strokeSeconds = 0.5f)
    {
        var finger = At(target);
        var middle = finger.Position;
        var rubbing = finger.Begin().Append(finger.ScaleTo(1 + PressPunch, PressSeconds)).Call(finger.Ripple);
        for (var stroke = 0; stroke < strokes; stroke++)
        {
            rubbing.Append(finger.MoveTo(middle + new Vector2(0, reach), strokeSeconds / 2).Ease(Ease.InOutSine))
                .Append(finger.MoveTo(middle - new Vector2(0, reach), strokeSeconds).Ease(Ease.InOutSine))
                .Append(finger.MoveTo(middle, strokeSeconds / 2).Ease(Ease.InOutSine));
        }

        rubbing.Append(finger.ScaleTo(1, PressSeconds)).OnComplete(finger.Destroy);
        return finger;
    }

    /// <summary>A finger in front of the scene, resting on the target.</summary>
    public static TutorialFinger At(Node target)
    {
        var finger = Stage.Current.Scene.Canvas.Add(new TutorialFinger());
        finger.Follow(target);
        return finger;
    }

    public Tween MoveToPosition(Vector2 position, float duration, Action? action = null) =>
        Play(this.MoveTo(position, duration), action);

    public Tween MoveToPositionWorld(Vector2 position, float duration, Action? action = null) =>
        Play(this.MoveToWorld(position, duration), action);

    public Tween Press(float punch = PressPunch, float duration = PressSeconds, Action? action = null) =>
        Play(Punch(punch, duration), action);

    /// <summary>Presses so many times with as long a rest after each, and then goes.</summary>
    public Tween PressPatternCoroutine(float punch, float duration, int count)
    {
        var presses = Begin();
        for (var i = 0; i < count; i++)
            presses.Append(Punch(punch, duration)).Interval(duration);
        return presses.OnComplete(Destroy);
    }

    public void TeleportToPosition(Vector2 position)
    {
        Begin();
        Position = position;
    }

    protected override void OnCreate()
    {
        Children[0].Alpha = 0;
        Children[0].FadeTo(1, 0.2f);
    }

    private Sequence Begin()
    {
        _sequence?.Kill();
        Scale = Vector2.One;
        return _sequence = this.Sequence();
    }

    private Tween Play(Tween gesture, Action? action) => Begin().Append(gesture).OnComplete(() => action?.Invoke());

    private Sequence Punch(float punch, float duration) =>
        this.Sequence().Append(this.PunchScale(punch, duration)).CallAt(duration / 2, Ripple);

    private void Ripple()
    {
        if (IsLive)
            Effects.Ripple(WorldPosition);
    }

    private void Follow(Node target)
    {
        if (target.IsDestroyed)
            Destroy();
        else
            WorldPosition = target.WorldRect.Centre;
    }
}

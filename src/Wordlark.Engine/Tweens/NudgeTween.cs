namespace Wordlark.Engine;

/// <summary>How far a node is shown from its own position, scale and rotation.</summary>
internal readonly record struct Nudge(Vector2 Position = default, Vector2 Scale = default, float Rotation = 0)
{
    public static Nudge operator +(Nudge a, Nudge b) => new(a.Position + b.Position, a.Scale + b.Scale, a.Rotation + b.Rotation);
}

/// <summary>A punch or a shake. It writes none of the node's properties, so nothing that does can put it out of step.</summary>
internal sealed class NudgeTween(Node owner, float seconds, Func<float, Nudge> nudgeAt) : Tween(owner, seconds)
{
    public Nudge Nudge { get; private set; }

    public override void Kill()
    {
        base.Kill();
        Owner.Nudgers?.Remove(this);
    }

    private protected override void Show(float time)
    {
        var nudgers = Owner.Nudgers ??= [];
        nudgers.Remove(this);
        if (time <= 0 || time >= Seconds)
            return;
        Nudge = nudgeAt(Curve.At(time / Seconds));
        nudgers.Add(this);
    }
}

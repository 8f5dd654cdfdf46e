/*
 * Scrolls by moving the content node, whose position is the only store of the offset. Input
 * handlers move it directly or set _goal. Update then does one thing a frame, in this order:
 * measure a drag's speed, ease to the goal, turn back from beyond an end, or glide on with the
 * speed left.
 */
namespace Wordlark.Engine;

public enum Axis { Horizontal, Vertical }

/// <summary>A window onto larger content that follows a drag or the wheel, glides on, and springs back from its ends.</summary>
public class ScrollView : Node, IDragHandler, IWheelHandler
{
    private const float Spring = 12;
    private float _lastOffset;
    /// <summary>
    /// Null when no eased scroll is under way.
    /// </summary>
    private float? _goal;

    public ScrollView(Axis axis, Node content)
    {
        Axis = axis;
        Content = Add(content);
        Mask = Shape.Rectangle;
        content.Anchor = content.Pivot = axis == Axis.Horizontal ? Anchor.Left : Anchor.Top;
    }

    public Axis Axis { get; }

    public Node Content { get; }

    /// <summary>The share of its speed that a glide keeps after a second.</summary>
    public float DecelerationRate { get; set; } = 0.082f;

    /// <summary>How far a notch of the wheel scrolls.</summary>
    public float WheelStep { get; set; } = 110;

    /// <summary>How far the content is scrolled from its start.</summary>
    public float Offset
    {
        get => Axis == Axis.Horizontal ? -Content.X : Content.Y;
        set
        {
            (Velocity, _goal, _lastOffset) = (0, null, value);
            Show(value);
        }
    }

    public float MaxOffset => Math.Max(Along(Content.Size - Size), 0);

    public bool IsDragging { get; private set; }

    public bool IsMoving => IsDragging || Velocity != 0 || _goal is not null;

    /// <summary>In units of offset a second.</summary>
    protected float Velocity { get; private set; }

    /// <summary>Glides to an offset.</summary>
    public void ScrollTo(float offset) => (Velocity, _goal) = (0, Math.Clamp(offset, 0, MaxOffset));

    public virtual void OnBeginDrag(Pointer pointer) => (IsDragging, Velocity, _goal, _lastOffset) = (true, 0, null, Offset);

    public void OnDrag(Pointer pointer)
    {
        var step = Along(pointer.DeltaIn(this) * new Vector2(-1, 1));
        // Past an end the drag resists: a step of 10 moves the content 3.5.
        Show(Offset + (Offset < 0 || Offset > MaxOffset ? step * 0.35f : step));
    }

    /// <summary>
    /// Velocity is kept, for Update to glide on with.
    /// </summary>
    public virtual void OnEndDrag(Pointer pointer) => IsDragging = false;

    /// <summary>
    /// Counts from the pending goal, so quick notches add up: two from 0 aim at 220, wherever the
    /// content is by then.
    /// </summary>
    public virtual void OnWheel(float notches) => ScrollTo((_goal ?? Offset) + notches * WheelStep);

    protected override void OnDisable() => (IsDragging, Velocity) = (false, 0);

    protected internal override void Update()
    {
        var delta = Clock.Delta;
        if (IsDragging)
        {
            // Smooths the speed over frames, so one uneven frame before release does not decide
            // the glide; a zero delta would divide by zero.
            if (delta > 0)
                Velocity = float.Lerp((Offset - _lastOffset) / delta, Velocity, MathF.Exp(-20 * delta));
        }
        else if (_goal is { } goal)
        {
            var next = float.Lerp(goal, Offset, MathF.Exp(-Spring * delta));
            // Easing alone only nears the goal; the Offset setter lands on it and clears _goal,
            // which ends IsMoving.
            if (Math.Abs(goal - next) < 0.3f)
                Offset = goal;
            else
                Show(next);
        }
        else if (Offset < 0 || Offset > MaxOffset)
        {
            ScrollTo(Offset);
        }
        else if (Velocity != 0)
        {
            // The clamp keeps friction finite and above zero, as it is a divisor below. The
            // default 0.082 gives about 2.5, so a speed of 1000 glides nearly 400 units.
            var friction = -MathF.Log(Math.Clamp(DecelerationRate, 1e-6f, 0.99f));
            var kept = MathF.Exp(-friction * delta);
            Show(Offset + Velocity * (1 - kept) / friction);
            Velocity = Math.Abs(Velocity) < 8 ? 0 : Velocity * kept;
        }

        _lastOffset = Offset;
    }

    private float Along(Vector2 vector) => Axis == Axis.Horizontal ? vector.X : vector.Y;

    /// <summary>
    /// Leaves Velocity and _goal alone, unlike the Offset setter, which would stop the motion.
    /// </summary>
    private void Show(float offset) =>
        Content.Position = Axis == Axis.Horizontal ? new(-offset, Content.Y) : new(Content.X, offset);
}

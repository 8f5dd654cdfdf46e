using Wordlark.Core;
using Wordlark.Games.Routines;

namespace Wordlark.Games.WashYourHands;

/// <summary>
/// A tool that slides in at the edge, pulses while it waits, follows the finger and glides home when let go. Only an
/// active tool can be picked up.
/// </summary>
public abstract class DraggableItem : DragAndDrop
{
    private const float SlideSeconds = 1.5f, ReturnSeconds = 0.2f, BeforeLeaving = 1;

    private readonly Node _image;
    private Vector2 _initialPosition;

    protected DraggableItem(Node image, Vector2 workingPart)
    {
        _image = image;
        Size = new(170, 170);
        Add(image);
        Add(new ToolCollider { Size = workingPart, IsRound = true });
        SetVisible(false);
    }

    public bool IsActive { get; private set; }

    /// <summary>Where it rests, and where it waits out of sight.</summary>
    public required (Vector2 Resting, float OffX) Places { get; init; }

    public void SetVisible(bool visible) => Active = _image.Active = visible;

    /// <summary>Slides in from the edge to its place, and waits there to be picked up.</summary>
    public Tween ShowAnimation()
    {
        Position = Places.Resting with { X = Places.OffX };
        SetVisible(true);
        Activate();
        return this.MoveXTo(Places.Resting.X, SlideSeconds);
    }

    /// <summary>Put away: it glides home, then slides out of sight.</summary>
    public Sequence HideAnimation()
    {
        Deactivate();
        return this.Sequence()
            .Interval(ReturnSeconds + BeforeLeaving)
            .Append(this.MoveXTo(Places.OffX, SlideSeconds))
            .Call(() => SetVisible(false));
    }

    public void Activate()
    {
        IsActive = true;
        _initialPosition = Places.Resting;
        Pulse();
    }

    public virtual void Deactivate()
    {
        IsActive = false;
        StopDrag();
        IgnoresPointer = false;
        ReturnToToolbar();
    }

    /// <summary>A touch is answered at once, before the finger has moved.</summary>
    public override void OnPointerDown(Pointer pointer)
    {
        if (!IsActive)
            return;
        Sounds.Table.Play(SoundType.TouchItem);
        _image.PunchRotation(12, 0.35f);
    }

    protected virtual void BeginDrag() { }

    protected virtual void EndDrag() { }

    protected virtual void OnReturnedToInitialPosition() => Pulse();

    protected override void OnBeginDrag(Pointer pointer)
    {
        if (!IsActive)
            return;
        StopPulse();
        IgnoresPointer = true;
        Sounds.Table.Play(SoundType.PickItem);
        BeginDrag();
    }

    protected override void OnDrag(Pointer pointer)
    {
        if (IsActive && Parent is { } parent)
            Position += pointer.DeltaIn(parent);
    }

    protected override void OnEndDrag(Pointer pointer)
    {
        if (!IsActive)
            return;
        ReturnToToolbar();
        IgnoresPointer = false;
        EndDrag();
    }

    private Sequence ReturnToToolbar()
    {
        StopPulse();
        Sounds.Table.Play(SoundType.ReturnItem);
        return this.Sequence()
            .Append(this.MoveTo(_initialPosition, ReturnSeconds).Ease(Ease.Linear))
            .Join(this.RotateTo(0, ReturnSeconds))
            .Join(this.ScaleTo(1, ReturnSeconds))
            .Call(OnReturnedToInitialPosition);
    }

    private void Pulse()
    {
        if (IsActive)
            this.Throb();
    }

    private void StopPulse()
    {
        this.KillTweens();
        Scale = Vector2.One;
    }
}

/// <summary>The part of a tool that does its work.</summary>
public sealed class ToolCollider : Collider
{
    public ToolCollider() => IsTrigger = true;
}

/// <summary>The bar of soap; it lathers while held.</summary>
public sealed class Soap : DraggableItem
{
    private readonly Image _bubbles = new("games/washing/bits/soap-bubbles", 200) { Active = false };

    public Soap() : base(new Image("games/washing/soap", 130), new(120, 80)) => Add(_bubbles).SendToBack();

    public Signal OnRelease { get; } = new();

    public override void Deactivate()
    {
        base.Deactivate();
        _bubbles.Active = false;
    }

    protected override void BeginDrag()
    {
        (Rotation, Scale) = (30, new(1.1f));
        _bubbles.Active = true;
        _bubbles.KillTweens();
        _bubbles.RotateBy(360, 6).Ease(Ease.Linear).Loop();
    }

    protected override void EndDrag()
    {
        _bubbles.Active = false;
        OnRelease.Emit();
    }
}

/// <summary>The towel: folded at rest, spread out while it wipes.</summary>
public sealed class Towel : DraggableItem
{
    private readonly Image _folded;
    private readonly Image _unfoldedTowel = new("games/washing/towel-open", 270) { Active = false };

    public Towel() : this(new Image("games/washing/towel", 140)) { }

    private Towel(Image folded) : base(folded, new(200, 160))
    {
        _folded = folded;
        Add(_unfoldedTowel);
    }

    public Signal OnRelease { get; } = new();

    public bool IsUnfolded => _unfoldedTowel.Active;

    protected override void BeginDrag()
    {
        Rotation = -30;
        (_folded.Active, _unfoldedTowel.Active) = (false, true);
    }

    protected override void EndDrag() => OnRelease.Emit();

    protected override void OnReturnedToInitialPosition()
    {
        base.OnReturnedToInitialPosition();
        if (Active)
            (_folded.Active, _unfoldedTowel.Active) = (true, false);
    }
}

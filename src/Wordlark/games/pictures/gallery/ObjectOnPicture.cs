using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Gallery;

/// <summary>
/// A picture riding on the belt. It can be lifted and dragged, and always goes back to its place on the belt when let go.
/// A tap in a wave sends it into the work frame by itself, as a drop would. A hidden piece takes no touches.
/// </summary>
public sealed class ObjectOnPicture : DragAndDrop
{
    private const float Lift = 1.12f, FlightSeconds = 0.35f;

    private readonly Transporter _belt;
    private readonly Node _plate;
    private Pointer? _holder;

    public ObjectOnPicture(Transporter belt, GameElement element, float size)
    {
        (_belt, Element) = (belt, element);
        Size = new(size);
        HitPadding = 8;
        _plate = Add(new Node { Size = Size });
        _plate.Add(Panel.White(size, size, 22), new Image(element.Sprite) { Size = Size * 0.78f });
    }

    public GameElement Element { get; }

    /// <summary>The place on the belt that it rides in and goes back to.</summary>
    public required Node Slot { get; init; }

    /// <summary>An end presentation piece: a touch says its word, and hides no twin.</summary>
    public bool IsPresentation { get; init; }

    public bool IsHeld => _holder is not null;

    /// <summary>Its word was dropped wrongly in this wave: it stays hidden.</summary>
    public bool IsFalseChoice { get; private set; }

    public bool IsHidden => Alpha == 0;

    public override void OnPointerDown(Pointer pointer)
    {
        if (IsHeld)
            return;
        Sounds.Table.Play(SoundType.Catch);
        _holder = pointer;
        SetParent(_belt.Hand, keepPlace: true);
        _plate.KillTweens();
        _plate.ScaleTo(Lift, 0.1f);
        if (IsPresentation)
            SoundController.Instance.PlayPriorityPhrase(Element.AudioClip);
        else
            _belt.PickedUp.Emit(Element.Type);
    }

    public override void OnPointerUp(Pointer pointer)
    {
        // Only the finger that lifted it puts it back.
        if (pointer != _holder)
            return;
        _holder = null;
        if (!IsDragging && !pointer.IsCancelled && !IsPresentation && _belt.WorkFrame.IsTakingDrops)
            FlyIntoFrame();
        else
            PutBack();
    }

    private void FlyIntoFrame()
    {
        IgnoresPointer = true;
        this.MoveToWorld(_belt.WorkFrame.WorldPosition, FlightSeconds).OnComplete(() =>
        {
            _belt.WorkFrame.Take(this);
            if (!IsDestroyed)
                PutBack();
        });
    }

    private void PutBack()
    {
        IgnoresPointer = IsHidden;
        SetParent(Slot);
        Position = default;
        _plate.KillTweens();
        _plate.ScaleTo(1, 0.1f);
        if (!IsPresentation)
            _belt.DroppedDown.Emit(Element.Type);
    }

    /// <summary>While it is dragged the pointer sees through it, so that another finger can drop onto what lies under it.</summary>
    protected override void OnBeginDrag(Pointer pointer) => IgnoresPointer = true;

    /// <summary>Shows or hides it; a hidden piece lets the pointer through.</summary>
    public void Show(bool shown)
    {
        Alpha = shown ? 1 : 0;
        IgnoresPointer = !shown;
    }

    public void MarkFalseChoice()
    {
        IsFalseChoice = true;
        Show(false);
    }
}

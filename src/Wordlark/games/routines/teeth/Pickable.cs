using Wordlark.Core;
using Wordlark.Games.Routines;
using Wordlark.Ui;

namespace Wordlark.Games.BrushYourTeeth;

/// <summary>The brush or the cup: it pulses to be picked up, and flies home unless a slot takes it.</summary>
public sealed class Pickable : DragAndDrop
{
    private readonly SoundType _pickSound;
    private Vector2 _initialPosition;
    private Vector2 _dragOffset;

    public Pickable(Node look, SoundType pickSound) => (Size, _pickSound) = (Add(look).Size, pickSound);

    private static Camera Camera => Stage.Current.Camera;

    public override void OnPointerDown(Pointer pointer)
    {
        Effects.Ripple(pointer.Position);
        Sounds.Table.Play(SoundType.ItemTouch);
    }

    /// <summary>Takes it out of the child's hand, to stay where it is put.</summary>
    public void Lock()
    {
        StopDrag();
        IgnoresPointer = true;
    }

    /// <summary>Makes the place where it stands its home, and lets it be picked up.</summary>
    public void SetInitialPosition()
    {
        _initialPosition = Position;
        IgnoresPointer = false;
        StartPulse();
    }

    protected override void OnCreate() => SetInitialPosition();

    protected override void OnBeginDrag(Pointer pointer)
    {
        Sounds.Table.Play(_pickSound);
        this.KillTweens();
        Scale = Vector2.One;
        IgnoresPointer = true;

        // In pixels, so that the grip holds while the camera zooms.
        _dragOffset = Camera.ToScreen(WorldPosition) - Camera.ToScreen(pointer.PressPosition);
    }

    protected override void OnDrag(Pointer pointer) =>
        WorldPosition = Camera.FromScreen(Camera.ToScreen(pointer.Position) + _dragOffset);

    protected override void OnEndDrag(Pointer pointer)
    {
        IgnoresPointer = false;
        this.MoveTo(_initialPosition, 0.2f).Ease(Ease.Linear).OnComplete(StartPulse);
    }

    private void StartPulse() => this.Throb();
}

using Wordlark.Ui;

namespace Wordlark.Games.BrushYourTeeth;

/// <summary>The outline of a thing's place, which tells what was let go on it.</summary>
public sealed class DropSlot(string contour, float height) : Image(contour, height), IDropHandler, IPressHandler
{
    public Signal<Node?> Dropped { get; } = new();

    public void OnDrop(Pointer pointer) => Dropped.Emit(pointer.Dragged);

    /// <summary>A touch with nothing in hand: a ring spreads where the finger is, with a soft bump.</summary>
    public void OnPointerDown(Pointer pointer)
    {
        Effects.Ripple(pointer.Position);
        Sounds.Table.Play(SoundType.WallTap);
    }
}

namespace Wordlark.Games.BrushYourTeeth;

/// <summary>The outline of a thing's place, which tells what was let go on it.</summary>
public sealed class DropSlot(string contour, float height) : Image(contour, height), IDropHandler
{
    public Signal<Node?> Dropped { get; } = new();

    public void OnDrop(Pointer pointer) => Dropped.Emit(pointer.Dragged);
}

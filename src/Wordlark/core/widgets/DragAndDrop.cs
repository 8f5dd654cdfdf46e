namespace Wordlark.Core;

/// <summary>
/// A piece that follows the finger; a game adds its rules by overriding. Every drag ends in one <see cref="OnDrop"/> and one
/// <see cref="OnEndDrag"/>. When the app is sent to the background their pointer is cancelled, and so is over no target.
/// </summary>
public abstract class DragAndDrop : Node, IPressHandler, IDragHandler
{
    public bool IsDragging { get; private set; }

    public virtual void OnPointerDown(Pointer pointer) { }

    public virtual void OnPointerUp(Pointer pointer) { }

    void IDragHandler.OnBeginDrag(Pointer pointer)
    {
        IsDragging = true;
        OnBeginDrag(pointer);
    }

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (IsDragging)
            OnDrag(pointer);
    }

    void IDragHandler.OnEndDrag(Pointer pointer)
    {
        if (!IsDragging)
            return;
        IsDragging = false;
        if (pointer.IsCancelled)
        {
            OnEndDrag(pointer);
            OnDrop(pointer);
            return;
        }

        OnDrop(pointer);
        if (IsLive)
            OnEndDrag(pointer);
    }

    /// <summary>Takes the piece out of the child's hand: the rest of this drag is ignored, with no drop and no end.</summary>
    public void StopDrag() => IsDragging = false;

    protected virtual void OnBeginDrag(Pointer pointer) { }

    protected virtual void OnDrag(Pointer pointer) => WorldPosition += pointer.Delta;

    /// <summary>The piece was let go; <see cref="Pointer.Over{T}"/> tells on what. Hiding it here skips the end.</summary>
    protected virtual void OnDrop(Pointer pointer) { }

    protected virtual void OnEndDrag(Pointer pointer) { }

    protected override void OnDisable() => StopDrag();
}

namespace Wordlark.Core;

/// <summary>
/// A thing in a cell of a scrolling tray. A drag on it scrolls the tray, until the finger has gone more than 30 screen pixels
/// to the left of where it began; from then on the thing follows the finger over the tray's canvas, letting the pointer
/// through to what it is dropped on, and when let go it glides back into its cell.
/// </summary>
public abstract class ScrollPanelItem : DragAndDrop
{
    public const float DragThreshold = 30;
    private const float ReturnSeconds = 0.2f;

    private (Node Cell, ScrollView Scroll, Canvas Front)? _home;

    /// <summary>Whether it has left the tray and follows the finger.</summary>
    public bool IsOut { get; private set; }

    /// <summary>It has just left the tray.</summary>
    protected abstract void OnStartDrag();

    /// <summary>It has been let go, and is on its way back to its cell.</summary>
    protected virtual void OnReturnToContainer() { }

    protected override void OnCreate()
    {
        if (Parent is { } cell && Closest<ScrollView>() is { } scroll && Closest<Canvas>() is { } front)
            _home = (cell, scroll, front);
    }

    protected override void OnBeginDrag(Pointer pointer) => _home?.Scroll.OnBeginDrag(pointer);

    protected override void OnDrag(Pointer pointer)
    {
        if (_home is not var (_, scroll, front))
            return;
        var camera = Stage.Current.Camera;
        if (!IsOut && camera.ToScreen(pointer.PressPosition).X - camera.ToScreen(pointer.Position).X > DragThreshold)
        {
            // A thing that its target takes gets no end of its drag, so the tray's drag ends here.
            scroll.OnEndDrag(pointer);
            (IsOut, IgnoresPointer) = (true, true);
            SetParent(front, keepPlace: true);
            this.KillTweens();
            OnStartDrag();
        }

        if (IsOut)
            WorldPosition = pointer.Position;
        else
            scroll.OnDrag(pointer);
    }

    protected override void OnEndDrag(Pointer pointer)
    {
        _home?.Scroll.OnEndDrag(pointer);
        if (!IsOut || _home is not var (cell, _, _))
            return;
        IsOut = false;
        OnReturnToContainer();
        this.MoveTo(cell, ReturnSeconds).Ease(Ease.Linear).OnComplete(() =>
        {
            SetParent(cell);
            (Position, IgnoresPointer) = (Vector2.Zero, false);
        });
    }
}

namespace Wordlark.Engine;

/// <summary>One finger, or the mouse with its button down, from press to release. Positions are in the world.</summary>
public sealed class Pointer
{
    private const float TapSlack = 0.018f;
    private readonly Input _input;
    private readonly Vector2 _pressPixel;
    private Vector2 _pixel;
    private Vector2 _lastPixel;
    private List<Node> _hitsAtPress = [];
    private Node? _pressed, _clickable, _draggable, _entered;

    internal Pointer(Input input, long id, Vector2 pixel) =>
        (_input, Id, _pressPixel, _lastPixel, _pixel) = (input, id, pixel, pixel, pixel);

    public long Id { get; }

    public Vector2 Position => Stage.Current.Camera.FromScreen(_pixel);

    public Vector2 PressPosition => Stage.Current.Camera.FromScreen(_pressPixel);

    /// <summary>Where it was at the last drag event, or at the press.</summary>
    public Vector2 LastPosition => Stage.Current.Camera.FromScreen(_lastPixel);

    public Vector2 Delta => Position - LastPosition;

    /// <summary>The node that it drags.</summary>
    public Node? Dragged { get; private set; }

    /// <summary>Whether the contact was broken off, not let go: that counts as a release outside every target.</summary>
    public bool IsCancelled { get; private set; }

    /// <summary>Every target under it, front to back; none once it is cancelled.</summary>
    public IReadOnlyList<Node> Hits => IsCancelled ? [] : _input.Raycast(Position);

    private bool HasWandered => Vector2.Distance(_pixel, _pressPixel) > TapSlack * Stage.Current.ViewSize.Y;

    /// <summary>Its position in a node's own space.</summary>
    public Vector2 PositionIn(Node space) => space.ToLocal(Position);

    /// <summary>Its movement in a node's own units.</summary>
    public Vector2 DeltaIn(Node space) => space.ToLocal(Position) - space.ToLocal(LastPosition);

    /// <summary>The frontmost thing of that kind under it, other than what it drags.</summary>
    public T? Over<T>() where T : class =>
        Hits.Select(hit => hit.Closest<T>()).FirstOrDefault(found => found is not null && found != Dragged);

    internal void Press()
    {
        _hitsAtPress = _input.Raycast(Position);
        var hit = _hitsAtPress.FirstOrDefault();
        (_pressed, _clickable, _draggable) =
            (HandlerOf<IPressHandler>(hit), HandlerOf<IClickHandler>(hit), HandlerOf<IDragHandler>(hit));
        Cross(hit);
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    internal void Move(Vector2 pixel)
    {
        if (pixel == _pixel)
            return;
        _pixel = pixel;
        Cross(_input.TopHit(Position));
        if (Dragged is null && _draggable is IDragHandler handler && (handler.DragsAtOnce || HasWandered))
            BeginDrag(_draggable);
        if (Dragged is null)
            return;
        Send<IDragHandler>(Dragged, static (handler, pointer) => handler.OnDrag(pointer));
        _lastPixel = pixel;
    }

    internal void Release(bool cancelled)
    {
        IsCancelled = cancelled;
        var isClick = !cancelled && IsClickOver(_input.TopHit(Position));
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        if (isClick && _clickable?.TakesInput == true)
            Send<IClickHandler>(_clickable, static (handler, pointer) => handler.OnClick(pointer));
        if (Dragged is { IsLive: true } dragged)
        {
            var target = Hits.FirstOrDefault(hit => dragged is IDropHandler || !hit.IsWithin(dragged));
            Send<IDropHandler>(HandlerOf<IDropHandler>(target), static (handler, pointer) => handler.OnDrop(pointer));
            Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
        }

        Cross(null);
    }

    private static Node? HandlerOf<T>(Node? hit) where T : class =>
        hit?.Closest<T>() is Node { TakesInput: true } node ? node : null;

    /// <summary>A resting finger still clicks what has shrunk or slid from under it, but not what was covered meanwhile.</summary>
    private bool IsClickOver(Node? hit) =>
        HandlerOf<IClickHandler>(hit) == _clickable || (!HasWandered && (hit is null || _hitsAtPress.Contains(hit)));

    private void BeginDrag(Node node)
    {
        _draggable = null;
        if (!node.TakesInput || _input.IsDragged(node))
            return;
        Dragged = node;
        _clickable = null;
        if (_pressed != node)
        {
            Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
            _pressed = null;
        }

        Send<IDragHandler>(node, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    private void Cross(Node? hit)
    {
        var entered = HandlerOf<ICrossingHandler>(hit);
        if (entered == _entered)
            return;
        Send<ICrossingHandler>(_entered, static (handler, pointer) => handler.OnPointerExit(pointer));
        _entered = entered;
        Send<ICrossingHandler>(entered, static (handler, pointer) => handler.OnPointerEnter(pointer));
    }

    private void Send<T>(Node? node, Action<T, Pointer> send)
    {
        try
        {
            if (node is { IsLive: true } and T handler)
                send(handler, this);
        }
        catch (Exception exception)
        {
            Log.Fault($"{node} failed on a pointer event", exception);
        }
    }
}

namespace Wordlark.Engine;

/// <summary>
/// A wheel of items, <paramref name="pitch"/> apart, seen through its rectangle, that turns round without end: each item is
/// placed again as it leaves one end, to come in at the other. Every drag turns it one item, the way that the finger went, and
/// it snaps. Items follow one another downwards, or rightwards; a drag up, or left, brings the next.
/// </summary>
public class WrapList : Node, IDragHandler
{
    private const float SnapSeconds = 0.1f;

    private readonly Node _items = new();
    private readonly float _pitch;
    private float _offset, _snapped, _dragFrom;

    public WrapList(Axis axis, float pitch)
    {
        Axis = axis;
        _pitch = pitch;
        Mask = Shape.Rectangle;
        Add(_items);
    }

    public Axis Axis { get; }

    public IReadOnlyList<Node> Items => _items.Children;

    /// <summary>The item in the middle, or on its way there.</summary>
    public int Current => Wrapped(MathF.Round(_snapped / _pitch));

    public Signal DragBegan { get; } = new();

    public Signal DragEnded { get; } = new();

    /// <summary>A turn has come to rest on another item than before; with its index.</summary>
    public Signal<int> Changed { get; } = new();

    public T AddItem<T>(T item) where T : Node
    {
        _items.Add(item);
        Arrange();
        return item;
    }

    /// <summary>Shows an item in the middle at once, without a signal.</summary>
    public void JumpTo(int index)
    {
        this.KillTweens();
        _snapped = Wrapped(index) * _pitch;
        Show(_snapped);
    }

    public void OnBeginDrag(Pointer pointer)
    {
        this.KillTweens();
        _dragFrom = _offset;
        DragBegan.Emit();
    }

    public void OnDrag(Pointer pointer)
    {
        var step = pointer.DeltaIn(this);
        Show(_offset + (Axis == Axis.Vertical ? step.Y : -step.X));
    }

    public void OnEndDrag(Pointer pointer)
    {
        SnapBy(Math.Sign(MathF.Round(_offset - _dragFrom, 3)));
        DragEnded.Emit();
    }

    /// <summary>Turns by so many items, as that many drags would, with the same signal when it comes to rest.</summary>
    public void Step(int items)
    {
        this.KillTweens();
        SnapBy(items);
    }

    private void SnapBy(int items)
    {
        var before = Current;
        _snapped += items * _pitch;
        var after = Current;
        this.ValueTo(() => _offset, Show, _snapped, SnapSeconds).Ease(Ease.Linear).OnComplete(() =>
        {
            if (after != before)
                Changed.Emit(after);
        });
    }

    protected override void OnEnable() => Arrange();

    private int Wrapped(float index) => Items.Count == 0 ? 0 : (int)(((index % Items.Count) + Items.Count) % Items.Count);

    private void Show(float offset)
    {
        _offset = offset;
        Arrange();
    }

    /// <summary>Puts every item within half a turn of the middle, so that the wheel never runs out.</summary>
    private void Arrange()
    {
        var turn = Items.Count * _pitch;
        for (var i = 0; i < Items.Count; i++)
        {
            var along = i * _pitch - _offset;
            along -= MathF.Floor((along + turn / 2) / turn) * turn;
            Items[i].Position = Axis == Axis.Vertical ? new(0, -along) : new(along, 0);
        }
    }
}

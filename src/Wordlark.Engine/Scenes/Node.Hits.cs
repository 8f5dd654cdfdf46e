namespace Wordlark.Engine;

public partial class Node
{
    private bool? _raycastTarget;

    /// <summary>
    /// Whether the pointer hits it, and so nothing behind it. Unless set, true for nodes that handle pointer events.
    /// </summary>
    public bool RaycastTarget
    {
        get => _raycastTarget ?? this is IPointerHandler;
        set => _raycastTarget = value;
    }

    /// <summary>When false, it and its children still block the pointer but get no new presses.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When true, the pointer passes through it and all its children.</summary>
    public bool IgnoresPointer { get; set; }

    public Shape HitShape { get; set; } = Shape.Rectangle;

    /// <summary>How far beyond its rectangle it can be hit: slack for small hands.</summary>
    public float HitPadding { get; set; }

    /// <summary>Whether it and all its ancestors are live and interactable.</summary>
    public bool TakesInput => IsLive && Interactable && Parent?.TakesInput != false;

    /// <summary>Whether a world point lies in its hit shape, whatever may be in front of it.</summary>
    public bool Contains(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) && IsHitAt(Vector2.Transform(world, inverse));

    protected virtual bool IsHitAt(Vector2 local) => HitShape.Contains(Rect.Grown(HitPadding), local);

    /// <summary>Adds the targets under a point of the parent's space, front to back.</summary>
    internal void Raycast(Vector2 point, List<Node> hits)
    {
        if (!IsLive || IgnoresPointer || (_children.Count == 0 && !RaycastTarget))
            return;
        if (!Matrix3x2.Invert(LocalMatrix, out var inverse))
            return;
        var local = Vector2.Transform(point, inverse);
        if (Mask?.Contains(Rect, local) == false)
            return;
        for (var i = _children.Count - 1; i >= 0; i--)
            _children[i].Raycast(local, hits);
        if (RaycastTarget && IsHitAt(local))
            hits.Add(this);
    }
}

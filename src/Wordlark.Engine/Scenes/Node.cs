namespace Wordlark.Engine;

/// <summary>
/// Anything in a scene: a rectangle placed in its parent, with children drawn over it in their order.
/// This file holds the tree; its neighbours hold space, life cycle and what the pointer sees.
/// </summary>
public partial class Node
{
    private readonly List<Node> _children = [];

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children
    {
        get => _children;
        init => Add([.. value]);
    }

    /// <summary>The place among its siblings; later ones are drawn over earlier ones.</summary>
    public int Index
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Opacity, which its children share.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When set, the node and its children are drawn and hit only inside this shape.</summary>
    public Shape? Mask { get; set; }

    /// <summary>Adds a child in front of the others, taking it from its old parent, and returns it.</summary>
    [System.Runtime.CompilerServices.OverloadResolutionPriority(1)]
    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public void Add(params ReadOnlySpan<Node> children)
    {
        foreach (var child in children)
            child.SetParent(this);
    }

    /// <summary>
    /// Moves under another node, in front of its children. <paramref name="keepPlace"/> keeps how it lies on screen.
    /// </summary>
    public void SetParent(Node parent, bool keepPlace = false)
    {
        if (parent.IsWithin(this))
            throw new ArgumentException($"{this} cannot be its own ancestor", nameof(parent));

        var place = keepPlace ? WorldMatrix : default;
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        if (keepPlace)
            PlaceAt(place);
        if (parent.IsDestroyed)
            End();
        RefreshState();
    }

    public void BringToFront() => Index = int.MaxValue;

    public void SendToBack() => Index = 0;

    /// <summary>Whether this is that node, or lies somewhere under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>This node or its nearest ancestor of that kind.</summary>
    public T? Closest<T>() where T : class => this as T ?? Parent?.Closest<T>();

    /// <summary>Every node of that kind below this one, active or not, in drawing order.</summary>
    public List<T> Descendants<T>()
    {
        List<T> found = [];
        Collect(this);
        return found;

        void Collect(Node node)
        {
            foreach (var child in node._children)
            {
                if (child is T match)
                    found.Add(match);
                Collect(child);
            }
        }
    }

    public override string ToString() => GetType().Name;
}

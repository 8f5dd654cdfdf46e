namespace Wordlark.Engine;

/// <summary>Places its active children by their sizes, every frame, and takes the size that they need.</summary>
public abstract class Layout : Node
{
    public float Spacing { get; set; }

    /// <summary>Free room around the children, on each side.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>When false, the children stay where they are, and are free to move.</summary>
    public bool Arranges { get; set; } = true;

    /// <summary>Places the children now, for code that needs their positions before the end of the frame.</summary>
    public void Rebuild()
    {
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as Layout)?.Rebuild();
        Arrange();
    }

    protected override void OnEnable()
    {
        if (Arranges)
            Rebuild();
    }

    protected internal override void LateUpdate()
    {
        if (Arranges)
            Arrange();
    }

    private protected abstract void Arrange();

    /// <summary>Puts a child's top left corner that far right of and below the layout's own.</summary>
    private protected void Place(Node child, Vector2 offset)
    {
        var corner = Padding + offset;
        child.Anchor = Anchor.TopLeft;
        child.Position = new Vector2(corner.X, -corner.Y - child.Size.Y) + child.Pivot * child.Size;
    }
}

/// <summary>Children side by side in one direction.</summary>
public abstract class Line(Vector2 along) : Layout
{
    /// <summary>Where narrower children sit across the line: 0 at the top or left, 1 at the bottom or right.</summary>
    public float Align { get; set; } = 0.5f;

    private protected override void Arrange()
    {
        var across = Vector2.One - along;
        var (length, thickness) = (-Spacing, 0f);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Active: true } child)
                continue;
            length += Vector2.Dot(child.Size, along) + Spacing;
            if (child.Stretch == Stretch.None)
                thickness = Math.Max(thickness, Vector2.Dot(child.Size, across));
        }

        Size = along * Math.Max(length, 0) + across * thickness + 2 * Padding;
        var (room, next) = (Size - 2 * Padding, 0f);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Active: true } child)
                continue;
            Place(child, along * next + across * (room - child.Size) * Align);
            next += Vector2.Dot(child.Size, along) + Spacing;
        }
    }
}

/// <summary>Children from left to right.</summary>
public class Row() : Line(Vector2.UnitX);

/// <summary>Children from top to bottom.</summary>
public class Column() : Line(Vector2.UnitY);

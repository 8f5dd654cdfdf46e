namespace Wordlark.Engine;

/// <summary>A place in a rectangle, from (0, 0) to (1, 1), for <see cref="Node.Anchor"/> and <see cref="Node.Pivot"/>.</summary>
public readonly record struct Anchor(float X, float Y)
{
    public static Anchor TopLeft => new(0, 1);
    public static Anchor Top => new(0.5f, 1);
    public static Anchor TopRight => new(1, 1);
    public static Anchor Left => new(0, 0.5f);
    public static Anchor Centre => new(0.5f, 0.5f);
    public static Anchor Right => new(1, 0.5f);
    public static Anchor BottomLeft => new(0, 0);
    public static Anchor Bottom => new(0.5f, 0);
    public static Anchor BottomRight => new(1, 0);

    public static implicit operator Vector2(Anchor place) => new(place.X, place.Y);

    public static implicit operator Anchor(Vector2 place) => new(place.X, place.Y);
}

/// <summary>The directions in which a node takes its parent's size.</summary>
[Flags]
public enum Stretch
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}

namespace Wordlark.Engine;

public partial class Node
{
    /// <summary>From its anchor in the parent to its own pivot, in the parent's units.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The place in the parent's rectangle that it hangs from.</summary>
    public Anchor Anchor { get; set; } = Anchor.Centre;

    /// <summary>The place in its own rectangle that it is positioned by, turns around and scales from.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees anticlockwise.</summary>
    public float Rotation { get; set; }

    public Stretch Stretch { get; set; }

    /// <summary>What a stretched node leaves free of its parent on each side.</summary>
    public Vector2 Margin { get; set; }

    public virtual Vector2 Size
    {
        get
        {
            if (Stretch == Stretch.None || Parent is null)
                return field;
            var room = Parent.Size - 2 * Margin;
            return new((Stretch & Stretch.Width) != 0 ? room.X : field.X, (Stretch & Stretch.Height) != 0 ? room.Y : field.Y);
        }
        set;
    }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>Its rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    /// <summary>The upright rectangle around it in the world.</summary>
    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    /// <summary>From its own space to its parent's.</summary>
    public virtual Matrix3x2 LocalMatrix
    {
        get
        {
            var (origin, scale, rotation) = new Nudge(AnchorPoint + Position, Scale, Rotation) + Nudge;
            var (sin, cos) = rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(rotation));
            return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, origin.X, origin.Y);
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = PositionFor(value);
    }

    /// <summary>The punches and shakes that are laid over it at present.</summary>
    internal List<NudgeTween>? Nudgers { get; set; }

    private Nudge Nudge
    {
        get
        {
            var sum = default(Nudge);
            for (var i = 0; i < Nudgers?.Count; i++)
                sum += Nudgers[i].Nudge;
            return sum;
        }
    }

    private Vector2 AnchorPoint => Parent is null ? default : (Anchor - Parent.Pivot) * Parent.Size;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A world point in this node's own space; the origin while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    /// <summary>The <see cref="Position"/> that would put this node on a world point.</summary>
    public Vector2 PositionFor(Vector2 world) => (Parent?.ToLocal(world) ?? world) - AnchorPoint;

    private void PlaceAt(Matrix3x2 world)
    {
        if (Parent is null || !Matrix3x2.Invert(Parent.WorldMatrix, out var toParent))
            return;
        var local = world * toParent;
        var mirrored = local.GetDeterminant() < 0;
        var xAxis = new Vector2(local.M11, local.M12) * (mirrored ? -1 : 1);
        Position = local.Translation - AnchorPoint - Nudge.Position;
        Rotation = float.RadiansToDegrees(MathF.Atan2(xAxis.Y, xAxis.X)) - Nudge.Rotation;
        Scale = new Vector2(xAxis.Length() * (mirrored ? -1 : 1), new Vector2(local.M21, local.M22).Length()) - Nudge.Scale;
    }
}

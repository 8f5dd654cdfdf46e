namespace Wordlark.Engine;

/// <summary>
/// An unseen area that notices other colliders: its rectangle, or the ellipse in it, moving with its node.
/// Derive from it to give it a kind that others can ask for.
/// </summary>
public class Collider : Node
{
    private const int RoundCorners = 12;
    private readonly Vector2[] _corners = new Vector2[RoundCorners];
    private Vector2? _centre;

    public bool IsRound { get; init; }

    /// <summary>A trigger is told of its contacts. At least one of two colliders must be one for them to meet.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>A contact has begun. Staying in contact says nothing more.</summary>
    public Signal<Collider> Entered { get; } = new();

    public Signal<Collider> Exited { get; } = new();

    internal HashSet<Collider> Contacts { get; } = [];

    /// <summary>Its corners in the world, as of the last <see cref="Measure"/>.</summary>
    internal ReadOnlySpan<Vector2> Outline => _corners.AsSpan(0, IsRound ? RoundCorners : 4);

    /// <summary>How far it has moved in the last physics step.</summary>
    internal Vector2 Travel { get; private set; }

    public bool IsTouching(Collider other) => Contacts.Contains(other);

    internal void Measure()
    {
        var (matrix, rect, count) = (WorldMatrix, Rect, Outline.Length);
        var reach = rect.Size / (IsRound ? 2 : MathF.Sqrt(2));
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = float.SinCosPi((2 * i + 1f) / count);
            _corners[i] = Vector2.Transform(rect.Centre + reach * new Vector2(cos, sin), matrix);
        }
    }

    internal void Advance()
    {
        var centre = WorldRect.Centre;
        (Travel, _centre) = (centre - (_centre ?? centre), centre);
        Measure();
    }

    protected override void OnEnable()
    {
        _centre = null;
        Stage.Current.Physics.Colliders.Add(this);
    }

    protected override void OnDisable()
    {
        Stage.Current.Physics.Colliders.Remove(this);
        Contacts.Clear();
    }
}

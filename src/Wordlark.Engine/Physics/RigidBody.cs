using SolverBox = nkast.Aether.Physics2D.Collision.Shapes.PolygonShape;
using PolygonTools = nkast.Aether.Physics2D.Common.PolygonTools;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Solver = nkast.Aether.Physics2D.Common.Vector2;

namespace Wordlark.Engine;

/// <summary>
/// A round thing, as wide as its node, or a box as large, that stays where it is put until it is dropped. From then on it
/// moves by itself under gravity, its own force and its damping, and knocks against other bodies and walls, until it is
/// hidden or destroyed. Scaling the node resizes it.
/// </summary>
public class RigidBody : Node
{
    private const float Density = 1, Bounciness = 0.4f;

    private Body? _body;
    private Fixture? _fixture;
    private Vector2 _shapedAs;

    private static Physics Physics => Stage.Current.Physics;

    /// <summary>A box of the node's rectangle, not a round thing.</summary>
    public bool IsBox { get; init; }

    /// <summary>The share of gravity that pulls it: 0 lets it float, and below 0 it rises.</summary>
    public float GravityScale { get; set; } = 1;

    /// <summary>A steady push in world units, as mass times acceleration, for as long as it is set.</summary>
    public Vector2 Force { get; set; }

    /// <summary>How fast it loses speed by itself, as if in water: about that share of it a second, while small.</summary>
    public float Damping { get; set; }

    /// <summary>Another body or a wall has begun to touch it.</summary>
    public Signal<Node> Hit { get; } = new();

    public bool IsDropped => _body is not null;

    /// <summary>In world units a second; nothing until it is dropped.</summary>
    public Vector2 Velocity
    {
        get => _body is { LinearVelocity: var v } ? new(v.X, v.Y) : default;
        set => _body?.LinearVelocity = new(value.X, value.Y);
    }

    /// <summary>In degrees a second, anticlockwise.</summary>
    public float Spin
    {
        get => _body is null ? 0 : float.RadiansToDegrees(_body.AngularVelocity);
        set => _body?.AngularVelocity = float.DegreesToRadians(value);
    }

    /// <summary>Lets go of it, with a push in world units a second and a spin in degrees a second.</summary>
    public void Drop(Vector2 velocity = default, float spin = 0)
    {
        Withdraw();
        var centre = WorldPosition;
        _body = Physics.World.CreateBody(new(centre.X, centre.Y), float.DegreesToRadians(Rotation), BodyType.Dynamic);
        _body.Tag = this;
        Reshape();
        (Velocity, Spin) = (velocity, spin);
        Physics.Bodies.Add(this);
    }

    /// <summary>Puts a dropped body at a world point and an angle at once; it keeps its speed.</summary>
    public void Place(Vector2 world, float degrees)
    {
        (WorldPosition, Rotation) = (world, degrees);
        _body?.SetTransform(new Solver(world.X, world.Y), float.DegreesToRadians(degrees));
    }

    /// <summary>Changes its speed at once, by so many world units a second, whatever its mass.</summary>
    public void Push(Vector2 speed) => Velocity += speed;

    /// <summary>Before each physics step: what pulls and pushes it.</summary>
    internal void Prepare(float gravity)
    {
        if (_body is null)
            return;
        _body.LinearDamping = Damping;
        _body.IgnoreGravity = GravityScale != 1;
        var pull = _body.IgnoreGravity ? new Vector2(0, -gravity * GravityScale * _body.Mass) : Vector2.Zero;
        if (pull + Force is { } push && push != Vector2.Zero)
            _body.ApplyForce(new Solver(push.X, push.Y));
    }

    protected internal override void Update()
    {
        if (_body is null)
            return;
        if (WorldSize != _shapedAs)
            Reshape();
        // Carried on past the last step, so that it moves evenly at any frame rate.
        var place = _body.Position + _body.LinearVelocity * Physics.SinceStep;
        WorldPosition = new(place.X, place.Y);
        Rotation = float.RadiansToDegrees(_body.Rotation + _body.AngularVelocity * Physics.SinceStep);
    }

    protected override void OnDisable() => Withdraw();

    private Vector2 WorldSize => Vector2.Abs(Vector2.TransformNormal(Size, WorldMatrix with { Translation = default }));

    /// <summary>Fits its shape to the node; an existing shape is changed in place, so that its contacts go on.</summary>
    private void Reshape()
    {
        if (_body is null)
            return;
        _shapedAs = WorldSize;
        var half = Vector2.Max(new Vector2(Vector2.Distance(WorldPosition, ToWorld(new(Size.X / 2, 0))),
            Vector2.Distance(WorldPosition, ToWorld(new(0, Size.Y / 2)))), new(1e-3f));
        if (_fixture?.Body != _body)
        {
            _fixture = IsBox
                ? _body.CreateRectangle(2 * half.X, 2 * half.Y, Density, Solver.Zero)
                : _body.CreateCircle(half.X, Density);
            _fixture.Restitution = Bounciness;
            _fixture.OnCollision += Touched;
            return;
        }
        if (_fixture.Shape is SolverBox box)
            box.Vertices = PolygonTools.CreateRectangle(half.X, half.Y);
        else
            _fixture.Shape.Radius = half.X;
        _body.ResetMassData();
        _body.Awake = true;
    }

    private bool Touched(Fixture mine, Fixture other, Contact contact)
    {
        if (other.Body.Tag is Node node)
            Physics.Touches.Add((this, node));
        return true;
    }

    private void Withdraw()
    {
        if (_body is null)
            return;
        _body.World.Remove(_body);
        _body = null;
        Physics.Bodies.Remove(this);
    }
}

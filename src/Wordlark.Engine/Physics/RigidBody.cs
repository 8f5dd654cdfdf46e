using nkast.Aether.Physics2D.Dynamics;

namespace Wordlark.Engine;

/// <summary>
/// A round thing, as wide as its node, that stays where it is put until it is dropped. From then on it falls and knocks against
/// others of its kind, until it is hidden or destroyed.
/// </summary>
public class RigidBody : Node
{
    private const float Density = 1, Bounciness = 0.4f;

    private Body? _body;

    private static Physics Physics => Stage.Current.Physics;

    /// <summary>Lets go of it, with a push in world units a second and a spin in degrees a second.</summary>
    public void Drop(Vector2 velocity = default, float spin = 0)
    {
        Withdraw();
        var centre = WorldPosition;
        var radius = Vector2.Distance(centre, ToWorld(new(Size.X / 2, 0)));
        _body = Physics.World.CreateBody(new(centre.X, centre.Y), float.DegreesToRadians(Rotation), BodyType.Dynamic);
        _body.CreateCircle(radius, Density).Restitution = Bounciness;
        _body.LinearVelocity = new(velocity.X, velocity.Y);
        _body.AngularVelocity = float.DegreesToRadians(spin);
    }

    protected internal override void Update()
    {
        if (_body is null)
            return;
        // Carried on past the last step, so that it moves evenly at any frame rate.
        var place = _body.Position + _body.LinearVelocity * Physics.SinceStep;
        WorldPosition = new(place.X, place.Y);
        Rotation = float.RadiansToDegrees(_body.Rotation + _body.AngularVelocity * Physics.SinceStep);
    }

    protected override void OnDisable() => Withdraw();

    private void Withdraw()
    {
        _body?.World.Remove(_body);
        _body = null;
    }
}

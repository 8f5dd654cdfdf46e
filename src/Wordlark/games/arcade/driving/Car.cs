namespace Wordlark.Games.PickUpDriver;

/// <summary>
/// The pick-up truck, seen from above with its nose along +x. It heads for the point that it is given, turning at a limited
/// rate as it drives on along its nose, so it sweeps round in arcs; it stops when it gets there or the target is taken away.
/// Lengths are shares of the view's height, and every step is per second.
/// </summary>
public sealed class Car : Node
{
    private const float Speed = 0.42f, TurnRate = 200, Arrival = 0.035f;
    private const float BodyLength = 0.24f, BodyWidth = BodyLength * 0.55f;
    private readonly float _unit;
    private readonly Image _body;

    public Car(float unit)
    {
        _unit = unit;
        Size = new(BodyLength * unit, BodyWidth * unit);
        _body = Add(new Image("games/driving/truck", Size.Y) { IgnoresPointer = true });
        IgnoresPointer = true;
    }

    public EngineSound Engine { get; } = new();

    public Vector2? Target { get; private set; }

    public bool IsDriving { get; private set; }

    /// <summary>Half the truck's width: its body is a round-ended bar of that radius, as long as the truck.</summary>
    public float HalfWidth => BodyWidth / 2 * _unit;

    /// <summary>How far a point is from the line along the middle of the truck's body, between its round ends.</summary>
    public float DistanceTo(Vector2 point) => Vector2.Distance(point, NearestTo(point));

    /// <summary>The point of the body's middle line nearest to a point.</summary>
    public Vector2 NearestTo(Vector2 point)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rotation));
        var half = (BodyLength - BodyWidth) / 2 * _unit;
        return Position + new Vector2(cos, sin) * Math.Clamp(Vector2.Dot(point - Position, new(cos, sin)), -half, half);
    }

    protected override void OnCreate() => Add(Engine);

    /// <summary>Heads for this point from now on; one that is already reached moves nothing.</summary>
    public void HeadFor(Vector2 point)
    {
        if (Vector2.DistanceSquared(point, Position) <= Square(Arrival * _unit))
        {
            if (IsDriving)
                Stop();
            return;
        }
        Target = point;
        if (!IsDriving)
            Drive();
    }

    public void Stop()
    {
        Target = null;
        IsDriving = false;
        Engine.Stop();
        _body.KillTweens();
        _body.Position = Vector2.Zero;
    }

    /// <summary>The driving look: the engine runs and the truck rocks a little on its springs.</summary>
    public void Drive()
    {
        IsDriving = true;
        Engine.Start();
        _body.KillTweens();
        _body.Position = Vector2.Zero;
        _body.MoveYTo(0.006f * _unit, 0.09f).Yoyo();
    }

    public void Step(float seconds)
    {
        if (Target is not { } target)
            return;
        var toTarget = target - Position;
        if (toTarget.LengthSquared() <= Square(Arrival * _unit))
        {
            Stop();
            return;
        }
        var wanted = float.RadiansToDegrees(MathF.Atan2(toTarget.Y, toTarget.X));
        var turn = Math.Clamp(DeltaAngle(Rotation, wanted), -TurnRate * seconds, TurnRate * seconds);
        Rotation = Normalise(Rotation + turn);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rotation));
        Position += new Vector2(cos, sin) * (Speed * _unit * seconds);
    }

    /// <summary>The shorter turn from one heading to another, in degrees.</summary>
    public static float DeltaAngle(float from, float to) => Normalise(to - from);

    private static float Normalise(float degrees)
    {
        var turned = (degrees + 180) % 360;
        return (turned < 0 ? turned + 360 : turned) - 180;
    }

    private static float Square(float value) => value * value;
}

namespace Wordlark.Games.PickUpDriver;

/// <summary>
/// The pick-up truck, seen from above with its nose along +x. It heads for the point that it is given, turning at a limited
/// rate as it drives on along its nose, so it sweeps round in arcs; it stops when it gets there or the target is taken away.
/// Lengths are shares of the view's height, and every step is per second.
/// </summary>
public sealed class Car : Node
{
    private const float Speed = 0.42f, TurnRate = 200, Arrival = 0.035f;
    private const float BodyLength = 0.24f, Reach = 0.075f;
    private readonly float _unit;
    private readonly Image _body;

    public Car(float unit)
    {
        _unit = unit;
        Size = new(BodyLength * unit, BodyLength * unit * 0.55f);
        _body = Add(new Image("games/driving/truck", Size.Y) { IgnoresPointer = true });
        IgnoresPointer = true;
    }

    public EngineSound Engine { get; } = new();

    public Vector2? Target { get; private set; }

    public bool IsDriving { get; private set; }

    /// <summary>How near the middle of a picture must come to the truck's to touch it.</summary>
    public float Radius => Reach * _unit;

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

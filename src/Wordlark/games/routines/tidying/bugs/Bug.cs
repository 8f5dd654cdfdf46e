namespace Wordlark.Games.CleanRoom;

public enum BugType { Bee, Butterfly, Dragonfly }

/// <summary>
/// A bug in the room: it flies straight with a wobble and turns at the edges of the room's open air, which lies wholly in
/// view and below the top band, so that a tap aimed at a bug never lands on a button. The kind is only its dress: one
/// drawing serves all three.
/// </summary>
public class Bug : Node
{
    // The wobble is a sideways speed that swings, so that it looks the same at any frame rate.
    private const float WobblePerSecond = 60;

    private readonly Rig _rig;
    private Vector2 _direction;
    private float _speed, _frequency, _amplitude;

    public Bug(BugType type, float height = 90)
    {
        Type = type;
        _rig = Add(Dressed(type, height));
        Size = new(height);
    }

    public BugType Type { get; }

    /// <summary>Its range of speed, in canvas units a second; the spawner sets it for each bug that it brings.</summary>
    public (float Min, float Max) Speed { get; set; } = (170, 450);

    /// <summary>How far its wobble reaches, and how quickly it swings.</summary>
    public (float Min, float Max) Amplitude { get; init; } = (0.6f, 1.7f);

    public (float Min, float Max) Frequency { get; init; } = (5, 8);

    /// <summary>Where its middle turns back, in its parent; a bug coming in from outside flies on until it is inside.</summary>
    public Rect Area { get; set; }

    public bool IsActive { get; private set; }

    protected Vector2 Direction => _direction;

    protected float FlightSpeed => _speed;

    public static string SkinOf(BugType type) => type.ToString().ToLowerInvariant();

    /// <summary>The drawing of a bug of that kind, beating its wings, for wherever a bug is shown.</summary>
    public static Rig Dressed(BugType type, float height)
    {
        var rig = new Rig("games/tidying/bug", height) { Skin = SkinOf(type) };
        rig.Play("fly", loop: true);
        return rig;
    }

    public void Init(Vector2 direction)
    {
        _direction = Vector2.Normalize(direction);
        _speed = Rng.Looks.Range(Speed.Min, Speed.Max);
        _amplitude = Rng.Looks.Range(Amplitude.Min, Amplitude.Max);
        _frequency = Rng.Looks.Range(Frequency.Min, Frequency.Max);
        Face();
    }

    public void Activate() => IsActive = true;

    public void Catch() => IsActive = false;

    protected override void Update()
    {
        if (!IsActive)
            return;
        Move();

        // A bug turns on the edge it has reached, so that however fast it flew, it never shows beyond it.
        if ((X >= Area.Right && _direction.X > 0) || (X <= Area.Left && _direction.X < 0))
        {
            X = Math.Clamp(X, Area.Left, Area.Right);
            _direction.X = -_direction.X;
            Face();
            OnChangeDirection();
        }

        if ((Y >= Area.Top && _direction.Y > 0) || (Y <= Area.Bottom && _direction.Y < 0))
        {
            Y = Math.Clamp(Y, Area.Bottom, Area.Top);
            _direction.Y = -_direction.Y;
            OnChangeDirection();
        }
    }

    protected virtual void Move()
    {
        var sideways = new Vector2(_direction.Y, -_direction.X);
        var wobble = MathF.Sin(Clock.Time * _frequency) * _amplitude * WobblePerSecond;
        Position += (_direction * _speed + sideways * wobble) * Clock.Delta;
    }

    protected virtual void OnChangeDirection() { }

    private void Face() => _rig.Scale = _rig.Scale with { X = _direction.X < 0 ? -1 : 1 };
}

/// <summary>A bug that darts off after every bounce, and slows down again smoothly.</summary>
public sealed class BoostedBug(BugType type, float height) : Bug(type, height)
{
    // A dart of a quarter of the room at most: enough to surprise, not enough to get away from a late little hand.
    private const float BoostInitial = 200, BoostDecreaseSpeed = 2.6f;

    private float _boost;

    protected override void Move()
    {
        Position += Direction * (FlightSpeed + _boost) * Clock.Delta;
        _boost -= _boost * Math.Min(1, BoostDecreaseSpeed * Clock.Delta);
    }

    protected override void OnChangeDirection() => _boost = BoostInitial;
}

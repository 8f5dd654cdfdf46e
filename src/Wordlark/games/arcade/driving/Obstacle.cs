using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.PickUpDriver;

/// <summary>
/// A road sign that carries a word's picture around a looping path of its own, pushed toward each waypoint in turn. A bump
/// from the truck knocks it away; it slows down again and finds its way back to the path.
/// </summary>
public sealed class Obstacle : Node
{
    /// <summary>The largest diameter, as a share of the view's height: well above a ninth of it.</summary>
    public const float Diameter = 0.2f;
    /// <summary>The room kept between two signs, as a share of the view's height, so that their rims never meet.</summary>
    public const float Gap = 0.05f;
    /// <summary>The room kept between a sign and the town's edge, as a share of the view's height.</summary>
    public const float EdgeRoom = 0.06f;
    private const float Push = 0.5f, Drag = 1.6f, Knock = 1.3f, Arrival = 0.05f;
    private readonly float _unit;
    private readonly Vector2[] _waypoints;
    private int _current;
    private Vector2 _velocity;

    public Obstacle(IWordPicture word, IReadOnlyList<Vector2> waypoints, float unit, float diameter)
    {
        (Word, _waypoints, _unit) = (word, [.. waypoints], unit);
        Size = new(diameter);
        HitShape = Shape.Ellipse;
        Add(new Image("games/driving/sign", Size.Y) { IgnoresPointer = true });
        Add(new Image(word.GetPictureFile, Size.Y * 0.62f) { IgnoresPointer = true });
        IgnoresPointer = true;
    }

    public IWordPicture Word { get; }

    public bool IsPicked { get; private set; }

    /// <summary>Whether the truck touched it in the last step: a bump counts once, when a touch begins.</summary>
    public bool IsTouching { get; set; }

    public float Radius => Size.X / 2;

    public void Step(float seconds)
    {
        if (IsPicked)
            return;
        if (_waypoints.Length > 0)
        {
            var toPoint = _waypoints[_current] - Position;
            if (toPoint.LengthSquared() <= Arrival * _unit * Arrival * _unit)
            {
                _current = (_current + 1) % _waypoints.Length;
                toPoint = _waypoints[_current] - Position;
            }
            if (toPoint != Vector2.Zero)
                _velocity += Vector2.Normalize(toPoint) * (Push * _unit * seconds);
        }
        _velocity *= MathF.Exp(-Drag * seconds);
        Position += _velocity * seconds;
    }

    /// <summary>The right word: it is lifted into the truck in a burst of sparkles.</summary>
    public void Pick()
    {
        IsPicked = true;
        Sounds.Table.Play(SoundType.PickUpCorrect);
        Effects.Sparkle(WorldPosition);
        Effects.Pop(WorldPosition, Palette.Yellow);
        this.ScaleTo(0, 0.2f).Ease(Ease.InBack).OnComplete(Destroy);
    }

    /// <summary>A wrong word: it is knocked away from the truck.</summary>
    public void Kick(Vector2 from)
    {
        Sounds.Table.Play(SoundType.PickUpWrong);
        var away = Position - from;
        _velocity += (away == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(away)) * (Knock * _unit);
        this.PunchScale(0.12f, 0.3f);
    }

    /// <summary>
    /// Signs are solid to each other, with a little room around each: two that come too near are moved apart along the line between them, each by half of the
    /// overlap, and lose the speed that brought them together, so that no picture rides hidden under another.
    /// </summary>
    public void PushApart(Obstacle other)
    {
        if (IsPicked || other.IsPicked)
            return;
        var between = other.Position - Position;
        var distance = between.Length();
        var overlap = Radius + other.Radius + Gap * _unit - distance;
        if (overlap <= 0)
            return;
        var normal = distance > 0 ? between / distance : Vector2.UnitX;
        Position -= normal * (overlap / 2);
        other.Position += normal * (overlap / 2);
        var closing = Vector2.Dot(_velocity - other._velocity, normal);
        if (closing <= 0)
            return;
        _velocity -= normal * (closing / 2);
        other._velocity += normal * (closing / 2);
    }

    /// <summary>
    /// The truck is solid too: a sign that it runs into is pushed off its body and loses the speed that it had toward it, so
    /// that the truck never sits on a picture. It stays just within reach, so that one touch is not felt as two.
    /// </summary>
    public void KeepOff(Car car)
    {
        if (IsPicked)
            return;
        var nearest = car.NearestTo(Position);
        var between = Position - nearest;
        var distance = between.Length();
        var reach = (Radius + car.HalfWidth) * 0.995f;
        if (distance >= reach)
            return;
        var normal = distance > 0 ? between / distance : Vector2.UnitY;
        Position = nearest + normal * reach;
        var closing = Vector2.Dot(_velocity, normal);
        if (closing < 0)
            _velocity -= normal * closing;
    }

    /// <summary>Signs stay in the town, whole in view: at its edge they bounce back in.</summary>
    public void Bounce(Rect bounds)
    {
        var room = new Vector2(Radius + EdgeRoom * _unit);
        var (min, max) = (bounds.Min + room, bounds.Max - room);
        if (Position.X < min.X || Position.X > max.X)
            _velocity.X = -_velocity.X;
        if (Position.Y < min.Y || Position.Y > max.Y)
            _velocity.Y = -_velocity.Y;
        Position = Vector2.Clamp(Position, min, Vector2.Max(min, max));
    }
}

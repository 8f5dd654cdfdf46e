namespace Wordlark.Engine;

/// <summary>How a node that follows a path turns with it.</summary>
public enum Facing
{
    /// <summary>It keeps its angle.</summary>
    None,

    /// <summary>Seen from above: its right-hand side points along the path.</summary>
    Ahead,

    /// <summary>Seen from the side: it faces left or right by the sign of its x scale, and tilts with the slope.</summary>
    Sideways,
}

/// <summary>Moves a node along a route, in its parent's units, and says when it passes each point that made the route.</summary>
public sealed class PathTween : Tween
{
    private readonly Route _route;
    private readonly Facing _facing;
    private readonly float[] _stops;
    private Action<int>? _onStop;
    private int _nextStop;

    internal PathTween(Node owner, Route route, float seconds, Facing facing) : base(owner, seconds)
    {
        _route = route;
        _facing = facing;
        _stops = [.. route.Stops];
    }

    /// <summary>Called with the index of each point as it is reached, the first one as the path begins.</summary>
    public PathTween OnWaypoint(Action<int> action)
    {
        _onStop += action;
        return this;
    }

    private protected override void Show(float time)
    {
        var share = Seconds > 0 ? Curve.At(time / Seconds) : 1;
        Owner.Position = _route.At(share);
        Face(_route.DirectionAt(share));
        for (; _nextStop < _stops.Length && _stops[_nextStop] <= share && IsActive; _nextStop++)
            _onStop?.Invoke(_nextStop);
    }

    private protected override void Rewind()
    {
        _nextStop = 0;
        Show(0);
    }

    private void Face(Vector2 direction)
    {
        if (direction == Vector2.Zero || _facing == Facing.None)
            return;
        if (_facing == Facing.Ahead)
        {
            Owner.Rotation = float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
            return;
        }
        var side = direction.X < 0 ? -1 : direction.X > 0 ? 1 : Math.Sign(Owner.Scale.X);
        Owner.Scale = Owner.Scale with { X = Math.Abs(Owner.Scale.X) * side };
        Owner.Rotation = float.RadiansToDegrees(MathF.Atan2(side * direction.Y, Math.Abs(direction.X)));
    }
}

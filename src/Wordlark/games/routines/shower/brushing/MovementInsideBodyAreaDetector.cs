namespace Wordlark.Games.Shower;

/// <summary>An area of the body that tells when a tool starts and stops moving in it. Slow strokes add up.</summary>
public sealed class MovementInsideBodyAreaDetector : Collider
{
    private const float MinDetectedDistance = 0.1f, IdleDelay = 0.4f;

    private bool _isInsideCollider;
    private bool _isMoving;
    private Vector2 _prevPosition;
    private float _lastTimeMoved;

    public MovementInsideBodyAreaDetector()
    {
        IsTrigger = true;
        IsRound = true;
        Active = false;
    }

    public Signal OnStartMovement { get; } = new();

    /// <summary>The tool has come to rest, or has left the area.</summary>
    public Signal OnStopMovement { get; } = new();

    /// <summary>Starts watching the tool.</summary>
    public void SetMovingObject(Node movingObject)
    {
        (_prevPosition, Active) = (movingObject.WorldPosition, true);
        Entered.Listen(this, other => _isInsideCollider |= other.IsWithin(movingObject));
        Exited.Listen(this, other =>
        {
            if (!other.IsWithin(movingObject))
                return;
            _isInsideCollider = false;
            Stop();
        });
        Stage.Current.Physics.Stepped.Listen(this, () => Watch(movingObject.WorldPosition));
    }

    private void Watch(Vector2 position)
    {
        if (!IsLive || !_isInsideCollider)
            return;
        if (Vector2.Distance(_prevPosition, position) > MinDetectedDistance)
            Move(position);
        else if (_isMoving && Clock.Time - _lastTimeMoved > IdleDelay)
            Stop();
    }

    private void Move(Vector2 position)
    {
        (_prevPosition, _lastTimeMoved) = (position, Clock.Time);
        if (_isMoving)
            return;
        _isMoving = true;
        OnStartMovement.Emit();
    }

    private void Stop()
    {
        _isMoving = false;
        OnStopMovement.Emit();
    }
}

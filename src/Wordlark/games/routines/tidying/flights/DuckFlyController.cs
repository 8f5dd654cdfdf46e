/*
 * Waits out a delay, then shows a duck and moves it along a curved path; Activate starts this, and
 * Deactivate ends it, at completion or early.
 */
namespace Wordlark.Games.CleanRoom;

/// <summary>A surprise: a while into the tidy-up a duck flies once across the room, quacking. It changes nothing.</summary>
public sealed class DuckFlyController : Node
{
    private const float FlySeconds = 4;

    private readonly Rig _duck = new("games/tidying/duck", 110) { Active = false };

    public DuckFlyController() => Add(_duck);

    public required IReadOnlyList<Vector2> Waypoints { get; init; }

    public float StartFlyDelay { get; init; } = 10;

    public void Activate() => this.Sequence().Interval(StartFlyDelay).Append(Fly()).OnComplete(Deactivate);

    public void Deactivate()
    {
        // The sequence is started on this node and the move on the duck, so tweens are killed on
        // both.
        this.KillTweens();
        _duck.KillTweens();
        _duck.Active = false;
    }

    /// <summary>
    /// Built as soon as Activate runs, so the duck is shown in a callback, which keeps it hidden
    /// until the delay has passed.
    /// </summary>
    private Sequence Fly() => this.Sequence()
        .Call(() =>
        {
            _duck.Active = true;
            _duck.Play("fly", loop: true);
        })
        .Append(_duck.MoveAlong(Route.Curved(Waypoints), FlySeconds, Facing.Sideways)
            .OnWaypoint(_ => Sounds.Table.Play(SoundType.QuackDuck)).Ease(Ease.Linear));
}

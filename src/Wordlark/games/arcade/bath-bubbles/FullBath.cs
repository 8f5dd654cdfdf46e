namespace Wordlark.Games.BathBubbles;

/// <summary>
/// The bottom of the bath, down to the floor. A bubble that has touched another and comes to rest in it means that the pile
/// reaches the bottom: the bath is full. One that only passes through, has never touched another bubble, or stands still only
/// for the moment in which it knocks against another, does not count.
/// </summary>
public sealed class FullBath : Node
{
    private const float Resting = 0.01f, RestSeconds = 0.5f;

    // Made once: a method turned into a delegate at every step would be a new one at every step.
    private readonly Predicate<Bubble> _hasRested;

    public FullBath() => _hasRested = HasRested;

    public required BubblesSpawner Spawner { get; init; }

    public Signal Full { get; } = new();

    protected override void OnStart() => Stage.Current.Physics.Stepped.Listen(this, Look);

    private void Look()
    {
        if (Spawner.Any(_hasRested))
            Full.Emit();
    }

    /// <summary>Times the bubble's rest down here, and says whether it has rested there long enough.</summary>
    private bool HasRested(Bubble bubble)
    {
        var rests = bubble is { HasFirstCollision: true, IsPopped: false } && bubble.Velocity.LengthSquared() < Resting
            && WorldRect.Contains(bubble.WorldPosition);
        bubble.StillSince = rests ? bubble.StillSince ?? Clock.Time : null;
        return Clock.Time - bubble.StillSince >= RestSeconds;
    }
}

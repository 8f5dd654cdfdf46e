namespace Wordlark.Games.BathBubbles;

/// <summary>
/// The bottom of the bath, down to the floor. The bath is full when the bubbles that rest down here cover most of its width:
/// one chain hanging down while the rest of the bath is clear leaves room to play. A bubble counts once it has touched
/// another and kept still for a moment; one that only passes through, or stands still only while it knocks against
/// another, does not.
/// </summary>
public sealed class FullBath : Node
{
    private const float Resting = 0.01f, RestSeconds = 0.5f;

    // Made once: a method turned into a delegate at every step would be a new one at every step.
    private readonly Action<Bubble> _measure;
    private readonly List<(float Left, float Right)> _spans = [];

    public FullBath() => _measure = Measure;

    public required BubblesSpawner Spawner { get; init; }

    /// <summary>The share of the bath's width that resting bubbles must cover for it to be full.</summary>
    public required float FullShare { get; init; }

    /// <summary>The share of the bath's width that no bubble can reach: it does not count towards the full share.</summary>
    public float UnreachableShare { get; init; }

    public Signal Full { get; } = new();

    protected override void OnStart() => Stage.Current.Physics.Stepped.Listen(this, Look);

    private void Look()
    {
        _spans.Clear();
        Spawner.ForEach(_measure);
        _spans.Sort();
        var (width, covered, reached) = (WorldRect.Width, 0f, WorldRect.Left);
        foreach (var (left, right) in _spans)
        {
            covered += Math.Max(0, right - Math.Max(left, reached));
            reached = Math.Max(reached, right);
        }
        if (covered >= FullShare * (1 - UnreachableShare) * width)
            Full.Emit();
    }

    /// <summary>Times the bubble's rest down here, and notes the stretch of the width that it covers once it has rested.</summary>
    private void Measure(Bubble bubble)
    {
        var rests = bubble is { HasFirstCollision: true, IsPopped: false } && bubble.Velocity.LengthSquared() < Resting
            && WorldRect.Contains(bubble.WorldPosition);
        bubble.StillSince = rests ? bubble.StillSince ?? Clock.Time : null;
        if (Clock.Time - bubble.StillSince >= RestSeconds)
            _spans.Add((Math.Max(bubble.WorldRect.Left, WorldRect.Left), Math.Min(bubble.WorldRect.Right, WorldRect.Right)));
    }
}

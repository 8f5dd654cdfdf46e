namespace Wordlark.Games.BrushYourTeeth;

/// <summary>Keeps the mouth stocked with germs while the timer runs, and tells when the last has gone after it.</summary>
public sealed class BacteriaController(BrushingTimer timer, IReadOnlyList<Node> spawnPoints) : Node
{
    private const int Few = 2, MostAtOnce = 3;

    private readonly List<Node> _emptySpawnPoints = [.. spawnPoints];

    public required int InitialCount { get; init; }

    public required IReadOnlyList<Func<Bacteria>> Templates { get; init; }

    public Signal OnComplete { get; } = new();

    /// <summary>A germ counts until it has faded.</summary>
    private int BacteriaCount => spawnPoints.Count - _emptySpawnPoints.Count;

    protected override void OnStart()
    {
        Add([.. spawnPoints]);
        Spawn(InitialCount);
    }

    private void Spawn(int count)
    {
        foreach (var point in Rng.Shuffled(_emptySpawnPoints).Take(count))
        {
            _emptySpawnPoints.Remove(point);
            var germ = point.Add(Rng.Pick(Templates)());
            germ.Rotation = Rng.Range(0f, 360);
            germ.OnVanished.Listen(this, () => Free(point));
        }
    }

    private void Free(Node point)
    {
        _emptySpawnPoints.Add(point);
        if (BacteriaCount <= Few && !timer.IsCompleted)
            Spawn(Rng.Range(1, MostAtOnce + 1));
        else if (BacteriaCount == 0)
            OnComplete.Emit();
    }
}

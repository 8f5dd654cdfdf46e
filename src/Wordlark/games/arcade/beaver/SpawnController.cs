using Wordlark.Core;
using static Wordlark.Core.BeaversGameData;

namespace Wordlark.Games.Beaver;

/// <summary>
/// Fills free holes with units, one after a pause that grows shorter level by level. What the units do is heard through
/// its signals.
/// </summary>
public sealed class SpawnController : Component
{
    private readonly List<SpawnHole> _spawnHoles = [];
    private MaxMinRange _spawnDelayRange = new(1, 2);
    private RoutineHandle? _spawnUnit;

    public SpawnController(IReadOnlyList<UnitTemplate> units) => Units = units;

    /// <summary>Usual beaver, cat, glass beaver, protected beaver, sand clock, in the order of the spawn weights.</summary>
    public IReadOnlyList<UnitTemplate> Units { get; }

    public IReadOnlyList<SpawnHole> SpawnHoles => _spawnHoles;

    public Level? LevelSpawnChances { get; set; }

    /// <summary>
    /// Until the child's first hit, units come half as often and stay up twice as long: a new player has time to find out
    /// what to do, and one who does nothing still lets the usual number escape and comes to the end.
    /// </summary>
    public bool Patient { get; set; }

    private float Patience => Patient ? 2 : 1;

    public Signal<(Unit Unit, int Hole)> UnitKicked { get; } = new();
    public Signal<(Unit Unit, int Hole)> UnitAvoid { get; } = new();
    public Signal<(Unit Unit, int Hole)> UnitDie { get; } = new();
    public Signal<(Unit Unit, int Hole)> UnitDestroy { get; } = new();
    public Signal<int> PlayerMissed { get; } = new();

    /// <summary>A new hole of the field, whose id is its place in the list.</summary>
    public SpawnHole AddHole()
    {
        var hole = new SpawnHole(_spawnHoles.Count, this);
        _spawnHoles.Add(hole);
        return hole;
    }

    public void SetConfiguration(BeaversGameData tuning)
    {
        foreach (var template in Units)
        {
            if (tuning.Units.All.FirstOrDefault(unit => unit.UnitType == template.Type) is { } stats)
            {
                template.SetConfigurationData(
                    stats.BaseMoveUpDuration, stats.BaseMoveDownDuration, stats.Health, stats.BaseScorePerKill,
                    stats.UnitLifetimeRange, stats.Time);
            }
        }
        _spawnDelayRange = tuning.Game.SpawnDelayRange;
    }

    public void StartGame() => _spawnUnit = Run(SpawnUnit());

    /// <summary>Stops spawning, and every unit on the field leaves at once.</summary>
    public void ResetGame()
    {
        _spawnUnit?.Stop();
        foreach (var hole in _spawnHoles)
            hole.UnitInHole?.DestroyYourself();
    }

    public bool HasFreeHole => _spawnHoles.Exists(hole => hole.HoleIsFree);

    public List<SpawnHole> GetFreeHoleList() => _spawnHoles.FindAll(hole => hole.HoleIsFree);

    public int GetRandomUnit() =>
        RandomRange.Range([.. LevelSpawnChances!.Chances.Take(Units.Count).Select((chance, i) => new IntRange(i, chance.Percent))]);

    private Routine SpawnUnit()
    {
        while (true)
        {
            var d = BeaverGameData.Current.LevelDivider;
            var r = Rng.Range(_spawnDelayRange.Min, _spawnDelayRange.Max);
            yield return Wait.Seconds((r - r * d) * Patience);
            yield return Wait.NextFrame;
            yield return Wait.Until(() => HasFreeHole);

            var hole = Rng.Pick(GetFreeHoleList());
            var template = Units[GetRandomUnit()];
            var range = template.UnitLifetimeRange;
            var (u1, u2) = (Rng.Range(range.Min, range.Max), Rng.Range(range.Min, range.Max));
            hole.Spawn(template, (u1 - u2 * d) * Patience, this);
        }
    }
}

using Wordlark.Core;

namespace Wordlark.Games.DuckShot;

/// <summary>
/// The sky, where the ducks of a level fly in waves of one to three. Each wave loads the gun afresh, and after it the dog
/// shows what was caught.
/// </summary>
public sealed class DuckSpawner : Node
{
    private const float HintSeconds = 3;

    private int _duckAlive;
    private int _duckShooting;

    public required GameData Data { get; init; }

    public required int BulletsPerDuck { get; init; }

    public required (float Min, float Max) SpawnDelay { get; init; }

    /// <summary>The share of a duck's flight that it spends hovering at its turning points.</summary>
    public required float HoverShare { get; init; }

    /// <summary>The start line's inset from the sky's sides and its height above the bottom.</summary>
    public required Vector2 SpawnDifference { get; init; }

    public Signal<int> DuckIsShot { get; } = new();

    public Signal DuckIsAvoid { get; } = new();

    /// <summary>After each wave, with how many of it were shot.</summary>
    public Signal<int> PickUpDucks { get; } = new();

    public Routine Waves(Level level)
    {
        var (free, number, launched) = (level.DuckCount, 0, 0);
        (_duckAlive, _duckShooting) = (0, 0);
        while (launched < level.DuckCount)
        {
            var wave = free >= 3 ? Rng.Range(1, 4) : 1;
            _duckAlive = wave;
            launched += wave;
            free -= wave;
            Data.BulletCount = wave * BulletsPerDuck;
            for (var i = 0; i < wave; i++)
            {
                var duck = Add(new Duck(DuckIsShot, DuckIsAvoid) { Position = StartPoint() });
                // To a child who waits, the finger shows the first duck of the wave: a tap on it shoots.
                if (i == 0)
                    duck.Add(new IdleHint { Seconds = HintSeconds });
                duck.Fly(this, number++, level.DucksDuration, HoverShare, (i, wave));
                Sounds.Quack();
                yield return Wait.Seconds(Rng.Range(SpawnDelay.Min, SpawnDelay.Max));
            }

            yield return Wait.Until(() => _duckAlive <= 0);
            PickUpDucks.Emit(_duckShooting);
            _duckShooting = 0;
            yield return Wait.Seconds(1);
        }
    }

    protected override void OnStart()
    {
        DuckIsAvoid.Listen(this, () => _duckAlive--);
        DuckIsShot.Listen(this, _ =>
        {
            _duckAlive--;
            _duckShooting++;
        });
    }

    private Vector2 StartPoint()
    {
        var (w, h) = (Size.X, Size.Y);
        return new(Rng.Range(SpawnDifference.X - w / 2, w / 2 - SpawnDifference.X), SpawnDifference.Y - h / 2);
    }
}

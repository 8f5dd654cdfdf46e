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

    /// <summary>Those who stand on the bank, whom the ducks fly around rather than across.</summary>
    public IReadOnlyList<Node> OnTheBank { get; init; } = [];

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
            var clear = Clearance();
            for (var i = 0; i < wave; i++)
            {
                var duck = Add(new Duck(DuckIsShot, DuckIsAvoid) { Position = StartPoint(clear) });
                // To a child who waits, the finger shows the first duck of the wave: a tap on it shoots.
                if (i == 0)
                    duck.Add(new IdleHint { Seconds = HintSeconds });
                duck.Fly(this, number++, level.DucksDuration, HoverShare, (i, wave), clear);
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

    /// <summary>A place on the start line, in the reeds, away from those on the bank.</summary>
    private Vector2 StartPoint(Clearance clear)
    {
        var (w, h) = (Size.X, Size.Y);
        var (min, max) = clear.GapAround(Rng.Range(SpawnDifference.X - w / 2, w / 2 - SpawnDifference.X));
        return new(Rng.Range(min, max), SpawnDifference.Y - h / 2);
    }

    /// <summary>Where those on the bank stand now, as the sky sees them, with room for half a duck and a little more.</summary>
    private Clearance Clearance()
    {
        var room = Duck.Height * 0.6f;
        var boxes = OnTheBank.Where(node => node.IsLive).Select(node =>
        {
            var (a, b) = (ToLocal(node.WorldRect.Min), ToLocal(node.WorldRect.Max));
            return new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
        }).ToList();
        return new(
            [.. boxes.Select(box => (box.Left - room, box.Right + room))],
            boxes.Count == 0 ? float.MinValue : boxes.Max(box => box.Top),
            SpawnDifference.X - Size.X / 2,
            Size.X / 2 - SpawnDifference.X);
    }
}

using Wordlark.Study;

namespace Wordlark.Games.River;

/// <summary>
/// The stretch of water that letters cross, in waves. A wave that carries the called letter is followed by one that does not.
/// </summary>
public sealed class LetterSpawner(GameData game, List<WordElement> pool) : Node
{
    private const int SmallestWave = 2, LargestWave = 7;
    private const float TargetChance = 0.9f;

    /// <summary>
    /// How far apart the fish of a wave swim, in canvas units, whatever their speed: a fish with its tail and a tilt is
    /// about 215 across, so that open water shows between any two. All the fish in the water swim at one speed, even while
    /// one jumps, so the gaps stay.
    /// </summary>
    private const float NearestGap = 300, FurthestGap = 350, Tilt = 10;

    /// <summary>The speed of the fish while the first letter is wanted, in canvas units a second.</summary>
    public required float LettersSpeed { get; init; }

    /// <summary>How much faster the fish swim for each letter caught.</summary>
    public required float SpeedUp { get; init; }

    public required float FastestSpeed { get; init; }

    private float Speed => Math.Min(LettersSpeed + SpeedUp * game.Caught, FastestSpeed);

    public Signal<LetterObject> PickUpLetterAction { get; } = new();

    /// <summary>The called letter has come onto the river.</summary>
    public Signal<LetterObject> TrueElementIsSpawnedAction { get; } = new();

    protected override void OnStart() => Run(Waves());

    private Routine Waves()
    {
        yield return Wait.Seconds(2.9f);
        for (var carriesTarget = false; !game.GameIsOver;)
        {
            carriesTarget = !carriesTarget && Rng.Chance(TargetChance);
            var size = Rng.Range(SmallestWave, LargestWave + 1);
            var targetPlace = carriesTarget ? Rng.Range(0, size) : -1;
            for (var place = 0; place < size; place++)
            {
                if (place == targetPlace && !game.GameIsOver)
                    TrueElementIsSpawnedAction.Emit(Release(game.TrueAnswer[0]));
                else
                    ReleaseDistractor();
                yield return Wait.Seconds(Rng.Range(NearestGap, FurthestGap) / Speed);
            }

            yield return Wait.Seconds(4);
        }
    }

    private void ReleaseDistractor()
    {
        if (pool.FindAll(letter => !game.IsTarget(letter)) is [_, ..] distractors)
            Release(Rng.Pick(distractors));
    }

    private LetterObject Release(IWordPicture letter)
    {
        var reach = Rect.Right + LetterObject.Width;
        var fish = Add(new LetterObject(letter, () => Speed, destroyPosition: reach)
        {
            Position = new(-reach, Rng.Range(Rect.Bottom, Rect.Top)),
            Rotation = Rng.Looks.Range(-Tilt, Tilt),
        });
        fish.Tapped.Listen(fish, () => PickUpLetterAction.Emit(fish));
        return fish;
    }
}

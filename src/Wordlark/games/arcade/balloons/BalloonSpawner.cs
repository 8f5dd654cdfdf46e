namespace Wordlark.Games.Balloons;

/// <summary>
/// The part of the sky that balloons rise through, one at every step. Every few steps there is a word slot,
/// which the game fills; there is no other while that word waits for its answer.
/// </summary>
public sealed class BalloonSpawner : Node
{
    private const float CoinChance = 0.02f;

    /// <summary>Each word answered lets the next balloons rise this much faster, down to the fastest pace.</summary>
    private const float Quickening = 0.95f, FastestPace = 0.8f;

    private Balloon? _trueBalloon;
    private bool _stopWordSpawn;
    private bool _starAlreadySpawn;
    private float _pace = 1;

    public required float StepSeconds { get; init; }
    public required (float Min, float Max) RiseSeconds { get; init; }

    /// <summary>The steps from one word slot to the next: drawn once a game, and rounded down.</summary>
    public required (float Min, float Max) WordSlotPeriod { get; init; }

    public Signal WordSlot { get; } = new();
    public Signal<WordContent> WordPopped { get; } = new();
    public Signal<Balloon> CoinPopped { get; } = new();

    private float Reach => Size.X / 2;

    public void StartSpawn() => Run(WaveSpawnStart());

    public void GameOver() => StopRoutines();

    public void StopWordSpawnUnset() => _stopWordSpawn = false;

    /// <summary>The word balloons that a wrong pop left behind go, so that none is mistaken for a question.</summary>
    public void ClearGivenUp() => Descendants<Balloon>().FindAll(balloon => balloon.IsGivenUp).ForEach(balloon => balloon.FadeAway());

    public Balloon SpawnWordBalloon(WordContent word, WordContent? distractor)
    {
        _stopWordSpawn = true;
        _trueBalloon = WordBalloon(word, RandomX());
        _trueBalloon.WordBalloonIsDestroy.Listen(this, StopWordSpawnUnset);
        if (distractor != null)
            WordBalloon(distractor, XAwayFrom(_trueBalloon.X, _trueBalloon.Size.X));
        return _trueBalloon;
    }

    private Routine WaveSpawnStart()
    {
        var period = (int)Rng.Range(WordSlotPeriod.Min, WordSlotPeriod.Max);
        for (var step = 1; ; step++)
        {
            yield return Wait.Seconds(StepSeconds);
            if (!_stopWordSpawn && step % period == 0)
                WordSlot.Emit();
            else if (!_starAlreadySpawn && Rng.Chance(CoinChance))
                CoinBalloon();
            else
                Release(Balloon.Plain(), RandomX());
        }
    }

    private void CoinBalloon()
    {
        _starAlreadySpawn = true;
        var balloon = Release(Balloon.WithCoin(), RandomX());
        balloon.Popped.Listen(this, () => CoinPopped.Emit(balloon));
    }

    private Balloon WordBalloon(WordContent word, float x)
    {
        var balloon = Release(Balloon.WithWord(word), x);
        balloon.Popped.Listen(this, () =>
        {
            if (balloon.Word is null)
                return;
            // One pop answers the question, so every other word in the sky stops counting.
            Descendants<Balloon>().ForEach(other => other.GiveUpWord());
            _pace = Math.Max(FastestPace, _pace * Quickening);
            WordPopped.Emit(word);
        });
        return balloon;
    }

    private Balloon Release(Balloon balloon, float x)
    {
        Add(balloon).Position = new(x, Rect.Bottom - balloon.Size.Y / 2);
        balloon.Move(Rect.Top + Balloon.WordHeight, _pace * Rng.Range(RiseSeconds.Min, RiseSeconds.Max));
        _trueBalloon?.BringToFront();
        return balloon;
    }

    private float RandomX() => Rng.Range(-Reach, Reach);

    private float XAwayFrom(float taken, float width)
    {
        var x = RandomX();
        if (Math.Abs(x - taken) > width)
            return x;
        if (Math.Abs(2 * taken) > width)
            return -taken;
        return taken > 0 ? Rng.Range(-Reach, taken - width) : Rng.Range(taken + width, Reach);
    }
}

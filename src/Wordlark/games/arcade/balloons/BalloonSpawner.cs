namespace Wordlark.Games.Balloons;

/// <summary>
/// The part of the sky that balloons rise through, one at every step. Every few steps there is a word slot,
/// which the game fills; there is no other while that word waits for its answer. A balloon starts only where it meets
/// no other on its way up: where there is no such place, that step lets none go, and a word slot waits for the next.
/// </summary>
public sealed class BalloonSpawner : Node
{
    private const float CoinChance = 0.02f;

    /// <summary>The air kept between two balloons, and how many places are tried for each.</summary>
    private const float Gap = 14;
    private const int Tries = 16;

    /// <summary>Each word answered lets the next balloons rise this much faster, down to the fastest pace.</summary>
    private const float Quickening = 0.95f, FastestPace = 0.8f;

    private Balloon? _trueBalloon;
    private bool _stopWordSpawn;
    private bool _starAlreadySpawn;
    private bool _isWordDue;
    private (float, float)? _wordPlaces;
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
        var (x, otherX) = _wordPlaces ?? WordPlaces() ?? (RandomX(), RandomX());
        _wordPlaces = null;
        _trueBalloon = WordBalloon(word, x);
        _trueBalloon.WordBalloonIsDestroy.Listen(this, StopWordSpawnUnset);
        if (distractor != null)
            WordBalloon(distractor, otherX);
        return _trueBalloon;
    }

    private Routine WaveSpawnStart()
    {
        var period = (int)Rng.Range(WordSlotPeriod.Min, WordSlotPeriod.Max);
        for (var step = 1; ; step++)
        {
            yield return Wait.Seconds(StepSeconds);
            _isWordDue |= step % period == 0;
            if (!_stopWordSpawn && _isWordDue)
            {
                if ((_wordPlaces = WordPlaces()) is null)
                    continue;
                _isWordDue = false;
                WordSlot.Emit();
            }
            else if (!_starAlreadySpawn && Rng.Chance(CoinChance))
                CoinBalloon();
            else
                TryRelease(Balloon.Plain());
        }
    }

    private void CoinBalloon()
    {
        if (TryRelease(Balloon.WithCoin()) is not { } balloon)
            return;
        _starAlreadySpawn = true;
        balloon.Popped.Listen(this, () => CoinPopped.Emit(balloon));
    }

    private Balloon WordBalloon(WordContent word, float x)
    {
        var balloon = Release(Balloon.WithWord(word), x, WordRiseTime);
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

    private Balloon? TryRelease(Balloon balloon)
    {
        var seconds = RiseTime();
        if (ClearX(balloon.Size, seconds, []) is { } x)
            return Release(balloon, x, seconds);
        balloon.Destroy();
        return null;
    }

    private Balloon Release(Balloon balloon, float x, float seconds)
    {
        Add(balloon).Position = new(x, StartY(balloon.Size));
        balloon.Move(Top, seconds);
        _trueBalloon?.BringToFront();
        return balloon;
    }

    private float Top => Rect.Top + Balloon.WordHeight;

    private float StartY(Vector2 size) => Rect.Bottom - size.Y / 2;

    private float RiseTime() => _pace * Rng.Range(RiseSeconds.Min, RiseSeconds.Max);

    /// <summary>Word balloons rise at the slowest pace, the one that their places were found for.</summary>
    private float WordRiseTime => _pace * RiseSeconds.Max;

    private float RandomX() => Rng.Range(-Reach, Reach);

    /// <summary>Two places for word balloons, clear of every balloon in the sky and of each other.</summary>
    private (float, float)? WordPlaces()
    {
        var size = new Vector2(Balloon.WordHeight);
        if (ClearX(size, WordRiseTime, []) is not { } x)
            return null;
        if (ClearX(size, WordRiseTime, [x]) is not { } otherX)
            return null;
        return (x, otherX);
    }

    /// <summary>A place along the bottom from which a balloon of this size, rising for so long, passes no other.</summary>
    private float? ClearX(Vector2 size, float seconds, float[] alsoTaken)
    {
        var (y, speed) = (StartY(size), (Top - StartY(size)) / seconds);
        var others = Descendants<Balloon>();
        for (var i = 0; i < Tries; i++)
        {
            var x = RandomX();
            if (alsoTaken.All(taken => Math.Abs(x - taken) >= size.X + 2 * Balloon.Sway + Gap)
                && others.TrueForAll(other => IsClear(x, y, speed, size, other)))
                return x;
        }

        return null;
    }

    /// <summary>
    /// Whether a new balloon and one already rising stay apart all the way up. Both rise steadily, so the distance
    /// between them changes steadily too, and it is enough to look now and when the first of them is gone.
    /// </summary>
    private bool IsClear(float x, float y, float speed, Vector2 size, Balloon other)
    {
        var width = (size.X + other.Size.X) / 2 + 2 * Balloon.Sway + Gap;
        if (Math.Abs(x - other.Lane) >= width)
            return true;
        var (otherSpeed, otherTop) = other.Rise;
        var seconds = Math.Min((Top - y) / speed, otherSpeed > 0 ? Math.Max(0, (otherTop - other.Y) / otherSpeed) : 0);
        // The higher one's string may hang down beside the lower one, but not its body.
        var height = (size.Y + other.Size.Y) / 2 + Balloon.StringLength / 2 + Gap;
        return Math.Abs(other.Y - y) >= height && Math.Abs(other.Y + otherSpeed * seconds - (y + speed * seconds)) >= height
            && Math.Sign(other.Y - y) == Math.Sign(other.Y + otherSpeed * seconds - (y + speed * seconds));
    }
}

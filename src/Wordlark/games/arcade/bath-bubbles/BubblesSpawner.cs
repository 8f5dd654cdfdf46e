namespace Wordlark.Games.BathBubbles;

/// <summary>
/// Lets groups of bubbles out along the bottom of the bath, spread across it, at a steady pace that halves while the bath is
/// crowded and sends bigger groups while it is nearly empty. Every second place of a group starts a little lower.
/// </summary>
public sealed class BubblesSpawner : Node
{
    private const int FirstGroup = 4, Crowded = 8, NearlyEmpty = 5;

    private readonly HashSet<Bubble> _bubblesOnScene = [];

    /// <summary>Seconds from one group to the next: the game shortens it as the child scores.</summary>
    public required float Period { get; set; }

    /// <summary>The chance that a new bubble holds a bonus.</summary>
    public required float BonusChance { get; init; }

    /// <summary>The weight of each group size: the first for one bubble, the next for two, and so on.</summary>
    public required float[] GroupWeights { get; init; }

    /// <summary>The bubbles' size in tenths of the view's height.</summary>
    public required float BubbleSize { get; init; }

    /// <summary>A stretch of the bath's width, from its left to its right in this node's units, where no bubble starts.</summary>
    public (float Left, float Right)? KeepClear { get; init; }

    /// <summary>Where word bubbles take their words from.</summary>
    public required WordsController Words { get; init; }

    /// <summary>A bubble has come into the bath.</summary>
    public Signal<Bubble> Made { get; } = new();

    public IReadOnlyCollection<Bubble> Bubbles => _bubblesOnScene;

    /// <summary>Does something with each bubble in the bath. It allocates nothing, for a look taken every physics step.</summary>
    public void ForEach(Action<Bubble> action)
    {
        foreach (var bubble in _bubblesOnScene)
            action(bubble);
    }

    /// <summary>Canvas units in a tenth of the view's height.</summary>
    private float Unit => Size.Y / 10;

    public void StartSpawn() => Run(Spawning());

    public void Stop() => StopRoutines();

    /// <summary>
    /// One group of so many bubbles, one in each of as many stripes of the bottom edge; the stripes leave out the stretch
    /// kept clear, far enough that no bubble starts over it.
    /// </summary>
    public void CreateMultipleBubbles(int count)
    {
        var (left, right) = (Rect.Left + Unit, Rect.Right - Unit);
        var radius = BubbleSize * Unit / 2;
        var (clearFrom, clearTo) = KeepClear is var (from, to)
            ? (Math.Clamp(from - radius, left, right), Math.Clamp(to + radius, left, right))
            : (right, right);
        var stripe = (right - left - (clearTo - clearFrom)) / count;
        var offset = Rng.Range(0, stripe);
        var places = Enumerable.Range(0, count).Select(i =>
        {
            var x = left + offset + stripe * i;
            return new Vector2(x < clearFrom ? x : x + clearTo - clearFrom, Rect.Bottom - 3 * Unit * (i % 2));
        });
        foreach (var place in Rng.Shuffled(places))
            CreateBubble(place);
    }

    private Routine Spawning()
    {
        CreateMultipleBubbles(FirstGroup);
        while (true)
        {
            yield return Wait.Seconds(Period);
            if (_bubblesOnScene.Count >= Crowded)
                yield return Wait.Seconds(Period);
            CreateMultipleBubbles(_bubblesOnScene.Count < NearlyEmpty ? Rng.Range(3, 5) : GroupSize());
        }
    }

    private int GroupSize()
    {
        var draw = Rng.Range(0, GroupWeights.Sum());
        for (var (i, sum) = (0, 0f); i < GroupWeights.Length; sum += GroupWeights[i++])
        {
            if (draw <= sum + GroupWeights[i])
                return i + 1;
        }
        return 1;
    }

    private void CreateBubble(Vector2 place)
    {
        var bubble = BonusChance > 0 && Rng.Value <= BonusChance
            ? new Bubble(Rng.Pick([BubbleKind.Bomb, BubbleKind.Magnifier, BubbleKind.Shrinker]), null, BubbleSize, Unit)
            : Words.GetNextWord() is { } word
                ? new Bubble(BubbleKind.Word, word, BubbleSize, Unit)
                : new Bubble(BubbleKind.Empty, null, BubbleSize, Unit);
        Add(bubble).Position = place;
        bubble.Drop();
        _bubblesOnScene.Add(bubble);
        bubble.AtEnd(() => _bubblesOnScene.Remove(bubble));
        Made.Emit(bubble);
    }
}

namespace Wordlark.Games.SimpleMath;

public enum QuestionMode { Addition, Subtraction, All }

/// <summary>A picture, and the colour of the number that goes with it.</summary>
public sealed record ColoredSprite(string Sprite, Color Color)
{
    /// <summary>What becomes of a thing as it is eaten.</summary>
    public IEnumerable<string> AnimationSprites => [$"{Sprite}-bitten", $"{Sprite}-nibbled", $"{Sprite}-eaten"];
}

/// <summary>What one level asks, and with which things. The bounds are those of a sum, or of the number taken from.</summary>
public sealed class LevelDesign
{
    private const int LargestSpokenNumber = 10;

    /// <exception cref="ArgumentException">The range has no second number to go on to, or leaves what can be spoken.</exception>
    public LevelDesign(QuestionMode mode, int minNumber, int maxNumber, params IReadOnlyList<ColoredSprite> objects)
    {
        (Mode, MinNumber, MaxNumber, Objects) = (mode, minNumber, maxNumber, objects);
        if (minNumber < 1 || Largest(mode) > LargestSpokenNumber)
            throw new ArgumentException($"{mode} from {minNumber} to {maxNumber} leaves the numbers that are taught.");
        if (Largest(mode == QuestionMode.All ? QuestionMode.Subtraction : mode) <= minNumber)
            throw new ArgumentException($"{mode} from {minNumber} to {maxNumber} has too few numbers never to repeat one.");
        if (objects.Count == 0)
            throw new ArgumentException("A level needs something to count.", nameof(objects));
    }

    public QuestionMode Mode { get; }
    public int MinNumber { get; }

    /// <summary>A sum may reach it; a subtraction starts below it.</summary>
    public int MaxNumber { get; }

    public IReadOnlyList<ColoredSprite> Objects { get; }

    public int QuestionsCount { get; init; } = 5;

    public ColoredSprite GetRandomObject() => Rng.Pick(Objects);

    /// <summary>Draws a question whose main number differs from the last one's.</summary>
    public Question NewQuestion(int previousMainNumber)
    {
        var mode = Mode != QuestionMode.All ? Mode : Rng.Chance(0.5f) ? QuestionMode.Addition : QuestionMode.Subtraction;
        var main = Rng.Pick([.. Enumerable.Range(MinNumber, Largest(mode) - MinNumber + 1).Except([previousMainNumber])]);
        if (mode == QuestionMode.Subtraction)
            return new(main, mode, Rng.Range(1, main + 1));
        var first = Rng.Range(1, main);
        return new(first, mode, main - first);
    }

    private int Largest(QuestionMode mode) => mode == QuestionMode.Subtraction ? MaxNumber - 1 : MaxNumber;
}

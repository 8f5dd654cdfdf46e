namespace Wordlark.Games.SimpleMath;

/// <summary>One sum or difference.</summary>
public sealed record Question(int First, QuestionMode Mode, int Second)
{
    public bool IsAddition => Mode == QuestionMode.Addition;

    public int Answer => IsAddition ? First + Second : First - Second;

    /// <summary>How many things are laid out for it.</summary>
    public int MainNumber => IsAddition ? Answer : First;

    /// <summary>The answer and two other digits, in any order.</summary>
    public List<int> DrawChoices() => Rng.Shuffled([Answer, .. Rng.Shuffled(Enumerable.Range(0, 10).Except([Answer])).Take(2)]);
}

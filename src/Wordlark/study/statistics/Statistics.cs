namespace Wordlark.Study;

/// <summary>What the parents are shown of a child's study; times are in seconds.</summary>
public sealed record Statistics(long TimePlayedToday, long TimePlayedTotal, int PresentedWordsCount, int LearntWordsCount)
{
    public static Statistics Of(Profile profile)
    {
        var (presented, learnt) = WordsStatistics.Of(profile.Paragraphs);
        return new Statistics(profile.TimePlayedToday.Time, profile.TimePlayedTotal, presented, learnt);
    }
}

/// <summary>How many words the child has met, and how many of those were last answered right.</summary>
public sealed record WordsStatistics(int PresentedWordsCount, int LearntWordsCount)
{
    public static WordsStatistics Of(List<Paragraph> course) => new(
        course.Words().Count(word => word.State != Word.NewState),
        course.Words().Count(word => word.State == Word.SucceededState));
}

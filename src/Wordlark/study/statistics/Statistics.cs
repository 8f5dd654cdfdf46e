namespace Wordlark.Study;

/// <summary>What the parents are shown of a child's study; times are in seconds.</summary>
public sealed record Statistics(long TimePlayedToday, long TimePlayedTotal, int PresentedWordsCount, int LearntWordsCount)
{
    public static Statistics Of(Profile profile)
    {
        var (presented, learnt) = WordsStatistics.Of(profile.paragraphs);
        return new Statistics(profile.timePlayedToday.time, profile.timePlayedTotal, presented, learnt);
    }
}

/// <summary>How many words the child has met, and how many of those were last answered right.</summary>
public sealed record WordsStatistics(int PresentedWordsCount, int LearntWordsCount)
{
    public static WordsStatistics Of(List<Paragraph> course) => new(
        course.Words().Count(word => word.state != Word.STATE_NEW),
        course.Words().Count(word => word.state == Word.STATE_SUCCEED));
}

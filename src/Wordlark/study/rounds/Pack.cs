namespace Wordlark.Study;

/// <summary>Chooses the words of a round from the current topic's new words and those already met.</summary>
internal static class Pack
{
    public static List<Word> Choose(Repo repo, int size, SinglePackRound.Type type, WordsFilter? filter, long now)
    {
        var met = repo.FindMain(filter, sortBySchedule: filter?.topicId == null);
        var fresh = repo.FindNewForCurrentTopic(filter);

        // A topic just opened shows its new words at once; after that, reviews that are due come before more new words.
        var reviewIsDue = repo.GetCurrentTopic().IsStarted() && met.Count > 0 && met[0].isActualRepetition(now);
        var ordered = reviewIsDue || type == SinglePackRound.Type.PracticeOnly ? met.Concat(fresh) : fresh.Concat(met);
        return [.. ordered.Take(size)];
    }
}

namespace Wordlark.Study;

/// <summary>Chooses the words of a round from the new words up to the current topic and those already met.</summary>
internal static class Pack
{
    /// <summary>The part of a pack of due reviews kept for new words while the topic has some.</summary>
    private const int NewWordsShare = 4;

    /// <summary>How long a child may go on reviewing before a pack of due reviews gives one place to a new word.</summary>
    private const long LongestWithoutNewWord = 24 * 60 * 60;

    public static List<Word> Choose(Repo repo, int size, SinglePackRound.Type type, WordsFilter? filter, long now)
    {
        var met = repo.FindMain(filter, sortBySchedule: filter?.TopicId == null);
        List<Word> fresh = [.. repo.FindNewLeftBehind(filter), .. repo.FindNewForCurrentTopic(filter)];
        if (size <= 0)
            return [];
        if (type == SinglePackRound.Type.PracticeOnly)
            return [.. met.Concat(fresh).Take(size)];

        // A topic just opened shows its new words at once; after that, reviews that are due come before more new words.
        var reviewIsDue = repo.GetCurrentTopic().IsStarted() && met.Count > 0 && met[0].IsDue(now);
        if (!reviewIsDue)
            return [.. fresh.Concat(met).Take(size)];

        var due = met.FindAll(word => word.IsDue(now));
        var waited = now - repo.GetCurrentProfile().NewWordMetAt >= LongestWithoutNewWord;
        return ReviewFirst(due, fresh, met.FindAll(word => !word.IsDue(now)), size, NewWordPlaces(due, fresh, size, waited));
    }

    // A child who often errs always has failed words due, and without a share of new words would never finish the topic.
    // A child who has failed none is paced by the schedule, until so many reviews fall due that a day has gone by without
    // a new word: then one place goes to the next one, and the child who plays a single game goes on learning.
    private static int NewWordPlaces(List<Word> due, List<Word> fresh, int size, bool waited)
    {
        if (due.Take(size).Any(word => word.State == Word.FailedState))
            return Math.Min(Math.Min(fresh.Count, size - 1), Math.Max(1, size / NewWordsShare));
        return waited ? Math.Min(fresh.Count, 1) : 0;
    }

    // The new words are spread through the pack, behind the most overdue review, so that a game which plays only
    // the start of its pack still meets some. Reviews that are not due yet come after the new words.
    private static List<Word> ReviewFirst(List<Word> due, List<Word> fresh, List<Word> early, int size, int share)
    {
        if (share == 0 || due.Count + early.Count <= size - share)
            return [.. due.Concat(fresh).Concat(early).Take(size)];

        var reviews = new Queue<Word>(due.Concat(early).Take(size - share));
        var news = new Queue<Word>(fresh.Take(share));
        List<Word> pack = [];
        while (pack.Count < size)
        {
            var place = Math.Min(1 + ((share - news.Count) * size / share), size - news.Count);
            pack.Add(news.Count > 0 && pack.Count == place ? news.Dequeue() : reviews.Dequeue());
        }
        return pack;
    }
}

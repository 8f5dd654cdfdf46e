using Wordlark.Study;

namespace Wordlark.Testing;

// Gives the signed-in child a past.
public sealed partial class TestApp
{
    /// <summary>The child has seen the first so many words of the course, and is on the topic of the last of them.</summary>
    public List<Word> MeetWords(int count)
    {
        var met = Words.Take(count).ToList();
        met.ForEach(word => word.State = Word.SeenState);
        if (met.Count > 0 && WordPushController.Instance.StudyManager is { } study)
            study.GetRepo.SetCurrentTopic(study.GetRepo.GetParagraphs().Topics().First(topic => topic.Id == met[^1].TopicId));
        return met;
    }

    /// <summary>Cuts the child's course down to its first so many words, to make rounds short or empty.</summary>
    public void KeepWords(int count)
    {
        var kept = Words.Take(count).ToHashSet();
        foreach (var topic in WordPushController.Instance.StudyManager?.GetRepo.GetParagraphs().Topics() ?? [])
            topic.Words.RemoveAll(word => !kept.Contains(word));
    }

    /// <summary>
    /// Notes each answer that a game reports from now on as '+' or '-'. To tell them, it keeps every word in the state of seen.
    /// </summary>
    public List<char> RecordReports()
    {
        var words = Words.ToList();
        words.ForEach(word => word.State = Word.SeenState);
        List<char> reports = [];
        Ticked += () => words.FindAll(word => word.State != Word.SeenState).ForEach(word =>
        {
            reports.Add(word.State == Word.FailedState ? '-' : '+');
            word.State = Word.SeenState;
        });
        return reports;
    }
}

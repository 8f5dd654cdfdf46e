using Wordlark.Study;

namespace Wordlark.Testing;

// Gives the signed-in child a past.
public sealed partial class TestApp
{
    /// <summary>The child has seen the first so many words of the course, and is on the topic of the last of them.</summary>
    public List<Word> MeetWords(int count)
    {
        var met = Words.Take(count).ToList();
        met.ForEach(word => word.state = Word.STATE_SEEN);
        if (met.Count > 0 && WordPushController.instance.StudyManager is { } study)
            study.GetRepo.SetCurrentTopic(study.GetRepo.GetParagraphs().Topics().First(topic => topic.id == met[^1].topicId));
        return met;
    }

    /// <summary>Cuts the child's course down to its first so many words, to make rounds short or empty.</summary>
    public void KeepWords(int count)
    {
        var kept = Words.Take(count).ToHashSet();
        foreach (var topic in WordPushController.instance.StudyManager?.GetRepo.GetParagraphs().Topics() ?? [])
            topic.words.RemoveAll(word => !kept.Contains(word));
    }
}

using Wordlark.Study;

namespace Wordlark.Games.SlideShow;

/// <summary>Fetches every topic of the course, whether the child has reached it or not.</summary>
public sealed class WordsController : Component
{
    private const float SecondTryDelay = 1;

    public Signal OnTopicsLoaded { get; } = new();

    public List<Topic> Topics { get; private set; } = [];

    public static List<WordElement> GetWords(Topic topic) => topic.words.ConvertAll(word => new WordElement(word));

    protected override void OnStart()
    {
        if (!TryLoadTopics())
            this.After(SecondTryDelay, () => TryLoadTopics()).Unscaled();
    }

    private bool TryLoadTopics()
    {
        if (WordPushController.instance.StudyManager is not { } study)
            return false;
        Topics = [.. study.GetRepo.GetParagraphs().Topics()];
        OnTopicsLoaded.Emit();
        return true;
    }
}

using Wordlark.Study;

namespace Wordlark.Games.SlideShow;

/// <summary>Fetches every topic of the course, whether the child has reached it or not.</summary>
public sealed class WordsController : Component
{
    public Signal OnTopicsLoaded { get; } = new();

    public List<Topic> Topics { get; private set; } = [];

    public static List<WordElement> GetWords(Topic topic) => topic.Words.ConvertAll(word => new WordElement(word));

    protected override void OnStart() => WordPushController.Instance.WhenReady(this, study =>
    {
        Topics = [.. study.GetRepo.GetParagraphs().Topics()];
        OnTopicsLoaded.Emit();
    });
}

using Wordlark.Core;
using Wordlark.Study;

namespace Wordlark.Games.SlideShow;

/// <summary>The topic menu: a book for each topic, and the host who points them out.</summary>
public sealed class TopicSlidesController(Node slidesParent, Character host, Node controlButtons) : Node
{
    public void SpawnTopics(List<Topic> topics, Action<Topic> onClick)
    {
        var books = Art.LoadAll("games/slide-show/books");
        foreach (var (i, topic) in topics.Index())
            slidesParent.Add(new TopicSlide(topic, books[i % books.Count], onClick));
    }

    public void Activate() => Active = controlButtons.Active = true;

    public void Deactivate() => Active = controlButtons.Active = false;

    protected override void OnEnable() => host.Play("point");
}

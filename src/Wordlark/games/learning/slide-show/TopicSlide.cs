using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.SlideShow;

/// <summary>A picture book with a topic's cover on it.</summary>
public sealed class TopicSlide : MenuButtonPress
{
    public TopicSlide(Topic topic, Picture book, Action<Topic> onClick) : base(() => onClick(topic))
    {
        Topic = topic;
        Size = book.Size;
        Add(new Image(book), new Image(topic.GetPictureFile(), 134) { Position = new(6, -4) });
    }

    public Topic Topic { get; }
}

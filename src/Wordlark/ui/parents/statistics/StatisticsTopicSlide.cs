/*
 * Builds a card of fixed size for one topic; the caller decides at construction whether it is the
 * current one, which adds a frame and a tag.
 */
using Wordlark.Study;

namespace Wordlark.Ui;

/// <summary>A topic's cover and name. The one that the child is learning is framed and titled.</summary>
public sealed class StatisticsTopicSlide : Node
{
    private const float Corner = 26;

    public StatisticsTopicSlide(Topic topic, bool isCurrent)
    {
        Topic = topic;
        Size = new(156, 190);
        Add(new Panel(Palette.Cream, Palette.Sand, Corner) { Size = Size },
            new Image(topic.CoverPath(), 122).At(0, 14),
            new Text(topic.Name, 21) { Font = Font.Andika, Color = Palette.Ink, Size = new(134, 34), Wrap = false }.At(0, -68));
        if (!isCurrent)
            return;
        // Set 3 lower than the card, the frame reaches 3 past its top and sides and 9 past its
        // bottom.
        Add(new Box(Color.Clear, Corner + 3) { Size = new(162, 202), Y = -3, Border = 7, BorderColor = Palette.Green },
            new Tag("Statistics.Current", Tone.Green.Edge).At(0, Size.Y / 2 + 2));
    }

    public Topic Topic { get; }
}

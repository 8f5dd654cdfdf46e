using Wordlark.Study;

namespace Wordlark.Testing;

/// <summary>Draws every word picture in course order, labelled, each topic after its cover.</summary>
public static class WordSheets
{
    private const int Columns = 11, Rows = 7, Card = 140, Margin = 8;

    /// <summary>Writes words-1.png, words-2.png and so on into the folder.</summary>
    public static void Write(string folder)
    {
        using var app = TestApp.Bare();
        var cards = ShippedCourse.Read().Topics().SelectMany(CardsOf);
        foreach (var (index, page) in cards.Chunk(Columns * Rows).Index())
            File.WriteAllBytes(Path.Combine(folder, $"words-{index + 1}.png"), Snapshot.ContactSheet(page, Columns).EncodePng());
    }

    private static IEnumerable<(string Caption, Texture Frame)> CardsOf(Topic topic) =>
    [
        (topic.name, Draw(topic.CoverPath(), Color.Hex(0xA56BFF))),
        .. topic.words.SelectMany(word => ShippedCourse.Pictures(word).Select(path => (word.name, Draw(path, Color.White)))),
    ];

    private static Texture Draw(string picture, Color ground) =>
        Snapshot.Of(new Box(ground) { Size = new Vector2(Card), Children = [new Image(picture, Card - 2 * Margin)] }, Card, Card);
}

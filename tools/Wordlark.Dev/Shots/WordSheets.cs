using Wordlark.Study;

namespace Wordlark.Dev;

/// <summary>Every word picture in course order, labelled, each topic after its cover.</summary>
internal sealed class WordSheets : ISheets
{
    private const int Columns = 11, Rows = 7, Card = 140, Margin = 8;

    public string Name => "words";

    public IEnumerable<Texture> Draw(TestApp app) => ShippedCourse.Read().Topics()
        .SelectMany(CardsOf)
        .Chunk(Columns * Rows)
        .Select(page => Snapshot.ContactSheet(page, Columns));

    private static IEnumerable<(string Caption, Texture Frame)> CardsOf(Topic topic) =>
    [
        (topic.name, Draw(topic.CoverPath(), Color.Hex(0xA56BFF))),
        .. topic.words.SelectMany(word => ShippedCourse.Pictures(word).Select(path => (word.name, Draw(path, Color.White)))),
    ];

    private static Texture Draw(string picture, Color ground) =>
        Snapshot.Of(new Box(ground) { Size = new Vector2(Card), Children = [new Image(picture, Card - 2 * Margin)] }, Card, Card);
}

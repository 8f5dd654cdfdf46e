using System.Globalization;
using Wordlark.Study;

namespace Wordlark.Dev;

/// <summary>Every word picture in course order, labelled, each topic after its cover.</summary>
internal class WordSheets : ISheets
{
    private const int Columns = 11, Rows = 7, Card = 140, Margin = 8;

    public virtual string Name => "words";

    public IEnumerable<Texture> Draw(TestApp app) => ShippedCourse.Read().Topics()
        .SelectMany(CardsOf)
        .Select((card, i) => (Caption(i + 1, card.Name), card.Frame))
        .Chunk(Columns * Rows)
        .Select(page => Snapshot.ContactSheet(page, Columns));

    /// <summary>What is written under the card numbered so, which shows the name given.</summary>
    protected virtual string Caption(int number, string name) => $"{number}  {name}";

    private static IEnumerable<(string Name, Texture Frame)> CardsOf(Topic topic) =>
    [
        (topic.Name, Draw(topic.CoverPath(), Color.Hex(0xA56BFF))),
        .. topic.Words.SelectMany(word => ShippedCourse.Pictures(word).Select(path => (word.Name, Draw(path, Color.White)))),
    ];

    private static Texture Draw(string picture, Color ground) =>
        Snapshot.Of(new Box(ground) { Size = new Vector2(Card), Children = [new Image(picture, Card - 2 * Margin)] }, Card, Card);
}

/// <summary>The same pictures numbered instead of named, for someone to name them without being told; the labelled
/// sheet with the same numbers is the key.</summary>
internal sealed class BlindWordSheets : WordSheets
{
    public override string Name => "words-blind";

    protected override string Caption(int number, string name) => number.ToString(CultureInfo.InvariantCulture);
}

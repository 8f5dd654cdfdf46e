using Wordlark.Games.MainMode;

namespace Wordlark.Testing;

/// <summary>What the lesson's and the race's players share: they hear a word, and know its picture.</summary>
public abstract class CardsPlayer(TestApp app) : Player(app)
{
    private readonly HashSet<string> _marked = [];

    public override bool IsAtEnd => App.IsGameOver;

    /// <summary>The tables that have come to rest and wait for an answer, in drawing order.</summary>
    public List<ElementsTable> OpenTables =>
        App.Visible<ElementsTable>(table => table.TakesInput && table.X == 0 && table.Scale.X == 1);

    /// <summary>The name of the clip of the word that was spoken last.</summary>
    protected string LastWord => App.Heard.Last(clip => clip.StartsWith("audio/", StringComparison.Ordinal));

    public WordElementOnTable RightCard(ElementsTable table)
    {
        var heard = LastWord;
        var pictures = App.Words.Where(word => word.AudioPath() == heard).Select(word => word.PicturePath()).ToList();
        return table.Descendants<WordElementOnTable>().Single(card => pictures.Contains(card.Picture.Name));
    }

    public WordElementOnTable WrongCard(ElementsTable table) =>
        table.Descendants<WordElementOnTable>().First(card => card != RightCard(table));

    /// <summary>Taps a card, and watches what comes of it.</summary>
    protected void Answer(WordElementOnTable card, string caption)
    {
        App.Tap(card);
        App.Wait(0.2);
        MarkOnce(caption);
    }

    protected void MarkOnce(string caption)
    {
        if (_marked.Add(caption))
            App.Mark(caption);
    }
}

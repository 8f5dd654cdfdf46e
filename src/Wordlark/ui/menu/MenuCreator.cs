namespace Wordlark.Ui;

/// <summary>A menu's cards: two rows under the top buttons, filled column by column, that scroll sideways.</summary>
public class MenuCreator : ScrollView
{
    private const int CellCapacity = 2;
    private const float Gap = 24;
    private readonly Grid _cells = new() { Rows = CellCapacity, Spacing = Gap };
    private readonly Row _row;

    public MenuCreator() : this(new Row { Spacing = Gap, Padding = new(Gap + 8, 0), Align = 0 }) { }

    private MenuCreator(Row row) : base(Axis.Horizontal, row)
    {
        _row = row;
        Stretch = Stretch.Both;
        Mask = null;
        row.Y = -24;
        row.Add(_cells);
    }

    /// <summary>The height of the two rows.</summary>
    public static float Height => CellCapacity * (CellElement.CardSize.Y + Gap) - Gap;

    /// <summary>Adds cards after those that are there.</summary>
    public void AddCards(IEnumerable<CellElement> cards)
    {
        _cells.Add([.. cards]);
        _row.Rebuild();
    }
}

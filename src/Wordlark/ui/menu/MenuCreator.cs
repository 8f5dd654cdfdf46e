namespace Wordlark.Ui;

/// <summary>
/// A menu's cards: two rows under the top buttons, filled column by column, that scroll sideways. A touch between the cards
/// is answered with a ring where the finger is.
/// </summary>
public class MenuCreator : ScrollView, IPressHandler
{
    private const int CellCapacity = 2;
    protected const float Gap = 24;
    protected const float Edge = 32;
    private readonly Grid _cells = new() { Rows = CellCapacity, Spacing = Gap };
    private readonly Row _row;

    public MenuCreator() : this(new Row { Spacing = Gap, Padding = new(Edge, 0) }) { }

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

    /// <summary>The widest card, up to the one given, of which so many columns fit the screen whole.</summary>
    public static float FittedWidth(int columns, float widest) =>
        Math.Min(widest, (Stage.Current.Overlay.Size.X - 2 * Edge - (columns - 1) * Gap) / columns);

    /// <summary>How a touch between the cards is answered: a child's menu with a soft bump, a grown-up's list more quietly.</summary>
    public Action<Vector2> Answer { get; set; } = TapGround.Bump;

    protected int? Rows { get => _cells.Rows; set => _cells.Rows = value; }

    public void OnPointerDown(Pointer pointer) => Answer(pointer.Position);

    /// <summary>Puts a thing before the cards, to scroll with them.</summary>
    public void Lead(Node before) => _row.Add(before).SendToBack();

    /// <summary>Puts one thing before the cards and another after them, to scroll with them.</summary>
    public void Flank(Node before, Node after)
    {
        // A column that is cut by the screen's edge is the only sign that there is more, so the first thing makes room for one.
        var pitch = CellElement.CardSize.X + Gap;
        var lastShare = (Stage.Current.Overlay.Size.X - Edge - before.Size.X - Gap) / pitch % 1;
        if (lastShare is < 0.12f or > 0.8f)
            before.Size += new Vector2((lastShare + 0.3f) % 1 * pitch, 0);
        Lead(before);
        _row.Add(after);
    }

    /// <summary>Adds cards after those that are there.</summary>
    public void AddCards(IEnumerable<CellElement> cards)
    {
        _cells.Add([.. cards]);
        _row.Rebuild();
    }

    /// <summary>Moves a menu that does not fill the screen to its middle.</summary>
    protected void CentreIfShort()
    {
        _row.Padding += new Vector2(Math.Max(Size.X - _row.Size.X, 0) / 2, 0);
        _row.Rebuild();
    }
}

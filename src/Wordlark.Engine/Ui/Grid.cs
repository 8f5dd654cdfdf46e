namespace Wordlark.Engine;

/// <summary>Children in equal cells, as large as the largest child unless <see cref="Cell"/> says otherwise.</summary>
public class Grid : Layout
{
    /// <summary>Fills row after row of this many cells.</summary>
    public int Columns { get; set; } = 1;

    /// <summary>When set, fills column after column of this many cells instead.</summary>
    public int? Rows { get; set; }

    public Vector2? Cell { get; set; }

    private protected override void Arrange()
    {
        var (count, largest) = (0, Vector2.Zero);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i].Active)
                (count, largest) = (count + 1, Vector2.Max(largest, Children[i].Size));
        }

        var (cell, perLine) = (Cell ?? largest, Math.Max(Rows ?? Columns, 1));
        var pitch = cell + new Vector2(Spacing);
        var cells = Turned(Math.Min(count, perLine), (count + perLine - 1) / perLine);
        Size = Vector2.Max(cells * pitch - new Vector2(Spacing), Vector2.Zero) + 2 * Padding;
        for (int i = 0, placed = 0; i < Children.Count; i++)
        {
            if (Children[i].Active)
                Place(Children[i], Turned(placed % perLine, placed++ / perLine) * pitch + (cell - Children[i].Size) / 2);
        }
    }

    private Vector2 Turned(int inLine, int line) => Rows is null ? new(inLine, line) : new(line, inLine);
}

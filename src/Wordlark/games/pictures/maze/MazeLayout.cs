namespace Wordlark.Games.Maze;

/// <summary>
/// One maze as drawn in the mazes file: which squares of its grid hold a tile, and what kind. Zuvu may step between tiles
/// that touch side by side.
/// </summary>
public sealed class MazeLayout
{
    public const string File = "games/maze/mazes.txt";

    private const string PathOrder = "123456789abcdefghijklmn";

    private readonly Dictionary<(int Column, int Row), char> _cells;

    private MazeLayout(Dictionary<(int, int), char> cells, int columns, int rows) =>
        (_cells, Columns, Rows) = (cells, columns, rows);

    public int Columns { get; }

    public int Rows { get; }

    /// <summary>Every tile in reading order, with its kind.</summary>
    public IEnumerable<(int Column, int Row, SlotKind Kind)> Tiles =>
        _cells.OrderBy(cell => (cell.Key.Row, cell.Key.Column))
            .Select(cell => (cell.Key.Column, cell.Key.Row, KindOf(cell.Value)));

    /// <summary>The path's tiles in walking order, from the first after the entry to the last before the exit.</summary>
    public IEnumerable<(int Column, int Row)> Path =>
        _cells.Where(cell => PathOrder.Contains(cell.Value))
            .OrderBy(cell => PathOrder.IndexOf(cell.Value))
            .Select(cell => cell.Key);

    public static List<MazeLayout> ReadAll() => Parse(Stage.Current.Device.Assets.ReadText(File));

    public static List<MazeLayout> Parse(string text)
    {
        var lines = text.ReplaceLineEndings("\n").Split('\n').Where(line => !line.StartsWith('#')).Select(line => line.TrimEnd());
        var mazes = new List<MazeLayout>();
        var grid = new List<string>();
        foreach (var line in lines.Append(""))
        {
            if (line.Length > 0)
            {
                grid.Add(line);
                continue;
            }
            if (grid.Count > 0)
                mazes.Add(FromGrid(grid));
            grid = [];
        }
        return mazes;
    }

    public (int Column, int Row)[] NeighboursOf((int Column, int Row) cell) =>
    [
        .. new[] { (0, -1), (-1, 0), (1, 0), (0, 1) }
            .Select(step => (cell.Column + step.Item1, cell.Row + step.Item2))
            .Where(_cells.ContainsKey),
    ];

    private static MazeLayout FromGrid(List<string> grid)
    {
        var cells = new Dictionary<(int, int), char>();
        foreach (var (row, line) in grid.Index())
            foreach (var (column, mark) in line.Index())
                if (mark != '.')
                    cells[(column, row)] = mark;
        return new(cells, grid.Max(line => line.Length), grid.Count);
    }

    private static SlotKind KindOf(char mark) => mark switch
    {
        'E' => SlotKind.Entry,
        'X' => SlotKind.Exit,
        '+' => SlotKind.Cap,
        'o' => SlotKind.Off,
        _ when PathOrder.Contains(mark) => SlotKind.Path,
        _ => throw new FormatException($"A maze has a tile marked '{mark}'"),
    };
}

public enum SlotKind { Entry, Exit, Path, Off, Cap }

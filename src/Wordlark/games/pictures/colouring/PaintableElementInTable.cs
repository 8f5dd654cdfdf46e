using Wordlark.Core;

namespace Wordlark.Games.Coloring;

/// <summary>
/// The picture being coloured: its pieces, one hint per colour over them, and its lines on top. A tap reaches every piece
/// under the finger, even where pieces overlap. It counts the empty pieces of each colour, and says when a colour is done
/// and when all are.
/// </summary>
public sealed class PaintableElementInTable : Node, IPressHandler
{
    private const string Lines = "lines", Outline = "-line";
    private static readonly char[] Letters = [.. "abcdefghijklmnopqrstuvwxyz"];

    private readonly Dictionary<ColorType, int> _pieces = [];
    private readonly List<Mask> _allMasks;

    public PaintableElementInTable(Picture picture, float size)
    {
        Picture = picture;
        Size = new(size);
        RaycastTarget = false;
        // The outlines along the edge of the sheet end at it.
        Mask = Shape.Rectangle;
        var shapes = Art.LoadAll(picture.Folder);
        var sheet = shapes.FirstOrDefault(shape => Id(shape) == Lines)?.Size ?? new Vector2(size);
        AllPieces = Pieces(shapes.Where(shape => Id(shape) != Lines), sheet, size / sheet.X);
        _allMasks = [.. AllPieces.Select(piece => piece.ColorType).Distinct()
            .Select(color => new Mask(color, [.. AllPieces.Where(piece => piece.ColorType == color)]))];
        foreach (var piece in AllPieces)
            piece.PieceIsFilling.Listen(this, OnPieceIsFilling);
        Add([.. AllPieces.Where(piece => piece.Parent is null)]);
        foreach (var lines in shapes.Where(shape => Id(shape) == Lines))
            Add(new Image(lines) { Stretch = Stretch.Both });
    }

    public Picture Picture { get; }

    /// <summary>Every piece that can be filled, those under another piece included, in drawing order.</summary>
    public IReadOnlyList<Piece> AllPieces { get; }

    public Signal<ColorType> AllColorIsReadyAction { get; } = new();

    public Signal GameOverAction { get; } = new();

    public bool IsDone => _pieces.Values.All(count => count < 1);

    /// <summary>The colours of the pieces, in the order in which they are first met.</summary>
    public IEnumerable<ColorType> Colors => AllPieces.Select(piece => piece.ColorType).Distinct();

    public void OnPointerDown(Pointer pointer)
    {
        foreach (var piece in pointer.Hits.OfType<Piece>().Where(piece => piece.IsWithin(this)).ToList())
            piece.Click();
    }

    /// <summary>Lays the hint of the brush's colour over its empty pieces, and takes every other hint away.</summary>
    public void ShowHints(ColorType selected)
    {
        foreach (var mask in _allMasks)
            mask.Show(selected);
    }

    protected override void OnStart()
    {
        foreach (var color in Colors)
            _pieces[color] = AllPieces.Count(piece => piece.ColorType == color);
    }

    private void OnPieceIsFilling(Piece piece)
    {
        if (!_pieces.TryGetValue(piece.ColorType, out var left) || left <= 0)
            return;
        _pieces[piece.ColorType] = --left;
        if (left < 1)
            AllColorIsReadyAction.Emit(piece.ColorType);
        if (IsDone)
            GameOverAction.Emit();
    }

    /// <summary>
    /// The pieces of a sheet, named by number and colour ("07-pink"); a letter after the number ("07a-black") puts the piece
    /// under the piece of that number, which fills it too. The outline of a piece is drawn over it: "07-line".
    /// </summary>
    private static List<Piece> Pieces(IEnumerable<Engine.Picture> shapes, Vector2 sheet, float scale)
    {
        var outlines = shapes.Where(shape => Id(shape).EndsWith(Outline, StringComparison.Ordinal))
            .ToDictionary(shape => Id(shape)[..^Outline.Length]);
        var pieces = new List<(string Number, bool IsChild, Piece Piece)>();
        foreach (var shape in shapes.Where(shape => !outlines.ContainsValue(shape)))
        {
            var (number, color) = Split(Id(shape));
            var piece = new Piece(shape, color, sheet, scale, outlines.GetValueOrDefault(number));
            Sheet.Place(piece, shape.Origin, shape.Size, Vector2.Zero, scale);
            pieces.Add((number.TrimEnd(Letters), char.IsLetter(number[^1]), piece));
        }

        foreach (var (number, _, child) in pieces.Where(piece => piece.IsChild))
        {
            if (pieces.Find(piece => !piece.IsChild && piece.Number == number).Piece is { } parent)
                parent.Add(Sheet.Place(child, child.Picture.Origin, child.Picture.Size, parent.Picture.Origin, scale));
        }
        return [.. pieces.Select(piece => piece.Piece)];
    }

    /// <summary>A piece's name: its number, and its colour's name.</summary>
    public static (string Number, ColorType Color) Split(string id) =>
        id.Split('-') is [var number, var color] && number.Length > 0
            && Enum.TryParse<ColorType>(color, ignoreCase: true, out var type)
            ? (number, type)
            : (id, ColorType.None);

    private static string Id(Engine.Picture shape) => shape.Name[(shape.Name.LastIndexOf('/') + 1)..];
}

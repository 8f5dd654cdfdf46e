using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Coloring;

/// <summary>
/// The picture being coloured: its pieces, one hint per colour over them, and its lines on top. A tap reaches every piece
/// under the finger, even where pieces overlap. It counts the empty pieces of each colour, and says when a colour is done
/// and when all are.
/// </summary>
public sealed class PaintableElementInTable : Node, IPressHandler
{
    private const string Lines = "lines", Outline = "-line";

    /// <summary>What a child can be sure to hit, as a share of the screen's height.</summary>
    private const float Fingertip = 1f / 9;

    private const int ReachRings = 6, ReachDirections = 24;
    private static readonly char[] Letters = [.. "abcdefghijklmnopqrstuvwxyz"];

    private readonly Dictionary<ColorType, int> _pieces = [];
    private readonly List<Mask> _allMasks;

    public PaintableElementInTable(Picture picture, float size)
    {
        Picture = picture;
        Size = new(size);
        // Taps on the paper, and just off it, come here too, for the small pieces near them.
        RaycastTarget = true;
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

    /// <summary>Every piece is filled; never before the picture has counted its pieces.</summary>
    public bool IsDone => _pieces.Count > 0 && _pieces.Values.All(count => count < 1);

    /// <summary>The colours of the pieces, in the order in which they are first met.</summary>
    public IEnumerable<ColorType> Colors => AllPieces.Select(piece => piece.ColorType).Distinct();

    /// <summary>
    /// How far beside a small piece a tap still fills it, in the world: so its target is a fingertip across, however small
    /// it is drawn.
    /// </summary>
    public static float Reach => Stage.Current.Camera.View.Height * Fingertip / 2;

    /// <summary>
    /// Fills what the brush's colour fills under the finger; a tap that fills nothing fills the nearest small empty piece
    /// of that colour within reach.
    /// </summary>
    public void OnPointerDown(Pointer pointer)
    {
        var filled = false;
        foreach (var piece in pointer.Hits.OfType<Piece>().Where(piece => piece.IsWithin(this)).ToList())
            filled |= piece.Click();
        if (!filled)
            filled = SmallPieceNear(pointer.Position)?.Click() == true;
        // Paint or not, a ring spreads where the finger was; a tap that paints nothing has a soft bump of its own.
        Effects.Ripple(pointer.Position);
        if (!filled)
            Sounds.Table.Play(SoundType.StudioTap);
    }

    /// <summary>Whether a piece is narrower than a fingertip one way or the other, and so hard to hit.</summary>
    public static bool IsSmall(Piece piece) =>
        Math.Min(piece.WorldRect.Width, piece.WorldRect.Height) < Stage.Current.Camera.View.Height * Fingertip;

    /// <summary>Lays the hint of the brush's colour over its empty pieces, and takes every other hint away.</summary>
    public void ShowHints(ColorType selected)
    {
        foreach (var mask in _allMasks)
            mask.Show(selected);
    }

    /// <summary>The nearest, looking out from the tap in rings, so that of two small pieces the closer one fills.</summary>
    private Piece? SmallPieceNear(Vector2 tap)
    {
        var open = AllPieces.Where(piece =>
            !piece.IsFilled && piece.ColorType == GameData.ActiveBrushColor && IsSmall(piece)).ToList();
        for (var ring = 0; ring <= ReachRings && open.Count > 0; ring++)
        {
            for (var step = 0; step < (ring == 0 ? 1 : ReachDirections); step++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * step / ReachDirections);
                var point = tap + new Vector2(cos, sin) * (Reach * ring / ReachRings);
                if (open.Find(piece => piece.Contains(point)) is { } near)
                    return near;
            }
        }
        return null;
    }

    protected override void OnStart()
    {
        HitPadding = Vector2.Distance(ToLocal(Vector2.Zero), ToLocal(new Vector2(0, Reach)));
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

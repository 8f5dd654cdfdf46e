namespace Wordlark.Games.Gallery;

/// <summary>
/// The conveyor belt: it carries two copies of every picture from left to right without end. The pieces ride in two equal
/// rows of slots, side by side on one container, which steps back by one row whenever it has gone a row's length; the
/// surface is a row of tiles that steps back by one tile. So neither ever shows a seam.
/// </summary>
public sealed class Transporter : Node
{
    private const int SlotsPerRow = 6;
    private const float RowSlack = 60;

    private readonly Node _surface = new();
    private readonly Node _container = new();
    private readonly List<ObjectOnPicture> _pieces = [];
    private float _tileWidth;
    private bool _isRunning;

    /// <summary>Where a lifted piece goes: in front of everything else in the scene.</summary>
    public required Node Hand { get; init; }

    /// <summary>Units a second.</summary>
    public required float Speed { get; init; }

    public required float PieceSize { get; init; }

    /// <summary>Where a tapped piece flies.</summary>
    public required WorkImageSlot WorkFrame { get; init; }

    /// <summary>A piece of a word was touched, with the word's text.</summary>
    public Signal<string> PickedUp { get; } = new();

    /// <summary>A held piece of a word was let go.</summary>
    public Signal<string> DroppedDown { get; } = new();

    /// <summary>A wave's belt was filled: the two pieces of the target, in the first row and in the second.</summary>
    public Signal<(ObjectOnPicture First, ObjectOnPicture Second)> TargetPieces { get; } = new();

    public IReadOnlyList<ObjectOnPicture> Pieces => _pieces;

    /// <summary>Whether the child holds a piece; asked every frame, so it asks the list itself, which needs no enumerator.</summary>
    public bool IsAnyHeld => _pieces.Exists(piece => piece.IsHeld);

    /// <summary>The length of one row of slots, a little more than the belt is wide, so that the belt is never bare.</summary>
    private float RowLength => Size.X + RowSlack;

    private float Left => -Size.X / 2;

    protected override void OnCreate()
    {
        const float RimHeight = 16, SkirtHeight = 30;
        var surfaceHeight = Size.Y - RimHeight - SkirtHeight + 2;
        _tileWidth = Tile(_surface, "games/gallery/belt/surface", surfaceHeight).X;
        _surface.Y = (SkirtHeight - RimHeight) / 2;
        _surface.X = Left - _tileWidth;
        var skirt = new Node { Anchor = Anchor.Bottom, Y = SkirtHeight / 2, X = Left };
        Tile(skirt, "games/gallery/belt/skirt", SkirtHeight);
        var rim = new Image("games/gallery/belt/rim") { Anchor = Anchor.Top, Pivot = Anchor.Top, KeepAspect = false };
        rim.Size = new(Size.X, RimHeight);
        Add(_surface, _container, rim, skirt);
    }

    /// <summary>Lays a picture side by side from the row's origin over the belt's width and one more, and gives its size.</summary>
    private Vector2 Tile(Node row, string art, float height)
    {
        var picture = Art.Load(art);
        var size = new Vector2(picture.Size.X * height / picture.Size.Y, height);
        for (var i = 0; i <= Size.X / size.X + 1; i++)
            row.Add(new Image(picture) { Size = size, KeepAspect = false, X = (i + 0.5f) * size.X });
        return size;
    }

    /// <summary>Fills the belt for a wave, a word to a slot in each row, and starts it.</summary>
    public void StartTransporter(IReadOnlyList<GameElement> words, GameElement target)
    {
        var (first, second) = Fill(words, isPresentation: false);
        var i = first.FindIndex(piece => piece.Element.Type == target.Type);
        if (i >= 0)
            TargetPieces.Emit((first[i], second[i]));
    }

    /// <summary>Fills the belt once more at the end: every piece then says its word when touched.</summary>
    public void StartPresentationTransporter(IReadOnlyList<GameElement> words) => Fill(words, isPresentation: true);

    /// <summary>Stops the belt and takes every piece away, held or not.</summary>
    public void Clear()
    {
        _isRunning = false;
        _pieces.ForEach(piece => piece.Destroy());
        _pieces.Clear();
    }

    /// <summary>The belt stops where it is, pieces and all.</summary>
    public void Stop() => _isRunning = false;

    public void MarkFalseChoice(string word) =>
        _pieces.FindAll(piece => piece.Element.Type == word).ForEach(piece => piece.MarkFalseChoice());

    protected override void OnStart()
    {
        PickedUp.Listen(this, word => _pieces.FindAll(piece => !piece.IsHeld && piece.Element.Type == word && !piece.IsPresentation)
            .ForEach(piece => piece.Show(false)));
        DroppedDown.Listen(this, word => _pieces.FindAll(piece => !piece.IsHeld && !piece.IsFalseChoice && piece.Element.Type == word)
            .ForEach(piece => piece.Show(true)));
    }

    protected override void Update()
    {
        if (!_isRunning || GameData.GamePause)
            return;
        var step = Speed * Clock.Delta;
        _surface.X += step;
        if (_surface.X >= Left)
            _surface.X -= _tileWidth;
        _container.X += step;
        if (_container.X >= Left)
            _container.X -= RowLength;
    }

    private (List<ObjectOnPicture> First, List<ObjectOnPicture> Second) Fill(IReadOnlyList<GameElement> words, bool isPresentation)
    {
        Clear();
        _container.X = Left - RowLength;
        var pitch = RowLength / SlotsPerRow;
        var rows = (First: new List<ObjectOnPicture>(), Second: new List<ObjectOnPicture>());
        for (var row = 0; row < 2 && words.Count > 0; row++)
        {
            for (var i = 0; i < SlotsPerRow; i++)
            {
                var slot = _container.Add(new Node { X = (row * SlotsPerRow + i + 0.5f) * pitch, Y = 4 });
                var piece = slot.Add(new ObjectOnPicture(this, words[i % words.Count], PieceSize)
                {
                    Slot = slot,
                    IsPresentation = isPresentation,
                });
                _pieces.Add(piece);
                (row == 0 ? rows.First : rows.Second).Add(piece);
            }
        }

        _isRunning = true;
        return rows;
    }
}

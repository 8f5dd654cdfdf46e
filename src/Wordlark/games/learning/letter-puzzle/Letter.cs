using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.LetterPuzzle;

/// <summary>One form of the letter on its framed tile, with a hole for every piece that is still missing.</summary>
public sealed class Letter : Node, IPressHandler
{
    /// <summary>How much larger than its drawing a tile is shown, and so is a piece that is carried to it.</summary>
    public const float Zoom = 2.3f;
    public const float Side = Pattern.TileSide * Zoom + 2 * Rim;
    private const float Rim = 9;

    private readonly Picture _background;
    private readonly Panel _frame;
    private readonly Node _blueLines = new();

    public Letter(IWordPicture form, Picture background, Pattern pattern)
    {
        Form = form;
        _background = background;
        Size = new(Side);
        var outlines = pattern.Cut(new Ink(form.GetPictureFile));
        Holes = outlines.ConvertAll(outline => new Piece(outline));
        _blueLines.Add([.. outlines.Select(outline => outline.Line(Palette.Blue, 1.5f))]);
        _frame = Add(Panel.White(Side, Side, Pattern.CornerRadius * Zoom + Rim));
        Add(new Node { Scale = new(Zoom), Children = [Face(), .. Holes, _blueLines] });
        foreach (var hole in Holes)
            hole.ElementIsTrueAction.Listen(this, CheckElement);
    }

    public IWordPicture Form { get; }

    public IReadOnlyList<Piece> Holes { get; }

    /// <summary>Whether it hangs pegged on the rope, where a tap on it is a choice.</summary>
    public bool IsHung { get; private set; }

    /// <summary>Its last hole has been filled.</summary>
    public Signal LetterIsReadyAction { get; } = new();

    public Signal PlayerChoiceAction { get; } = new();

    /// <summary>The part of the tile that belongs in a hole, around its own middle.</summary>
    public Node PictureOf(Piece hole) => new()
    {
        Position = -hole.Position,
        Children = [new Node { Mask = hole.Outline.Shape, Children = [Face()] }, hole.Outline.Line(Color.White, 2.6f)],
    };

    /// <summary>Shows that this is the letter being built.</summary>
    public void Highlight() => _frame.Face.ColorTo(Palette.Yellow, 0.3f);

    /// <summary>Pegs it to the rope. Only from now on is a tap on it a choice.</summary>
    public void HangUp()
    {
        IsHung = true;
        Add(new Image("games/letter-puzzle/peg", 76) { Anchor = Anchor.Top, Y = 12 }).PopIn();
    }

    /// <summary>A tap on a letter on the rope chooses it; on the letter being built, it only wobbles with a soft bounce.</summary>
    public void OnPointerDown(Pointer pointer)
    {
        if (!IsHung)
        {
            Sounds.Table.Play(SoundType.LetterTap);
            this.PunchScale(new Vector2(0.03f, -0.03f), 0.45f, swings: 3);
            return;
        }

        this.PunchScale(-0.08f, 0.2f);
        PlayerChoiceAction.Emit();
    }

    /// <summary>The whole tile, uncut.</summary>
    public Image Face() => new(_background, Pattern.TileSide) { Children = [new Image(Form.GetPictureFile, Pattern.TileSide)] };

    private void CheckElement()
    {
        if (Holes.Any(hole => hole.Active))
            return;
        _blueLines.Active = false;
        _frame.Face.ColorTo(Color.White, 0.3f);
        this.PunchScale(0.08f, 0.5f);
        Effects.StarBurst(this);
        Sounds.Table.Play(SoundType.LetterIsReady);
        LetterIsReadyAction.Emit();
    }
}

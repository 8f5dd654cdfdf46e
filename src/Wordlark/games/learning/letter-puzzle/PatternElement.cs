using Wordlark.Ui;

namespace Wordlark.Games.LetterPuzzle;

/// <summary>Something on the rope that can be carried off: a piece of a letter, or a bit of washing.</summary>
public sealed class PatternElement : Node, IPressHandler, IDragHandler
{
    private const float TrashHeight = 76, SmallestGrip = 100;

    private Pointer? _hand;

    public PatternElement(Piece hole, Node picture) : this(picture, hole.Size)
    {
        Hole = hole;
        picture.Add(hole.Outline.Line(Tone.Blue.Edge, 6.5f)).SendToBack();
    }

    public PatternElement(Picture trash) : this(new Image(trash, TrashHeight), new(TrashHeight)) { }

    private PatternElement(Node picture, Vector2 size)
    {
        Size = size;
        Add(picture);
    }

    /// <summary>Where it belongs; washing belongs nowhere.</summary>
    public Piece? Hole { get; }

    public bool IsTrash => Hole is null;

    /// <summary>Its height without the knobs of its cuts, by which a child sees how big it is.</summary>
    public float BodyHeight => Hole?.Outline.Body ?? Size.Y;

    public Signal PickedUp { get; } = new();

    public Signal<Pointer> Released { get; } = new();

    public bool DragsAtOnce => true;

    /// <summary>How much larger than on its peg's own scale it hangs, so that a flat piece is still big enough to grab.</summary>
    public float HangScale { get; set; } = 1;

    /// <summary>Where it hangs, with its top edge under the peg.</summary>
    public Vector2 Home => new(0, -Size.Y * HangScale / 2);

    public void OnPointerDown(Pointer pointer)
    {
        if (_hand != null)
            return;
        _hand = pointer;
        this.KillTweens();
        this.ScaleTo(IsTrash ? HangScale : Letter.Zoom / RopeElement.Zoom, 0.12f);
        WorldPosition = pointer.Position;
        Sounds.Table.Play(SoundType.PuzzleCatch);
        PickedUp.Emit();
    }

    public void OnDrag(Pointer pointer)
    {
        if (pointer == _hand)
            WorldPosition = pointer.Position;
    }

    public void OnPointerUp(Pointer pointer)
    {
        if (pointer != _hand)
            return;
        _hand = null;
        Released.Emit(pointer);
    }

    public void Return()
    {
        this.KillTweens();
        this.MoveTo(Home, 0.25f);
        this.ScaleTo(HangScale, 0.25f);
    }

    protected override bool IsHitAt(Vector2 local) =>
        Rect.Around(default, Vector2.Max(Size, new(SmallestGrip))).Contains(local);
}

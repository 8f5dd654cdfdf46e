using Wordlark.Core;
using Wordlark.Games.Kitchen;
using Wordlark.Ui;

namespace Wordlark.Games.Pizza;

public enum DirectionType { None, Horizontal, Vertical }

/// <summary>A dashed line across the baked pizza: a swipe along it cuts, one across it does nothing but is felt.</summary>
public sealed class SwipeChecker : Node, IPressHandler, IDragHandler
{
    public SwipeChecker(DirectionType direction, float length)
    {
        _directionDetect = direction;
        var line = Add(new Image("games/pizza/kitchen-things/cut-line") { Size = new(length, 26), KeepAspect = false });
        Size = line.Size;
        if (direction == DirectionType.Vertical)
            Rotation = 90;
        HitPadding = 34;
    }

    private readonly DirectionType _directionDetect;

    public DirectionType Direction => _directionDetect;

    public void OnPointerDown(Pointer pointer) => Nudge.Tap(pointer.Position);

    public Signal<DirectionType> PlayerUseSwipe { get; } = new();

    /// <summary>The first movement decides: more sideways than up or down is horizontal, and a tie is vertical.</summary>
    public void OnBeginDrag(Pointer pointer)
    {
        var movement = pointer.Position - pointer.PressPosition;
        var direction = Math.Abs(movement.X) > Math.Abs(movement.Y) ? DirectionType.Horizontal : DirectionType.Vertical;
        if (direction != _directionDetect || IsDestroyed)
            return;
        Sounds.Table.Play(SoundType.PizzaCut);
        Effects.Sparkle(pointer.Position);
        PlayerUseSwipe.Emit(_directionDetect);
        Destroy();
    }

    public void OnDrag(Pointer pointer) { }
}

/// <summary>
/// A quarter of the pizza, showing its quarter of a copy of it. The first cut moves it one way, the second sets it free,
/// and a free piece is dragged to Zure's mouth; let go elsewhere, it jumps back. A tap on a free piece asks for it to be
/// served.
/// </summary>
public sealed class PizzaPiece : DragAndDrop, IClickHandler
{
    private readonly Vector2[] _targets;
    private Vector2 _startPos;

    /// <param name="corner">Which quarter: (1, 1) is the upper right.</param>
    /// <param name="targets">Where it goes after a horizontal first cut, after a vertical one, and when it is free.</param>
    public PizzaPiece(Vector2 corner, Node fullPizza, Vector2[] targets)
    {
        _targets = targets;
        Size = fullPizza.Size / 2;
        Mask = Shape.Rectangle;
        Position = corner * Size / 2;
        var copy = Add(fullPizza);
        copy.Position = -corner * Size / 2;
        GetPizza = copy;
    }

    public Node GetPizza { get; }

    public int BadElements { get; init; }

    public bool IsCut { get; private set; }

    public bool IsFree { get; private set; }

    public bool IsEat { get; private set; }

    public Signal PieceUp { get; } = new();

    public Signal PieceDown { get; } = new();

    public Signal<PizzaPiece> Tapped { get; } = new();

    public void CutMove(DirectionType type)
    {
        if (!IsCut && type is DirectionType.Horizontal or DirectionType.Vertical)
        {
            IsCut = true;
            this.MoveTo(_targets[type == DirectionType.Horizontal ? 0 : 1], 0.3f);
            return;
        }

        IsFree = true;
        this.MoveTo(_targets[2], 0.3f);
    }

    public void Eaten()
    {
        IsEat = true;
        Destroy();
    }

    public override void OnPointerDown(Pointer pointer) => Nudge.Tap(pointer.Position);

    public void OnClick(Pointer pointer)
    {
        if (IsFree && !IsEat && !this.IsTweening)
            Tapped.Emit(this);
    }

    protected override void OnBeginDrag(Pointer pointer)
    {
        if (!IsFree || IsEat || this.IsTweening)
        {
            StopDrag();
            return;
        }

        _startPos = Position;
        IgnoresPointer = true;
        BringToFront();
        this.ScaleTo(1.1f, 0.1f);
        PieceUp.Emit();
    }

    protected override void OnEndDrag(Pointer pointer)
    {
        if (IsEat)
            return;
        Position = _startPos;
        Scale = Vector2.One;
        IgnoresPointer = false;
        PieceDown.Emit();
    }
}

/// <summary>Zure's mouth, which takes a piece of pizza and nothing else, once he has asked for it.</summary>
public sealed class Mouth : Node, IDropHandler
{
    public Mouth() => RaycastTarget = true;

    public Signal<PizzaPiece> Eaten { get; } = new();

    public void OnDrop(Pointer pointer)
    {
        if (pointer.Dragged is PizzaPiece piece)
            Feed(piece);
    }

    public void Feed(PizzaPiece piece)
    {
        if (piece.IsEat)
            return;
        piece.Eaten();
        Eaten.Emit(piece);
    }
}

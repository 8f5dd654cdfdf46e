using Wordlark.Games.Kitchen;
using Wordlark.Ui;

namespace Wordlark.Games.Pizza;

/// <summary>
/// The pizza on the table. The sauce pizza takes spoonfuls until it is red all over; the topping pizza takes what is dragged
/// from the plate, counts the rubbish on it, and goes into the oven. A full spoon spreads its sauce when it is let go over the
/// pizza, or when it is dragged over it. A finger on it is felt.
/// </summary>
public sealed class Pizza : Node, IDropHandler, ICrossingHandler, IPressHandler
{
    public const int MaxObjectOnPizza = 60;
    public const float Diameter = 330, PieceHeight = 64;

    private readonly Image _image = new() { Size = new(Diameter), IgnoresPointer = true };
    private readonly List<(ToppingElement Element, Image Piece)> _toppingElementsOnPizza = [];
    private Picture[] _pizzaStates = [];
    private Picture _baked = Picture.None;
    private bool _isOver;

    public Pizza(bool isSaucable)
    {
        IsSaucable = isSaucable;
        Size = new(Diameter);
        RaycastTarget = true;
        HitShape = Shape.Ellipse;
        Add(_image);
    }

    public bool IsSaucable { get; }

    /// <summary>Which sauce picture shows: from the last, the bare base, down to 0, red all over.</summary>
    public int Progress { get; private set; }

    public int GetBadElements { get; private set; }

    public int Count => _toppingElementsOnPizza.Count;

    public IEnumerable<ToppingElement> Toppings => _toppingElementsOnPizza.Select(topping => topping.Element);

    public ProgressBar? IngredientsProgress { get; init; }

    public Signal SauceIsFull { get; } = new();

    public Signal ShowNextButton { get; } = new();

    public Signal EndToppingStage { get; } = new();

    /// <summary>The sauce pictures of the chosen base, red all over first, and how it looks baked.</summary>
    public void SetPizzaStates(Picture[] states, Picture baked)
    {
        (_pizzaStates, _baked, Progress) = (states, baked, states.Length - 1);
        _image.Picture = states[^1];
    }

    public void ShowFullySauced() => _image.Picture = _pizzaStates[0];

    public void OnDrop(Pointer pointer)
    {
        if (IsSaucable && pointer.Dragged is Spoon spoon)
            Sauce(spoon);
        else if (!IsSaucable && pointer.Dragged is PlateWithTopping plate && plate.GetToppingElement() is { } topping)
            Take(topping.Element, topping.Piece);
    }

    public void OnPointerDown(Pointer pointer) => Nudge.Tap(pointer.Position);

    public void OnPointerEnter(Pointer pointer)
    {
        if (IsSaucable && pointer.Dragged is Spoon spoon)
            Sauce(spoon);
    }

    /// <summary>Ends the topping stage, once, whether the pizza is full or the child says it is done.</summary>
    public void NextStage()
    {
        if (_isOver)
            return;
        _isOver = true;
        EndToppingStage.Emit();
    }

    public void BakedAllTopping()
    {
        foreach (var (element, piece) in _toppingElementsOnPizza)
            piece.Picture = element.GetBakedState;
        _image.Picture = _baked;
    }

    /// <summary>A still copy of it with all that lies on it, for a piece to show its quarter of.</summary>
    public Node Copy()
    {
        var copy = new Node { Size = Size, IgnoresPointer = true };
        copy.Add(new Image(_image.Picture) { Size = _image.Size });
        foreach (var (_, piece) in _toppingElementsOnPizza)
            copy.Add(new Image(piece.Picture) { Size = piece.Size, Position = piece.Position, Rotation = piece.Rotation });
        return copy;
    }

    /// <summary>Spreads a full spoon's sauce.</summary>
    public void Sauce(Spoon spoon)
    {
        if (Progress <= 0 || !spoon.GetSauce())
            return;
        Sounds.Table.Play(SoundType.SpreadSauce);
        Progress--;
        _image.Picture = _pizzaStates[Progress];
        Effects.Sparkle(this);
        if (Progress > 0)
            return;
        Sounds.Table.Play(SoundType.ScreenChange);
        SauceIsFull.Emit();
    }

    /// <summary>Lays a piece of a topping on the pizza where it lies now; past the last there is room for, it is thrown away.</summary>
    public void Take(ToppingElement element, Image piece)
    {
        if (_isOver)
        {
            piece.Destroy();
            return;
        }

        piece.SetParent(this, keepPlace: true);
        piece.Scale = Vector2.One;
        _toppingElementsOnPizza.Add((element, piece));
        if (element.GetIsBad)
            GetBadElements++;
        IngredientsProgress?.FillTo((float)Count / MaxObjectOnPizza, 0.2f);
        if (Count >= MaxObjectOnPizza)
        {
            Sounds.Table.Say(SoundType.ItWasGood);
            NextStage();
        }
        else if (!element.GetIsBad)
        {
            Sounds.Table.SayOneOf((SoundType.SmellsGood, 20), (SoundType.None, 80));
        }

        ShowNextButton.Emit();
    }
}

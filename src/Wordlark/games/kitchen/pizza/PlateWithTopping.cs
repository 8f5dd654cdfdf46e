using Wordlark.Core;
using Wordlark.Games.Kitchen;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.Pizza;

/// <summary>
/// The plate that holds the chosen topping, with its word above it. Every press takes a piece of it to drag onto the pizza;
/// a piece let go anywhere else is gone a moment later. A tap asks for the piece to be laid on the pizza for the child.
/// </summary>
public sealed class PlateWithTopping : DragAndDrop, IClickHandler
{
    private const float PlateSize = 170, ToppingSize = 110, DestroyDelay = 0.05f;

    private readonly Image _image = new() { Size = new(ToppingSize), IgnoresPointer = true };
    private readonly Node _ingredientWord;
    private readonly Text _ingredientWordText;
    private readonly WordsController _words;
    private Image? _draggableObject;
    private bool _elementIsPickedUp;
    private Tween? _speech;

    public PlateWithTopping(WordsController words)
    {
        _words = words;
        Size = new(PlateSize);
        HitShape = Shape.Ellipse;
        HitPadding = 20;
        // The longest words shrink to keep clear of the pill's round ends.
        _ingredientWordText = new("", 44) { Font = Font.Andika, Color = Palette.Ink, Size = new(196, 0), Wrap = false };
        _ingredientWord = new Node
        {
            Y = PlateSize / 2 + 44,
            Active = false,
            Children = [Panel.White(250, 64, Box.Round), _ingredientWordText],
        };
        Add(new Image("games/pizza/kitchen-things/plate", PlateSize) { IgnoresPointer = true }, _image, _ingredientWord);
    }

    public ToppingElement? Element { get; private set; }

    public string? Word => _ingredientWord.Active ? _ingredientWordText.Value : null;

    /// <summary>Shows the topping chosen on the menu, says its word, and cancels what was still to be said of the last.</summary>
    public void ToppingIsChange(MenuElement element)
    {
        Element = element.Element;
        HideIngredientWord();
        this.KillTweens();
        this.Sequence()
            .Append(this.ScaleTo(0.3f, 0.2f))
            .Call(() => (_image.Picture, _image.Alpha) = (element.GetSprite, 1))
            .Append(this.ScaleTo(1, 0.3f))
            .Call(() => ShowIngredientWord(element.Element));
        _speech?.Kill();
        _speech = element.Element.GetIsBad ? PlayBadIngredientAudio(element.Element) : PlayGoodIngredientAudio(element.Element);
    }

    public Tween ShowIngredientWord(ToppingElement topping)
    {
        _ingredientWordText.Value = topping.Word;
        (_ingredientWord.Active, _ingredientWord.Scale) = (true, Vector2.Zero);
        return _ingredientWord.ScaleTo(1, 0.3f).Ease(Ease.OutBack);
    }

    public void HideIngredientWord()
    {
        _ingredientWord.KillTweens();
        _ingredientWord.Active = false;
    }

    /// <summary>The piece being dragged, now taken by the pizza: none while the plate is empty.</summary>
    public (ToppingElement Element, Image Piece)? GetToppingElement()
    {
        if (Element is null || _draggableObject is not { IsLive: true } piece || _elementIsPickedUp)
            return null;
        _elementIsPickedUp = true;
        return (Element, piece);
    }

    public Signal Tapped { get; } = new();

    public void OnClick(Pointer pointer) => Tapped.Emit();

    public override void OnPointerDown(Pointer pointer)
    {
        if (Element is null)
        {
            Nudge.Wobble(this);
            return;
        }

        Sounds.Table.Play(SoundType.PutTheElement);
        if (_draggableObject?.Parent == this)
            _draggableObject.Destroy();
        _elementIsPickedUp = false;
        _draggableObject = Add(new Image(Element.OnPizza, Pizza.PieceHeight)
        {
            Rotation = Rng.Range(0, 300),
            IgnoresPointer = true,
        });
        // The piece jumps up off the plate into the finger.
        _draggableObject.ScaleTo(1.3f, 0.12f);
    }

    public override void OnPointerUp(Pointer pointer)
    {
        if (_draggableObject is not { } piece)
            return;
        // A piece that the pizza took is the pizza's: only one still on the plate is thrown away.
        this.After(DestroyDelay, () =>
        {
            if (piece.Parent == this)
                piece.Destroy();
        });
    }

    protected override void OnDrag(Pointer pointer)
    {
        if (_draggableObject is { IsLive: true } piece && !_elementIsPickedUp)
            piece.WorldPosition += pointer.Delta;
    }

    private Tween PlayBadIngredientAudio(ToppingElement topping)
    {
        var word = _words.GetWordAudio(topping.Word);
        var comment = RandomRange.Range(new IntRange(0, 20), new IntRange(1, 80)) == 0 ? SoundType.AreYouSure : SoundType.None;
        SoundController.Instance.PlayPriorityPhrase(word);
        return this.After((word?.Length ?? 0) + 0.2f, () => Sounds.Table.SayNow(comment));
    }

    private Tween PlayGoodIngredientAudio(ToppingElement topping)
    {
        var word = _words.GetWordAudio(topping.Word);
        SoundType[] comments = [SoundType.AddSome, SoundType.Mmm, SoundType.PutSomeYummy, SoundType.None];
        var comment = comments[RandomRange.Range(new(0, 15), new(1, 15), new(2, 15), new(3, 55))];
        Sounds.Table.SayNow(comment);
        return this.After((word?.Length ?? 0) + 0.1f, () => SoundController.Instance.PlayPriorityPhrase(word));
    }
}

/// <summary>The spoken topping words, from the course. A word that the course lacks is shown but not said.</summary>
public sealed class WordsController : Component
{
    private Dictionary<string, AudioClip?> _words = [];

    public AudioClip? GetWordAudio(string word) => _words.GetValueOrDefault(word);

    protected override void OnStart() => WordPushController.Instance.WhenReady(this, study =>
        _words = study.GetRepo.FindWords(ToppingElement.All.Select(topping => topping.Word))
            .ToDictionary(word => word.Name, AudioClip? (word) => WordElement.LoadAudioResource(word)));
}

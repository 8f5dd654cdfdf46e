using Wordlark.Core;

namespace Wordlark.Games.Cookies;

/// <summary>
/// The baked cookie that the child decorates. With a glaze chosen, a finger paints it with a round brush; with sprinkles or
/// toppings chosen, each tap places one. Glaze and stamps keep inside the cookie's top. The 40th stamp ends decorating.
/// A finger that lands beside the cookie and slides onto it paints from where it comes on.
/// </summary>
public sealed class ImageDrawer : Node, IPressHandler, IDragHandler, IClickHandler, ICrossingHandler
{
    public const int MaxToppingsCreated = 40;
    public const int TextureSide = 400;
    private const float BrushRadius = 22, SprinkleSide = 66, ToppingSide = 54;

    private readonly UIToolbar _toolbar;
    private readonly Image _baked;
    private readonly Image _topMask;
    private readonly Painting _glaze;
    private readonly GlazeStroke _stroke;
    private readonly Node _stamps = new() { IgnoresPointer = true };
    private readonly AudioSource _drawing = new(SoundController.GetAudioMixerGroup(SoundTypes.Effects));
    private bool _isChangesMadeNotified;

    // The finger that paints: a second one on the cookie meanwhile would join the two with a band.
    private Pointer? _painter;

    // Whether the painting finger slid on from beside the cookie: its drag belongs to what it pressed, so it is followed here.
    private bool _slidOn;
    private Vector2 _followedTo;

    public ImageDrawer(UIToolbar toolbar, float side)
    {
        _toolbar = toolbar;
        Size = new(side);
        _baked = new Image { Size = Size, IgnoresPointer = true };
        _topMask = new Image { Size = Size, Alpha = 0, IgnoresPointer = true };
        _glaze = new Painting(new Texture(TextureSide, TextureSide), side) { IgnoresPointer = true };
        _stroke = new GlazeStroke(_glaze.Brush, BrushRadius * TextureSide / side);
        var mask = new UnionMask { Size = Size, IgnoresPointer = true, Children = [_glaze, _stamps] };
        mask.Stencils.Add(_topMask);
        Add(_baked, _topMask, mask, _drawing);
    }

    public Signal OnChangesMade { get; } = new();

    public Signal<float> OnToppingsProgress { get; } = new();

    public Signal OnComplete { get; } = new();

    public int ToppingsCreated { get; private set; }

    public Painting Glaze => _glaze;

    public IReadOnlyList<Node> Stamps => _stamps.Children;

    public bool DragsAtOnce => _toolbar.IsColorsSelected;

    /// <summary>Shows the baked cookie of a shape, whose top the glaze keeps to; only the cookie itself takes a touch.</summary>
    public void Show(DoughFormAsset form)
    {
        _baked.Picture = form.BakedFigure;
        _topMask.Picture = form.TopMask;
        HitShape = Shape.Opaque(form.BakedFigure);
    }

    public void OnPointerDown(Pointer pointer) => BeginStroke(pointer);

    public void OnDrag(Pointer pointer)
    {
        if (!_slidOn)
            Paint(pointer);
    }

    public void OnPointerUp(Pointer pointer) => EndStroke(pointer);

    public void OnEndDrag(Pointer pointer) => EndStroke(pointer);

    /// <summary>A finger held down elsewhere that comes onto the cookie; at a press the press itself begins the stroke.</summary>
    public void OnPointerEnter(Pointer pointer)
    {
        if (pointer.Position == pointer.PressPosition || pointer.Dragged is not null)
            return;
        if (BeginStroke(pointer))
            _slidOn = true;
    }

    public void OnPointerExit(Pointer pointer)
    {
        if (_slidOn)
            EndStroke(pointer);
    }

    protected override void Update()
    {
        if (_slidOn && _painter is { } pointer && pointer.Position != _followedTo)
            Paint(pointer);
    }

    /// <summary>A tap with sprinkles or toppings chosen places the stamp that the tool shows.</summary>
    public void OnClick(Pointer pointer)
    {
        if (_toolbar.SelectedPanelType is null)
        {
            // No tool yet: the cookie only wobbles, and the finger shows the tools.
            AudioController.PlaySFX(SoundType.Tap);
            this.PunchScale(0.05f, 0.25f);
            return;
        }

        if (_toolbar.SelectedTopping is not { } stamp || _toolbar.SelectedPanelType is not { } type)
            return;
        var isTopping = type == ToolbarPanelType.Toppings;
        AudioController.PlaySFX(isTopping ? SoundType.Topping : SoundType.Sprinkles);
        var placed = _stamps.Add(new Image(stamp, isTopping ? ToppingSide : SprinkleSide)
        {
            Rotation = Rng.Looks.Range(-40, 40),
            IgnoresPointer = true,
        });
        placed.Position = placed.PositionFor(pointer.Position);
        placed.Scale = new(0.3f);
        placed.ScaleTo(1, 0.25f).Ease(Ease.OutBack);
        NotifyChangesMade();
        ToppingsCreated++;
        OnToppingsProgress.Emit((float)ToppingsCreated / MaxToppingsCreated);
        if (ToppingsCreated >= MaxToppingsCreated)
            OnComplete.Emit();
    }

    private bool BeginStroke(Pointer pointer)
    {
        if (!_toolbar.IsColorsSelected || _painter is not null)
            return false;
        (_painter, _followedTo) = (pointer, pointer.Position);
        _stroke.Begin(_glaze.TexelAt(pointer.Position), _toolbar.SelectedColor);
        Painted();
        return true;
    }

    private void Paint(Pointer pointer)
    {
        if (!_toolbar.IsColorsSelected || _painter != pointer)
            return;
        _followedTo = pointer.Position;
        _stroke.To(_glaze.TexelAt(pointer.Position));
        Painted();
    }

    private void Painted()
    {
        AudioController.PlayNotInterruptingSFX(_drawing, SoundType.Drawing);
        NotifyChangesMade();
    }

    private void EndStroke(Pointer pointer)
    {
        if (_painter != pointer)
            return;
        (_painter, _slidOn) = (null, false);
        _stroke.End();
        _drawing.Stop();
    }

    private void NotifyChangesMade()
    {
        if (_isChangesMadeNotified)
            return;
        _isChangesMadeNotified = true;
        OnChangesMade.Emit();
    }
}

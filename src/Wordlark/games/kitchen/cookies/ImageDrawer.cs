using Wordlark.Core;

namespace Wordlark.Games.Cookies;

/// <summary>
/// The baked cookie that the child decorates. With a glaze chosen, a finger paints it with a round brush; with sprinkles or
/// toppings chosen, each tap places one. Glaze and stamps keep inside the cookie's top. The 40th stamp ends decorating.
/// </summary>
public sealed class ImageDrawer : Node, IPressHandler, IDragHandler, IClickHandler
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
    private long? _painter;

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

    public void OnPointerDown(Pointer pointer)
    {
        if (!_toolbar.IsColorsSelected || _painter is not null)
            return;
        _painter = pointer.Id;
        _stroke.Begin(_glaze.TexelAt(pointer.Position), _toolbar.SelectedColor);
        Painted();
    }

    public void OnDrag(Pointer pointer)
    {
        if (!_toolbar.IsColorsSelected || _painter != pointer.Id)
            return;
        _stroke.To(_glaze.TexelAt(pointer.Position));
        Painted();
    }

    public void OnPointerUp(Pointer pointer) => EndStroke(pointer);

    public void OnEndDrag(Pointer pointer) => EndStroke(pointer);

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

    private void Painted()
    {
        AudioController.PlayNotInterruptingSFX(_drawing, SoundType.Drawing);
        NotifyChangesMade();
    }

    private void EndStroke(Pointer pointer)
    {
        if (_painter != pointer.Id)
            return;
        _painter = null;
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

namespace Wordlark.Ui;

/// <summary>A screen that springs up over the dimmed scene.</summary>
public abstract class PopUpObject : ScreenObject
{
    private const float HideSeconds = 0.18f;
    private readonly Shade _shade;

    protected PopUpObject()
    {
        _shade = Add(new Shade(OnShadeTapped) { Stretch = Stretch.Both });
        Add(Body);
    }

    /// <summary>What springs up.</summary>
    protected Node Body { get; } = new();

    /// <summary>Shrinks away, taking no more presses, and then closes.</summary>
    public void HidePopUp()
    {
        if (!Interactable)
            return;
        Interactable = false;
        Body.ScaleTo(0, HideSeconds).Ease(Ease.InBack).Unscaled();
        _shade.FadeTo(0, HideSeconds).Unscaled().OnComplete(CloseThisScreen);
    }

    protected virtual void OnShadeTapped() { }

    protected override void OnCreate()
    {
        _shade.Alpha = 0;
        _shade.FadeTo(1, HideSeconds).Unscaled();
        Body.Scale = new(0.7f);
        Body.ScaleTo(1, HideSeconds).Ease(Ease.OutBack).Unscaled();
    }
}

/// <summary>Dims all that is behind it, answers a touch quietly where the finger is, and tells of a tap.</summary>
public sealed class Shade : Node, IPressHandler, IClickHandler
{
    private readonly Action _onTap;

    public Shade(Action onTap)
    {
        _onTap = onTap;
        Add(new Box(Palette.Dusk) { Stretch = Stretch.Both });
    }

    public void OnPointerDown(Pointer pointer) => TapGround.Tick(pointer.Position);

    public void OnClick(Pointer pointer) => _onTap();
}

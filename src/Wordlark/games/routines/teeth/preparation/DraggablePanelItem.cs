using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.BrushYourTeeth;

/// <summary>A thing in a tray, lit while it is pressed and held up large while it follows the finger.</summary>
public abstract class DraggablePanelItem : ScrollPanelItem
{
    private const float ReturnSeconds = 0.2f, HeldScale = 1.25f;

    private readonly Box _backlight = new(Palette.Yellow.WithAlpha(0.6f), radius: 24) { Active = false };

    protected DraggablePanelItem(Picture picture) => Add(_backlight, new Image(picture) { Stretch = Stretch.Both });

    /// <summary>Lit and nudged with a tick at the touch, before it is dragged.</summary>
    public override void OnPointerDown(Pointer pointer)
    {
        _backlight.Active = true;
        Sounds.Table.Play(SoundType.ItemTouch);
        this.PunchScale(0.06f, 0.3f);
    }

    public override void OnPointerUp(Pointer pointer) => _backlight.Active = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Parent is { } cell)
            _backlight.Size = cell.Size;
    }

    /// <summary>The whole cell is the thing's to be picked by.</summary>
    protected override bool IsHitAt(Vector2 local) => _backlight.Rect.Contains(local);

    protected override void OnStartDrag()
    {
        _backlight.Active = false;
        this.ScaleTo(HeldScale, 0.15f);
        OnPickedUp();
    }

    protected override void OnReturnToContainer()
    {
        this.ScaleTo(1, ReturnSeconds);
        OnPutBack();
    }

    protected abstract void OnPickedUp();

    protected virtual void OnPutBack() { }
}

public sealed class ToothBrushItem(ToothBrushAsset asset) : DraggablePanelItem(asset.FrontView)
{
    public ToothBrushAsset ToothBrushAsset => asset;

    protected override void OnPickedUp() => Sounds.Table.Play(SoundType.PickToothBrush);
}

public sealed class ToothPasteItem(ToothPasteAsset asset) : DraggablePanelItem(asset.ClosedTube)
{
    public const float Tilt = 30;

    public ToothPasteAsset ToothPasteAsset => asset;

    protected override void OnPickedUp()
    {
        Sounds.Table.Play(SoundType.PickToothPaste);
        Rotation = Tilt;
    }

    protected override void OnPutBack() => Rotation = 0;
}

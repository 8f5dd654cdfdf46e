using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.BrushYourTeeth;

/// <summary>A thing in a tray. A drag on it scrolls the tray, until the finger has gone far enough left to pull it out.</summary>
public abstract class DraggablePanelItem : DragAndDrop
{
    private const float DRAG_THRESHOLD = 30, ReturnSeconds = 0.2f, HeldScale = 1.25f;

    private readonly Box _backlight = new(Palette.Yellow.WithAlpha(0.6f), radius: 24) { Active = false };
    private (Node Cell, ScrollView Scroll, Canvas Front)? _home;
    private bool _isFollowing;

    protected DraggablePanelItem(Picture picture) => Add(_backlight, new Image(picture) { Stretch = Stretch.Both });

    public override void OnPointerDown(Pointer pointer) => _backlight.Active = true;

    public override void OnPointerUp(Pointer pointer) => _backlight.Active = false;

    protected abstract void OnStartDrag();

    protected virtual void OnReturnToContainer() { }

    protected override void OnCreate()
    {
        if (Parent is { } cell && Closest<ScrollView>() is { } scroll && Closest<Canvas>() is { } front)
            (_home, _backlight.Size) = ((cell, scroll, front), cell.Size);
    }

    /// <summary>The whole cell is the thing's to be picked by.</summary>
    protected override bool IsHitAt(Vector2 local) => _backlight.Rect.Contains(local);

    protected override void OnBeginDrag(Pointer pointer) => _home?.Scroll.OnBeginDrag(pointer);

    protected override void OnDrag(Pointer pointer)
    {
        if (_home is not var (_, scroll, front))
            return;
        var camera = Stage.Current.Camera;
        if (!_isFollowing && camera.ToScreen(pointer.PressPosition).X - camera.ToScreen(pointer.Position).X > DRAG_THRESHOLD)
        {
            // A thing that its slot takes gets no end of its drag, so the tray's drag ends here.
            scroll.OnEndDrag(pointer);
            PullOut(front);
        }

        if (_isFollowing)
            WorldPosition = pointer.Position;
        else
            scroll.OnDrag(pointer);
    }

    protected override void OnEndDrag(Pointer pointer)
    {
        _home?.Scroll.OnEndDrag(pointer);
        if (!_isFollowing || _home is not var (cell, _, _))
            return;
        _isFollowing = false;
        OnReturnToContainer();
        this.ScaleTo(1, ReturnSeconds);
        this.MoveTo(cell, ReturnSeconds).Ease(Ease.Linear).OnComplete(() =>
        {
            SetParent(cell);
            (Position, IgnoresPointer) = (Vector2.Zero, false);
        });
    }

    private void PullOut(Canvas front)
    {
        _isFollowing = true;
        IgnoresPointer = true;
        _backlight.Active = false;
        SetParent(front, keepPlace: true);
        this.KillTweens();
        this.ScaleTo(HeldScale, 0.15f);
        OnStartDrag();
    }
}

public sealed class ToothBrushItem(ToothBrushAsset asset) : DraggablePanelItem(asset.FrontView)
{
    public ToothBrushAsset ToothBrushAsset => asset;

    protected override void OnStartDrag() => Sounds.Table.Play(SoundType.PickToothBrush);
}

public sealed class ToothPasteItem(ToothPasteAsset asset) : DraggablePanelItem(asset.ClosedTube)
{
    public const float Tilt = 30;

    public ToothPasteAsset ToothPasteAsset => asset;

    protected override void OnStartDrag()
    {
        Sounds.Table.Play(SoundType.PickToothPaste);
        Rotation = Tilt;
    }

    protected override void OnReturnToContainer() => Rotation = 0;
}

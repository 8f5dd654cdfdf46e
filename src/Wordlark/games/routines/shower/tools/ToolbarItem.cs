/*
 * Gives the sponge, towel and hairbrush their shared life in and out of the tray. Activate makes a
 * tool draggable and starts its pulse; a drag moves it out to the canvas, and its end sends it
 * back to the parent and position noted in OnStart. OnPick and OnRelease tell the toolbar, which
 * may call Deactivate in the middle of OnEndDrag. Interactable therefore decides, once the tool is
 * home, whether it pulses again.
 */
using Wordlark.Core;
using Wordlark.Games.Routines;

namespace Wordlark.Games.Shower;

/// <summary>A tool of the toolbar. While offered, it pulses and can be dragged; let go, it flies home.</summary>
public abstract class ToolbarItem : DragAndDrop
{
    private const float HeldScale = 1.5f, ReturnSeconds = 0.2f;

    private static readonly Color DisabledImageColor = Color.White.WithAlpha(0.2f);

    private readonly Image _image;
    private readonly float _heldRotation;
    private (Node Toolbar, Vector2 Position)? _home;
    private Tween? _pulse;

    protected ToolbarItem(string picture, float heldRotation, Rect workingPart)
    {
        _image = Add(new Image($"games/shower/tools/{picture}", 96));
        // The collider must stay a direct child of the tool, as foam points and water drops know
        // the sponge or towel by the type of the collider's parent.
        Add(new Collider { IsRound = true, Position = workingPart.Centre, Size = workingPart.Size });
        _heldRotation = heldRotation;
        Size = _image.Size;
        HitPadding = 14;
        Interactable = false;
    }

    public Signal OnPick { get; } = new();
    public Signal OnRelease { get; } = new();

    public void Activate()
    {
        Interactable = true;
        Pulse();
    }

    public void Deactivate()
    {
        (Interactable, _image.Color) = (false, DisabledImageColor);
        // Killing a running pulse would leave the tool at whatever size it had reached. A tool
        // just let go has no running pulse, so it keeps its held size and shrinks during the
        // flight home.
        if (_pulse is { IsActive: true })
            Scale = Vector2.One;
        _pulse?.Kill();
    }

    public override void OnPointerDown(Pointer pointer)
    {
        Sounds.Table.Play(SoundType.TouchItem);
        _image.PunchRotation(12, 0.35f);
    }

    /// <summary>A tool that is not on offer lets a touch through to the bathroom behind it, which answers it.</summary>
    protected override bool IsHitAt(Vector2 local) => Interactable && base.IsHitAt(local);

    protected override void OnStart() => _home = Parent is { } toolbar ? (toolbar, Position) : null;

    protected override void OnBeginDrag(Pointer pointer)
    {
        // Stops the pulse, or a flight home that is still going, which would otherwise fight the
        // drag over scale and position.
        this.KillTweens();
        Sounds.Table.Play(SoundType.PickItem);
        // The tray slides away on OnPick and would carry the tool along if it were still its
        // child.
        SetParent(Closest<Canvas>() ?? Stage.Current.Scene.Canvas, keepPlace: true);
        Rotation = _heldRotation;
        Scale = new(HeldScale);
        IgnoresPointer = true;
        OnPick.Emit();
    }

    protected override void OnEndDrag(Pointer pointer)
    {
        OnRelease.Emit();
        IgnoresPointer = false;
        if (_home is not var (toolbar, position))
            return;
        // Back under the tray, the home position is local to it, so the tool lands in its slot
        // even while the tray is still sliding in.
        SetParent(toolbar, keepPlace: true);
        Sounds.Table.Play(SoundType.ReturnItem);
        this.Sequence()
            .Append(this.MoveTo(position, ReturnSeconds).Ease(Ease.Linear))
            .Join(this.RotateTo(0, ReturnSeconds))
            .Join(this.ScaleTo(1, ReturnSeconds))
            .OnComplete(Pulse);
    }

    private void Pulse()
    {
        if (Interactable)
            _pulse = this.Throb();
    }
}

public sealed class Sponge() : ToolbarItem("sponge", heldRotation: 30, Rect.Around(new(0, 0), new(56, 40)));

public sealed class Towel() : ToolbarItem("towel", heldRotation: 0, Rect.Around(new(0, 0), new(60, 64)));

public sealed class Hairbrush() : ToolbarItem("hairbrush", heldRotation: 45, Rect.Around(new(-2, 10), new(60, 80)));

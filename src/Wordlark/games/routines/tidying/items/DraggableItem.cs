using Wordlark.Ui;
using Wordlark.Core;

namespace Wordlark.Games.CleanRoom;

/// <summary>
/// A thing lying about: picked up, it tilts, says its word and follows the finger at the grip it was taken by; let go
/// anywhere but where it belongs, it flies home.
/// </summary>
public sealed class DraggableItem : DragAndDrop, IClickHandler
{
    private const float TurnSeconds = 0.2f, ReturnSeconds = 0.2f, HeldScale = 1.15f;

    private readonly Image _image;
    private readonly WordsController _words;
    private readonly float _height, _widest;
    private Vector2 _initialPosition;
    private float _initialRotation;
    private Vector2 _grip;

    /// <param name="height">How tall the thing is drawn, whatever margin its picture leaves round it.</param>
    /// <param name="widest">How wide it may be drawn; a picture wider for its height than this is drawn less tall.</param>
    public DraggableItem(ItemAsset asset, WordsController words, float height, float? widest = null)
    {
        (ItemAsset, _words, _height, _widest) = (asset, words, height, widest ?? height);
        _image = Add(new Image());
        Show(asset.Art is { } art ? Art.Load(art) : Picture.None);
        HitPadding = 12;
        if (asset.Art is null)
            words.OnWordsLoaded.Listen(this, () => Show(words.FindWord(asset.Word)?.GetPictureFile ?? Picture.None));
    }

    public ItemAsset ItemAsset { get; }

    /// <summary>How far it leans while it is held.</summary>
    public float TargetRotation { get; init; } = 8;

    public Signal<DraggableItem> OnPick { get; } = new();

    public Signal<DraggableItem> OnRelease { get; } = new();

    /// <summary>Tapped rather than dragged: the room sends it home, for a child who taps first.</summary>
    public Signal<DraggableItem> OnTap { get; } = new();

    public Picture Picture => _image.Picture;

    /// <summary>
    /// Sizes the picture by what it draws rather than by its square, and centres that on the thing, which is as big as the
    /// drawing: a flat picture is not left short, nor a narrow one with a wide margin to be grabbed by.
    /// </summary>
    private void Show(Picture picture)
    {
        _image.Picture = picture;
        var drawn = InkedArea.Of(picture);
        if (drawn.Width <= 0 || drawn.Height <= 0)
        {
            (Size, _image.Size, _image.Position) = (new(_height), new(_height), default);
            return;
        }

        var scale = Math.Min(_height / drawn.Height, _widest / drawn.Width);
        Size = drawn.Size * scale;
        _image.Size = picture.Size * scale;
        _image.Position = (picture.Size / 2 - drawn.Centre) * new Vector2(1, -1) * scale;
    }

    /// <summary>Makes where it lies now its home, and lets it be picked up again.</summary>
    public void Reactivate()
    {
        (_initialPosition, _initialRotation) = (Position, Rotation);
        IgnoresPointer = false;
    }

    /// <summary>A touch is answered at once, before the finger has moved.</summary>
    public override void OnPointerDown(Pointer pointer)
    {
        Effects.Ripple(pointer.Position);
        Sounds.Table.Play(SoundType.Touch);
        _image.PunchScale(0.08f, 0.25f);
    }

    public void OnClick(Pointer pointer)
    {
        if (!IgnoresPointer && !IsDragging)
            OnTap.Emit(this);
    }

    /// <summary>Says its word and flies to a place by itself, without a hand; nothing can take it meanwhile.</summary>
    public Tween FlyTo(Vector2 world, float seconds)
    {
        IgnoresPointer = true;
        BringToFront();
        this.KillTweens();
        Sounds.Table.Play(SoundType.ItemPick);
        _words.PlayWord(ItemAsset.Word);
        this.RotateTo(0, seconds);
        return this.MoveToWorld(world, seconds).Ease(Ease.InOutSine);
    }

    protected override void OnCreate() => Reactivate();

    protected override void OnBeginDrag(Pointer pointer)
    {
        IgnoresPointer = true;
        BringToFront();
        this.KillTweens();
        this.RotateTo(TargetRotation, TurnSeconds);
        this.ScaleTo(HeldScale, TurnSeconds);
        _grip = WorldPosition - pointer.PressPosition;
        Sounds.Table.Play(SoundType.ItemPick);
        _words.PlayWord(ItemAsset.Word);
        OnPick.Emit(this);
    }

    protected override void OnDrag(Pointer pointer) => WorldPosition = pointer.Position + _grip;

    protected override void OnEndDrag(Pointer pointer)
    {
        IgnoresPointer = false;
        this.RotateTo(_initialRotation, TurnSeconds);
        Sounds.Table.Play(SoundType.ItemReturn);
        this.MoveTo(_initialPosition, ReturnSeconds).Ease(Ease.Linear);
        this.ScaleTo(1, ReturnSeconds).Ease(Ease.Linear);
        OnRelease.Emit(this);
    }
}

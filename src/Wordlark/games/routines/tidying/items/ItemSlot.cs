using Wordlark.Ui;
using Wordlark.Core;

namespace Wordlark.Games.CleanRoom;

/// <summary>
/// The outline of a thing's place, which takes that thing and no other. A taken thing leaves the child's hand here, and
/// the place shows it, or comes alive when it is a clock or a robot.
/// </summary>
public sealed class ItemSlot : Node, IDropHandler, IPressHandler
{
    private static readonly Color Outline = Color.Hex(0x3B2A5A).WithAlpha(0.28f);

    private readonly Image _image;
    private readonly ItemSlotAnimation? _animation;

    public ItemSlot(ItemAsset asset, WordsController words, float height, ItemSlotAnimation? animation = null)
    {
        ItemAsset = asset;
        _animation = animation;
        _image = Add(new Image(asset.Art is { } art ? Art.Load(art) : Picture.None)
        {
            Size = new(height),
            Silhouette = true,
            Color = Outline,
        });
        Size = new(height);
        HitPadding = 24;
        if (animation is not null)
            Add(animation);
        if (asset.Art is null)
            words.OnWordsLoaded.Listen(this, () => _image.Picture = words.FindWord(asset.Word)?.GetPictureFile ?? Picture.None);
    }

    /// <summary>Raised when its own thing is put in it.</summary>
    public Signal<ItemAsset> OnDropItem { get; } = new();

    public ItemAsset ItemAsset { get; }

    /// <summary>The thing that is in it; null while it is empty.</summary>
    public DraggableItem? Item { get; private set; }

    public bool IsFilled => Item is not null;

    /// <summary>What its outline shows.</summary>
    public Picture Picture => _image.Picture;

    /// <summary>A touch with nothing in hand: it wobbles with a soft bounce.</summary>
    public void OnPointerDown(Pointer pointer)
    {
        Sounds.Table.Play(SoundType.ThingTap);
        this.PunchScale(new Vector2(0.05f, -0.05f), 0.45f, swings: 3);
    }

    public void OnDrop(Pointer pointer)
    {
        if (pointer.Dragged is not DraggableItem item || IsFilled)
            return;
        if (item.ItemAsset != ItemAsset)
        {
            Sounds.Table.Play(SoundType.ItemSetWrong);
            return;
        }

        item.StopDrag();
        Place(item);
    }

    /// <summary>Its own thing goes in, with a click and a sparkle, and the outline tells that it is filled.</summary>
    public void Place(DraggableItem item)
    {
        Apply(item);
        Sounds.Table.Play(SoundType.ItemSetRight);
        Effects.Sparkle(this);
        if (_animation is not null)
        {
            _image.Active = false;
            _animation.Play();
        }

        OnDropItem.Emit(ItemAsset);
    }

    /// <summary>Puts the thing in: it goes from the floor, and the outline shows it.</summary>
    public void Apply(DraggableItem item)
    {
        Item = item;
        item.Active = false;
        (_image.Silhouette, _image.Color) = (false, Color.White);
        _image.PunchScale(0.15f, 0.3f);
    }

    /// <summary>Empties it, back to its outline.</summary>
    public void Reactivate()
    {
        Item = null;
        (_image.Silhouette, _image.Color, _image.Active) = (true, Outline, true);
        _animation?.Stop();
    }
}

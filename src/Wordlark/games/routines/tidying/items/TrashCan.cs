namespace Wordlark.Games.CleanRoom;

/// <summary>The rubbish can: its lid opens while rubbish is held, and it swallows what is let go on it.</summary>
public sealed class TrashCan : Node, IDropHandler, IPressHandler
{
    private readonly Rig _rig;

    public TrashCan(float height)
    {
        _rig = Add(new Rig("games/tidying/can", height));
        Size = _rig.Size;
        HitPadding = 30;
    }

    public Signal<ItemAsset> OnDropItem { get; } = new();

    public bool IsOpen { get; private set; }

    public void Open()
    {
        IsOpen = true;
        _rig.Play("open");
    }

    public void Close()
    {
        if (IsOpen)
            _rig.Play("close");
        IsOpen = false;
    }

    /// <summary>A touch with nothing in hand: it wobbles with a soft bounce.</summary>
    public void OnPointerDown(Pointer pointer)
    {
        Sounds.Table.Play(SoundType.ThingTap);
        this.PunchScale(new Vector2(0.05f, -0.05f), 0.45f, swings: 3);
    }

    public void OnDrop(Pointer pointer)
    {
        if (pointer.Dragged is not DraggableItem { ItemAsset.IsTrash: true } item)
            return;
        item.StopDrag();
        Swallow(item);
    }

    /// <summary>A piece of rubbish goes in.</summary>
    public void Swallow(DraggableItem item)
    {
        item.Destroy();
        Close();
        _rig.PunchScale(0.08f, 0.3f);
        Sounds.Table.Play(SoundType.OrganicTank);
        OnDropItem.Emit(item.ItemAsset);
    }
}

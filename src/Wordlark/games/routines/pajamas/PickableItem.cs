/*
 * Moves a garment between its shelf cell and the scene's canvas as it is dragged, with OnPick and
 * OnPutBack marking the two ends of the carry. Zure reads the item from the pointer when it is
 * dropped on him, and the tab then makes it inactive while he wears it. It comes back through
 * ReturnToInitialPosition once another garment of the same type takes its place.
 */
using Wordlark.Core;

namespace Wordlark.Games.PutOnPajamas;

/// <summary>
/// A garment on its shelf. In the hand it is larger and in front of everything; let go anywhere but on Zure, it glides back.
/// </summary>
public sealed class PickableItem : DragAndDrop
{
    private const float HeldScale = 1.5f, ReturnSeconds = 0.2f;
    private readonly Node _cell;
    private readonly Image _picture;

    public PickableItem(ClothesAsset clothesAsset, Node cell)
    {
        (ClothesAsset, _cell) = (clothesAsset, cell);
        Size = new(168, UIToolbar.Pitch);
        _picture = Add(new Image(clothesAsset.Sprite, 106));
        cell.Add(this);
    }

    public ClothesAsset ClothesAsset { get; }

    public Signal OnPick { get; } = new();

    public Signal OnPutBack { get; } = new();

    /// <summary>
    /// Sets Active again because the tab switched the item off when Zure put it on; without that
    /// the shelf would stay empty.
    /// </summary>
    public void ReturnToInitialPosition()
    {
        SetParent(_cell);
        Position = Vector2.Zero;
        Scale = Vector2.One;
        Active = true;
        IgnoresPointer = false;
    }

    public override void OnPointerDown(Pointer pointer)
    {
        Sounds.Table.Play(SoundType.PickUp);
        _picture.PunchRotation(10, 0.45f);
    }

    protected override void OnBeginDrag(Pointer pointer)
    {
        // A glide back may still be running when the item is caught again, and would pull it from
        // the finger.
        this.KillTweens();
        // The item ignores the pointer while held, so that a touch reaches what lies under it.
        SetParent(Stage.Current.Scene.Canvas, keepPlace: true);
        (Scale, IgnoresPointer) = (new(HeldScale), true);
        OnPick.Emit();
    }

    protected override void OnEndDrag(Pointer pointer)
    {
        Sounds.Table.Play(SoundType.PutBack);
        SetParent(_cell, keepPlace: true);
        IgnoresPointer = false;
        this.MoveTo(Vector2.Zero, ReturnSeconds).Ease(Ease.Linear);
        this.ScaleTo(1, ReturnSeconds);
        OnPutBack.Emit();
    }
}

/*
 * Builds one cell for each design with a garment in it, and slides the whole panel out or away
 * when its tab is checked or unchecked.
 */
using Wordlark.Core;

namespace Wordlark.Games.PutOnPajamas;

/// <summary>The shelves with the four designs of one type of garment.</summary>
public sealed class UIToolbarDetailsPanel : Image
{
    private const float HiddenX = 199, SlideSeconds = 0.3f;
    private static readonly ClothesKind[] Designs =
        [ClothesKind.Bear, ClothesKind.Penguin, ClothesKind.Stars, ClothesKind.Unicorn];

    public UIToolbarDetailsPanel(ClothesType type) : base("games/pajamas/furniture/shelves")
    {
        (X, Active) = (HiddenX, false);
        Items = [.. Designs.Select((kind, row) => new PickableItem(new(type, kind), Add(Cell(row))))];
    }

    public IReadOnlyList<PickableItem> Items { get; }

    public void Slide(bool shown)
    {
        // The panel must be visible while it slides either way, so it is hidden only at the end.
        // An older slide is stopped first, as its end would set Active to an outdated value.
        Active = true;
        this.KillTweens();
        this.MoveXTo(shown ? 0 : HiddenX, SlideSeconds).OnComplete(() => Active = shown);
    }

    private static Node Cell(int row) => new() { Position = new(-1, UIToolbar.RowY(row)) };
}

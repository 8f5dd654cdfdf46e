using Wordlark.Core;

namespace Wordlark.Games.PutOnPajamas;

/// <summary>The chest of drawers. Each drawer is a tab, whose shelves of garments slide out from behind the chest.</summary>
public sealed class UIToolbar : Node
{
    /// <summary>From one drawer to the next, and from one shelf to the next.</summary>
    public const float Pitch = 116;
    private const float ShelvesX = -192, MiddleY = -2;

    public UIToolbar()
    {
        var chest = new Image("games/pajamas/furniture/chest") { RaycastTarget = true };
        var shelves = new Node { Position = new(ShelvesX, MiddleY) };
        Size = chest.Size;
        Add(shelves, chest);
        Tabs = [.. Enum.GetValues<ClothesType>().Select(type =>
            Add(new UIToolbarTab(type, shelves.Add(new UIToolbarDetailsPanel(type)), Select) { Y = MiddleY + RowY((int)type) }))];
    }

    public Signal<ClothesType> OnPanelSelected { get; } = new();

    public IReadOnlyList<UIToolbarTab> Tabs { get; }

    /// <summary>None until the first tab is pressed, and none again after <see cref="Deactivate"/>.</summary>
    public UIToolbarTab? SelectedElement { get; private set; }

    /// <summary>The height of one of four rows, the first at the top.</summary>
    public static float RowY(int row) => (1.5f - row) * Pitch;

    public UIToolbarTab TabOf(ClothesType type) => Tabs[(int)type];

    /// <summary>
    /// The finger carries a garment of the open drawer to Zure, or taps the first drawer that he has nothing from.
    /// </summary>
    public TutorialFinger ShowNextStep(Node zure) => SelectedElement is { Worn: null } open
        ? TutorialFinger.Drag(Rng.Pick(open.DetailsPanel.Items), zure)
        : TutorialFinger.Tap(Tabs.First(tab => tab.Worn is null));

    public void Deactivate()
    {
        SelectedElement?.SetChecked(false);
        SelectedElement = null;
        Interactable = false;
    }

    private void Select(UIToolbarTab tab)
    {
        if (tab == SelectedElement || !Interactable)
            return;
        SelectedElement?.SetChecked(false);
        SelectedElement = tab;
        tab.SetChecked(true);
        Sounds.Table.Play(SoundType.Slide);
        OnPanelSelected.Emit(tab.ClothesType);
    }
}

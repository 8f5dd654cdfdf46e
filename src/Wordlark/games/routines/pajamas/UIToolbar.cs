using Wordlark.Core;

namespace Wordlark.Games.PutOnPajamas;

/// <summary>The chest of drawers. Each drawer is a tab, whose shelves of garments slide out from behind the chest.</summary>
public sealed class UIToolbar : Node, IPressHandler
{
    /// <summary>From one drawer to the next, and from one shelf to the next.</summary>
    public const float Pitch = 116;
    private const float ShelvesX = -192, MiddleY = -2;

    private readonly Image _chest = new("games/pajamas/furniture/chest") { RaycastTarget = true };

    public UIToolbar()
    {
        var shelves = new Node { Position = new(ShelvesX, MiddleY) };
        Size = _chest.Size;
        Add(shelves, _chest);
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

    /// <summary>Shuts every drawer for good: from then on a touch goes through the chest to the room behind it.</summary>
    public void Deactivate()
    {
        SelectedElement?.SetChecked(false);
        SelectedElement = null;
        (Interactable, IgnoresPointer) = (false, true);
    }

    /// <summary>A touch on the chest between its drawers: it wobbles with a soft bounce.</summary>
    public void OnPointerDown(Pointer pointer)
    {
        Sounds.Table.Play(SoundType.ChestTap);
        _chest.PunchScale(new Vector2(0.03f, -0.03f), 0.45f, swings: 3);
    }

    private void Select(UIToolbarTab tab)
    {
        if (tab == SelectedElement || !Interactable)
        {
            Sounds.Table.Play(SoundType.ChestTap);
            return;
        }

        SelectedElement?.SetChecked(false);
        SelectedElement = tab;
        tab.SetChecked(true);
        Sounds.Table.Play(SoundType.Slide);
        OnPanelSelected.Emit(tab.ClothesType);
    }
}

using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.PutOnPajamas;

/// <summary>The drawer of one type of garment. It shows the one last picked up, and a tick once Zure wears one.</summary>
public sealed class UIToolbarTab : AnimatedButtonPress
{
    private readonly Image _unchecked = new("games/pajamas/furniture/drawer");
    private readonly Image _checked = new("games/pajamas/furniture/drawer-open") { Active = false };
    private readonly Image _tick = new("kit/tick", 38) { Active = false, Anchor = Anchor.TopRight, Position = new(-16, -14) };

    public UIToolbarTab(ClothesType type, UIToolbarDetailsPanel detailsPanel, Action<UIToolbarTab> onPress)
    {
        (ClothesType, DetailsPanel) = (type, detailsPanel);
        Size = _unchecked.Size;
        ScalePower = 0.94f;
        Icon = new Image(new ClothesAsset(type, ClothesKind.NotSet).Sprite, 92).At(-8, 3);
        Add(_unchecked, _checked, Icon, _tick);
        AddListener(() => onPress(this));
        foreach (var item in detailsPanel.Items)
            item.OnPick.Listen(this, () => Icon.Picture = item.ClothesAsset.Sprite);
    }

    public ClothesType ClothesType { get; }

    public UIToolbarDetailsPanel DetailsPanel { get; }

    public Image Icon { get; }

    /// <summary>The garment of this type that Zure has on.</summary>
    public PickableItem? Worn { get; private set; }

    public void SetChecked(bool isChecked)
    {
        (_checked.Active, _unchecked.Active) = (isChecked, !isChecked);
        DetailsPanel.Slide(shown: isChecked);
    }

    /// <summary>The garment that Zure had on is back on its shelf at once.</summary>
    public void ChangeClothes(PickableItem item)
    {
        Worn?.ReturnToInitialPosition();
        Worn = item;
        item.Active = false;
        _tick.PopIn();
    }
}

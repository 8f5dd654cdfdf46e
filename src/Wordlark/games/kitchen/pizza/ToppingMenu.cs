/*
 * Lays out a two-column panel of topping buttons and keeps one of them at a time shown as taken.
 * CreateMenu draws the toppings and makes a button for each. A press goes from the button to the
 * menu's Choose, which has every button compare itself with the chosen one, and only then emits
 * ToppingIsChanged.
 */
using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Pizza;

/// <summary>A menu of toppings, food and rubbish mixed: the first is always the same one, the others change every game.</summary>
public sealed class ToppingMenuController : Node
{
    /// <summary>
    /// An index into ToppingElement.All, read while the list is still whole, so All needs at least
    /// eight entries.
    /// </summary>
    public const int FirstElement = 7;
    private const float Cell = 100, Gap = 6;

    private readonly List<MenuElement> _buttons = [];

    public ToppingMenuController(int maxFood)
    {
        MaxFood = Math.Min(maxFood, ToppingElement.All.Length);
        // Rounds up, so seven or eight toppings both take four rows, and the panel is then 218 by
        // 430.
        var rows = (MaxFood + 1) / 2;
        Size = new(2 * Cell + 3 * Gap, rows * (Cell + Gap) + Gap);
        Add(Panel.White(Size.X, Size.Y, 28));
    }

    public int MaxFood { get; }

    public List<ToppingElement> ActiveMenu { get; } = [];

    public IReadOnlyList<MenuElement> Buttons => _buttons;

    public Signal<MenuElement> ToppingIsChanged { get; } = new();

    public void CreateMenu()
    {
        ActiveMenu.Clear();
        var left = ToppingElement.All.ToList();
        for (var i = 0; i < MaxFood; i++)
        {
            // Each pick leaves the list, so none repeats, and the cap on MaxFood keeps the list
            // from running out.
            var element = i == 0 ? left[FirstElement] : Rng.Pick(left);
            left.Remove(element);
            ActiveMenu.Add(element);
            var button = Add(new MenuElement(this, element, i) { Size = new(Cell) });
            // Even indexes go left and odd ones right, at -53 and 53; i / 2 is whole-number
            // division, so with four rows Y runs 159, 53, -53, -159.
            button.Position = new((i % 2 - 0.5f) * (Cell + Gap), Size.Y / 2 - Gap - Cell / 2 - i / 2 * (Cell + Gap));
            _buttons.Add(button);
        }
    }

    public ToppingElement GetElementAtIndex(int index) => ActiveMenu[index];

    public void Choose(MenuElement chosen)
    {
        foreach (var button in _buttons)
            button.CheckChanged(chosen);
        ToppingIsChanged.Emit(chosen);
    }
}

/// <summary>One topping on the menu: tapped, it goes onto the plate and leaves a gap until another is chosen.</summary>
public sealed class MenuElement : Node, IPressHandler
{
    private readonly ToppingMenuController _menu;
    private readonly Node _look;

    public MenuElement(ToppingMenuController menu, ToppingElement element, int elementIndex)
    {
        (_menu, Element, this.ElementIndex) = (menu, element, elementIndex);
        // Only this child shrinks and fades, so the button's own scale stays as it is.
        _look = Add(new Node { Children = [new Box(Palette.Cream, 22) { Size = new(94) }, new Image(element.GetPlate, 84)] });
        RaycastTarget = true;
    }

    public int ElementIndex { get; }

    public ToppingElement Element { get; }

    public Picture GetSprite => Element.GetPlate;

    public void OnPointerDown(Pointer pointer) => ChangedTopping();

    public void ChangedTopping()
    {
        Effects.Ripple(WorldRect.Centre);
        Sounds.Table.Play(SoundType.ClickOnButtons);
        _menu.Choose(this);
    }

    public void CheckChanged(MenuElement chosen)
    {
        // A shrink still running would otherwise hide the button at its end, even after another
        // choice had brought it back.
        _look.KillTweens();
        if (chosen == this)
        {
            _look.ScaleTo(0.3f, 0.3f).OnComplete(() => _look.Alpha = 0);
            return;
        }

        _look.Alpha = 1;
        _look.ScaleTo(1, 0.3f);
    }
}

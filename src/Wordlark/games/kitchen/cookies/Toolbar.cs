using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Cookies;

public enum ToolbarPanelType { Colors, Sprinkles, Toppings }

/// <summary>
/// The three tools at the right: glaze, sprinkles and toppings. Each opens a panel of five choices picked at random, of which
/// the first is chosen to begin with. Nothing paints or stamps until a tool is chosen.
/// </summary>
public sealed class UIToolbar : Node
{
    public const float ButtonSide = 96, Pitch = 112;

    private readonly List<UIToolbarMainPanelElement> _elements = [];

    public UIToolbar(IReadOnlyList<UIToolbarDetailsPanel> panels)
    {
        Size = new(ButtonSide + 24, panels.Count * Pitch + 20);
        Add(new Box(Palette.Cream, radius: 30) { Stretch = Stretch.Both });
        foreach (var (i, panel) in panels.Index())
        {
            var button = new UIToolbarMainPanelElement(panel, this) { Y = ((panels.Count - 1) / 2f - i) * Pitch };
            _elements.Add(button);
            Add(panel, button);
        }
    }

    public IReadOnlyList<UIToolbarMainPanelElement> Elements => _elements;

    public UIToolbarMainPanelElement? SelectedElement { get; private set; }

    public bool IsColorsSelected => SelectedElement?.Type == ToolbarPanelType.Colors;

    /// <summary>The stamp that a tap places, or none while glaze or no tool is chosen.</summary>
    public Picture? SelectedTopping =>
        SelectedElement is { Type: not ToolbarPanelType.Colors } tool ? tool.Panel.Selected.Icon : null;

    public ToolbarPanelType? SelectedPanelType => SelectedElement?.Type;

    public Color SelectedColor =>
        _elements.Find(each => each.Type == ToolbarPanelType.Colors)?.Panel.Selected.Color ?? Color.White;

    public void Select(UIToolbarMainPanelElement element)
    {
        if (element == SelectedElement)
            return;
        SelectedElement = element;
        foreach (var each in _elements)
            each.SetChecked(each == element);
        AudioController.PlaySFX(SoundType.ScreenChange);
        AudioController.PlayVoiceTween(element.Type switch
        {
            ToolbarPanelType.Colors => SoundType.GlazeYourCookie,
            ToolbarPanelType.Sprinkles => SoundType.AddSprinkles,
            _ => SoundType.PutSomeToppings,
        });
    }
}

/// <summary>A tool button. Sprinkles and toppings show the stamp that they will place.</summary>
public sealed class UIToolbarMainPanelElement : Node, IPressHandler
{
    private readonly UIToolbar _toolbar;
    private readonly Box _checked = new(Palette.Yellow, radius: 28) { Size = new(UIToolbar.ButtonSide), Active = false };
    private readonly Box _unchecked = new(Color.White, radius: 28) { Size = new(UIToolbar.ButtonSide) };
    private readonly Image _icon;

    public UIToolbarMainPanelElement(UIToolbarDetailsPanel panel, UIToolbar toolbar)
    {
        (Panel, _toolbar) = (panel, toolbar);
        Size = new(UIToolbar.ButtonSide);
        var icon = panel.Type == ToolbarPanelType.Colors ? Art.Load("games/cookies/things/tool-glaze") : panel.Selected.Icon;
        _icon = new Image(icon, UIToolbar.ButtonSide - 26) { IgnoresPointer = true };
        Add(_checked, _unchecked, _icon);
        panel.OnElementSelected.Listen(this, ShowChoice);
    }

    public UIToolbarDetailsPanel Panel { get; }

    public ToolbarPanelType Type => Panel.Type;

    public bool IsChecked => _checked.Active;

    /// <summary>The stamp it shows.</summary>
    public Picture Icon => _icon.Picture;

    public void OnPointerDown(Pointer pointer)
    {
        this.PunchScale(-0.12f, 0.2f);
        _toolbar.Select(this);
    }

    public void SetChecked(bool value)
    {
        if (value == IsChecked)
            return;
        (_checked.Active, _unchecked.Active) = (value, !value);
        if (value)
            Panel.Open();
        else
            Panel.Close();
    }

    private void ShowChoice(UIToolbarDetailsPanelElement choice)
    {
        if (Type != ToolbarPanelType.Colors)
            _icon.Picture = choice.Icon;
    }
}

/// <summary>The choices of one tool, which slide out to the left of it.</summary>
public sealed class UIToolbarDetailsPanel : Node
{
    public const int ActiveElements = 5;
    public const float OpenX = -130;

    /// <summary>From one choice to the next: a little more than a choice's side.</summary>
    public static float Pitch => UIToolbarDetailsPanelElement.Side + 2;

    private readonly List<UIToolbarDetailsPanelElement> _elements;

    public UIToolbarDetailsPanel(ToolbarPanelType type, IEnumerable<UIToolbarDetailsPanelElement> choices)
    {
        Type = type;
        var kept = choices.ToList();
        while (kept.Count > ActiveElements)
            kept.RemoveAt(Rng.Range(0, kept.Count));
        _elements = kept;
        Size = new(UIToolbarDetailsPanelElement.Side + 18, kept.Count * Pitch + 8);
        Active = false;
        Add(new Box(Palette.Teal, radius: 30) { Stretch = Stretch.Both });
        foreach (var (i, choice) in kept.Index())
        {
            choice.Y = ((kept.Count - 1) / 2f - i) * Pitch;
            choice.Panel = this;
            Add(choice);
        }
        Selected = kept[0];
        Selected.SetChecked(true);
    }

    public ToolbarPanelType Type { get; }

    public IReadOnlyList<UIToolbarDetailsPanelElement> Elements => _elements;

    public UIToolbarDetailsPanelElement Selected { get; private set; }

    public Signal<UIToolbarDetailsPanelElement> OnElementSelected { get; } = new();

    public void Open()
    {
        Active = true;
        this.MoveXTo(OpenX, 0.3f);
    }

    public void Close() => this.MoveXTo(0, 0.3f).OnComplete(() => Active = false);

    public void Choose(UIToolbarDetailsPanelElement choice)
    {
        if (choice == Selected)
            return;
        AudioController.PlaySFX(SoundType.Tap);
        Selected = choice;
        foreach (var each in _elements)
            each.SetChecked(each == choice);
        OnElementSelected.Emit(choice);
        if (choice.ColorName != ColorType.None)
            AudioController.PlayColor(choice.ColorName);
    }
}

/// <summary>One choice: a glaze colour, which says its name, or a stamp.</summary>
public sealed class UIToolbarDetailsPanelElement : Node, IPressHandler
{
    private const float PhoneSide = 78, TabletSide = 86;

    // A baked cookie's tone, so that white pearls, white glaze and pale sprinkles all stand out on it.
    private static readonly Color ChoiceGround = Color.Hex(0xE3A170);

    private readonly Image _checkMark =
        new("kit/tick", 30) { Anchor = Anchor.BottomRight, Position = new(-4, 6), Active = false };
    private readonly Box _checked = new(Palette.Yellow, radius: 22) { Size = new(Side), Active = false };

    private UIToolbarDetailsPanelElement(Picture icon, Color color, ColorType colorName, bool tinted)
    {
        (Icon, Color, ColorName) = (icon, color, colorName);
        Size = new(Side);
        var picture = new Image(icon, Side - 16)
        {
            IgnoresPointer = true,
            Silhouette = tinted,
            Color = tinted ? color : Color.White,
        };
        Add(_checked, new Box(ChoiceGround, radius: 22) { Size = new(Side - 6) }, picture, _checkMark);
        if (tinted)
            Add(new Image("games/cookies/things/swatch-shine", Side - 16) { IgnoresPointer = true });
    }

    /// <summary>
    /// The side of a choice, which leaves a ninth of the screen's height to its coloured ground on a phone and on a tablet.
    /// </summary>
    public static float Side => Stage.Current.IsTablet ? TabletSide : PhoneSide;

    public static UIToolbarDetailsPanelElement Glaze(Glaze glaze) =>
        new(Art.Load("games/cookies/things/swatch"), glaze.Color, glaze.Name, tinted: true);

    public static UIToolbarDetailsPanelElement Stamp(Picture stamp) => new(stamp, Color.White, ColorType.None, tinted: false);

    public Picture Icon { get; }

    public Color Color { get; }

    public ColorType ColorName { get; }

    public UIToolbarDetailsPanel? Panel { get; set; }

    public bool IsChecked => _checked.Active;

    public void OnPointerDown(Pointer pointer)
    {
        this.PunchScale(-0.12f, 0.2f);
        Panel?.Choose(this);
    }

    public void SetChecked(bool value) => _checked.Active = _checkMark.Active = value;
}

/// <summary>A glaze: its spoken colour name and the colour it paints.</summary>
public sealed record Glaze(ColorType Name, Color Color)
{
    public static readonly IReadOnlyList<Glaze> All =
    [
        new(ColorType.Black, Color.Hex(0x4A4358)),
        new(ColorType.Blue, Color.Hex(0x5AAEFF)),
        new(ColorType.Brown, Color.Hex(0x8A5232)),
        new(ColorType.Gray, Color.Hex(0xB3B8CC)),
        new(ColorType.Green, Color.Hex(0x7ED37A)),
        new(ColorType.Orange, Color.Hex(0xFFA53F)),
        new(ColorType.Pink, Color.Hex(0xFF9CCB)),
        new(ColorType.Purple, Color.Hex(0xB48AFF)),
        new(ColorType.Red, Color.Hex(0xFF6B6B)),
        new(ColorType.Beige, Color.Hex(0xF4DDB8)),
        new(ColorType.White, Color.Hex(0xFFFDF7)),
        new(ColorType.Yellow, Color.Hex(0xFFD65C)),
    ];
}

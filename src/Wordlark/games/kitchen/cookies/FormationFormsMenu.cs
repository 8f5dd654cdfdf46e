using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Cookies;

/// <summary>
/// The tray of cookie cutters at the right, whole on screen below the top band. It keeps ten of the shapes at random, in
/// their order; a tap on one says its word and lights it, until a cutter has been pressed into the dough.
/// </summary>
public sealed class FormationFormsMenu : Node
{
    public const int ActiveElements = 10;

    /// <summary>The tray and the gap that it keeps from the screen's right edge.</summary>
    public const float Width = TrayWidth + SideGap;

    /// <summary>The square of one cutter in the tray.</summary>
    public const float Cell = 120;

    private const float TrayWidth = 162, Gap = 14, SideGap = 48, Frame = 10, Spacing = 8, Padding = 16 - Frame;

    private readonly List<FormationFormsItem> _items;

    public FormationFormsMenu(IEnumerable<DoughFormAsset> shapes)
    {
        (Anchor, Pivot, Stretch, Size, X) = (Anchor.Right, Anchor.Right, Stretch.Height, new(Width, 0), Width);

        // From the top band down to the gap above the bottom edge, the tray in the middle of that room.
        (Margin, Y) = (new(0, (Hud.Height + Gap) / 2), -Hud.Height / 2);
        var kept = shapes.ToList();
        while (kept.Count > ActiveElements)
            kept.RemoveAt(Rng.Range(0, kept.Count));
        _items = [.. kept.Select(shape => new FormationFormsItem(shape, this))];
        var column = new Column { Spacing = Spacing, Padding = new(14, Padding), Children = [.. _items.Select(CellOf)] };

        // The list shows through the frame's inside, so that the cutter at its end is cut by the frame, not by the screen.
        var list = new ScrollView(Axis.Vertical, column)
        {
            Stretch = Stretch.Both,
            Margin = new(0, Frame),
            Mask = Shape.Rounded(22),
        };
        // As tall as a whole number of cutters, so that none stands cut at the tray's end, however tall the screen.
        var room = (Stage.Current.IsTablet ? Canvas.TabletHeight : Canvas.PhoneHeight) - Hud.Height - Gap;
        var cells = Math.Max(1, MathF.Floor((room - (2 * (Frame + Padding)) + Spacing) / (Cell + Spacing)));
        Tray = Add(new Node
        {
            Anchor = Anchor.Left,
            Pivot = Anchor.Left,
            Size = new(TrayWidth, (cells * (Cell + Spacing)) - Spacing + (2 * (Frame + Padding))),
            Children = [new Box(Palette.Teal, radius: 28) { Stretch = Stretch.Both }, list],
        });
    }

    public IReadOnlyList<FormationFormsItem> Items => _items;

    /// <summary>The frame with the list inside it.</summary>
    public Node Tray { get; }

    /// <summary>Whether a tap still chooses a shape.</summary>
    public bool IsActive { get; private set; } = true;

    public FormationFormsItem? Selected { get; private set; }

    public Tween ShowFormsPanel() => this.MoveXTo(0, 0.4f).Ease(Ease.Linear);

    public Tween HideFormsPanel() => this.MoveXTo(Width + 20, 0.4f).Ease(Ease.Linear);

    /// <summary>A cutter is in the dough: taps still say their words, and nothing else.</summary>
    public void Deactivate()
    {
        IsActive = false;
        Selected?.ShowBacklight(false);
    }

    public void OnClickElement(FormationFormsItem item)
    {
        if (!IsActive || item == Selected)
            return;
        Selected?.ShowBacklight(false);
        Selected = item;
        item.ShowBacklight(true);
    }

    private static Box CellOf(FormationFormsItem item) =>
        new(Palette.Cream, radius: 26) { Size = new(Cell), Children = [item] };
}

/// <summary>A cutter in the tray: pressed, it says its word; pulled out to the left, it follows the finger.</summary>
public sealed class FormationFormsItem : ScrollPanelItem
{
    private const float Side = 100;

    private readonly FormationFormsMenu _menu;
    private readonly Box _backlight = new(Palette.Yellow.WithAlpha(0.7f), radius: 26) { Size = new(FormationFormsMenu.Cell), Active = false };

    public FormationFormsItem(DoughFormAsset shape, FormationFormsMenu menu)
    {
        (DoughFormAsset, _menu) = (shape, menu);
        Size = new(Side);
        Add(_backlight, new Image(shape.InitialForm, Side) { IgnoresPointer = true });
    }

    public DoughFormAsset DoughFormAsset { get; }

    public bool IsLit => _backlight.Active;

    public override void OnPointerDown(Pointer pointer)
    {
        AudioController.PlayWord(this, DoughFormAsset.WordAudio, DoughFormAsset.IsLetter);
        this.PunchScale(0.12f, 0.25f);
        _menu.OnClickElement(this);
    }

    public void ShowBacklight(bool enabled) => _backlight.Active = enabled;

    /// <summary>The whole cell picks the cutter.</summary>
    protected override bool IsHitAt(Vector2 local) => _backlight.Rect.Contains(local);

    protected override void OnStartDrag()
    {
        AudioController.PlaySFX(SoundType.PickCutter);
        this.ScaleTo(1.5f, 0.15f);
    }

    protected override void OnReturnToContainer() => this.ScaleTo(1, 0.2f);
}

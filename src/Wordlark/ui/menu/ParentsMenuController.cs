/*
 * Builds a gear button and a panel of entries that scales out of the top right corner over a
 * shade. The gear, the shade and the entries all go through Fold, which alone sets IsOpen and
 * animates the panel and shade together. Both start inactive, and stay active from the start of a
 * fold until a closing one ends.
 */
using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>The gear at the top right of a menu, and the panel for grown-ups that folds out of it.</summary>
public sealed class ParentsMenuController : Node
{
    private const float FoldSeconds = 0.2f;
    private static readonly Vector2 RowSize = new(390, 66);
    private readonly Shade _shade;
    private readonly Panel _panel;

    public ParentsMenuController()
    {
        Stretch = Stretch.Both;
        var rows = new Column
        {
            Spacing = 16,
            Padding = new(22),
            Children =
            [
                Entry("Menu.Parents", Icon.Parents, Tone.Purple, ScreensManager.Instance.ShowParentsArea),
                Entry("Menu.Content", Icon.Tick, Tone.Teal, ShowParentsControlArea),
                Entry("Menu.ScreenTime", Icon.Moon, Tone.Blue, ScreensManager.Instance.ShowScreenTimeArea),
                Entry("Menu.Sound", Icon.Speaker, Tone.Orange, ScreensManager.Instance.ShowSoundSettings),
                Version(),
            ],
        };
        // The layout has to run here, because the panel below takes its size from rows.Size.
        rows.Rebuild();

        _shade = Add(new Shade(CloseThePlayerSettings) { Stretch = Stretch.Both, Active = false, Alpha = 0 });
        _panel = Add(new Panel { Size = rows.Size, Active = false, Children = [TapGround.Quiet(), rows] });
        // Starting from zero lets the first opening grow from nothing, and the pivot set next
        // keeps the top right corner in place as it does.
        _panel.Scale = Vector2.Zero;
        _panel.Anchor = _panel.Pivot = Anchor.TopRight;
        _panel.Position = new(-18, -Hud.Height);
        Add(Hud.TopRight(new RoundButton(Icon.Gear, Tone.Blue, () => Fold(open: !IsOpen))));
    }

    public bool IsOpen { get; private set; }

    private static void ShowParentsControlArea() =>
        ScreensManager.Instance.ShowGateScreenWithActions(ScreensManager.Instance.SpawnParentsControlScreen);

    /// <summary>The version, which is also the hidden door to the developer mode.</summary>
    private static Button Version()
    {
        var text = $"v a {Stage.Current.Device.System.AppVersion} - {CurrentBundleVersion.Version}";
        return new(DevelopersModeController.Instance.KnockKnock) { Size = new(170, 20), Children = [Labels.Note(text, 170)] };
    }

    /// <summary>
    /// The joined delegates run in order: first the entry's screen is asked for, then the panel
    /// folds away.
    /// </summary>
    private PillButton Entry(string key, Icon icon, Tone tone, Action show) =>
        new(Localization.Get(key), tone, show + CloseThePlayerSettings, icon) { Size = RowSize };

    private void CloseThePlayerSettings() => Fold(open: false);

    private void Fold(bool open)
    {
        // Input follows the new state at once, while the nodes stay active until the animation
        // ends, so a closing panel is still seen but takes no more taps.
        _panel.Interactable = IsOpen = open;
        _shade.IgnoresPointer = !open;
        _shade.Active = _panel.Active = true;
        // Without this, a tap during a fold would leave the older sequence running, and its
        // OnComplete could switch off a panel that has just been reopened.
        this.KillTweens();
        this.Sequence()
            .Append(_panel.ScaleTo(open ? 1 : 0, FoldSeconds).Ease(open ? Ease.OutBack : Ease.InQuad))
            .Join(_shade.FadeTo(open ? 1 : 0, FoldSeconds))
            .OnComplete(() => _shade.Active = _panel.Active = open);
    }
}

using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>The developer's button at the bottom left of every scene, and the panel that it shows.</summary>
public sealed class DeveloperCanvas : Node
{
    private readonly TextField _inputFpsCount = new(new Text("", 26) { Color = Palette.Ink })
    {
        Size = new(92, 52),
        MaxLength = 4,
        Value = $"{AppSaveData.Instance.MaxFps}",
    };

    /// <summary>The dialog's size, and the height of its middle: the menu's sliders hang below it.</summary>
    public static readonly Vector2 DialogSize = new(500, 330);

    public const float DialogY = 84;

    public DeveloperCanvas()
    {
        Stretch = Stretch.Both;
        var devMenu = new Panel { Size = DialogSize, RaycastTarget = true, Active = false };
        var entry = new Box(Color.White, 14) { Size = _inputFpsCount.Size, Border = 3, BorderColor = Palette.Sand };
        entry.Add(_inputFpsCount);
        devMenu.Add(
            Labels.Heading("Developer mode", 380).At(0, 120),
            new RoundButton(Icon.Close, Tone.Coral, () => devMenu.Active = false, 70).At(236, 153),
            Caption("Frame rate").At(-70, 48),
            entry.At(62, 48),
            new PillButton("Set", Tone.Green, SetFps) { Size = new(96, 48) }.At(170, 51),
            Caption("Menu scroll settings").At(-70, -22),
            new ToggleButton(AppSaveData.Instance.MenuSettingsShow, ShowMenuSettings).At(170, -22),
            new PillButton("Erase all and restart", Tone.Coral, () => AskToErase(devMenu)) { Size = new(340, 58) }.At(0, -106));
        var developersMenu = new PillButton("Dev", Tone.Purple, () => devMenu.Active = !devMenu.Active) { Size = new(88, 46) };
        var corner = new Row
        {
            Anchor = Anchor.BottomLeft,
            Pivot = Anchor.BottomLeft,
            Spacing = 8,
            Children = [developersMenu, new FPSChecker()],
        };
        Add(corner.At(8, 12), devMenu.At(0, DialogY));
    }

    // The knock that opens this panel is no lock: a child may find it, so erasing asks a grown-up first.
    private static void AskToErase(Panel devMenu)
    {
        devMenu.Active = false;
        ScreensManager.Instance.ShowGateScreenWithActions(DevelopersModeController.ResetApp);
    }

    private static Text Caption(string text) => new(text, 24) { Color = Palette.Ink, Align = Align.Left, Size = new(290, 34) };

    private static void ShowMenuSettings(bool isShown)
    {
        AppSaveData.Instance.MenuSettingsShow = isShown;
        DevelopersModeController.Instance.ChangeToggleAction.Emit();
    }

    private void SetFps()
    {
        if (int.TryParse(_inputFpsCount.Value, out var fps) && fps >= 1)
            Stage.Current.TargetFrameRate = AppSaveData.Instance.MaxFps = Math.Clamp(fps, StoredRanges.LowestFps, StoredRanges.HighestFps);
    }
}

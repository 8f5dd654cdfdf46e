using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>The developer's button at the bottom left of every scene, and the panel that it shows.</summary>
public sealed class DeveloperCanvas : Node
{
    private readonly Node _dialog = new() { Stretch = Stretch.Both, Active = false };

    private readonly TextField _inputFpsCount = new(new Text("", 26) { Color = Palette.Ink })
    {
        Size = new(92, 52),
        MaxLength = 4,
        Value = $"{AppSaveData.Instance.MaxFps}",
    };

    /// <summary>The dialog's size, and the height of its middle: the menu's sliders stand below it.</summary>
    public static readonly Vector2 DialogSize = new(500, 300);

    public const float DialogY = 90;

    public DeveloperCanvas()
    {
        Stretch = Stretch.Both;
        var devMenu = new Panel { Size = DialogSize, RaycastTarget = true };
        var entry = new Box(Color.White, 14) { Size = _inputFpsCount.Size, Border = 3, BorderColor = Palette.Sand };
        entry.Add(_inputFpsCount);
        devMenu.Add(
            Labels.Heading("Developer mode", 380).At(0, 106),
            new RoundButton(Icon.Close, Tone.Coral, () => ShowDialog(false), 70).At(236, 138),
            Caption("Frame rate").At(-70, 38),
            entry.At(62, 38),
            new PillButton("Set", Tone.Green, SetFps) { Size = new(96, 48) }.At(170, 41),
            Caption("Menu scroll settings").At(-70, -28),
            new ToggleButton(AppSaveData.Instance.MenuSettingsShow, ShowMenuSettings).At(170, -28),
            new PillButton("Erase all and restart", Tone.Coral, AskToErase) { Size = new(340, 58) }.At(0, -100));
        // The panel springs up over the dimmed scene, as every dialog does; a tap beside it closes it.
        _dialog.Add(new Shade(() => ShowDialog(false)) { Stretch = Stretch.Both }, devMenu.At(0, DialogY));
        var developersMenu = new PillButton("Dev", Tone.Purple, () => ShowDialog(!_dialog.Active)) { Size = new(88, 46) };
        var frameRate = new Box(Color.White, 23) { Size = new(104, 46), Children = [new FPSChecker()] };
        var corner = new Row
        {
            Anchor = Anchor.BottomLeft,
            Pivot = Anchor.BottomLeft,
            Spacing = 8,
            Children = [developersMenu, frameRate],
        };
        Add(corner.At(8, 12), _dialog);
    }

    /// <summary>Whether the dialog is up; the menu's sliders keep out of sight under it.</summary>
    public bool IsDialogOpen => _dialog.Active;

    private void ShowDialog(bool isShown)
    {
        _dialog.Active = isShown;
        DevelopersModeController.Instance.ChangeToggleAction.Emit();
    }

    // The knock that opens this panel is no lock: a child may find it, so erasing asks a grown-up first.
    private void AskToErase()
    {
        ShowDialog(false);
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

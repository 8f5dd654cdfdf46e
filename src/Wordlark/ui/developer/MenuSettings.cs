using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>The developer's sliders for trying out how a menu scrolls. What they set is not saved.</summary>
public sealed class MenuSettings : Panel
{
    private const float Gap = 10;

    public MenuSettings(ScrollView menu)
    {
        // Just below where the developer dialog stands and as wide as it, so that the two never cover each other.
        Size = new(DeveloperCanvas.DialogSize.X, 190);
        Pivot = Anchor.Top;
        Position = new(0, DeveloperCanvas.DialogY - DeveloperCanvas.DialogSize.Y / 2 - Gap);
        RaycastTarget = true;
        var inertia = new BarSlider("Inertia", 0, 1, Palette.Purple, slider => $"{slider.Value:0.000}");
        var sensitivity = new BarSlider("Sensitivity", 0, 2000, Palette.Teal, slider => $"{slider.Value:0}");
        (inertia.Value, sensitivity.Value) = (menu.DecelerationRate, menu.WheelStep);
        inertia.Changed.Listen(this, value => menu.DecelerationRate = value);
        sensitivity.Changed.Listen(this, value => menu.WheelStep = value);
        Add(inertia.At(0, 26), sensitivity.At(0, -60));
        DevelopersModeController.Instance.ChangeToggleAction.Listen(this, Refresh);
        Refresh();
    }

    // Under the developer's dialog they would only show dimmed, as if they took no touch; they come back when it closes.
    private void Refresh() =>
        Active = AppSaveData.Instance is { IsDeveloper: true, MenuSettingsShow: true } && !DevelopersModeController.Instance.IsDialogOpen;
}

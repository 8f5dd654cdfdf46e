using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>The developer's sliders for trying out how a menu scrolls. What they set is not saved.</summary>
public sealed class MenuSettings : Panel
{
    public MenuSettings(ScrollView menu)
    {
        // Hung from the developer dialog's lower edge, as wide as it is, so that the two read as one.
        Size = new(DeveloperCanvas.DialogSize.X, 190);
        Pivot = Anchor.Top;
        Position = new(0, DeveloperCanvas.DialogY - DeveloperCanvas.DialogSize.Y / 2 + 14);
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

    private void Refresh() => Active = AppSaveData.Instance is { IsDeveloper: true, MenuSettingsShow: true };
}

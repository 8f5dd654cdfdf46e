using Wordlark.Core;

namespace Wordlark.Ui;

// The screen-time menu, and the screens that it leads to.
public sealed partial class ScreensManager
{
    /// <summary>Through the gate, unless the parent has switched it off for this menu.</summary>
    public void ShowScreenTimeArea()
    {
        if (AppSaveData.Instance.TimeManagerGateSet)
            ShowGateScreenWithActions(SpawnTimeManagerMenuScreen);
        else
            SpawnTimeManagerMenuScreen();
    }

    public void SpawnSleepModeMenuScreen() => Show(new SleepModeMenuScreen());

    public void SpawnTimeManagerFeatureNotWorking(string modeKey) => Show(new TimeManagerFeatureNotWorking(modeKey));

    private void SpawnTimeManagerMenuScreen() => Show(new TimeManagerMenuScreen());
}

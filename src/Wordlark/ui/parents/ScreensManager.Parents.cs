using Wordlark.Core;

namespace Wordlark.Ui;

// The parents' area, and the screens that it leads to.
public sealed partial class ScreensManager
{
    public void ShowParentsArea() => ShowGateScreenWithActions(ShowParentScreen);

    public void ShowParentScreen() => Show(new ParentArea());

    public void ShowSoundSettings() => Show(new SoundSettings());

    public void SpawnStatisticsScreen() => Show(new StatisticsScreen());

    public void SpawnParentsControlScreen() => Show(new ParentsControlScreen());

    public void SpawnRateUsScreen() => Show(new RateUsScreen());

    public void SpawnFeedbackScreen() => Show(new Feedback());

    public void SpawnMarketRedirectScreen() => Show(new MarketRedirectScreen());

    public void ShowFeatureNotReadyAlert() => Show(new FeatureNotReady());

    /// <summary>Opens an outside page in the browser. One that has no address is not offered yet.</summary>
    public void OpenPage(string url)
    {
        if (url == "")
            ShowFeatureNotReadyAlert();
        else
            GameProcessController.OpenURL(url);
    }
}

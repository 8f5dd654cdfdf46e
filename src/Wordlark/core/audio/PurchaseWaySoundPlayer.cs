namespace Wordlark.Core;

/// <summary>The music of the welcome screen and the parents' area: one of two tunes, by chance.</summary>
public static class PurchaseWaySoundPlayer
{
    public static void PlayOtherBackground()
    {
        KillOtherBackground();
        var tune = Rng.Pick([MenuSoundType.PurchaseBackgroundRockYou, MenuSoundType.PurchaseBackgroundPrettyWoman]);
        AnalyticManager.Instance.SendEvent("purchase_way_music", "music_name", tune.ToString());
        SoundController.Instance.PlayHelpBackground(MenuElementSoundStorage.Instance.GetSoundByType(tune));
    }

    public static void KillOtherBackground() => SoundController.Instance.KillHelpBackground();

    public static bool MuteOtherBackground(bool isMute) => SoundController.Instance.MuteHelpBackground(isMute);
}

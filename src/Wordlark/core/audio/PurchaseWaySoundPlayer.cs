namespace Wordlark.Core;

/// <summary>The music of the welcome screen and the parents' area: one of two tunes, by chance.</summary>
public static class PurchaseWaySoundPlayer
{
    public static void PlayOtherBackground()
    {
        KillOtherBackground();
        var tune = Rng.Pick([MenuSoundType.purchase_background_rock_you, MenuSoundType.purchase_background_pretty_woman]);
        AnalyticManager.instance.SendEvent("purchase_way_music", "music_name", tune.ToString());
        SoundController.instance.PlayHelpBackground(MenuElementSoundStorage.instance.GetSoundByType(tune));
    }

    public static void KillOtherBackground() => SoundController.instance.KillHelpBackground();

    public static bool MuteOtherBackground(bool isMute) => SoundController.instance.MuteHelpBackground(isMute);
}

namespace Wordlark.Core;

/// <summary>The music of the welcome screen and the parents' area: one of two tunes, by chance.</summary>
public static class PurchaseWaySoundPlayer
{
    // Analytics knows the tunes by these names.
    private static readonly (MenuSoundType Tune, string ReportedName)[] Tunes =
    [
        (MenuSoundType.PurchaseBackgroundRockYou, "purchase_background_rock_you"),
        (MenuSoundType.PurchaseBackgroundPrettyWoman, "purchase_background_pretty_woman"),
    ];

    public static void PlayOtherBackground()
    {
        KillOtherBackground();
        var (tune, reportedName) = Rng.Pick(Tunes);
        AnalyticManager.Instance.SendEvent("purchase_way_music", "music_name", reportedName);
        SoundController.Instance.PlayHelpBackground(MenuElementSoundStorage.Instance.GetSoundByType(tune));
    }

    public static void KillOtherBackground() => SoundController.Instance.KillHelpBackground();

    public static bool MuteOtherBackground(bool isMute) => SoundController.Instance.MuteHelpBackground(isMute);
}

using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>A video was asked for and cannot be reached; offers the games.</summary>
public sealed class InternetConnectionPopUp : OfferPopUp
{
    private static readonly PerRun<Signal> Hide = new(() => new());

    public InternetConnectionPopUp() : base(
        "ui/pop-ups/no-internet",
        Localization.Get("NoInternet.Title"),
        Localization.Get("NoInternet.Text"),
        Localization.Get("NoInternet.Play")) => HideInternetConnectionPopUpAction.Listen(this, HidePopUp);

    /// <summary>Hides every one that is open: the video has come after all.</summary>
    public static Signal HideInternetConnectionPopUpAction => Hide.Value;

    protected override void TakeOffer()
    {
        if (Stage.Current.SceneInfo == Scenes.MainMenu)
        {
            ScreensManager.Instance.CleanAllScreens();
            return;
        }

        // A video player has muted the menu's music, and the parents' area has its own.
        SoundController.Instance.KillHelpBackground();
        SoundController.Instance.MuteMenuBackgroundAudioSource(false);
        Stage.Current.Load(Scenes.MainMenu);
    }
}

/*
 * Plays the intro, then picks a way by what is known: no authorization leads to the welcome
 * screen, authorization without user data to the questions about the child, and both together to
 * the menu. A sign-in raised later by AuthManager comes back through SignedIn, which makes the
 * same check for user data.
 */
using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>Leads from the intro to the menu: straight there for a signed-in profile, or else through the first launch.</summary>
public sealed class StartGameSceneController : Component
{
    /// <summary>
    /// Set only once user data is found, so a sign-in without it can be followed by another that
    /// gets through.
    /// </summary>
    private bool _hasProfile;

    private static ScreensManager Screens => ScreensManager.Instance;

    protected override void OnStart()
    {
        AuthManager.OnSignInAction.Listen(this, SignedIn);
        Screens.SpawnStartVideoScreen(VideoEnded);
    }

    private void VideoEnded()
    {
        SoundController.Instance.PlayMenuBackground(MenuElementSoundStorage.Instance.GetSoundByType(MenuSoundType.Background));
        if (!GeneralApplicationData.Authorized)
            Screens.SpawnWelcomeScreen(Screens.ShowWhoAreYouScreenWithoutRegistration, Screens.ShowSignInScreen, logInHide: true);
        else if (SaveManager.Instance.UserData == null)
            AskAboutTheChild();
        else
            Screens.LoadGameMenu();
    }

    private void SignedIn()
    {
        // Two fingers can pick two ages in one frame.
        if (_hasProfile)
            return;
        _hasProfile = SaveManager.Instance.UserData != null;
        if (!_hasProfile)
            AskAboutTheChild();
        else if (SaveManager.Instance.IsProfileNew)
            Screens.ShowGateScreenWithActions(Screens.LoadGameMenu, unclosable: true);
        else
            Screens.LoadGameMenu();
    }

    private void AskAboutTheChild() => Screens.ShowChildInfoAfterSignInScreen(() =>
    {
        // Must precede SignedIn, which reads UserData; if that is still null, the questions are
        // asked again.
        SaveManager.Instance.LoadUserData();
        SignedIn();
    });
}

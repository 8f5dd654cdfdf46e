/*
 * Joins the first-launch screens by handing each the action that opens its successor. Without
 * registration the way runs from the parent question through the child's sex and age to a local
 * sign-in; from the sign-in screen it runs through the same two questions to sign-up. After a
 * sign-in the caller supplies the last step, and the sex question has no way back.
 */
using Wordlark.Core;

namespace Wordlark.Ui;

// Which screen follows which in the first launch and in signing in. Each is laid over the one before.
public sealed partial class ScreensManager
{
    public void SpawnStartVideoScreen(Action videoEndedAction) => Show(new StartVideoScreen(videoEndedAction));

    public void SpawnWelcomeScreen(Action pressPlayAction, Action pressLogInAction, bool logInHide) =>
        Show(new WelcomeScreen(pressPlayAction, logInHide ? null : pressLogInAction));

    public void ShowWhoAreYouScreenWithoutRegistration() => Show(new WhoAreYouScreen(ShowChildInfoScreenWithoutRegistration));

    public void ShowChildInfoScreenWithoutRegistration() => AskAboutTheChild(AuthManager.Instance.LocalSignIn, unclosable: false);

    public void ShowChildInfoScreen() => AskAboutTheChild(ShowSignUpScreen, unclosable: false);

    public void ShowChildInfoAfterSignInScreen(Action actionAfterFullInfo) =>
        AskAboutTheChild(actionAfterFullInfo, unclosable: true);

    public void SpawnAgeScreen(bool isBoy, Action chooseAction) => Show(new ChildAgeScreen(isBoy, chooseAction));

    public void ShowSignInScreen() => Show(new SignInScreen(ShowChildInfoScreen));

    public void ShowSignUpScreen() => Show(new SignUpScreen());

    public void SpawnSomethingWrongScreen() => Show(new SomethingWrongScreen());

    /// <summary>
    /// The answer travels in the closure to the age screen, which also receives the final action,
    /// not yet run.
    /// </summary>
    private void AskAboutTheChild(Action then, bool unclosable) =>
        Show(new ChildSexScreen(isBoy => SpawnAgeScreen(isBoy, then), unclosable));
}

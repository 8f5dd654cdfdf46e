/*
 * Walks through the first launch until the main menu is the current scene. Enter clears the saves,
 * and each Act then looks at the last visible screen and makes the one choice that leads on from
 * it. Tour first makes a detour through the account screens and a boy's profile, steps back out,
 * and leaves the rest to Act.
 */
using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Testing;

/// <summary>
/// A mother setting the app up for her three-year-old daughter, from whichever screen of the first launch is on top.
/// </summary>
public sealed class StartPlayer(TestApp app) : Player(app)
{
    public override SceneInfo Scene => Scenes.Start;

    public override bool IsAtEnd => App.Stage.SceneInfo == Scenes.MainMenu;

    /// <summary>A first launch needs a device without a profile.</summary>
    public override void Enter()
    {
        // The saves go before the kill, so that what comes up after it finds no profile.
        SaveManager.RemoveAllSaves();
        GameProcessController.Instance.Kill();
        App.Wait(0.2);
    }

    public override void Tour()
    {
        App.WaitForTouchable<RoundButton>();
        App.Wait(2);

        // Nothing on the welcome screen opens the account screens, so the tour does.
        ScreensManager.Instance.ShowSignInScreen();
        Look("sign in");
        App.TapButton("SignIn.SignUp");
        Choose("ChildSex.Boy");
        Look("a boy's age");
        App.Tap<AgeButton>();
        Look("sign up");
        ScreensManager.Instance.SpawnSomethingWrongScreen();
        Look("something went wrong");
        App.TapButton("SomethingWrong.TryAgain");
        // Backs out of the detour one screen at a time, so that PlayToTheEnd can go on from the
        // first-launch screens.
        App.Tap(Icon.Close);
        App.Tap(Icon.Back);
        App.Tap(Icon.Back);
        PlayToTheEnd();
    }

    /// <summary>
    /// Compares the translated text, so callers pass a key and not the words on the card.
    /// </summary>
    public void Choose(string captionKey) => App.Tap<PersonCard>(card => card.Caption == Localization.Get(captionKey));

    protected override void Act()
    {
        App.Wait(0.3);
        // Checked after the wait, since the menu may have come up or a screen begun to leave in
        // the meantime.
        if (IsAtEnd || ScreensManager.Instance.IsLeaving)
            return;
        // With no screen visible, or one of another kind, nothing is tapped in this call.
        switch (App.Visible<ScreenObject>().LastOrDefault())
        {
            case WelcomeScreen:
                Look("welcome");
                App.Tap(Icon.Play);
                break;
            case WhoAreYouScreen:
                Look("who are you");
                Choose("WhoAreYou.Mommy");
                break;
            case ChildSexScreen:
                Look("boy or girl");
                Choose("ChildSex.Girl");
                break;
            case ChildAgeScreen:
                Look("a girl's age");
                App.Tap<AgeButton>(button => button.Age == "3");
                break;
            case ParentGate:
                App.PassTheGate();
                break;
            case Dialog:
                App.Tap(Icon.Close);
                break;
        }
    }

    private void Look(string caption)
    {
        App.Wait(0.7);
        App.Mark(caption);
    }
}

using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>Signs a returning family in, or sends a new one on to describe their child.</summary>
public sealed class SignInScreen : AccountDialog
{
    public SignInScreen(Action signUpPressedAction) : base("SignIn.Title", "SignIn.Body", new Cast.Zure(270))
    {
        AddButton(0, "SignIn.LogIn", Tone.Green, SignIn);
        AddButton(1, "SignIn.SignUp", Tone.Blue, () =>
        {
            signUpPressedAction();
            CloseThisScreen();
        });
        Add(new AnalysingScreenModule(ScreenType.Usual, "sign_in"));
    }
}

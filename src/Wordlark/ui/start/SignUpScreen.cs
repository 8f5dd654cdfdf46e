using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>The last step of making a profile, after the child has been described.</summary>
public sealed class SignUpScreen : AccountDialog
{
    public SignUpScreen() : base("SignUp.Title", "SignUp.Body", new Cast.ZiZeva(280))
    {
        AddButton(0, "SignUp.Create", Tone.Green, SignIn);
        AddLink("SignUp.Privacy", y: -116);
        AddLink("SignUp.Terms", y: -160);
        Add(new AnalysingScreenModule(ScreenType.SignUp, "sign_up"));
    }

    /// <summary>The settings name each page by the key of its caption.</summary>
    private static void Open(string key) =>
        ScreensManager.Instance.OpenPage(Stage.Current.Device.Settings.Pages.GetValueOrDefault(key, ""));

    private void AddLink(string key, float y) => Panel.Add(new MenuButtonPress(() => Open(key))
    {
        Size = new(ButtonWidth, 42),
        Position = new(ButtonsX, y),
        Children = [new Text(Localization.Get(key), 22) { Color = Tone.Blue.Edge, Stretch = Stretch.Both }],
    });
}

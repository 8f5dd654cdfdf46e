using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>What the account screens share: one of the cast on the left, and a message over buttons on the right.</summary>
public abstract class AccountDialog : Dialog
{
    protected const float ButtonsX = 130;
    protected const float ButtonWidth = 380;

    protected AccountDialog(string titleKey, string messageKey, Character character) : base(Localization.Get(titleKey), 740, 420)
    {
        var message = Labels.Body(Localization.Get(messageKey), ButtonWidth + 20, 104);
        message.Position = new(ButtonsX, 66);
        character.Position = new(-218, -164);
        character.Add(new Wobbler());
        Panel.Add(new Box(Color.Hex(0xDDF1FF), Box.Round) { Size = new(250), Position = new(-218, -36) }, character, message);
    }

    protected static void SignIn() =>
        GoogleAuth.OnSignIn(onFail: OnFail, onComplete: ScreensManager.Instance.HideLoader);

    /// <summary>Adds a wide button; row 0 is the upper one.</summary>
    protected void AddButton(int row, string captionKey, Tone tone, Action onPress) =>
        Panel.Add(new PillButton(Localization.Get(captionKey), tone, onPress)
        {
            Size = new(ButtonWidth, 68),
            Position = new(ButtonsX, -40 - row * 92),
        });

    private static void OnFail()
    {
        ScreensManager.Instance.HideLoader();
        ScreensManager.Instance.SpawnSomethingWrongScreen();
    }
}

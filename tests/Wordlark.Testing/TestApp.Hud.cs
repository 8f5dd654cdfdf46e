using Wordlark.Ui;

namespace Wordlark.Testing;

/// <summary>The buttons that all scenes share.</summary>
public sealed partial class TestApp
{
    /// <summary>Whether a game's end buttons are up.</summary>
    public bool IsGameOver => Visible<GameOverButtons>().Count > 0;

    /// <summary>Waits for a round button with that sign, and taps it.</summary>
    public void Tap(Icon icon) => Tap<RoundButton>(button => button.Icon == icon);

    /// <summary>Waits for the button with the text of that key, and taps it.</summary>
    public void TapButton(string key) => Tap<PillButton>(button => button.Caption == Localization.Get(key));

    /// <summary>Waits until the scene is there and the loader has lifted.</summary>
    public void WaitForScene(SceneInfo scene) => WaitUntil(
        () => Stage.SceneInfo == scene && !ScreensManager.Instance.IsLeaving && Visible<Loader>().Count == 0, 10, scene.Name);
}

/*
 * Makes the back, restart and next buttons through three factory methods, the constructor being
 * private. A press first passes UnlessLeaving, then does the button's own bookkeeping, and then
 * runs either the caller's replacement or the default way out. The default ways out give sleep
 * mode the first say and load a scene only when it does not take over; for the next button
 * GameFlow does this.
 */
using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>
/// A button that leaves a scene. One that is given something to do <c>instead</c> adds only its sound and its counting,
/// and leaves the way out to the scene.
/// </summary>
public sealed class BackRestartNext : RoundButton
{
    /// <summary>
    /// The check runs at each press, not when the button is built, so it sees whether a scene
    /// change has begun since.
    /// </summary>
    private BackRestartNext(Icon icon, Tone tone, float diameter, MenuSoundType sound, Action action)
        : base(icon, tone, () => UnlessLeaving(action), diameter) =>
        Sound = MenuElementSoundStorage.Instance.GetSoundByType(sound);

    private static string SceneName => Stage.Current.SceneName;

    public static BackRestartNext Back(float diameter = Diameter, bool isMenu = false, Action? instead = null) =>
        new(Icon.Back, Tone.Coral, diameter, MenuSoundType.CloseAndNext, () =>
        {
            SoundController.Instance.KillGameBackground();
            if (instead is null)
                BackToSmartMenu(isMenu);
            else
                instead();
        });

    public static BackRestartNext Restart(float diameter = Diameter, Action? instead = null) =>
        new(Icon.Restart, Tone.Orange, diameter, MenuSoundType.GameRestartAndResort, () =>
        {
            // Counted here, so a restart through a replacement action counts too. The next button
            // counts inside NextGame, which a replacement skips.
            AppSaveData.Instance.CountGame();
            (instead ?? RestartGame)();
            AnalysingGameModule.RestartGameWithNameAction(SceneName);
        });

    public static BackRestartNext Next(float diameter = Diameter, Action? instead = null) =>
        new(Icon.Next, Tone.Green, diameter, MenuSoundType.CloseAndNext, () =>
        {
            SoundController.Instance.KillGameBackground();
            (instead ?? NextGame)();
        });

    /// <summary>Two fingers can press two ways out at once; the first holds.</summary>
    private static void UnlessLeaving(Action action)
    {
        if (!ScreensManager.Instance.IsLeaving)
            action();
    }

    private static void BackToSmartMenu(bool isMenu)
    {
        // From a menu no game has been played, so no game end is reported and the time in the
        // scene is left as it is.
        if (!isMenu)
        {
            OnLeave(isNext: false);
            GeneralApplicationData.TimeInScene = 0;
        }

        if (!SleepModeController.TryActivateSleepMode())
            Stage.Current.Load(Scenes.MainMenu);
    }

    private static void RestartGame()
    {
        // Sleep mode is tried before the scene is looked up, so it can take over even where
        // SceneInfo is null; otherwise a null SceneInfo means nothing is loaded.
        if (!SleepModeController.TryActivateSleepMode() && Stage.Current.SceneInfo is { } scene)
            ScreensManager.Instance.Load(scene);
    }

    private static void NextGame()
    {
        AppSaveData.Instance.CountGame();
        // Reported before PlayNext, because SceneName is read from the current stage and must
        // still name the game being left.
        OnLeave(isNext: true);
        GameFlow.PlayNext();
    }

    private static void OnLeave(bool isNext) => AnalysingGameModule.EndGameWithNameAndNextFlagAction(SceneName, isNext);
}

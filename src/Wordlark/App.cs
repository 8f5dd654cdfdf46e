using Wordlark.Core;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark;

/// <summary>Puts the app together on a device.</summary>
public static class App
{
    /// <summary>
    /// Makes the stage with its services; the first tick shows the first scene. Starting at any other scene
    /// skips the first launch: the device's profile is signed in, or one is made for a four-year-old.
    /// </summary>
    public static Stage Start(Device device, SceneInfo? at = null)
    {
        var stage = new Stage(device);
        var shell = stage.Persistent.Add(NewShell());
        stage.SceneUnloaded.Listen(stage.Persistent, () =>
        {
            if (shell.IsDestroyed)
                shell = stage.Persistent.Add(NewShell());
        });

        at ??= Scenes.Start;
        if (at != Scenes.Start)
        {
            GeneralApplicationData.ActualChildProfile = new ChildProfile("4", "", "");
            AuthManager.Instance.LocalSignIn();
        }

        stage.Load(at);
        return stage;
    }

    private static GameProcessController NewShell() => new(Scenes.Start)
    {
        Children =
        [
            new ProcessDeepLinkManager(),
            new SoundController(),
            new ScreensManager(),
            new AuthManager(),
            new WordPushController(),
            new RemoteConfigurationManager(),
            new VideoController(),
            new AnalysingGameModule(),
            new AnalysingVideoModule(),
            new DevelopersModeController(),

            // These two come last: at a pause they store what the others have just sent or changed.
            new AnalyticManager(),
            new SaveManager(new FirstStartGameSettings(BackgroundDefaultVolume: -4, EffectsDefaultVolume: 0)),
        ],
    };
}

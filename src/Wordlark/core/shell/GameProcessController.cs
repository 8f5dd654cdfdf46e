using Wordlark.Study;

namespace Wordlark.Core;

/// <summary>The shell: it outlives every scene, holds the services, and keeps the time that the app spends in front.</summary>
public sealed class GameProcessController(SceneInfo firstScene) : Node
{
    public static GameProcessController Instance => Stage.Current.Service<GameProcessController>();

    private static TimePlayedLogger? PlayTime => WordPushController.Instance.StudyManager?.TimePlayedLogger;

    public static void OpenURL(string url) => Stage.Current.Device.System.OpenUrl(url);

    /// <summary>
    /// Ends the shell with all its services, and starts the app afresh at its first scene.
    /// An empty scene comes between, so that the current one still has the services while it ends.
    /// </summary>
    public void Kill() => Stage.Current.Load(new SceneInfo("", () => new Scene()), done: () =>
    {
        Destroy();
        Stage.Current.Load(firstScene);
    });

    protected override void OnCreate() => GeneralApplicationData.Reset();

    protected override void OnStart()
    {
        Stage.Current.TargetFrameRate = Math.Max(1, AppSaveData.Instance.MaxFps);
        Enter();
    }

    protected override void Update()
    {
        GeneralApplicationData.TimeInScene += Clock.Delta;
        GeneralApplicationData.TimeInGame += Clock.Delta;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            Leave();
        else
            Enter();
    }

    private static void Enter()
    {
        AnalyticManager.Instance.SendEvent("app_enter", "resumed", GeneralApplicationData.Resumed);
        GeneralApplicationData.Resumed = true;
        GeneralApplicationData.TimeInGame = 0;
        GeneralApplicationData.TimeInScene = 0;
        PlayTime?.Start();
    }

    private static void Leave()
    {
        AnalyticManager.Instance.SendEvent("app_close", "duration", GeneralApplicationData.TimeInGame);
        PlayTime?.Stop();
    }
}

using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>Lays screens over the current scene, with which they end, and changes scenes behind the loader.</summary>
public sealed partial class ScreensManager : Component
{
    private readonly List<ScreenObject> _allSpawnedScreens = [];
    private readonly Loader _loader = new();
    private Tween? _load;

    public static ScreensManager Instance => Stage.Current.Service<ScreensManager>();

    /// <summary>Whether the next scene has been asked for. Whatever else would leave this scene has come too late.</summary>
    public bool IsLeaving => _load is { IsActive: true } || Stage.Current.IsLoading;

    public T Show<T>(T screen) where T : ScreenObject
    {
        _allSpawnedScreens.Add(screen);
        return Stage.Current.Scene.Canvas.Add(screen);
    }

    /// <summary>Whether a screen lies over the node.</summary>
    public bool Covers(Node node) => _allSpawnedScreens.FindLast(screen => screen.IsLive) is { } top && !node.IsWithin(top);

    public void ShowLoader() => _loader.IsShown = true;

    public void HideLoader() => _loader.IsShown = false;

    public void CleanAllScreens()
    {
        HideLoader();
        _allSpawnedScreens.ForEach(screen => screen.Destroy());
        _allSpawnedScreens.Clear();
    }

    /// <summary>Changes the scene once the loader covers it. A scene that is not ready at its start shows it again.</summary>
    public void Load(SceneInfo scene, Action? onLoaded = null)
    {
        ShowLoader();
        _load?.Kill();
        _load = Stage.Current.Scene.After(Loader.ShowSeconds, () => Stage.Current.Load(scene, onLoaded)).Unscaled();
    }

    public void LoadGameMenu()
    {
        if (SleepModeController.TryActivateSleepMode())
            return;
        CleanAllScreens();
        Load(Scenes.MainMenu);
    }

    protected override void OnCreate()
    {
        Stage.Current.Overlay.Add(_loader);
        AtEnd(_loader.Destroy);
        Stage.Current.SceneUnloaded.Listen(this, CleanAllScreens);
    }
}

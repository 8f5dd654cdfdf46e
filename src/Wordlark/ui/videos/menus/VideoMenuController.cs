using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>
/// Keeps a list of videos behind the loader until the catalogue is there. Without it, the way leads back to the menu.
/// </summary>
public sealed class VideoMenuController(Action createMenu) : Component
{
    private bool _isOpen;

    protected override void OnCreate()
    {
        VideoController.Instance.LoadPlayList(WhileHere(Open), WhileHere(() => Stage.Current.Load(Scenes.MainMenu)));
        if (!_isOpen)
            ScreensManager.Instance.ShowLoader();
    }

    private Action WhileHere(Action action) => () =>
    {
        if (!IsDestroyed)
            action();
    };

    private void Open()
    {
        _isOpen = true;
        ScreensManager.Instance.HideLoader();
        SoundController.Instance.PlayMenuBackground(MenuElementSoundStorage.Instance.GetSoundByType(MenuSoundType.Background));
        createMenu();
    }
}

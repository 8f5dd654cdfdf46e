using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>Starts the main menu: its music, and the cards that the parent has not blocked.</summary>
public sealed class MenuController(GameMenuCreator gameMenuCreator, Node allHidden) : Component
{
    public static void Open(SceneInfo scene)
    {
        if (!ScreensManager.instance.IsLeaving)
            ScreensManager.instance.Load(scene);
    }

    public static void OpenOnline(SceneInfo scene)
    {
        if (!ScreensManager.instance.IsLeaving)
            PopUpController.TryOpenOnline(scene);
    }

    protected override void OnCreate()
    {
        SoundController.instance.PlayMenuBackground(MenuElementSoundStorage.instance.GetSoundByType(MenuSoundType.Background));
        gameMenuCreator.CreateMenu(GameListAsset.Games.Where(card => !UserSaveData.instance.IsContentBlocked(card.sceneName)));
        GeneralApplicationData.LastActualGameSceneName = GeneralApplicationData.MenuCards.FirstOrDefault()?.sceneName;
        allHidden.Active = GeneralApplicationData.MenuCards.Count == 0;
    }
}

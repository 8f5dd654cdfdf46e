/*
 * Starts the music and fills the menu when the component is created, then shows the empty note if
 * no card is left. Its static openers serve the menu's doors and ignore a press while a scene
 * change is under way.
 */
using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>Starts the main menu: its music, and the cards that the parent has not blocked.</summary>
public sealed class MenuController(GameMenuCreator gameMenuCreator, Node allHidden) : Component
{
    public static void Open(SceneInfo scene)
    {
        if (!ScreensManager.Instance.IsLeaving)
            ScreensManager.Instance.Load(scene);
    }

    public static void OpenOnline(SceneInfo scene)
    {
        if (!ScreensManager.Instance.IsLeaving)
            PopUpController.TryOpenOnline(scene);
    }

    protected override void OnCreate()
    {
        SoundController.Instance.PlayMenuBackground(MenuElementSoundStorage.Instance.GetSoundByType(MenuSoundType.Background));
        // Must run before the next two lines, which read the MenuCards that CreateMenu sets.
        gameMenuCreator.CreateMenu(GameListAsset.Games.Where(card => !UserSaveData.Instance.IsContentBlocked(card.SceneName)));
        // Makes "next" count from the first card until a game is started. With no cards this is
        // null, and GameFlow then falls back to the menu.
        GeneralApplicationData.LastActualGameSceneName = GeneralApplicationData.MenuCards.FirstOrDefault()?.SceneName;
        allHidden.Active = GeneralApplicationData.MenuCards.Count == 0;
    }
}

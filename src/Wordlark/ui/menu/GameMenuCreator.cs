using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>A menu of games, and what a tap on each kind of card does.</summary>
/// <param name="template">Makes a card's element from the card and its action, in place of the usual one.</param>
public sealed class GameMenuCreator(Func<MenuCard, Action, CellElement>? template = null) : MenuCreator
{
    /// <summary>Builds the menu, whose cards are from now on the ones that "next" walks through.</summary>
    public List<CellElement> CreateMenu(IEnumerable<MenuCard> cards)
    {
        GeneralApplicationData.MenuCards = [.. cards.Where(card => card.IsWork)];
        var elements = GeneralApplicationData.MenuCards.ConvertAll(CreateCellElement);
        AddCards(elements);
        return elements;
    }

    private CellElement CreateCellElement(MenuCard card) =>
        template?.Invoke(card, () => Press(card)) ?? new CellElement(card, () => Press(card));

    private static void Press(MenuCard card)
    {
        if (ScreensManager.Instance.IsLeaving)
            return;
        if (card.IsComingSoon)
            MenuElementSoundStorage.Instance.SayNow(MenuSoundType.ComingSoon);
        else if (card.IsLocked)
            PopUpController.ShowLearnPopUp();
        else if (card.CardType != MenuCardType.VideoMenu)
            StartGameAction(card);
        else if (PopUpController.TryOpenOnline(card.Scene))
            AppSaveData.Instance.AddAlreadyWatchedScene(card.SceneName);
    }

    private static void StartGameAction(MenuCard card)
    {
        SoundController.Instance.KillMenuBackground();
        GeneralApplicationData.LastActualGameSceneName = card.SceneName;
        AppSaveData.Instance.CountGame();
        AnalyticManager.Instance.SendMultiparamEvent(
            "game_enter", new() { ["name"] = card.SceneName, [AnalyticKeys.IsNextKey] = false });
        AppSaveData.Instance.AddAlreadyWatchedScene(card.SceneName);
        ScreensManager.Instance.Load(card.Scene, () => AnalysingGameModule.StartGameWithNameAction(card.SceneName));
    }
}

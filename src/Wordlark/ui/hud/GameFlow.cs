using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>Where "next" leads: round the games of the menu, and every third time to a video.</summary>
public static class GameFlow
{
    private const int GamesPerVideo = 3;

    public static void PlayNext()
    {
        if (CountNext() is { } video)
        {
            AppSaveData.Instance.ClickedWatchVideo = video;
            if (!SleepModeController.TryActivateSleepMode())
                ScreensManager.Instance.Load(Scenes.OtherVideo, AnalysingVideoModule.NextVideoAction);
        }
        else
        {
            PlayNextGame();
        }
    }

    /// <summary>Counts a press of "next", and picks a video when it is the turn of one and there is one to be had.</summary>
    public static Video? CountNext()
    {
        if (++GeneralApplicationData.CountOfGameBetweenVideo % GamesPerVideo != 0 || !CheckInternetConnection.IsConnected())
            return null;
        var catalogue = AppSaveData.Instance.VideoStorage.VideoList;
        var allowed = catalogue.Allowed();
        if (allowed.Count == 0)
            return null;
        GeneralApplicationData.CountOfGameBetweenVideo = 0;
        return Rng.Pick(allowed);
    }

    /// <summary>Starts the game after the one last played. With none to take, it goes to the menu.</summary>
    public static void PlayNextGame()
    {
        if (NextCard() is not { } card)
        {
            ScreensManager.Instance.LoadGameMenu();
            return;
        }

        GeneralApplicationData.LastActualGameSceneName = card.SceneName;
        if (SleepModeController.TryActivateSleepMode())
            return;
        AppSaveData.Instance.AddAlreadyWatchedScene(card.SceneName);
        ScreensManager.Instance.Load(card.Scene, () =>
        {
            AnalysingGameModule.StartGameWithNameAction(card.SceneName);
            AnalysingGameModule.NextGameAction(card.SceneName);
        });
    }

    private static MenuCard? NextCard()
    {
        var cards = GeneralApplicationData.MenuCards;
        var current = cards.FindIndex(card => card.SceneName == GeneralApplicationData.LastActualGameSceneName);
        return current < 0 ? null : cards.Skip(current + 1).Concat(cards).FirstOrDefault(card => card.IsPlayableGame);
    }
}

using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>A letter game is still locked; offers one of the games that bring it nearer.</summary>
public sealed class LearnMoreWordsPopUp() : OfferPopUp(
    "ui/pop-ups/learn-more",
    Localization.Get("LearnMore.Title"),
    Localization.Get("LearnMore.Text"),
    Localization.Get("LearnMore.Learn"))
{
    protected override void TakeOffer()
    {
        var cards = GeneralApplicationData.MenuCards.FindAll(card => card is { IsMakingProgress: true, IsPlayableGame: true });
        if (cards.Count == 0)
            return;
        SoundController.Instance.KillMenuBackground();
        AppSaveData.Instance.CountGame();
        // A game played through the offer has been seen, as one started from its card has.
        var card = Rng.Pick(cards);
        AppSaveData.Instance.AddAlreadyWatchedScene(card.SceneName);
        ScreensManager.Instance.Load(card.Scene);
    }
}

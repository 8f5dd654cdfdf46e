namespace Wordlark.Ui;

/// <summary>Every game of the app, hidden ones included, for the parent to tick.</summary>
public sealed class ParentsControlGamesScene() : ParentsControlScene("ParentsControl.Games", Games())
{
    private static GameMenuCreator Games()
    {
        var games = new GameMenuCreator((card, _) => new ParentsControlCellElement(Art.Load(card.sprite), card.sceneName));
        games.CreateMenu(GameListAsset.Games);
        return games;
    }
}

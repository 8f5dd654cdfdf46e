namespace Wordlark.Ui;

/// <summary>Every game of the app, hidden ones included, for the parent to tick.</summary>
public sealed class ParentsControlGamesScene() : ParentsControlScene("ParentsControl.Games", Games())
{
    private static GameMenuCreator Games()
    {
        var games = new GameMenuCreator((card, _) => new ParentsControlCellElement(Art.Load(card.Sprite), card.SceneName));

        // Nobody stands beside this list, but it needs the cut column that shows there is more.
        games.Flank(new(), new());
        games.CreateMenu(GameListAsset.Games);
        return games;
    }
}

/*
 * Hides games in the parents' list and checks that they vanish both from the menu and from the
 * Next button, across a restart, until ticked again. Flip makes the whole trip through the gate
 * and back, and AssertOffered then compares the menu's cards.
 */
using Wordlark.Core;
using Wordlark.Ui;
using static Wordlark.Tests.Ui.ToyGames;

namespace Wordlark.Tests.Ui;

public sealed class ParentsControlTests : IDisposable
{
    private static readonly MenuCard First = Card("First"), Second = Card("Second"), Third = Card("Third");
    private static readonly MenuCard Letters = Card("Letters", MenuCardType.LetterGame);
    private readonly TestApp _app = TestApp.WithNewChild();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_game_hidden_behind_the_gate_is_gone_from_the_menu_and_from_next_until_it_is_ticked_again()
    {
        OpenMenu();
        Assert.False(Flip(Second));
        // Letters stays hidden to the end, so ticking Second again must bring back that game
        // alone.
        Assert.False(Flip(Letters));
        AssertOffered(First, Third);

        _app.Restart();
        OpenMenu();
        AssertOffered(First, Third);

        Assert.True(Flip(Second));
        Assert.Equal([Letters.SceneName], UserSaveData.Instance.ParentsControlBlockedContent);
        AssertOffered(First, Second, Third);
    }

    private void OpenMenu() => _app.OpenMenuOf(First, Second, Letters, Third);

    /// <summary>Goes from the menu to the list, taps the game's card and comes back. True when that has ticked it.</summary>
    private bool Flip(MenuCard game)
    {
        new MainMenuPlayer(_app).OpenForParents("Menu.Content");
        _app.PassTheGate();
        _app.TapTile("ParentsControl.Games");
        var isChecked = new ParentsControlGamesPlayer(_app).Flip(game.Scene).IsChecked;
        _app.Tap(Icon.Back);
        _app.WaitForScene(Scenes.MainMenu);
        return isChecked;
    }

    /// <summary>
    /// Needs at least two games, in menu order: Next from the first must lead to the second, past
    /// hidden ones. It ends in the menu, where Flip begins.
    /// </summary>
    private void AssertOffered(params MenuCard[] games)
    {
        Assert.Equal(games, _app.Scene.Descendants<CellElement>().Select(card => card.GameInCellElement));
        new MainMenuPlayer(_app).Start(games[0].Scene);
        _app.Tap(Icon.Next);
        _app.WaitForScene(games[1].Scene);
        _app.Open(Scenes.MainMenu);
    }
}

using Wordlark.Ui;

namespace Wordlark.Testing;

/// <summary>Puts away whatever lies over the menu, finds a game that is open, and starts it.</summary>
public sealed class MainMenuPlayer(TestApp app) : Player(app)
{
    public override SceneInfo Scene => Scenes.MainMenu;

    /// <summary>The menu ends in another scene. One without a game to start ends when it lies open.</summary>
    public override bool IsAtEnd =>
        App.Stage.SceneInfo != Scene || (!Cards.Exists(IsOpen) && App.Touchable<MenuCoins>().Count > 0);

    private MenuCreator Menu => App.Scene.Descendants<MenuCreator>().Single();

    private List<CellElement> Cards => App.Scene.Descendants<CellElement>();

    /// <summary>Swipes along the menu until the game's card is well on screen.</summary>
    public CellElement Find(SceneInfo game)
    {
        var card = Cards.Single(card => card.GameInCellElement?.Scene == game);
        for (var swipes = 0; swipes < 40 && !IsInView(card); swipes++)
            SwipeTowards(card);
        return card;
    }

    /// <summary>Taps the game's card, and waits for the game.</summary>
    public void Start(SceneInfo game)
    {
        App.WaitForScene(Scene);
        App.Tap(Find(game));
        App.WaitForScene(game);
    }

    /// <summary>Folds out the panel for grown-ups, and taps the entry with the text of that key.</summary>
    public void OpenForParents(string key)
    {
        App.WaitForScene(Scene);
        App.Tap(Icon.Gear);
        App.Wait(0.3);
        App.TapButton(key);
    }

    public override void Tour()
    {
        Enter();
        Show("menu");
        while (Menu.Offset < Menu.MaxOffset - 1)
        {
            Swipe(App.Stage.Camera.View.Width / 2);
            Show("further on");
        }

        App.Tap(Icon.Gear);
        Show("for grown-ups");
        App.Tap(Icon.Gear);
        PopUpController.ShowLearnPopUp();
        Show("a locked game");
        App.Tap(Icon.Close);
        PopUpController.ShowInternetConnectionPopUp("open_video_menu");
        Show("no internet");
        PlayToTheEnd();
    }

    protected override void Act()
    {
        if (ScreensManager.Instance.IsLeaving)
            return;
        if (App.Touchable<RoundButton>(button => button.Icon is Icon.Close or Icon.Back) is [.., var close])
            App.Tap(close);
        else if (App.Touchable<Shade>() is [var shade, ..])
            App.Tap(shade);
        else if (App.Touchable<MenuCoins>().Count > 0 && Cards.Find(IsOpen) is { } card)
            GoFor(card);
        App.Wait(0.5);
    }

    private static bool IsOpen(CellElement card) => card.GameInCellElement is { IsPlayableGame: true };

    private bool IsInView(CellElement card) => App.Stage.Camera.View.Grown(-1).Contains(card.WorldPosition);

    private void GoFor(CellElement card)
    {
        if (IsInView(card))
            App.Tap(card);
        else
            SwipeTowards(card);
    }

    private void SwipeTowards(CellElement card) => Swipe(Math.Sign(card.WorldPosition.X) * App.Stage.Camera.View.Width / 4);

    private void Swipe(float leftwards)
    {
        var menu = Menu;
        App.Drag(new Vector2(leftwards / 2, 0), new Vector2(-leftwards / 2, 0), seconds: 0.7);
        App.WaitUntil(() => !menu.IsLive || !menu.IsMoving);
    }

    private void Show(string caption)
    {
        App.Wait(0.8);
        App.Mark(caption);
    }
}

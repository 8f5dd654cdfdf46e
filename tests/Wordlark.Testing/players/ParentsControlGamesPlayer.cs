/*
 * Works the screens behind the menu's gear in two ways. Act, for plain play, unchecks the first
 * game's card and then taps Back, which ends at the main menu. The tour enters the parents' area
 * and visits its tiles one after another, then goes on from the main menu to the volumes and the
 * developer mode. Its steps depend on their order, since each starts on the screen where the one
 * before it ended.
 */
using Wordlark.Ui;

namespace Wordlark.Testing;

/// <summary>A parent who hides a game and goes back to the menu. The tour shows all that lies behind the menu's gear.</summary>
public sealed class ParentsControlGamesPlayer(TestApp app) : Player(app)
{
    public override SceneInfo Scene => Scenes.ParentsControlGames;

    public override bool IsAtEnd => App.Stage.SceneInfo == Scenes.MainMenu;

    /// <summary>Scrolls to a game's card, and taps it.</summary>
    public ParentsControlCellElement Flip(SceneInfo game)
    {
        App.WaitForScene(Scene);
        var card = App.Scene.Descendants<ParentsControlCellElement>().Single(card => card.ContentName == game.Name);
        // The wheel turns towards the side where the card lies, until its centre is inside the
        // view with a margin of one unit. A hundred turns at most keep a card that never comes
        // into view from hanging the run.
        for (var turns = 0; turns < 100 && !App.Stage.Camera.View.Grown(-1).Contains(card.WorldPosition); turns++)
        {
            App.Wheel(Vector2.Zero, 2 * Math.Sign(card.WorldPosition.X));
            App.Wait(0.6);
        }
        App.Tap(card);
        App.Wait(0.3);
        return card;
    }

    public override void Tour()
    {
        // Words and playing time are set up before the area opens, so they are there when the
        // statistics are shown.
        App.MeetWords(40);
        App.Device.Time.Advance(TimeSpan.FromMinutes(85));
        App.EnterParentsArea();
        Show("parents' area");
        App.TapTile("ParentArea.Statistics");
        Show("statistics", then: Icon.Back);
        App.TapTile("ParentArea.AddChild");
        Show("not offered", then: Icon.Close);
        TourRating();
        App.TapTile("ParentArea.Customize");
        Show("content");
        App.TapTile("ParentsControl.Games");
        Flip(GameListAsset.Games[0].Scene);
        Show("games", then: Icon.Back);

        // This waits for the main menu first, so the Back tap above has to lead there.
        new MainMenuPlayer(App).OpenForParents("Menu.Sound");
        App.Wait(0.5);
        App.SlideTo(App.Touchable<BarSlider>()[1], 0.6f);
        Show("volumes", then: Icon.Close);
        App.Knock(10);
        App.TapCaption("Dev");
        App.Tap<ToggleButton>();
        Show("developer mode");
    }

    protected override void Act()
    {
        // Looks at the first card only: once that one is unchecked, the next act falls through to
        // Back.
        if (App.Touchable<ParentsControlCellElement>() is [{ IsChecked: true } card, ..])
            App.Tap(card);
        else if (App.Touchable<RoundButton>(button => button.Icon == Icon.Back) is [var back])
            App.Tap(back);
        App.Wait(0.5);
    }

    private void TourRating()
    {
        App.TapTile("ParentArea.RateUs");
        App.TapStar(4);
        App.Wait(0.4);
        App.Mark("rating");
        Show("to the store", then: Icon.Close);
        App.TapTile("ParentArea.RateUs");
        App.TapStar(2);
        App.Tap<TextField>();
        App.Type("My daughter loves the balloons, and would like more words about the sea.");
        Show("feedback", then: Icon.Close);
    }

    /// <summary>
    /// Without a way out the screen stays open, as the tour needs where the next tap belongs to
    /// that same screen.
    /// </summary>
    private void Show(string caption, Icon? then = null)
    {
        App.Wait(0.8);
        App.Mark(caption);
        if (then is not { } wayOut)
            return;
        App.Tap(wayOut);
        App.Wait(0.5);
    }
}

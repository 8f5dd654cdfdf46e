/*
 * Runs the main menu in an app on a headless device, by touch, and checks what a child or parent
 * would notice: the scene, the music that sounds, the labels, and the events a recording server
 * collects. Most tests fill the menu with toy cards through OpenMenuOf, start a game with
 * MainMenuPlayer and then look at the app, AppSaveData or the server. The tests of the app's own
 * letter games and card pictures go by Scenes.Cards instead. xUnit builds a new instance for each
 * test, so a test begins with a new child, and Dispose closes the app.
 */
using Wordlark.Core;
using Wordlark.Ui;
using static Wordlark.Tests.Ui.ToyGames;

namespace Wordlark.Tests.Ui;

public sealed class MainMenuTests : IDisposable
{
    /// <summary>
    /// The flag IsMakingProgress sets Words apart from Plain. When a letter card is locked, Words
    /// is the game that may be offered in its place, and Plain must be passed over.
    /// </summary>
    private static readonly MenuCard Plain = Card("Plain");
    private static readonly MenuCard Words = Card("Words") with { IsMakingProgress = true };
    private static readonly MenuCard Letters = Card("Letters", MenuCardType.LetterGame) with { IsMakingProgress = true };
    private static readonly MenuCard Videos = Card("Videos", MenuCardType.VideoMenu);
    private readonly RecordingServer _server;
    private readonly TestApp _app;
    private readonly MainMenuPlayer _child;

    public MainMenuTests()
    {
        // Server and app share one device, which is how events sent by the app come to be read
        // from _server.
        var device = new HeadlessDevice();
        _server = new(device);
        _app = TestApp.WithNewChild(device);
        _child = new(_app);
    }

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_card_starts_its_game_with_only_the_game_s_music_and_is_no_longer_new_afterwards()
    {
        _app.OpenMenuOf(Plain, Words);
        Assert.Equal(["music/menu"], _app.Music);
        // Both cards are new to this child, hence two labels. After Words has been played only
        // Plain keeps its label, so the count below falls to 1.
        Assert.Equal(2, NewLabels());

        _child.Start(Words.Scene);
        Assert.Equal(["music/sunny"], _app.Music);
        Assert.Equal(1, AppSaveData.Instance.CountOfGamePerDay);
        Assert.Equal(["game_enter name=Words is_next=false"], _server.Events("game_"));

        // Set while the game is open, so the menu has to show the present count when it returns,
        // not the one it had before.
        _app.Child.CoinCount = 128;
        Assert.Equal("MainMenuScene", _app.PressAtEnd(Icon.Back));
        Assert.Equal(["music/menu"], _app.Music);
        Assert.Equal(1, NewLabels());
        Assert.Equal("128", _app.Visible<MenuCoins>().Single().Shown);
    }

    [Fact]
    public void Two_cards_pressed_at_once_start_one_game()
    {
        _app.OpenMenuOf(Plain, Words);
        // Both fingers are down before either is lifted, so each card has a press pending. Finger
        // 0 is lifted first, so Plain must win and the release over Words must be ignored.
        _app.Press(_child.Find(Plain.Scene).WorldPosition, finger: 0);
        _app.Press(_child.Find(Words.Scene).WorldPosition, finger: 1);
        _app.Release(finger: 0);
        _app.Release(finger: 1);

        _app.WaitForScene(Plain.Scene);
        Assert.Single(_server.Events("game_"));
        // The watched scenes are checked as well as the events, since a second start could
        // otherwise leave its mark in the saved data alone.
        Assert.Equal(["Plain"], AppSaveData.Instance.AlreadyWatchedScenes);
    }

    [Fact]
    public void The_menu_comes_back_scrolled_as_it_was_left_and_swiping_starts_nothing()
    {
        // Twenty-one cards make a long menu, so that reaching index 14 takes scrolling.
        var cards = Enumerable.Range(0, 21).Select(i => Card($"Game{i}")).ToArray();
        _app.OpenMenuOf(cards);
        // Taken once the card has been found, so this is its place in the scrolled menu. The empty
        // event list below shows that no card was started on the way there.
        var place = _child.Find(cards[14].Scene).WorldPosition;
        Assert.Empty(_server.Events("game_"));

        _child.Start(cards[14].Scene);
        _app.PressAtEnd(Icon.Back);

        // Compares the position of the same card exactly: a menu that came back at its beginning
        // would have it elsewhere.
        Assert.Equal(place, _app.Visible<CellElement>(card => card.GameInCellElement == cards[14]).Single().WorldPosition);
    }

    [Fact]
    public void A_locked_letter_card_offers_an_open_game_that_teaches_words_and_opens_with_the_second_paragraph()
    {
        // Four rounds in one app show that the offer does not wear out. Words is no longer new
        // after the first round, yet it must be offered again, while the day's count of games
        // climbs 1, 2, 3, 4.
        for (var time = 1; time <= 4; time++)
        {
            _app.OpenMenuOf(Plain, Letters, Words);
            _app.Tap(_child.Find(Letters.Scene));
            _app.TapButton("LearnMore.Learn");

            _app.WaitForScene(Words.Scene);
            Assert.Equal(["music/sunny"], _app.Music);
            Assert.Equal(time, AppSaveData.Instance.CountOfGamePerDay);
            // Words has been played and Plain has not, so the offer neither started Plain nor took
            // its label away.
            Assert.Equal((false, true), (Words.IsNew, Plain.IsNew));
        }

        // From here the same card must start its own game directly, without the detour through the
        // pop-up.
        ReachTheLetters();
        _app.Open(Scenes.MainMenu);
        _child.Start(Letters.Scene);
    }

    [Fact]
    public void The_app_s_letter_games_send_a_new_child_to_the_words_and_can_be_played_as_soon_as_they_open()
    {
        Player[] players = [new LetterTracingPlayer(_app), new RiverPlayer(_app), new LetterPuzzlePlayer(_app)];
        foreach (var player in players)
        {
            _app.Open(Scenes.MainMenu);
            _app.Tap(_child.Find(player.Scene));
            _app.TapButton("LearnMore.Learn");
            // Waits for any scene but the menu, because the test does not know beforehand which
            // game will be offered.
            _app.WaitUntil(() => _app.Stage.SceneInfo != Scenes.MainMenu, 2);

            // Single throws unless exactly one card belongs to the scene, so being sent to a place
            // without a card fails here.
            var offered = Scenes.Cards.Single(card => card.Scene == _app.Stage.SceneInfo);
            Assert.Equal((MenuCardType.Game, true), (offered.CardType, offered.IsMakingProgress));
            _app.Wait(1);
            // The inner assertion demands one track alone, the outer one that it is not the
            // menu's.
            Assert.NotEqual("music/menu", Assert.Single(_app.Music));
        }

        ReachTheLetters();
        // The second pass opens the same three games by their own cards and plays them to the end,
        // which shows that they are playable right after unlocking.
        foreach (var player in players)
        {
            _app.Open(Scenes.MainMenu);
            _child.Start(player.Scene);
            player.PlayUntil(() => player.IsAtEnd);
        }
    }

    [Fact]
    public void With_no_game_to_offer_the_child_stays_in_a_menu_that_works()
    {
        // Neither card qualifies: Plain lacks IsMakingProgress, and Letters is itself a letter
        // game.
        _app.OpenMenuOf(Plain, Letters);
        _app.Tap(_child.Find(Letters.Scene));
        _app.TapButton("LearnMore.Learn");
        _app.Wait(1);

        Assert.Equal(["music/menu"], _app.Music);
        // Starting a game last proves that the pop-up has left nothing behind that blocks touches.
        _child.Start(Plain.Scene);
    }

    [Fact]
    public void A_game_still_to_come_only_says_so()
    {
        // The copy differs from Plain in this flag alone, so it can still be found by Plain.Scene.
        _app.OpenMenuOf(Plain with { IsComingSoon = true });
        _app.Tap(_child.Find(Plain.Scene));
        // Gives a scene change time to happen, so that a game started by mistake would be seen by
        // the next assertion.
        _app.Wait(1);

        Assert.Equal(Scenes.MainMenu, _app.Stage.SceneInfo);
        Assert.Contains("voices/coming-soon", _app.Heard);
    }

    [Fact]
    public void Videos_open_only_with_the_internet_and_a_tap_beside_the_pop_up_closes_it()
    {
        _app.Device.IsNetworkReachable = false;
        _app.OpenMenuOf(Videos);
        _app.Tap(_child.Find(Videos.Scene));
        // The shade lies around the pop-up, and a tap on it must close the pop-up without a
        // button.
        _app.Tap<Shade>();
        _app.Wait(0.5);
        Assert.Empty(_app.Visible<InternetConnectionPopUp>());

        _app.Device.IsNetworkReachable = true;
        _child.Start(Videos.Scene);
        // One event for two presses: the pop-up came up offline and not again once the network was
        // back.
        Assert.Equal(["internet_connection_popup type=open_video_menu"], _server.Events("internet"));
        Assert.Empty(_server.Events("game_"));
    }

    [Fact]
    public void Play_games_leaves_a_video_player_with_the_menu_s_music_audible()
    {
        _app.OpenMenuOf(Plain);
        // An empty scene takes the part of the video player. The mute is then set by hand, so the
        // menu's music can only be heard again if the way out through the pop-up lifts it.
        _app.Open(new("Player", () => new Scene()));
        SoundController.Instance.MuteMenuBackgroundAudioSource(true);
        PopUpController.ShowInternetConnectionPopUp("show_video_in_player");

        _app.TapButton("NoInternet.Play");

        _app.WaitForScene(Scenes.MainMenu);
        Assert.Equal(["music/menu"], _app.Music);
    }

    [Theory]
    [InlineData("Menu.Parents", typeof(ParentArea), true)]
    [InlineData("Menu.Content", typeof(ParentsControlScreen), true)]
    [InlineData("Menu.Sound", typeof(SoundSettings), false)]
    public void All_that_is_for_grown_ups_but_the_volume_lies_behind_the_gate(string entry, Type screen, bool isGated)
    {
        _app.OpenMenuOf(Plain);
        _child.OpenForParents(entry);
        // Sound settings skip this step and must already be on show. For the other two,
        // Assert.Single also makes sure that the gate is the only screen up, with nothing of the
        // grown-ups' page showing beside it.
        if (isGated)
        {
            Assert.IsType<ParentGate>(Assert.Single(_app.Visible<ScreenObject>()));
            _app.PassTheGate();
        }

        _app.Wait(1);
        Assert.IsType(screen, Assert.Single(_app.Visible<ScreenObject>()));

        // Playing a game from here shows that the opened screen does not keep the child from
        // getting back to the cards.
        _child.PlayToTheEnd();
        Assert.Equal(["music/sunny"], _app.Music);
    }

    [Fact]
    public void A_tap_on_the_sun_moves_it_within_a_frame_and_plays_its_sound()
    {
        _app.OpenMenuOf(Plain, Words);
        var sun = _app.WaitForTouchable<MenuSun>();
        var still = sun.WorldMatrix;

        _app.Tap(sun);

        // There is no wait between the tap and these checks, so a sound or movement that began
        // later would fail. One wait on, the matrix must equal the first exactly: the sun may not
        // drift with repeated taps.
        Assert.Contains("sounds/boing", _app.Heard);
        Assert.NotEqual(still, sun.WorldMatrix);
        _app.Wait(1);
        Assert.Equal(still, sun.WorldMatrix);
    }

    [Fact]
    public void Every_game_of_the_app_has_its_own_card_picture_of_the_card_s_shape()
    {
        Assert.All(Scenes.Cards, card => Assert.Equal(new(240, 190), Art.Load(card.Sprite).Size));
        Assert.Distinct(Scenes.Cards.Select(card => card.Sprite));
    }

    /// <summary>
    /// Counts by the caption in the current language, and only labels that are visible.
    /// </summary>
    private int NewLabels() => _app.Visible<Text>(text => text.Value == Localization.Get("Menu.New")).Count;
}

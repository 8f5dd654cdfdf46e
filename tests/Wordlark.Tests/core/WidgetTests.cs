/*
 * These tests put single widgets into a running headless app, operate them by simulated touches
 * and passing time, and check what the player would see or be paid. They cover weighted picks,
 * coins, dragging, the tutorial finger, idle hints and the fireworks after a win. The app is
 * shared within a test and closed after it, and much of the checking lies in the exact moment at
 * which something happens.
 */
using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Tests.Core;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// The scene is empty; its name is what makes it count as a game that pays, and the coin tests
    /// need a reward above zero.
    /// </summary>
    private static readonly SceneInfo PayingGame = new("BalloonsGameScene", () => new Scene());
    private readonly TestApp _app = TestApp.WithNewChild();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_weighted_pick_follows_the_weights_and_refuses_bad_tables()
    {
        var picks = Enumerable.Range(0, 2000).Select(_ => RandomRange.Range<char>(['a', 'b', 'c', 'd'], [6, 0, 2, 0])).ToList();

        // Weight 6 of 8 in all gives an expected 1500 of 2000 picks. The margin of 80 is about
        // four standard deviations, so chance rarely fails the test. Entries of weight 0 must not
        // come up.
        Assert.InRange(picks.Count(pick => pick == 'a'), 1420, 1580);
        Assert.Equal(['a', 'c'], picks.Distinct().Order());
        Assert.Equal(9, RandomRange.Range(new IntRange(7, 0), new IntRange(9, 0)));
        Assert.Throws<ArgumentException>(() => RandomRange.Range());
        Assert.Throws<ArgumentException>(() => RandomRange.Range<int>([1, 2, 3], [1, 1]));
    }

    [Fact]
    public void A_coin_is_paid_when_it_lands()
    {
        _app.Open(PayingGame);
        var coins = _app.Scene.Canvas.Add(Hud.Coins());
        // The offset of 6 and 8 puts the source 10 units from the counter's coin, so at speed 20
        // the flight takes 0.5 seconds: nothing is paid at 0.4, and 2 coins by 1.4.
        var source = _app.Scene.World.Add(new Node { WorldPosition = coins.Coin.WorldPosition - new Vector2(6, 8) });

        Assert.Equal(0.5f, coins.AddCoin(source, speed: 20), 0.001f);
        _app.Wait(0.4);
        Assert.Equal((0, "0"), (_app.Child.CoinCount, coins.Shown));
        _app.Wait(1);
        Assert.Equal((2, "2"), (_app.Child.CoinCount, coins.Shown));
    }

    [Theory]
    [InlineData(0.1, false)]
    [InlineData(0.3, false)]
    [InlineData(0.1, true)]
    public void Coins_in_flight_are_paid_once_and_saved_when_the_game_is_left_or_the_app_is_closed(double after, bool closed)
    {
        _app.Open(PayingGame);
        var coins = _app.Scene.Canvas.Add(Hud.Coins());
        coins.AddCoin(_app.Scene.World, speed: 1);
        // One coin is added and one picked, so two rewards are due however far each has flown.
        coins.PickCoin(_app.Scene.World);
        _app.Wait(after);

        if (!closed)
            _app.Open(Scenes.MainMenu);
        // Closing must pay and store the coins by itself. In the other cases the app is killed, so
        // the change to the menu has to have stored them.
        _app.Restart(killed: !closed);

        Assert.Equal(2 * _app.RewardOf(PayingGame), _app.Child.CoinCount);
    }

    [Fact]
    public void A_piece_follows_the_finger_and_is_dropped_once_on_a_target_but_on_none_when_the_app_is_left()
    {
        var target = _app.Scene.Canvas.Add(new Button { Size = new(100), X = 200 });
        var piece = _app.Scene.Canvas.Add(new Piece { Size = new(100) });

        _app.Drag(piece, target);
        Assert.Equal(200, piece.X, 0.01f);

        // The piece now lies on the target. Leaving the app must end the drag as a drop on
        // nothing, although the target is beneath it.
        _app.Press(piece.WorldPosition);
        _app.Slide(piece.WorldPosition + new Vector2(0.4f, 0));
        _app.Leave(TimeSpan.FromSeconds(5));
        _app.Release();
        _app.Leave(TimeSpan.FromSeconds(5));

        // The first two entries come from the real drop, the last two from leaving. The later
        // release and second leave add nothing, so each drag ends once.
        Assert.Equal(["drop on Button", "end", "end", "drop on "], piece.Seen);
        Assert.False(piece.IsDragging);
    }

    [Fact]
    public void A_new_gesture_replaces_the_finger_s_last_and_a_tapping_finger_goes_by_itself()
    {
        var button = _app.Scene.Canvas.Add(new Button { Size = new(100), X = 200 });
        var finger = TutorialFinger.At(button);
        List<string> done = [];

        finger.MoveToPosition(default, 1, () => done.Add("move"));
        _app.Wait(0.3);
        // The press begins 0.3 seconds into a move of 1 second. The move is given up and its
        // callback must not run.
        finger.Press(action: () => done.Add("press"));
        TutorialFinger.Tap(button, count: 2);
        _app.Wait(1);
        // A finger drawn over the button must let touches through to it.
        Assert.Same(button, _app.Stage.Input.TopHit(button.WorldPosition));
        _app.Wait(1);

        Assert.Equal(["press"], done);
        // The tapping finger was a second one and has removed itself, while the first stays until
        // it is told to go.
        Assert.Equal([finger], _app.Visible<TutorialFinger>());
    }

    [Fact]
    public void A_resting_finger_is_not_idleness()
    {
        var idle = _app.Scene.Add(new AfkControl());
        _app.Wait(2);
        Assert.Equal(2, idle.AfkTime, 0.05f);

        _app.Press(Vector2.Zero);
        _app.Wait(2);
        // A finger held down counts as activity for the whole two seconds, so the time stays at 0
        // and does not merely restart.
        Assert.Equal(0, idle.AfkTime);
    }

    [Fact]
    public void An_idle_hint_asked_to_come_at_once_waits_for_a_let_go_screen_and_for_something_to_show()
    {
        var button = _app.Scene.Canvas.Add(new Button { Size = new(100), X = 200 });
        var (isDue, shown) = (true, 0);
        button.Add(new IdleHint { FirstSeconds = 0, Seconds = 1, IsDue = () => isDue, Gesture = _ => { shown++; return null; } });

        // The hint is due from the start, but a held touch keeps it back until the release.
        _app.Press(new Vector2(-300, 0));
        _app.Wait(0.5);
        Assert.Equal(0, shown);
        _app.Release();
        _app.Wait(0.1);
        Assert.Equal(1, shown);

        // The pause of one second passes while there is nothing to show. Once there is, the hint
        // comes at once and not after another full pause.
        isDue = false;
        _app.Wait(2.5);
        Assert.Equal(1, shown);
        isDue = true;
        _app.Wait(0.1);
        Assert.Equal(2, shown);
    }

    [Fact]
    public void Touches_set_off_fireworks_only_once_the_game_is_won_and_they_clear_away()
    {
        var taps = _app.Scene.Add(new GameOverTap());
        _app.Tap(Vector2.One);
        Assert.Empty(_app.Visible<Burst>());

        taps.Activated = true;
        _app.Tap(Vector2.One);
        // Two taps were made but only one firework is heard, as the first came before the game was
        // won.
        Assert.Single(_app.Heard, "sounds/firework");
        Assert.Equal(0, Vector2.Distance(Vector2.One, _app.Visible<Burst>()[0].WorldPosition), 0.001f);

        _app.Wait(2);
        Assert.Empty(_app.Scene.Canvas.Children);
    }

    /// <summary>
    /// Records the drag callbacks in the order they come. With no button under the pointer the text
    /// ends after "drop on ".
    /// </summary>
    private sealed class Piece : DragAndDrop
    {
        public List<string> Seen { get; } = [];

        protected override void OnDrop(Pointer pointer) => Seen.Add($"drop on {pointer.Over<Button>()}");

        protected override void OnEndDrag(Pointer pointer) => Seen.Add("end");
    }
}

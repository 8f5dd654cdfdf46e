/*
 * Plays the memory game of word pairs, which deals up to four boards in a row, and checks their
 * sizes, layout, reports, pay and hints. Whole games are run by the player helper while a handler
 * on each tick collects what is on the screen, and the assertions follow at the end. The tests of
 * single taps start from Deal, which opens the first board and picks out a pair and an odd card.
 * Each test makes its own app, so no state is shared.
 */
using Wordlark.Core;
using Wordlark.Games.Memory;
using Wordlark.Ui;

namespace Wordlark.Tests.Games;

public sealed class MemoryTests
{
    /// <summary>
    /// Each pair needs a word of its own, so the words kept cap the board: five words allow 10
    /// cards where 12 would come, one word gives four boards of a single pair, and none gives no
    /// board at all.
    /// </summary>
    [Theory]
    [InlineData(100, new[] { 4, 6, 8, 12 })]
    [InlineData(5, new[] { 4, 6, 8, 10 })]
    [InlineData(1, new[] { 2, 2, 2, 2 })]
    [InlineData(0, new int[0])]
    public void Four_boards_as_large_as_the_words_allow_report_and_pay_each_pair_before_the_end_buttons(int words, int[] cards)
    {
        using var app = TestApp.WithNewChild();
        app.KeepWords(words);
        var (reported, boards) = (app.RecordReports(), new List<Area>());
        // A board is added on the first tick it is seen, so the list holds each once and in the
        // order they were dealt.
        app.Ticked += () => boards.AddRange(app.Visible<Area>(board => !boards.Contains(board)));

        new MemoryPlayer(app).PlayToTheEnd();

        Assert.Equal(cards, boards.Select(board => board.GetAllSlots.Count));
        Assert.Equal(Enumerable.Repeat('+', cards.Sum() / 2), reported);
        Assert.Equal(cards.Sum() / 2 * app.RewardOf(Scenes.Memory), app.Child.CoinCount);
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void The_largest_board_stays_clear_of_Zure_at_any_shape_and_of_the_beach_below_on_a_tablet(int width, int height)
    {
        // Zure's ears and raised paw reach past the middle of his body by about this much.
        const float Reach = 0.62f;
        using var app = TestApp.AtShape(width, height);
        app.KeepWords(100);
        var view = app.Stage.Camera.View;
        var (gaps, heights) = (new List<float>(), new List<float>());
        app.Ticked += () =>
        {
            var zure = app.Visible<Cast.Zure>().Single().WorldRect;
            var boards = app.Visible<Area>(board => board.GetAllSlots.Count == 12 && board.Scale.X == 1 && !board.IsTweening);
            // The gap runs from Zure's reach to the board's left edge. With his centre at -5 and a
            // height of 4 he reaches to -2.52, so a board starting at -2 leaves 0.52.
            gaps.AddRange(boards.Select(board => board.WorldRect.Left - (zure.Centre.X + Reach * zure.Height)));
            heights.AddRange(boards.Select(board => (board.WorldRect.Bottom - view.Bottom) / view.Height));
        };

        new MemoryPlayer(app).PlayToTheEnd();

        Assert.NotEmpty(gaps);
        Assert.True(gaps.Min() > 0, $"The board comes {-gaps.Min():0.00} over Zure.");
        // On a tablet's taller sand the sandcastle and the foot of the palm stand in the lowest quarter.
        if (app.Stage.IsTablet)
            Assert.True(heights.Min() > 0.25f, $"The board comes down to {heights.Min():0.00} of the height.");
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void The_beach_props_stand_whole_on_the_screen_and_clear_of_every_board_and_its_legs(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        app.KeepWords(100);
        var view = app.Stage.Camera.View;
        var props = new HashSet<Image>();
        var clashes = new HashSet<string>();
        app.Ticked += () =>
        {
            // The props are gathered before the boards are examined, so those first seen on this
            // tick are already tested against them.
            props.UnionWith(app.Visible<Image>(image => image.Picture.Name.StartsWith("games/memory/props/", StringComparison.Ordinal)));
            foreach (var board in app.Visible<Area>(board => board.Scale.X == 1 && !board.IsTweening))
            {
                // The board's children are measured too, because parts such as the legs stick out
                // of its own rectangle.
                var parts = board.Children.Select(part => part.WorldRect).Append(board.WorldRect);
                clashes.UnionWith(props.Where(prop => parts.Any(prop.WorldRect.Overlaps))
                    .Select(prop => $"{prop.Picture.Name} under the board of {board.GetAllSlots.Count}"));
            }
        };

        new MemoryPlayer(app).PlayToTheEnd();

        // The exact count keeps the checks around it from passing on an empty set.
        Assert.Equal(4, props.Count);
        Assert.All(props, prop => Assert.True(view.Contains(prop.WorldRect), $"{prop.Picture.Name} runs off the screen."));
        Assert.Empty(clashes);
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void The_closing_fireworks_burst_well_below_the_end_buttons(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        var view = app.Stage.Camera.View;
        var bursts = new List<Vector2>();
        // The pairs' sparkles come before the end; what bursts once the end buttons show is the display.
        app.Ticked += () =>
        {
            if (app.IsGameOver)
                bursts.AddRange(app.Visible<Burst>().Select(burst => burst.WorldRect.Centre));
        };

        new MemoryPlayer(app).PlayToTheEnd();
        app.Wait(3);

        var tray = app.Visible<GameOverButtons>().Single().WorldRect;
        Assert.NotEmpty(bursts);
        var highest = bursts.Max(point => point.Y);
        Assert.True(tray.Bottom - highest > view.Height / 8, $"A burst goes off at {highest:0.00}, the tray ending at {tray.Bottom:0.00}.");
    }

    [Fact]
    public void Every_level_counts_as_completed_and_restart_deals_the_last_board_again()
    {
        // The recording server and the app share this device, which is how the events the app
        // sends can be read back.
        var device = new HeadlessDevice();
        var server = new RecordingServer(device);
        using var app = TestApp.WithNewChild(device);
        app.Open(Scenes.MainMenu);
        new MainMenuPlayer(app).Start(Scenes.Memory);
        var player = new MemoryPlayer(app);
        player.PlayToTheEnd();

        app.Tap(Icon.Restart);
        app.Wait(2);

        // Twelve cards face down means that the largest board was dealt anew, not the first one
        // with four.
        Assert.Equal((12, false), (player.FaceDown.Count, app.IsGameOver));
        app.Tap(Icon.Back);
        app.Wait(1);
        Assert.Contains("completed=4", server.Events("game_leave").Single());
    }

    [Fact]
    public void An_open_card_and_a_third_card_are_refused_and_a_mismatch_turns_back_unreported()
    {
        using var app = TestApp.WithNewChild();
        var (player, reported) = (new MemoryPlayer(app), app.RecordReports());
        var (first, partner, other) = Deal(app);

        // The first card opens, its second tap is refused, the other card makes a mismatch, and
        // the partner comes as a third card while the two are compared. Had the partner been let
        // in, a pair would have been found.
        foreach (var card in new[] { first, first, other, partner })
            app.Tap(card);
        app.Wait(0.2);
        Assert.Equal(new HashSet<Slot> { first, other }, [.. player.Turned]);
        app.Wait(1);

        Assert.Equal(4, player.FaceDown.Count);
        Assert.Empty(reported);
    }

    [Fact]
    public void Leaving_during_a_comparison_does_not_lock_the_next_game()
    {
        using var app = TestApp.WithNewChild();
        var (first, _, other) = Deal(app);
        app.Tap(first);
        app.Tap(other);
        app.Tap(Icon.Back);
        app.WaitForScene(Scenes.MainMenu);
        // The mismatch sound has not been heard, which proves that the scene was left before the
        // comparison ended.
        Assert.DoesNotContain("sounds/wrong", app.Heard);

        new MemoryPlayer(app).PlayToTheEnd();

        // A full game of 4, 6, 8 and 12 cards is 30 cards, or 15 pairs, each paid once.
        Assert.Equal(15 * app.RewardOf(Scenes.Memory), app.Child.CoinCount);
    }

    [Fact]
    public void The_hint_swells_one_pair_once_until_the_next_touch_and_its_finger_never_leads_to_a_mismatch()
    {
        using var app = TestApp.WithNewChild();
        var (first, partner, other) = Deal(app);
        // The size is read from the card's matrix, and the margin over 1 leaves out cards at rest.
        List<Slot> Swollen() => app.Visible<Slot>(card => card.LocalMatrix.M11 > 1.02f);

        app.WaitUntil(() => Swollen().Count == 2, limit: 7);
        Assert.Equal([first, partner], Swollen());
        app.Wait(2);
        // Without a touch the hint must stay away for 20 seconds; the tap below is what allows it
        // again.
        Assert.False(app.WaitFor(() => Swollen().Count + app.Visible<TutorialFinger>().Count > 0, limit: 20));
        app.Tap(other);
        app.WaitUntil(() => Swollen().Count == 2, limit: 7);
        app.Tap(app.Visible<TutorialFinger>().Single().WorldPosition);
        app.Wait(1);
        // The card opened by the tap has been matched, so the finger pointed at its true partner.
        Assert.True(other.IsReady);
    }

    /// <summary>
    /// The first board has four cards of two words, so the last card with the first one's word is
    /// its partner. The wait must come before the cards are listed, as they have to be in view.
    /// </summary>
    private static (Slot First, Slot Partner, Slot Other) Deal(TestApp app)
    {
        app.Open(Scenes.Memory);
        app.Wait(0.5);
        var cards = app.Visible<Slot>();
        return (cards[0], cards.Last(card => card.Word == cards[0].Word), cards.First(card => card.Word != cards[0].Word));
    }
}

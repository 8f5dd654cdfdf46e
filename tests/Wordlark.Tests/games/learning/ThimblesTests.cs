/*
 * Plays the thimbles scene, where two cards go under thimbles, the thimbles swap places, and the
 * child opens the one with the word asked for. Whole games run through ThimblesPlayer, whose
 * Mistakes name the rounds to answer wrongly. Finer tests start from AtTheFirstTable and move the
 * cards by hand. The clip of a swap serves as their clock, since it tells that the table is full
 * and the shuffle has begun.
 */
using Wordlark.Core;
using Wordlark.Games.Thimbles;
using Wordlark.Ui;

namespace Wordlark.Tests.Games;

public sealed class ThimblesTests
{
    private const string Swap = "games/thimbles/ThimbleMove";

    /// <summary>
    /// Rounds count from 0, so mistakes in 1 and 2 report +--+++ and pay for four. The third
    /// mistake ends the game and takes the pay for earlier right answers too: +--- pays nothing.
    /// Mistakes need not be in a row, as -+++-- shows.
    /// </summary>
    [Theory]
    [InlineData(new int[0], "++++++", 6, "ZuvuRofl")]
    [InlineData(new[] { 1, 2 }, "+--+++", 4, "ZuvuRofl")]
    [InlineData(new[] { 1, 2, 3 }, "+---", 0, "SadChild")]
    [InlineData(new[] { 0, 4, 5 }, "-+++--", 0, "SadChild")]
    public void Every_answer_is_reported_and_the_right_ones_are_paid_unless_three_were_wrong(
        int[] mistakes, string reports, int rewards, string ending)
    {
        using var app = TestApp.WithNewChild();
        // Recording starts before the game, so that the first answer is not missed.
        var reported = app.RecordReports();

        new ThimblesPlayer(app) { Mistakes = mistakes }.PlayToTheEnd();
        app.Wait(1);

        Assert.Equal(reports, string.Concat(reported));
        Assert.Equal(rewards * app.RewardOf(Scenes.Thimbles), app.Child.CoinCount);
        Assert.Equal($"games/thimbles/{ending}", app.Heard.Last());
    }

    [Fact]
    public void A_lost_game_counts_as_completed_too()
    {
        var device = new HeadlessDevice();
        var server = new RecordingServer(device);
        using var app = TestApp.WithNewChild(device);
        app.Open(Scenes.MainMenu);
        new MainMenuPlayer(app).Start(Scenes.Thimbles);
        // Three mistakes in the first three rounds lose the game; leaving it by the back button
        // then sends the event.
        new ThimblesPlayer(app) { Mistakes = [0, 1, 2] }.PlayToTheEnd();

        app.Tap(Icon.Back);
        app.Wait(1);

        Assert.Contains("completed=1", server.Events("game_leave").Single());
    }

    /// <summary>
    /// With no words at all nothing is paid. A single word is already enough for all six rounds.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 6)]
    [InlineData(2, 6)]
    [InlineData(4, 6)]
    public void A_short_round_reuses_its_words_and_never_lays_one_out_twice(int words, int rewards)
    {
        using var app = TestApp.WithNewChild();
        app.KeepWords(words);
        // Checked in every frame, so a doubled word is caught even if it lies on the table only
        // briefly.
        app.Ticked += () => Assert.Distinct(app.Visible<Card>().Select(card => card.Word.GetWordText));

        new ThimblesPlayer(app).PlayToTheEnd();

        Assert.Equal(rewards * app.RewardOf(Scenes.Thimbles), app.Child.CoinCount);
    }

    [Fact]
    public void A_tapped_card_goes_into_an_empty_thimble_and_the_round_goes_on()
    {
        using var app = AtTheFirstTable(out var cards, out var thimbles);

        app.Tap(cards[1]);
        app.Wait(0.5);
        app.Tap(cards[0]);

        // Compared as sets, since a tapped card may pick either thimble. Two cards in the same
        // one, or a card in none, would make the sets differ.
        Assert.Equal(thimbles.ToHashSet<Thimb?>(), cards.Select(card => card.Closest<Thimb>()).ToHashSet());
        app.WaitUntil(() => app.Heard.Contains(Swap), limit: 5);
    }

    [Fact]
    public void A_card_goes_back_from_a_full_thimble_from_the_bare_table_and_from_a_broken_off_drag()
    {
        using var app = AtTheFirstTable(out var cards, out var thimbles);
        var home = cards[1].WorldPosition;
        // Fills the first thimble, so that the first miss below meets a full one.
        app.Drag(cards[0], thimbles[0]);

        // Three ways to fail, each run from the same start: the card must be home again, still
        // showing its word, before the next one.
        Action[] misses =
        [
            () => app.Drag(cards[1], thimbles[0]),
            () => app.Drag(cards[1], new Vector2(5, -4)),
            () =>
            {
                // The finger is never released: the app loses the focus while the card is over the
                // empty thimble.
                app.Press(home);
                app.Slide(thimbles[1].WorldRect.Centre);
                app.Leave(TimeSpan.FromSeconds(1));
            },
        ];
        foreach (var miss in misses)
        {
            miss();
            app.Wait(0.5);
            Assert.Equal(home, cards[1].WorldPosition);
            Assert.Single(app.Visible<Text>(text => text.IsWithin(cards[1])));
        }

        // Just one of the three misses makes this sound, and no swap starts while a thimble is
        // empty.
        Assert.Single(app.Heard, "sounds/boing");
        Assert.DoesNotContain(Swap, app.Heard);
    }

    [Fact]
    public void Thimbles_open_from_the_start_of_the_last_swap_and_only_one_of_them()
    {
        using var app = AtTheFirstTable(out var cards, out var thimbles);
        var reported = app.RecordReports();
        app.Drag(cards[0], thimbles[0]);
        app.Drag(cards[1], thimbles[1]);

        // Too early: the swaps are not done, so this tap must leave the list of reports empty.
        app.Tap(thimbles[0]);
        // The first table has two swaps, and thimbles may be opened as soon as the second begins.
        app.WaitUntil(() => app.Heard.Count(clip => clip == Swap) == 2);
        Assert.Empty(reported);
        // Each thimble gets a finger of its own, numbered by its index, and all are down before
        // any is lifted. Only one may open, so one report and one visible card remain.
        thimbles.ForEach(thimble => app.Stage.Input.Press(thimble.Index, app.Stage.Camera.ToScreen(thimble.WorldRect.Centre)));
        thimbles.ForEach(thimble => app.Stage.Input.Release(thimble.Index, app.Stage.Camera.ToScreen(thimble.WorldRect.Centre)));
        app.Wait(0.5);

        Assert.Single(reported);
        Assert.Single(app.Visible<Card>());
    }

    [Fact]
    public void An_idle_child_is_shown_the_way_to_the_empty_thimble_and_later_hears_the_word_again()
    {
        using var app = AtTheFirstTable(out var cards, out var thimbles);
        // Leaves the first thimble empty, which is where the finger must lead.
        app.Drag(cards[0], thimbles[1]);

        for (var hint = 0; hint < 4; hint++)
        {
            app.WaitUntil(() => app.Visible<TutorialFinger>().Count == 1, limit: 4.1);
            var finger = app.Visible<TutorialFinger>()[0];
            Assert.True(cards[1].Contains(finger.WorldPosition));
            // Two seconds take the finger from the card to the thimble; the half second after that
            // lets it go before the next hint is awaited.
            app.Wait(2);
            Assert.True(thimbles[0].Contains(finger.WorldPosition));
            app.Wait(0.5);
        }

        app.Drag(cards[1], thimbles[0]);
        var before = app.Heard.Count();
        // With both cards placed the finger must stay away for the full 12 seconds. The same
        // stretch is used to count the repeats of the word, from the clips heard after this point.
        Assert.False(app.WaitFor(() => app.Visible<TutorialFinger>().Count > 0, limit: 12));
        Assert.Equal(2, app.Heard.Skip(before).Count(clip => clip == app.LastWordHeard?.AudioPath()));
    }

    /// <summary>
    /// The caller owns the app and must dispose it. The lists are read only after the cards can be
    /// touched and have had half a second to settle, so their positions can serve as home places.
    /// </summary>
    private static TestApp AtTheFirstTable(out List<Card> cards, out List<Thimb> thimbles)
    {
        var app = TestApp.WithNewChild();
        app.Open(Scenes.Thimbles);
        app.WaitForTouchable<Card>();
        app.Wait(0.5);
        (cards, thimbles) = (app.Visible<Card>(), app.Visible<Thimb>());
        return app;
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void ZiZeva_keeps_his_tail_off_the_edge_at_any_shape(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        // His tail reaches out to the left of his body by about half his height.
        const float Tail = 0.5f;
        var nearest = float.MaxValue;
        app.Ticked += () =>
        {
            var view = app.Stage.Camera.View;
            // The gap from the tail's tip to the left edge, as a share of the view's height so
            // that one limit fits all shapes. A host 2 high at x -3, in a view 10 high that starts
            // at -5, leaves (-3 - 1 + 5) / 10 = 0.1.
            foreach (var host in app.Visible<Cast.ZiZeva>())
                nearest = Math.Min(nearest, (host.WorldRect.Centre.X - Tail * host.WorldRect.Height - view.Left) / view.Height);
        };

        new ThimblesPlayer(app).PlayToTheEnd();

        // A twentieth of the height at least lies between his tail and the edge.
        Assert.True(nearest > 0.05f, $"his tail comes {nearest:0.000} of the height from the edge");
    }
}

/*
 * Plays the word puzzle in a TestApp and checks what the child hears, sees and earns. Every test
 * builds its own app, prepares the words or the screen's shape while the puzzle is still closed,
 * then lets a WordPuzzlePlayer open and play it. PlayToTheEnd is called both after Enter and
 * without it, so a test calls Enter itself when it must look at the game before the end. The
 * outcome is read back from the sounds heard, the states of the words, the coins, or the
 * rectangles and pixels on the screen.
 */
using Wordlark.Core;
using Wordlark.Games.Puzzles;
using Wordlark.Games.Puzzles.WordPuzzle;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Tests.Games;

public sealed class WordPuzzleTests
{
    /// <summary>
    /// Has to be a constant, since the patterns that match a clip against Lines + "Oops" accept
    /// nothing else.
    /// </summary>
    private const string Lines = "games/puzzles/word/";

    [Fact]
    public void Nine_pieces_report_the_word_right_despite_a_mistake_and_pay_one_reward_before_the_buttons_come()
    {
        using var app = TestApp.WithNewChild();
        var player = new WordPuzzlePlayer(app);
        player.Enter();
        var piece = player.Pieces[0];
        Assert.Equal(3, player.Pieces.Count);

        // The half second lets the refused piece return to its tray size, half scale, and lets one
        // of the two lines of regret start.
        app.Drag(piece, player.WrongHoleFor(piece));
        app.Wait(0.5);
        Assert.Equal(0.5f, piece.Scale.X);
        Assert.Single(app.Heard, clip => clip is Lines + "Oops" or Lines + "YouCanDoBetter");
        player.PlayToTheEnd();

        Assert.Equal(9, app.Heard.Count(clip => clip == "sounds/snap"));
        // Assert.Single hands back the one word marked as seen, so this checks both that no other
        // word was marked and that the marked one was spoken last.
        Assert.Equal(app.LastWordHeard, Assert.Single(app.Words, word => word.State == Word.SeenState));
        Assert.Equal(app.RewardOf(Scenes.WordPuzzle), app.Child.CoinCount);
    }

    [Theory]
    [InlineData(PhraseGroup.SingularA, "ItIsA")]
    [InlineData(PhraseGroup.SingularAn, "ItIsAn")]
    [InlineData(PhraseGroup.Plural, "TheyAre")]
    [InlineData(PhraseGroup.NoArticle, null)]
    [InlineData(PhraseGroup.Verbs, null)]
    public void The_finished_picture_names_itself_one_tap_at_a_time(int group, string? start)
    {
        using var app = TestApp.WithNewChild();
        app.KeepWords(1);
        var word = app.Words.Single();
        word.CustomData = group;
        new WordPuzzlePlayer(app).PlayToTheEnd();
        app.Wait(3);
        var before = app.Heard.Count();

        // The taps fall at 0, 0.1 and 3.1 seconds: the first starts the naming, the second lands
        // inside it and the third comes after it has ended. Hence two sentences and one bounce.
        foreach (var pause in new[] { 0.1, 3, 3 })
        {
            app.Tap(app.Visible<PuzzleMask>().Single());
            app.Wait(pause);
        }

        // The tap while it is being named only wobbles the card with a soft bounce.
        string[] sentence = start is null ? [word.AudioPath()] : [Lines + start, word.AudioPath()];
        var heard = app.Heard.Skip(before).ToList();
        Assert.Equal([.. sentence, .. sentence], heard.Where(clip => clip != "sounds/bounce"));
        Assert.Equal(1, heard.Count(clip => clip == "sounds/bounce"));
    }

    [Fact]
    public void Zure_cheers_at_a_tap_only_after_the_end_and_not_twice_in_half_a_second()
    {
        using var app = TestApp.WithNewChild();
        var player = new WordPuzzlePlayer(app);
        player.Enter();
        var zure = app.Visible<Zure>().Single();

        Assert.False(Cheers(after: 3));
        player.PlayToTheEnd();
        // Elements are evaluated from left to right, so the taps come 4, 4.2 and 4.5 seconds after
        // the end. The third is 0.5 after the accepted tap but 0.3 after the refused one, so a
        // refused tap must not start the wait anew.
        Assert.Equal([true, false, true], [Cheers(after: 4), Cheers(after: 0.2), Cheers(after: 0.3)]);

        bool Cheers(double after)
        {
            app.Wait(after);
            var before = zure.Track.Current;
            app.Tap(zure);
            // A new track entry is required as well, or a cheer still playing from an earlier tap
            // would pass for an answer to this one.
            return zure.Track.Current != before && zure.Track.IsPlaying("WellDone");
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void With_no_plain_picture_any_word_is_taken_and_with_no_word_the_way_out_is_offered(int count)
    {
        using var app = TestApp.WithNewChild();
        app.KeepWords(count);
        app.Words.ToList().ForEach(word => word.HasShadow = false);

        new WordPuzzlePlayer(app).PlayToTheEnd();

        // The count serves as the expected result too: with no word, nothing is marked, nothing is
        // paid, and PlayToTheEnd must still return.
        Assert.Equal(count, app.Words.Count(word => word.State == Word.SeenState));
        Assert.Equal(count * app.RewardOf(Scenes.WordPuzzle), app.Child.CoinCount);
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void The_tray_of_pieces_stands_clear_of_the_coins_at_every_shape(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        new WordPuzzlePlayer(app).Enter();

        var tray = app.Visible<PuzzleMenuController>().Single().WorldRect;
        var coins = app.Visible<CoinAdder>().Single().WorldRect;
        // World Y grows upwards, so the tray is clear when its top is under the bottom of the
        // coins or its right edge is left of them. Edges that just touch fail.
        Assert.True(tray.Top < coins.Bottom || tray.Right < coins.Left, $"the tray {tray} meets the coins {coins}");
    }

    /// <summary>
    /// The shelf and the toy box stand where the finished picture leaves room for them, so while the puzzle is played
    /// none of their pixels shows beside the easel or about the tray; once the tray has gone they are there.
    /// </summary>
    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void The_shelf_and_the_toy_box_come_in_only_once_the_tray_has_gone(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        var player = new WordPuzzlePlayer(app);
        player.Enter();
        app.Wait(1);
        // The message is built even when the check passes, so PropsShown runs twice here and has
        // to leave the scene as it found it.
        Assert.True(PropsShown() == 0, $"at {width}x{height}: {PropsShown()} pixels of the shelf or the toy box during play");

        player.PlayToTheEnd();
        app.Wait(3);
        Assert.True(PropsShown() > 1000, $"at {width}x{height}: only {PropsShown()} pixels of the shelf and the toy box at the end");

        // Right of the easel's middle and below the top band, with the easel and the tray put away so that what stands
        // behind them counts too: the toy box and its lid, and the books on the shelf.
        int PropsShown()
        {
            var board = app.Visible<PuzzleMask>().Single();
            var from = board.WorldRect.Centre.X;
            var view = app.Stage.Camera.View;
            // Turns the top band's height from canvas units into world units by its share of the
            // canvas height.
            var band = Hud.Height / app.Stage.Scene.Canvas.Height * view.Height;
            var area = new Rect(from, view.Bottom, view.Right - from, view.Height - band);
            // Searched from the root and not among the visible nodes, because the tray may be gone
            // by the end of the play. Its Active value is kept so that it is not switched back on
            // then.
            var menu = app.Stage.Root.Descendants<PuzzleMenuController>().Single();
            var wasShown = menu.Active;
            (board.Active, menu.Active) = (false, false);
            Color[] props = [Color.Hex(0xB5DDFF), Color.Hex(0x9CCDF7), Color.Hex(0xFFB3B3), Color.Hex(0xA9E3DC), Color.Hex(0xD7BDFF)];
            var shown = TestApp.Tones(app.PictureOf(area, 0.5f)).Count(tone => props.Any(each => ToneRange.Apart(each, tone) < 0.06f));
            (board.Active, menu.Active) = (true, wasShown);
            return shown;
        }
    }
}

/*
 * Checks the maze layouts as data, and plays the letter maze and the word maze through a headless
 * app. The layout tests parse text and walk over its tiles with no app at all. The others prepare
 * the child's words first, then let a player enter and walk, and look at the jumps, clips,
 * reports, coins and end cards that follow. Tests about idling or tapping stop at a chosen moment,
 * count what was heard so far and compare with the count afterwards. The tests that measure the
 * screen repeat both mazes at each shape and start from one shared helper.
 */
using Wordlark.Core;
using Wordlark.Games.Maze;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Tests.Games;

public sealed class MazeTests
{
    private const string Jump = "sounds/jump";

    [Fact]
    public void Every_maze_leads_from_its_entry_along_its_path_to_its_exit_and_reaches_every_tile()
    {
        var mazes = MazeLayout.Parse(File.ReadAllText(Path.Combine(Repository.Root, "data", MazeLayout.File)));

        Assert.Equal(6, mazes.Count);
        Assert.All(mazes, layout =>
        {
            // Building the dictionary also fails if two tiles share a place, and Single below
            // demands exactly one entry and one exit.
            var tiles = layout.Tiles.ToDictionary(tile => (tile.Column, tile.Row), tile => tile.Kind);
            var entry = tiles.Single(tile => tile.Value == SlotKind.Entry).Key;
            var exit = tiles.Single(tile => tile.Value == SlotKind.Exit).Key;
            (int, int)[] walk = [entry, .. layout.Path, exit];
            // The path holds neither end, so both are added before the steps are checked. For a
            // path A, B the pairs are entry to A, A to B and B to exit.
            Assert.InRange(tiles.Count, 18, 24);
            Assert.All(walk.Zip(walk.Skip(1)), step => Assert.Contains(step.Second, InOneTap(step.First)));
            // The search from the entry must find the same set of tiles as the layout holds, so no
            // stone is cut off from the rest.
            Assert.Equal(tiles.Keys.Order(), Reached(entry).Order());

            // A stone is one tap from the stones beside it, and from those beyond a bend beside it.
            IEnumerable<(int, int)> InOneTap((int, int) from) => layout.NeighboursOf(from).SelectMany(next =>
                tiles[next] == SlotKind.Cap ? layout.NeighboursOf(next).Where(beyond => beyond != from) : [next]);

            // A breadth-first search. Add returns false for a tile already seen, so the filter
            // lets each tile into the queue once and the search ends even where the maze runs in a
            // circle.
            HashSet<(int, int)> Reached((int, int) start)
            {
                var seen = new HashSet<(int, int)> { start };
                for (var edge = new Queue<(int, int)>([start]); edge.TryDequeue(out var tile);)
                    foreach (var next in layout.NeighboursOf(tile).Where(seen.Add))
                        edge.Enqueue(next);
                return seen;
            }
        });
    }

    /// <summary>
    /// In the first text a blank line parts two mazes. In the second the line that starts with #
    /// must not count as a maze, which leaves one.
    /// </summary>
    [Theory]
    [InlineData(".E1X\n\nE1.\n.2X\n", 2)]
    [InlineData("# a note\nE+1X\n", 1)]
    public void A_mazes_file_is_read_maze_by_maze_with_notes_and_hedges_left_out(string text, int count)
    {
        var mazes = MazeLayout.Parse(text);

        Assert.Equal(count, mazes.Count);
        Assert.All(mazes, maze => Assert.Contains(maze.Tiles, tile => tile.Kind == SlotKind.Exit));
    }

    [Fact]
    public void The_letter_maze_walked_out_with_a_wrong_turn_reports_its_letter_once_and_pays_for_both_forms()
    {
        using var app = TestApp.WithNewChild();
        var met = app.MeetLetters(3);
        var reports = app.RecordReports();
        var player = new LetterMazePlayer(app);

        player.PlayToTheEnd();

        // The player takes one wrong turn unless told otherwise. The single plus below shows that
        // this does not spoil the answer, and that the two forms of the letter are not reported
        // separately.
        Assert.Equal(1, player.DecoysTried);
        Assert.Equal(['+'], reports);
        Assert.Contains(met, letter => letter.Name == player.Letter);
        Assert.Equal(2 * app.RewardOf(Scenes.LetterMaze), app.Child.CoinCount);
        Assert.Equal(2, app.Visible<EndCard>().Count);
    }

    [Fact]
    public void The_word_maze_walked_out_with_a_wrong_turn_counts_all_four_words_known_and_pays_four_coins()
    {
        using var app = TestApp.WithNewChild();
        app.MeetWords(12);
        var player = new WordMazePlayer(app);
        player.Enter();
        var maze = app.Scene.Descendants<Maze>().Single();
        // Taken before the walk, from the stones as they were laid. Several stones may carry the
        // same word, so the comparison below is made between sets.
        var targets = app.Visible<MazeSlot>(tile => tile.Kind == SlotKind.Path).ConvertAll(tile => tile.Word?.GetWordText);

        player.PlayToTheEnd();

        var cards = app.Visible<EndCard>().ConvertAll(card => card.Word.GetWordText);
        Assert.Equal(1, player.DecoysTried);
        Assert.Equal(4, cards.Count);
        // The first argument is the larger set: every word on the path must have a card at the
        // end.
        Assert.Subset(cards.ToHashSet(), targets.ToHashSet()!);
        // No stone off the path may carry a word that gets a card, or a wrong turn would land on a
        // right word.
        Assert.DoesNotContain(maze.AllSlots, tile => tile.Kind == SlotKind.Off && cards.Contains(tile.Word?.GetWordText ?? ""));
        Assert.All(cards, text => Assert.Equal(Word.SucceededState, app.Words.First(word => word.Name == text).State));
        Assert.Equal(4 * app.RewardOf(Scenes.WordMaze), app.Child.CoinCount);
        Assert.Contains("music/thinking", app.Heard);
    }

    [Fact]
    public void Once_Zuvu_is_out_no_tile_answers_a_tap_so_the_end_comes_once()
    {
        using var app = TestApp.WithNewChild();
        app.MeetWords(12);
        var reports = app.RecordReports();
        var player = new WordMazePlayer(app) { TriesADecoy = false };
        player.Enter();
        // Stops the player as soon as this clip is heard, before the game is over, so that the
        // taps below fall between the two.
        player.PlayUntil(() => app.Heard.Contains("games/maze/ExtraRofl"));
        var jumps = app.Heard.Count(clip => clip == Jump);

        // Taps each visible stone in every frame, for twelve seconds at most or until the game is
        // over.
        for (var until = app.Now + 12; app.Now < until && !app.IsGameOver; app.Frame())
            app.Visible<MazeSlot>().ForEach(tile => app.Tap(tile.WorldPosition));
        app.WaitUntil(() => app.IsGameOver, limit: 60);
        app.Wait(3);

        Assert.Equal(jumps, app.Heard.Count(clip => clip == Jump));
        // Four words give four reports and four rewards. An end that ran twice would show up in
        // these totals even if no jump was heard.
        Assert.Equal(4, reports.Count);
        Assert.Equal(4 * app.RewardOf(Scenes.WordMaze), app.Child.CoinCount);
    }

    [Fact]
    public void After_the_end_a_tap_on_the_host_or_a_card_says_the_praise_or_the_word_again()
    {
        using var app = TestApp.WithNewChild();
        app.MeetWords(12);
        new WordMazePlayer(app).PlayToTheEnd();
        // Counted after the end, as praise may already have been heard by then. Only the increase
        // matters.
        var praises = app.Heard.Count(IsPraise);
        var card = app.Visible<EndCard>()[0];

        app.Tap(app.Visible<Host>().Single());
        app.Wait(0.3);
        // The second tap comes 0.3 seconds after the first and must not start another praise, so
        // the count grows by one for two taps.
        app.Tap(app.Visible<Host>().Single());
        app.Wait(4);
        app.Tap(card);
        app.Wait(0.2);

        Assert.Equal(praises + 1, app.Heard.Count(IsPraise));
        Assert.Equal(card.Word.GetPronunciationFile.Name, app.Heard.Last());

        // Matches by the beginning of the name, so that any variant of the praise counts.
        static bool IsPraise(string clip) => clip.StartsWith("games/maze/zure_good_job", StringComparison.Ordinal);
    }

    [Fact]
    public void A_tap_between_the_two_hops_through_a_bend_is_not_taken()
    {
        using var app = TestApp.WithNewChild();
        app.MeetWords(12);
        var player = new WordMazePlayer(app) { TriesADecoy = false };
        var zuvu = default(Zuvu);
        var beyond = default(MazeSlot);
        player.Enter();
        // The condition also stores what it finds: the call sets zuvu, and the assignment sets
        // beyond. Both are therefore filled once PlayUntil returns. Touchable stones are asked for
        // first, so the search is left out while there are none.
        player.PlayUntil(() => app.Touchable<MazeSlot>().Count > 0 && (beyond = BeyondABend()) is not null);
        var jumps = app.Heard.Count(clip => clip == Jump);
        var back = zuvu!.ActualMazeSlot!;

        // Between the hops Zuvu stands on the bend, from which the stone that she left is one hop away.
        app.Tap(beyond!);
        // This wait has to end after the first hop and before the second. If the jump's timing
        // changes, it must change too, or the tap will no longer test the moment in between.
        app.Wait(0.36);
        app.Tap(back.WorldPosition);
        app.Wait(2);

        Assert.Equal(beyond, zuvu!.ActualMazeSlot);
        // One jump onto the bend and one beyond it. A third would mean that the tap on the old
        // stone was taken.
        Assert.Equal(jumps + 2, app.Heard.Count(clip => clip == Jump));

        MazeSlot? BeyondABend()
        {
            zuvu = app.Scene.Descendants<Zuvu>().Single();
            var here = zuvu.ActualMazeSlot;
            // Looks for a stone that is no direct neighbour of the current one but shares a bend
            // with it. While Zuvu stands on no slot there is nothing to compare, and the result is
            // null.
            return here is null ? null : app.Touchable<MazeSlot>().Find(tile => !tile.ReadyToMoveSlots.Contains(here)
                && tile.ReadyToMoveSlots.Exists(bend => bend.IsCap && bend.ReadyToMoveSlots.Contains(here)));
        }
    }

    /// <summary>
    /// The number is how many word clips the idle time adds: one in the word maze, none in the
    /// letter maze.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void An_idle_child_hears_the_next_word_again_but_no_form_of_the_letter_before_the_first_step(bool letters, int said)
    {
        using var app = TestApp.WithNewChild();
        app.MeetWords(12);
        Player player = letters ? new LetterMazePlayer(app) : new WordMazePlayer(app);
        player.Enter();
        app.WaitUntil(() => app.Touchable<MazeSlot>().Count > 0, limit: 60);
        app.Wait(0.2);
        var first = app.Scene.Descendants<Maze>().Single().TrueStepSlots[0];
        // Words may have been spoken before the stones became touchable, so the check below
        // compares with this count.
        var words = app.Heard.Count(IsWord);

        app.Wait(3.5);

        Assert.Equal(said, app.Heard.Count(IsWord) - words);
        if (!letters)
            Assert.Equal(first.Clip?.Name, app.Heard.Last(IsWord));
    }

    [Fact]
    public void An_idle_child_is_shown_the_next_stone_again_and_again_but_not_while_holding_the_screen()
    {
        using var app = TestApp.WithNewChild();
        app.MeetWords(12);
        var player = new WordMazePlayer(app);
        player.Enter();
        app.WaitUntil(() => app.Touchable<MazeSlot>().Count > 0, limit: 60);
        var maze = app.Scene.Descendants<Maze>().Single();
        var first = maze.TrueStepSlots[0];
        // A set of nodes, so a finger that stays for many frames counts once and the size tells
        // how many separate hints were shown.
        var fingers = new HashSet<Node>();
        app.Ticked += () => fingers.UnionWith(app.Visible<Wordlark.Core.TutorialFinger>());
        var words = app.Heard.Count(IsWord);

        // Counted from here, there is no hint at 2.5 seconds, one by 3.5 and a second by 9. Each
        // comes with the word spoken once.
        app.Wait(2.5);
        Assert.Empty(fingers);
        app.Wait(1);
        var finger = Assert.Single(fingers);
        Assert.True(first.WorldRect.Contains(finger.WorldPosition));
        Assert.Equal(first.Clip?.Name, app.Heard.Last(IsWord));
        app.Wait(5.5);
        Assert.Equal(2, fingers.Count);
        Assert.Equal(2, app.Heard.Count(IsWord) - words);

        // A finger held on the hedge, where nothing answers it, keeps the hint away for as long as it stays.
        app.Press(maze.WorldRect.At(new(0.01f, 0.01f)));
        // The press removes a finger that is on the screen at once, without waiting for the hint
        // to run out.
        Assert.Empty(app.Visible<Wordlark.Core.TutorialFinger>());
        // Longer than the 5.5 seconds in which the second hint came, so a hint that ignored the
        // held finger would appear here.
        app.Wait(8);
        Assert.Equal(2, fingers.Count);
        Assert.Equal(2, app.Heard.Count(IsWord) - words);
        app.Release();
        // After the release the idle time is counted anew, and the third hint comes within 3.5
        // seconds as the first did.
        app.Wait(3.5);

        Assert.Equal(3, fingers.Count);
        // Neither the hints nor the press on the hedge moved anyone from the entry.
        Assert.Equal(maze.GetEntryMazeSlot, player.Under);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(0, 0)]
    public void A_short_round_shows_as_many_targets_as_it_has_and_an_empty_course_only_the_buttons(int kept, int cards)
    {
        using var app = TestApp.WithNewChild();
        app.KeepWords(kept);

        new WordMazePlayer(app).PlayToTheEnd();

        // The cards follow the words kept, and with none the game still has to reach its end, with
        // no card and no coin.
        Assert.Equal(cards, app.Visible<EndCard>().Count);
        Assert.Equal(cards * app.RewardOf(Scenes.WordMaze), app.Child.CoinCount);
    }

    [Fact]
    public void With_no_letter_in_the_round_the_maze_is_still_played_and_reports_nothing()
    {
        using var app = TestApp.WithNewChild();
        // Secures the premise: a new child's round has no letter. If that ever changed, the test
        // would fail here and not pass for the wrong reason.
        Assert.Empty(WordPushController.Instance.GetLetterRound(1, SinglePackRound.Type.PresentationOnly));

        new LetterMazePlayer(app).PlayToTheEnd();

        // That nothing is reported is seen from the letters, which all stay in the new state. The
        // two rewards are still paid.
        Assert.All(app.Words.Where(word => word.IsLetter), letter => Assert.Equal(Word.NewState, letter.State));
        Assert.Equal(2 * app.RewardOf(Scenes.LetterMaze), app.Child.CoinCount);
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void Every_stone_is_a_ninth_of_the_height_and_its_picture_fills_most_of_its_face_at_any_shape(int width, int height)
    {
        foreach (var letters in new[] { false, true })
        {
            // Declared inside the loop, so the app of one maze is disposed before the next is
            // built.
            using var app = TestApp.AtShape(width, height);
            var player = AtTheMaze(app, letters);
            var view = app.Stage.Camera.View;

            var stones = app.Visible<MazeSlot>(tile => tile.Kind is SlotKind.Path or SlotKind.Off);
            Assert.NotEmpty(stones);
            Assert.All(stones, stone =>
            {
                var rect = stone.Descendants<Image>().Single(image => image.Picture.Name == "games/maze/maze/stone").WorldRect;
                // The shorter side counts: in a view 9 high, a stone must measure at least 1 both
                // ways.
                Assert.True(MathF.Min(rect.Width, rect.Height) >= view.Height / 9, $"{rect.Size} in {view.Height} ({letters})");
                var picture = stone.Descendants<Image>().Single(image => image.Picture == stone.Word?.GetPictureFile).WorldRect;
                Assert.True(picture.Width >= rect.Width * 0.82f, $"a picture {picture.Width} wide on {rect.Width} ({letters})");
                // The picture may reach over the stone's edge by no more than 0.01, which leaves
                // room for rounding.
                Assert.True(rect.Grown(0.01f).Contains(picture), $"{picture} beyond {rect}");
            });
        }
    }

    /// <summary>
    /// While the host is away the garden's side keeps its props, whole on the lawn and clear of the maze and the buttons; at
    /// the end the host grows only a little, and the tray stands whole, short of the screen's edge and clear of him, of
    /// Zuvu and of the end buttons.
    /// </summary>
    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void The_garden_side_is_furnished_during_play_and_the_end_tray_stands_clear_at_every_shape(int width, int height)
    {
        foreach (var letters in new[] { false, true })
        {
            using var app = TestApp.AtShape(width, height);
            var player = AtTheMaze(app, letters);
            var view = app.Stage.Camera.View;
            var mode = letters ? "letters" : "words";

            var maze = app.Scene.Descendants<Maze>().Single().WorldRect;
            var buttons = app.Visible<BackRestartNext>().Select(each => each.WorldRect).Concat(app.Visible<CoinAdder>().Select(each => each.WorldRect)).ToList();
            var props = app.Visible<GardenProp>().ConvertAll(prop => prop.WorldRect);
            Assert.NotEmpty(props);
            Assert.Empty(app.Visible<Host>());
            Assert.All(props, prop =>
            {
                // Besides being whole in view, a prop must start in the lowest tenth: in a view
                // from -5 to 5, its bottom lies below -4.
                Assert.True(view.Contains(prop) && prop.Bottom < view.Bottom + view.Height * 0.1f, $"{mode}: a prop at {prop} in {view}");
                Assert.False(prop.Overlaps(maze) || buttons.Exists(prop.Overlaps), $"{mode}: a prop at {prop}, the maze at {maze}");
            });
            // The leftmost prop has to begin within the first twentieth of the width.
            Assert.True(props.Min(prop => prop.Left) < view.Left + view.Width * 0.05f, $"{mode}: the lawn's left lies bare");

            // Sought among all descendants because the host is not visible yet, as asserted above.
            var host = app.Scene.Descendants<Host>().Single();
            var praised = 0f;
            // Follows the host's height while no end card is visible and keeps the last value
            // after that. It must be attached before the play, as it supplies the height from
            // which the growth at the end is measured.
            app.Ticked += () => praised = app.Visible<EndCard>().Count == 0 ? host.WorldRect.Height : praised;
            player.PlayToTheEnd();
            app.Wait(3);

            var tray = app.Scene.Descendants<EndField>().Single().WorldRect;
            var others = new[]
            {
                ("Zuvu", app.Visible<Cast.Zuvu>().Single().WorldRect),
                ("the host", host.Rig.WorldRect),
                ("the end buttons", app.Visible<GameOverButtons>().Single().WorldRect),
            };
            // The host may be up to a tenth taller than before the cards came, but not smaller.
            Assert.InRange(host.WorldRect.Height / praised, 1, 1.1f);
            // Growing by a negative amount shrinks the view on each side. In a view 12 wide the
            // tray must stay 0.2 away from the edges.
            Assert.True(view.Grown(-view.Width / 60).Contains(tray), $"{mode}: the tray at {tray} in {view}");
            Assert.All(others, other => Assert.False(tray.Overlaps(other.Item2), $"{mode}: the tray at {tray} over {other.Item1} at {other.Item2}"));
        }
    }

    /// <summary>
    /// Tells spoken words from music, effects and the host's lines by the folder of the clip.
    /// </summary>
    private static bool IsWord(string clip) => clip.StartsWith("audio/", StringComparison.Ordinal);

    /// <summary>Enters the letter maze or the word maze, with twelve words met, and waits until its stones are laid.</summary>
    private static Player AtTheMaze(TestApp app, bool letters)
    {
        app.MeetWords(12);
        Player player = letters ? new LetterMazePlayer(app) : new WordMazePlayer(app);
        player.Enter();
        // Waits for stones that can be touched, not just seen, so a caller may tap or measure
        // straight away.
        app.WaitUntil(() => app.Touchable<MazeSlot>().Count > 0, limit: 60);
        return player;
    }
}

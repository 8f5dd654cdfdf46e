/*
 * Plays the letter puzzle through a headless app: pieces are carried from the line into holes,
 * then a quiz asks for the two letters built. The player helper finds pieces, holes and the letter
 * asked for, while the tests look at the word's state, the coins and the clips heard. Each test
 * gets its own app from the constructor and disposes of it, and the layout test opens one more per
 * seed. Tests that need a known word call Enter, which must come before any piece is moved.
 */
using Wordlark.Games.LetterPuzzle;
using Wordlark.Study;

namespace Wordlark.Tests.Games;

public sealed class LetterPuzzleTests : IDisposable
{
    private const string Wrong = "sounds/wrong", NoNo = "games/letter-puzzle/NoNo";

    private readonly TestApp _app = TestApp.WithNewChild();
    private readonly LetterPuzzlePlayer _player;

    public LetterPuzzleTests() => _player = new(_app);

    private int Reward => _app.RewardOf(Scenes.LetterPuzzle);

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Both_letters_are_built_and_asked_for_with_one_report_and_two_rewards_whatever_is_tapped_too_early()
    {
        var word = Enter();

        _player.BuildBothLetters();
        // Taps a random letter about every 0.3 seconds until the first question is heard, so the
        // taps land before there is anything to answer.
        while (_player.Questions.Count == 0)
        {
            _app.Tap(Rng.Pick(_app.Visible<Letter>()).WorldPosition);
            _app.WaitFor(() => _player.Questions.Count > 0, limit: 0.3);
        }

        // Still merely seen: the early taps were not taken as an answer. Checked before the quiz
        // goes on, because a right answer moves the state on.
        Assert.Equal(Word.SeenState, word.State);
        _player.PlayToTheEnd();

        Assert.Equal(["audio/big_a", "audio/small_a"], _player.Questions.Order());
        Assert.Equal((Word.SucceededState, 1, 2 * Reward), (word.State, word.Progress, _app.Child.CoinCount));
        Assert.DoesNotContain(Wrong, _app.Heard);
    }

    /// <summary>
    /// However wide its pieces are, the things on the line hang with air between each and the next, for either letter, over
    /// several games at each shape, each at least a ninth of the screen's height without its knobs however flat; and the bench below stands
    /// whole, feet and shadow in view.
    /// </summary>
    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void The_things_on_the_line_hang_apart_a_ninth_of_the_height_and_the_bench_stands_whole_at_every_shape(int width, int height)
    {
        // Faults gather in a set, so one that lasts many ticks with the same text is told once.
        // The count of looks proves that a full line of five things was really measured.
        var (close, looks) = (new SortedSet<string>(), 0);
        foreach (var seed in Enumerable.Range(1, 6))
        {
            using var app = TestApp.WithNewChild(new HeadlessDevice { Seed = seed, ViewSize = new(width, height) });
            var least = app.Stage.Camera.View.Width / 80;
            app.Ticked += () =>
            {
                // Things being carried, flying home or riding in on a moving parent are left out,
                // as their places say nothing about the layout at rest.
                var hanging = app.Touchable<PatternElement>(thing => thing.Position == thing.Home && !thing.IsTweening && !thing.Parent!.IsTweening);
                var things = hanging.ConvertAll(thing => thing.WorldRect).OrderBy(thing => thing.Left).ToList();
                looks += things.Count == 5 ? 1 : 0;
                // With the things sorted by left edge, zipping the list with itself shifted by one
                // pairs each with its right neighbour. An edge at 3.0 followed by one at 3.4 gives
                // a gap of 0.4, and an overlap gives a negative gap.
                close.UnionWith(things.Zip(things.Skip(1))
                    .Where(pair => pair.Second.Left - pair.First.Right < least)
                    .Select(pair => $"seed {seed}: {pair.Second.Left - pair.First.Right:0.00} apart"));
                // A piece's knob sticks out of its body; the body alone must be a ninth.
                close.UnionWith(hanging.Select(thing => thing.WorldRect.Height * thing.BodyHeight / thing.Size.Y)
                    .Where(body => body < app.Stage.Camera.View.Height / 9)
                    .Select(body => $"seed {seed}: {body:0.00} tall without its knobs in {app.Stage.Camera.View.Height:0.00}"));
            };
            new LetterPuzzlePlayer(app).PlayToTheEnd();
            var bench = app.Visible<Image>(image => image.Picture.Name == "games/letter-puzzle/bench").Single().WorldRect;
            Assert.True(bench.Bottom >= app.Stage.Camera.View.Bottom, $"at {width}x{height}: the bench {bench} runs off the bottom");
        }

        Assert.True(looks > 0 && close.Count == 0, $"at {width}x{height}, {looks} looks: {string.Join("; ", close)}");
    }

    [Fact]
    public void With_an_empty_round_the_letter_comes_from_the_whole_alphabet()
    {
        _player.PlayToTheEnd();

        // No letter was met beforehand here, so the one word that ends up seen was chosen by the
        // game itself.
        Assert.True(Assert.Single(_app.Words, word => word.State == Word.SeenState).IsLetter);
        Assert.Equal(2 * Reward, _app.Child.CoinCount);
    }

    [Fact]
    public void A_wrong_first_answer_is_the_one_report_and_a_question_that_was_cut_off_is_asked_after_a_while()
    {
        var word = Enter();
        _player.BuildBothLetters();
        _app.WaitUntil(() => _player.Questions.Count > 0);

        // Three quick taps: a wrong one, which settles the report, then two on the letter the
        // player holds to be asked for, looked up afresh each time. The whole game must give
        // exactly two wrong sounds, so one more tap besides the first is refused.
        _app.Tap(_player.Named(other: true));
        _app.Tap(_player.Named());
        _app.Tap(_player.Named());
        // Distinct keeps a repeat of the first question from passing for the second.
        _app.WaitUntil(() => _player.Questions.Distinct().Count() == 2, limit: 10);
        _player.PlayToTheEnd();

        Assert.Equal((Word.FailedState, 2 * Reward), (word.State, _app.Child.CoinCount));
        Assert.Equal(2, _app.Heard.Count(clip => clip == Wrong));
    }

    [Fact]
    public void The_second_answer_counts_before_its_question_and_ends_the_quiz_for_good()
    {
        Enter();
        _player.BuildBothLetters();
        _app.WaitUntil(() => _player.Questions.Count > 0);
        // Looked up while the first question stands, because this letter is the right answer to
        // the question that follows.
        var last = _player.Named(other: true);

        _app.Tap(_player.Named());
        _app.Wait(2);
        // The first tap answers a question not yet heard, and the second falls on the same place
        // once the quiz should be over. The long wait gives a late question or an extra payment
        // time to show itself.
        _app.Tap(last);
        _app.Tap(last.WorldPosition);
        _app.Wait(10);

        Assert.Equal((true, 1, 2 * Reward), (_app.IsGameOver, _player.Questions.Count, _app.Child.CoinCount));
    }

    [Fact]
    public void Washing_and_misplaced_pieces_go_back_to_their_pegs_and_only_a_hole_objects()
    {
        Enter();
        var (piece, washing) = (_player.Pieces[0], _player.Washing[0]);
        var (holes, own) = (_app.Visible<Piece>(), _player.HoleFor(piece));
        // The holes are listed letter by letter, so half the count further on lies the same hole
        // of the other letter: with 8 holes, index 1 leads to 5. The index stays in range because
        // the first piece belongs to the first half.
        var twinInSmallLetter = holes[holes.IndexOf(own) + holes.Count / 2];

        // The objections are running totals, not counts per drop. The next drop, on a piece
        // instead of a hole, therefore still expects 1.
        Drop(washing, own, objections: 1);
        Assert.DoesNotContain(NoNo, _app.Heard);
        _app.Wait(5);
        Drop(washing, piece, objections: 1);
        Drop(washing, own, objections: 2);
        Assert.Contains(NoNo, _app.Heard);
        Drop(piece, holes.First(hole => hole != own), objections: 3);
        Drop(piece, twinInSmallLetter, objections: 4);

        void Drop(PatternElement element, Node onto, int objections)
        {
            // The place is noted before the carry, so the element is compared with its own peg. An
            // unchanged number of visible holes shows that nothing was accepted.
            var peg = element.WorldRect;
            _player.Carry(element, onto);
            Assert.Equal(0, Vector2.Distance(peg.Min, element.WorldRect.Min), 0.001);
            Assert.Equal((holes.Count, objections), (_app.Visible<Piece>().Count, _app.Heard.Count(clip => clip == Wrong)));
        }
    }

    [Fact]
    public void A_piece_held_over_its_hole_goes_back_when_the_app_is_left()
    {
        Enter();
        var piece = _player.Pieces[0];
        var hole = _player.HoleFor(piece);

        _app.Press(piece.WorldPosition);
        _app.Slide(hole.WorldPosition);
        // Over its hole the piece takes the hole's size. This proves it was ready to drop in, so
        // its return below is due to leaving the app.
        Assert.Equal(hole.WorldRect.Width, piece.WorldRect.Width, 0.001);
        _app.Leave(TimeSpan.FromSeconds(5));
        _app.Wait(0.5);

        Assert.Equal((true, piece.Home), (hole.Active, piece.Position));
    }

    /// <summary>
    /// The letter is met before the scene is opened, so that the round is made from it, and the
    /// wait lets the pieces come to rest before they are picked up.
    /// </summary>
    private Word Enter()
    {
        var word = _app.MeetLetters(1)[0];
        _player.Enter();
        _app.Wait(0.8);
        return word;
    }
}

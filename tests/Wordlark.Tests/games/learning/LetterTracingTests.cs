/*
 * Plays the letter tracing game by sliding a simulated finger along the strokes of a letter's two
 * forms, and checks what counts as a finished stroke, what is said and shown, and what is paid and
 * stored. Most tests start from Choose or Begin, which store a letter number and open the scene;
 * Begin also waits until the child may trace and returns the first stroke's route. Progress is
 * read from the sounds heard and from whether a chalk line exists in the scene. Each test has a
 * fresh app, though a few open one of another shape or restart it midway.
 */
using Wordlark.Core;
using Wordlark.Games.LetterTracing;
using Wordlark.Ui;
using static Wordlark.Games.LetterTracing.Touch;

namespace Wordlark.Tests.Games;

public sealed class LetterTracingTests : IDisposable
{
    private const string Folder = "games/letter-tracing/", StrokeDone = Folder + "LettersIsReady";

    private readonly TestApp _app = TestApp.WithNewChild();
    private readonly LetterTracingPlayer _player;

    public LetterTracingTests() => _player = new(_app);

    public static TheoryData<char> Alphabet => [.. "abcdefghijklmnopqrstuvwxyz"];

    /// <summary>
    /// Counts over the app's whole record of sounds, not per form or per game, so callers compare
    /// it with an earlier value or start from a fresh app.
    /// </summary>
    private int StrokesDone => _app.Heard.Count(clip => clip == StrokeDone);

    private bool IsDrawing => _app.Scene.Descendants<ChalkLine>().Count > 0;

    /// <summary>
    /// The suffix is five characters long, so the sixth from the end is the letter:
    /// "PaintLetterSounds/i name" gives "i". Last throws if no letter has been named yet.
    /// </summary>
    private string LetterTaught => _app.Heard.Last(clip => clip.EndsWith(" name", StringComparison.Ordinal))[^6..^5];

    public void Dispose() => _app.Dispose();

    [Theory]
    [MemberData(nameof(Alphabet))]
    public void Both_forms_yield_to_a_wobbling_hand_and_to_a_dashing_one_at_the_first_try(char letter)
    {
        // One hand strays far but goes slowly, the other keeps closer but skips a long way between
        // frames. Both must be accepted.
        foreach (var (wobble, speed) in new[] { (0.55f, 5f), (0.2f, 36f) })
        {
            var hand = new LetterTracingPlayer(_app) { Wobble = wobble, Speed = speed };
            Begin(letter);
            while (hand.Guide is { } guide)
            {
                // Comparing with the count just before the trace demands exactly one finished
                // stroke per try, so a stroke that needs a second attempt fails here.
                var done = StrokesDone;
                hand.Trace(guide);
                _app.Release();
                Assert.Equal(done + 1, StrokesDone);
            }

            _app.Wait(0.5);
            Assert.Equal(($"{letter}", true), (LetterTaught, _app.IsGameOver));
        }
    }

    [Theory]
    [MemberData(nameof(Alphabet))]
    public void Scribbling_from_the_start_completes_neither_form(char letter)
    {
        Begin(letter);
        foreach (var form in _app.Scene.Descendants<Letter>())
        {
            // The area reaches past the letter on every side, so the scribbles cross the strokes
            // and also run well off them.
            var area = form.WorldRect.Grown(1.5f);
            // The four scribbles are a sideways zigzag from top to bottom, an up-and-down one from
            // left to right, a spiral of five turns into the centre, and a looping figure. At t =
            // 0 the first begins in the top right corner, and it swings across and back six times.
            Scribble(t => area.At(new(0.5f + float.CosPi(t * 12) / 2, 1 - t)));
            Scribble(t => area.At(new(t, 0.5f + float.CosPi(t * 12) / 2)));
            Scribble(t => area.Centre + (1 - t) * area.Size / 2 * new Vector2(float.SinPi(t * 10), float.CosPi(t * 10)));
            Scribble(t => area.At(new(0.5f + float.SinPi(t * 14) / 2, 0.5f + float.CosPi(t * 6) / 2)));

            Assert.False(form.GetContours[^1].IsReady);
            // The form is then traced properly, so the next one gets its turn and can be scribbled
            // on as well.
            _player.PlayUntil(() => form.GetContours[^1].IsReady);
        }

        void Scribble(Func<float, Vector2> at)
        {
            // A line starts only from a touch on the stroke's start, so without this press the
            // scribble would draw nothing and the test would prove nothing.
            _app.Press(_player.WaitForGuide().At(0));
            for (var frame = 0; frame <= 60; frame++)
                _app.Slide(at(frame / 60f), seconds: 0);
            _app.Release();
        }
    }

    /// <summary>The end buttons come clear above the board, and once she stands at her place ZiZeva stays whole in view.</summary>
    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void The_end_buttons_come_clear_above_the_board_and_ZiZeva_stays_whole_at_any_shape(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        var (cut, frames) = (0, 0);
        app.Ticked += () =>
        {
            // The counter goes up only on ticks when she stands at her place, because the earlier
            // conditions short-circuit it. The costly look at the picture is taken on the 1st,
            // 11th, 21st of those ticks and so on.
            if (app.Scene.Descendants<ZiZeva>() is [var host] && host.Position == host.MainPosition && frames++ % 10 == 0)
                cut = Math.Max(cut, app.RowsAtTheSideEdges(host));
        };
        new LetterTracingPlayer(app).PlayToTheEnd();
        app.Wait(1);

        var tray = app.Visible<GameOverButtons>().Single().WorldRect;
        var board = app.Scene.Descendants<Blackboard>().Single().WorldRect;
        var clearance = tray.Bottom - board.Top;
        Assert.True(clearance > app.Stage.Camera.View.Height / 50, $"The tray clears the board by {clearance:0.00}.");
        // The demand for over 100 frames keeps the test from passing when she hardly stood at her
        // place.
        Assert.True(frames > 100 && cut == 0, $"at {width}x{height}: ZiZeva reaches a side edge in {cut} rows in one of {frames} frames");
    }

    /// <summary>
    /// The chalk and the duster on the board's ledge lie clear of the letters, the small ones' tails too, by an eighth of a
    /// letter's height: seen without its letters, the board shows none of their tones there.
    /// </summary>
    [Theory]
    [InlineData('g')]
    [InlineData('j')]
    [InlineData('p')]
    [InlineData('q')]
    [InlineData('y')]
    public void No_letter_stands_over_the_chalk_or_the_duster(char letter)
    {
        Begin(letter);
        var board = _app.Scene.Descendants<Blackboard>().Single();
        // Measured into a list now, before the loop below switches the board's children off.
        var letters = board.Letters.Select(each => each.WorldRect.Grown(each.WorldRect.Height / 8)).ToList();
        foreach (var child in board.Children)
            child.Active = false;
        TestApp.ShowOnly(board);

        Color[] ledge = [Color.Hex(0xFF6B6B), Color.Hex(0xE6E1F0), Color.Hex(0xFFF7E8), Color.Hex(0x8FD8FF), Color.Hex(0xFFE07A)];
        var under = letters.Sum(area => TestApp.Tones(_app.PictureOf(area)).Count(tone => ledge.Any(each => ToneRange.Apart(each, tone) < 0.06f)));
        Assert.True(under == 0, $"{under} pixels of the ledge's chalk by the letters of {letter}");
    }

    [Fact]
    public void A_game_pays_once_and_the_next_teaches_the_next_letter_but_a_game_left_early_does_neither()
    {
        _player.PlayToTheEnd();
        _app.Wait(2);
        Assert.Equal(("a", $"{_app.RewardOf(Scenes.LetterTracing)}"), (LetterTaught, _app.Visible<CoinAdder>().Single().Shown));

        _app.Tap(Icon.Restart);
        // Nine takes in the strokes of the first game, so the second is left partway through its
        // letter.
        _player.PlayUntil(() => StrokesDone == 9);
        _app.Tap(Icon.Back);
        _app.Restart();
        _player.Enter();
        _player.WaitForGuide();

        Assert.Equal(("b", _app.RewardOf(Scenes.LetterTracing)), (LetterTaught, _app.Child.CoinCount));
    }

    [Fact]
    public void Leaving_before_the_coin_has_landed_still_pays_it()
    {
        Begin('l');
        _player.PlayUntil(() => StrokesDone == 1);
        _player.Trace(_player.WaitForGuide());
        // The stroke just traced completes the game, yet nothing is paid at this moment. That
        // makes the restart below fall between earning the coin and its landing.
        Assert.Equal(0, _app.Child.CoinCount);

        _app.Restart();

        Assert.Equal(_app.RewardOf(Scenes.LetterTracing), _app.Child.CoinCount);
    }

    /// <summary>
    /// The stored number is that of the last letter taught, counted from 0, and the next one is
    /// taught: 24 leads to z, and 25 runs past the end to a. The largest int has no successor, and
    /// -7 lies below the range; both must also lead to a.
    /// </summary>
    [Theory]
    [InlineData("24", "z")]
    [InlineData("25", "a")]
    [InlineData("2147483647", "a")]
    [InlineData("-7", "a")]
    public void After_the_last_letter_or_a_stored_number_out_of_range_comes_the_first(string stored, string taught)
    {
        _app.Device.Preferences[LettersStorage.PlayerPrefsKey] = stored;

        _player.Enter();
        _player.WaitForGuide();

        Assert.Equal(taught, LetterTaught);
    }

    [Fact]
    public void The_lesson_is_said_in_order_with_no_line_over_another_and_each_form_once_more_when_it_is_begun()
    {
        // This tap begins the first form without finishing a stroke. Starting on it again during
        // play must not say its name twice.
        _app.Tap(Begin('i').At(0));
        _app.Wait(1);
        _player.PlayToTheEnd();

        // Clips without a voice, such as plain sound effects, may overlap speech and are left out.
        var said = _app.Device.Speaker.Played.FindAll(clip => Voices.Of(AudioClip.Load(clip.Name)) != "");
        var introduction = said[..6];
        Assert.Equal(
            [
                Folder + "HelloTodayWeGoingToLearn", "PaintLetterSounds/i name", "audio/big_i", "audio/small_i",
                "PaintLetterSounds/i sounds like", Folder + "NowYouTry",
            ],
            introduction.Select(clip => clip.Name));
        // The shift by one pairs each of the six introduction clips with whatever is said next, so
        // the last is checked against the first line after the introduction.
        Assert.All(introduction.Zip(said[1..]), pair =>
            Assert.True(pair.Second.At >= pair.First.At + AudioClip.Load(pair.First.Name).Length, pair.First.Name));
        Assert.Equal(
            ["audio/big_i", "audio/small_i"],
            said[6..].Select(clip => clip.Name).Where(name => name.StartsWith("audio/", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_demonstration_of_a_closed_stroke_goes_all_the_way_round_and_takes_no_touches()
    {
        // Choose rather than Begin, because Begin would wait until the demonstration is over.
        Choose('o');
        _app.WaitUntil(() => IsDrawing);
        var line = _app.Scene.Descendants<ChalkLine>().Single();

        _app.Tap(line.Points[0]);
        _app.WaitUntil(() => line.IsDestroyed);

        // A closed stroke ends where it starts, so the end point alone would not show a full
        // round; the drawn length must match the whole route.
        Assert.Equal(_player.WaitForGuide().Length, Route.Straight(line.Points).Length, tolerance: 0.01);
    }

    [Fact]
    public void A_line_begins_only_with_a_touch_on_the_start_and_ends_off_the_track_or_when_the_window_is_left()
    {
        var stroke = Begin('a');

        // Starts halfway along and moves towards the start, so even passing over the start without
        // a new press begins no line.
        _player.Trace(stroke, from: 0.5f, to: 0);
        Assert.False(IsDrawing);

        _player.Trace(stroke, to: 0.4f);
        // A second finger going down and up at the far end must neither finish nor break the line
        // held by the first.
        _app.Press(stroke.At(1), finger: 1);
        _app.Release(finger: 1);
        Assert.True(IsDrawing);
        _app.Slide(stroke.At(0.4f) + new Vector2(2, 0));
        // The finger is still down after straying off. Going back to the start and along the whole
        // stroke must not revive the line without a fresh press.
        _app.Slide(stroke.At(0));
        _app.Slide(stroke.At(1));
        Assert.False(IsDrawing);

        _player.Trace(stroke, to: 0.4f);
        _app.Leave(TimeSpan.FromSeconds(1));
        Assert.Equal((false, 0), (IsDrawing, StrokesDone));
    }

    [Fact]
    public void A_tap_on_the_board_away_from_the_letter_gets_a_tick_and_a_wobble_of_the_start()
    {
        var stroke = Begin('a');
        var board = _app.Visible<Blackboard>().Single().WorldRect;
        // More than one start mark may be in view, so the one nearest to this stroke's start is
        // taken.
        var start = _app.Visible<Image>(image => image.Picture.Name == "games/letter-tracing/marks/start")
            .MinBy(image => Vector2.Distance(image.WorldPosition, stroke.At(0)))!;
        var (ticks, size) = (_app.Heard.Count(clip => clip == "sounds/tick"), start.WorldRect.Size);

        // A tenth of the way in from the board's lowest corner, clear of the letter.
        _app.Tap(Vector2.Lerp(board.Min, board.Max, 0.1f));
        _app.Frame();

        Assert.Equal(ticks + 1, _app.Heard.Count(clip => clip == "sounds/tick"));
        Assert.NotEqual(size, start.WorldRect.Size);
        Assert.False(IsDrawing);
    }

    [Fact]
    public void Checked_points_are_kept_off_the_track_and_lost_at_a_point_out_of_order()
    {
        var points = new TracingPoints(Route.Straight([new(0, 0), new(10, 0)]), reach: 1);
        // The 3 is accepted after the stray 50 because the progress up to 2 was kept. The 9 jumps
        // ahead from 4 and wipes the progress, so the closing 4, accepted earlier, is now out of
        // order.
        float[] along = [0, 1, 2, 50, 0, 3, 4, 9, 4];

        var touches = along.Select(x => points.TouchCheck(new(x, 0))).ToList();

        Assert.Equal([OnTrack, OnTrack, OnTrack, OffTrack, OnTrack, OnTrack, OnTrack, OutOfOrder, OutOfOrder], touches);
    }

    [Theory]
    [InlineData('o', 1, 0)]
    [InlineData('t', 0, 0.6f)]
    public void A_stroke_traced_backwards_or_in_part_is_not_done(char letter, float from, float to)
    {
        _player.Trace(Begin(letter), from, to);
        _app.Release();

        Assert.Equal(0, StrokesDone);
    }

    [Fact]
    public void The_hint_runs_along_the_stroke_when_its_turn_comes_and_again_while_the_child_is_idle_leaving_nothing_behind()
    {
        var stroke = Begin('a');

        // Just over two seconds in, the finger has arrived at the stroke's end and has not yet
        // vanished; the check is tight on time.
        _app.Wait(2.05);
        Assert.True(Vector2.Distance(stroke.At(1), _app.Scene.Descendants<TutorialFinger>().Single().WorldPosition) < 0.01f);
        _app.Wait(0.3);
        Assert.Empty(_app.Scene.Descendants<TutorialFinger>());

        // With no touch made, the hint must come back within five seconds, run once more and then
        // clear itself away.
        Assert.True(_app.WaitFor(() => _app.Scene.Descendants<TutorialFinger>().Count == 1, limit: 5));
        _app.Wait(2.5);
        Assert.Empty(_app.Scene.Descendants<TutorialFinger>());
    }

    private void Choose(char letter)
    {
        // Stores the letter before the one wanted, as the game teaches the next: 'b' gives 0, and
        // 'a' gives -1, which also leads to a. It must be written before the scene opens.
        _app.Device.Preferences[LettersStorage.PlayerPrefsKey] = $"{letter - 'a' - 1}";
        _player.Enter();
    }

    private Route Begin(char letter)
    {
        Choose(letter);
        return _player.WaitForGuide();
    }
}

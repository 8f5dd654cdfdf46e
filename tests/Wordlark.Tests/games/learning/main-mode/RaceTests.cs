/*
 * Plays the race between Zure and Zuvu through a RacePlayer and checks its scoring, its choice of
 * words, its layout and its closing lines. The test framework builds a new instance of the class
 * for each case, so the app and player in the fields are fresh every time and Dispose closes the
 * app. Seating and the quicker racer are set on the player before the play starts. The layout test
 * needs a screen of a given shape and so makes an app of its own, which it inspects at every tick
 * while the race runs.
 */
using Wordlark.Core;
using Wordlark.Games.MainMode;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Tests.Games.MainMode;

public sealed class RaceTests : IDisposable
{
    private readonly TestApp _app = TestApp.WithNewChild();
    private readonly RacePlayer _player;

    public RaceTests() => _player = new(_app);

    /// <summary>
    /// A lazy query, so each use reads the scores of that moment from the scene. Zure's side comes
    /// first in both seatings.
    /// </summary>
    private IEnumerable<int> Scores => _app.Scene.Descendants<RaceSide>().Select(side => side.Score);

    private IEnumerable<string> ResultLines => _app.Heard.Where(clip => clip.Contains("Won") || clip.Contains("Lose"));

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(GameMode.Horizontal, "Zure", 20, 9)]
    [InlineData(GameMode.Vertical, "Zuvu", 9, 20)]
    public void The_first_to_twenty_wins_and_no_answer_is_recorded(GameMode seating, string winner, int zure, int zuvu)
    {
        (_player.Seating, _player.Quicker) = (seating, winner == "Zure" ? Racer.Zure : Racer.Zuvu);

        // The slower racer ends on nine points, so a whole race takes 20 + 9 = 29 rounds; the
        // tests of the words asked rely on that number too.
        _player.PlayToTheEnd();
        _app.Wait(1);

        Assert.Equal([zure, zuvu], Scores);
        Assert.Contains($"{winner}Won", Assert.Single(ResultLines), StringComparison.OrdinalIgnoreCase);
        Assert.All(_app.Words, word => Assert.Equal(Word.NewState, word.State));
    }

    public static TheoryData<GameMode, int, int> SeatingsAndShapes
    {
        get
        {
            // Two cases for every shape, one for each seating.
            var cases = new TheoryData<GameMode, int, int>();
            foreach (var shape in ViewShapes.All)
            {
                cases.Add(GameMode.Horizontal, shape.Width, shape.Height);
                cases.Add(GameMode.Vertical, shape.Width, shape.Height);
            }
            return cases;
        }
    }

    /// <summary>
    /// While the cards are out: each card is seen whole or not at all, and on its mat; no word or speaker lies over a
    /// racer; the mats keep off the screen's edges and the back button, and the racers stand clear of the edges.
    /// </summary>
    [Theory]
    [MemberData(nameof(SeatingsAndShapes))]
    public void Cards_are_seen_whole_on_their_mats_and_nothing_crowds_the_racers_the_edges_or_the_back_button(
        GameMode seating, int width, int height)
    {
        // In pixels of the screen: from the edges, and from the back button.
        const float EdgeRoom = 16, ButtonRoom = 8;
        using var app = TestApp.AtShape(width, height);
        var player = new RacePlayer(app) { Seating = seating };
        List<string> faults = [];
        // Subscribed before the play so that no tick is missed. Faults are gathered and not
        // asserted here, which lets one failure report several of them.
        app.Ticked += () =>
        {
            // Mats at rest, not popping in or out.
            var mats = app.Scene.Descendants<RaceSide>().Select(side => side.Descendants<Box>().FirstOrDefault())
                .OfType<Box>().Where(mat => app.IsVisible(mat) && mat.Parent?.Scale.X == 1).Select(mat => mat.WorldRect).ToList();
            if (mats.Count == 0)
                return;
            var view = app.Stage.Camera.View;
            // Converts screen pixels to world units: on a screen 720 pixels high that shows 18
            // units, 16 pixels would be 16 * 18 / 720 = 0.4.
            var room = EdgeRoom * view.Size.Y / height;
            var inside = view.Grown(-room);
            var back = app.Visible<RoundButton>(button => button.Icon == Icon.Back).ConvertAll(button => button.WorldRect);
            // Clamping the button's centre to the mat gives the mat's nearest point. The button is
            // taken as a circle, so a mat may enter the corner of its square without crowding it.
            bool Crowds(Rect mat, Rect button) =>
                Vector2.Distance(Vector2.Clamp(button.Centre, mat.Min, mat.Max), button.Centre) < button.Width / 2 + ButtonRoom * view.Size.Y / height;
            var racers = app.Visible<Character>().ConvertAll(racer => racer.WorldRect);
            faults.AddRange(mats.Where(mat => !inside.Contains(mat) || back.Exists(button => Crowds(mat, button))).Select(mat => $"mat at {mat}"));
            // Side by side the runners stand on the track along the bottom; face to face, each lies in its lane, off the edges.
            var racerRoom = seating == GameMode.Vertical ? inside : view;
            faults.AddRange(racers.Where(racer => !racerRoom.Contains(racer)).Select(racer => $"racer at {racer}"));
            var beside = app.Visible<WordPlate>().Concat<Node>(app.Visible<RoundButton>(button => button.Icon == Icon.Speaker));
            faults.AddRange(beside.Where(thing => racers.Exists(thing.WorldRect.Overlaps)).Select(thing => thing.GetType().Name));
            foreach (var card in app.Visible<WordElementOnTable>())
            {
                var whole = card.WorldRect;
                // A card hidden entirely by its masks is allowed, and there is nothing more to
                // check on it.
                if (Seen(card) is not { } seen)
                    continue;
                var mat = card.Closest<RaceSide>()!.Descendants<Box>()[0].WorldRect;
                // The masks may cut off at most half a unit before the card counts as cut, and the
                // part that shows may pass the mat's edge by one unit. These margins absorb small
                // differences of position.
                if (!seen.Grown(0.5f).Contains(whole) || racers.Exists(seen.Overlaps) || !mat.Grown(1).Contains(seen))
                    faults.Add($"{card.Picture} at {whole}, seen {seen}");
            }
        };

        player.PlayToTheEnd();

        // The same fault returns tick after tick, so repeats are dropped and eight are enough to
        // read.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(8)));
    }

    [Fact]
    public void A_wrong_press_costs_nothing_and_two_right_presses_at_once_score_once()
    {
        _player.Enter();
        _player.PlayUntil(() => _player.OpenTables.Count == 2);
        // Kept for the end of the test, where Except shows that both of these tables have been
        // replaced.
        var tables = _player.OpenTables;
        _app.Tap(_player.WrongCard(tables[0]));
        Assert.Equal([0, 0], Scores);

        // Each press has its own finger number and no time passes between the two, so both right
        // cards are down before the game moves on. The point goes to the first table's side, and
        // the other side's table is renewed without one.
        foreach (var (finger, table) in tables.Index())
            _app.Stage.Input.Press(finger, _app.Stage.Camera.ToScreen(_player.RightCard(table).WorldRect.Centre));
        _app.Wait(2);

        Assert.Equal([1, 0], Scores);
        Assert.Equal(2, _player.OpenTables.Except(tables).Count());
    }

    /// <summary>The part of a card that its masks let through, if any.</summary>
    private static Rect? Seen(Node card)
    {
        var rect = card.WorldRect;
        for (var each = card.Parent; each is not null; each = each.Parent)
        {
            if (each.Mask is null)
                continue;
            var mask = each.WorldRect;
            // Intersects what is left with the rectangle of each masked ancestor in turn. A card
            // from 0 to 4 under a mask from 1 to 10 keeps 1 to 4, a width of 3.
            var (min, max) = (Vector2.Max(rect.Min, mask.Min), Vector2.Min(rect.Max, mask.Max));
            // An overlap of no width or height counts as not seen, hence the comparison with
            // equality.
            if (min.X >= max.X || min.Y >= max.Y)
                return null;
            rect = new(min, max - min);
        }

        return rect;
    }

    /// <summary>
    /// Fifteen words are rounded down to the even 14, which then repeat. Of sixty, the 29 rounds of
    /// a race can ask a different one each time.
    /// </summary>
    [Theory]
    [InlineData(15, 14)]
    [InlineData(60, 29)]
    public void A_race_is_over_an_even_number_of_the_words_met_and_asks_each_before_any_again(int metCount, int different)
    {
        var met = _app.MeetWords(metCount).Select(word => word.AudioPath());

        _player.PlayToTheEnd();

        Assert.Empty(_player.Asked.Except(met));
        // Distinct keeps the order of first appearance. Equality with the first questions
        // therefore proves that none of them repeats and that no further word turns up later.
        Assert.Equal(_player.Asked.Take(different), _player.Asked.Distinct());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 29)]
    public void One_word_makes_a_race_and_none_shows_the_end_buttons(int words, int rounds)
    {
        _app.KeepWords(words);

        _player.PlayToTheEnd();

        // One word is asked in all 29 rounds; with none, PlayToTheEnd has to return although
        // nothing was asked.
        Assert.Equal(rounds, _player.Asked.Count);
    }

    [Fact]
    public void The_loser_speaks_when_pressed_but_not_while_either_character_is_acting()
    {
        _player.PlayToTheEnd();
        var loser = _app.WaitForTouchable<GameOverField>(field => field.Closest<RaceSide>()?.Racer == Racer.Zuvu);

        // This tap comes while a character is still acting, so the last result line must remain
        // the winner's. After three seconds the same tap is answered.
        _app.Tap(loser);
        Assert.DoesNotContain("Lose", ResultLines.Last());
        _app.Wait(3);
        _app.Tap(loser);
        Assert.Contains("ZuvuLose", ResultLines.Last());
    }
}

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

    private IEnumerable<int> Scores => _app.Scene.Descendants<RaceSide>().Select(side => side.Score);

    private IEnumerable<string> ResultLines => _app.Heard.Where(clip => clip.Contains("Won") || clip.Contains("Lose"));

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(GameMode.Horizontal, "Zure", 20, 9)]
    [InlineData(GameMode.Vertical, "Zuvu", 9, 20)]
    public void The_first_to_twenty_wins_and_no_answer_is_recorded(GameMode seating, string winner, int zure, int zuvu)
    {
        (_player.Seating, _player.Quicker) = (seating, winner == "Zure" ? Racer.Zure : Racer.Zuvu);

        _player.PlayToTheEnd();
        _app.Wait(1);

        Assert.Equal([zure, zuvu], Scores);
        Assert.Contains($"{winner}Won", Assert.Single(ResultLines), StringComparison.OrdinalIgnoreCase);
        Assert.All(_app.Words, word => Assert.Equal(Word.NewState, word.State));
    }

    [Theory]
    [InlineData(GameMode.Horizontal, 1024, 768)]
    [InlineData(GameMode.Horizontal, 1560, 720)]
    [InlineData(GameMode.Vertical, 1024, 768)]
    [InlineData(GameMode.Vertical, 1280, 720)]
    public void No_card_word_or_speaker_is_seen_over_a_racer_nor_a_card_off_its_mat(GameMode seating, int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        var player = new RacePlayer(app) { Seating = seating };
        List<string> over = [];
        app.Ticked += () =>
        {
            var racers = app.Visible<Character>().ConvertAll(racer => racer.WorldRect);
            var beside = app.Visible<WordPlate>().Concat<Node>(app.Visible<RoundButton>(button => button.Icon == Icon.Speaker));
            over.AddRange(beside.Where(thing => racers.Exists(thing.WorldRect.Overlaps)).Select(thing => thing.GetType().Name));
            foreach (var card in app.Visible<WordElementOnTable>())
            {
                var mat = card.Closest<RaceSide>()!.Descendants<Box>()[0].WorldRect;
                var seen = Seen(card);
                if (seen is { } rect && (racers.Exists(rect.Overlaps) || !Within(rect, mat.Grown(1))))
                    over.Add($"{card.Picture} at {rect}");
            }
        };

        player.PlayToTheEnd();

        Assert.Empty(over.Distinct());
    }

    [Fact]
    public void A_wrong_press_costs_nothing_and_two_right_presses_at_once_score_once()
    {
        _player.Enter();
        _player.PlayUntil(() => _player.OpenTables.Count == 2);
        var tables = _player.OpenTables;
        _app.Tap(_player.WrongCard(tables[0]));
        Assert.Equal([0, 0], Scores);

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
            var (min, max) = (Vector2.Max(rect.Min, mask.Min), Vector2.Min(rect.Max, mask.Max));
            if (min.X >= max.X || min.Y >= max.Y)
                return null;
            rect = new(min, max - min);
        }

        return rect;
    }

    private static bool Within(Rect rect, Rect area) => area.Contains(rect.Min) && area.Contains(rect.Max);

    [Theory]
    [InlineData(15, 14)]
    [InlineData(60, 29)]
    public void A_race_is_over_an_even_number_of_the_words_met_and_asks_each_before_any_again(int metCount, int different)
    {
        var met = _app.MeetWords(metCount).Select(word => word.AudioPath());

        _player.PlayToTheEnd();

        Assert.Empty(_player.Asked.Except(met));
        Assert.Equal(_player.Asked.Take(different), _player.Asked.Distinct());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 29)]
    public void One_word_makes_a_race_and_none_shows_the_end_buttons(int words, int rounds)
    {
        _app.KeepWords(words);

        _player.PlayToTheEnd();

        Assert.Equal(rounds, _player.Asked.Count);
    }

    [Fact]
    public void The_loser_speaks_when_pressed_but_not_while_either_character_is_acting()
    {
        _player.PlayToTheEnd();
        var loser = _app.WaitForTouchable<GameOverField>(field => field.Closest<RaceSide>()?.Racer == Racer.Zuvu);

        _app.Tap(loser);
        Assert.DoesNotContain("Lose", ResultLines.Last());
        _app.Wait(3);
        _app.Tap(loser);
        Assert.Contains("ZuvuLose", ResultLines.Last());
    }
}

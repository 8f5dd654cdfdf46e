/*
 * Plays the solo lesson through a SoloPlayer and checks which words it presents, on how many cards
 * it asks them, how it records the answers and what it pays. Each case gets a new app and player
 * from the field initialiser and the constructor. A test first shapes the pack with KeepWords and
 * MeetWords, may then give the player an Errs function that decides which answers go wrong, and
 * lets it play. Later the player's Presented and Asked lists are compared with the states of the
 * words, the sounds and the coins.
 */
using Wordlark.Core;
using Wordlark.Games.MainMode;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Tests.Games.MainMode;

public sealed class SoloTests : IDisposable
{
    private readonly TestApp _app = TestApp.WithNewChild();
    private readonly SoloPlayer _player;

    public SoloTests() => _player = new(_app);

    /// <summary>
    /// Counts in rewards of the solo scene and not in single coins, so an expected 9 means nine
    /// rewards whatever one is worth.
    /// </summary>
    private int Coins => _app.Child.CoinCount / _app.RewardOf(Scenes.Solo);

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_flawless_first_lesson_presents_eight_words_pays_nine_coins_and_marks_them_seen()
    {
        _player.PlayToTheEnd();

        var seen = _app.Words.Where(word => word.State == Word.SeenState).Select(word => word.AudioPath());
        Assert.Equal(8, _player.Presented.Count);
        Assert.Equal(seen.Order(), _player.Presented.Order());
        // Each of the eight words is asked first on two cards, and all of them have had that turn
        // before the first table of four comes.
        Assert.Equal([.. Enumerable.Repeat(2, 8), .. Enumerable.Repeat(4, 8)], _player.Asked.Select(question => question.Cards));
        // One reward for each of the eight words and one more for the lesson. The same sum gives
        // 17 for sixteen words in the next test.
        Assert.Equal(9, Coins);
    }

    [Fact]
    public void Of_two_topics_already_met_a_flawless_lesson_reports_sixteen_words_and_pays_seventeen_coins()
    {
        _app.MeetWords(22);

        _player.PlayToTheEnd();

        Assert.Empty(_player.Presented);
        Assert.Equal(16, _app.Words.Count(word => word is { State: Word.SucceededState, Progress: 1 }));
        Assert.Equal(17, Coins);
    }

    [Theory]
    [InlineData(new[] { 4, 2 }, new[] { 4, 2, 1 }, Word.FailedState)]
    [InlineData(new[] { 4 }, new[] { 4, 2 }, Word.SucceededState)]
    public void A_missed_word_comes_back_on_fewer_cards_and_earns_no_coin(int[] missedOn, int[] tables, int state)
    {
        var missed = _app.MeetWords(22)[0];
        // The error depends on the table as well as the word: with 4 and 2 listed, the word is
        // missed on four cards, missed on two, and got right on one, which leaves it failed. With
        // 4 alone it recovers on two cards and succeeds.
        _player.Errs = (word, cards) => word == missed.AudioPath() && missedOn.Contains(cards);

        _player.PlayToTheEnd();

        Assert.Equal(tables, TablesOf(missed));
        Assert.Equal(state, missed.State);
        // Fifteen of the sixteen words earn a reward, and the lesson adds one.
        Assert.Equal(16, Coins);
    }

    [Fact]
    public void A_new_word_missed_on_two_cards_stays_on_two_cards()
    {
        var missed = _app.Words.First();
        // Asked already holds the question being answered, so a count of one makes the very first
        // answer wrong and no other.
        _player.Errs = (_, _) => _player.Asked.Count == 1;

        _player.PlayToTheEnd();

        Assert.Equal([2, 2, 4], TablesOf(missed));
        Assert.Equal(8, Coins);
    }

    [Fact]
    public void A_word_met_before_and_unfinished_when_the_bar_fills_is_not_reported()
    {
        // Seven words met and one new bring the bar to 9, so either word of the fourth pair that is added fills it.
        var met = _app.MeetWords(20);
        var topic = WordPushController.Instance.StudyManager?.StudyProcess.GetCurrentTopic();
        // Takes the topic's unmet words out so that the word made new below is the one new word it
        // can bring.
        topic?.Words.RemoveAll(word => word.State == Word.NewState);
        met[^1].State = Word.NewState;
        // The same value for all leaves no difference of schedule between the met words that could
        // change their order.
        met.ForEach(word => word.Schedule = long.MaxValue);
        var missed = met[13];
        _player.Errs = (word, _) => word == missed.AudioPath();

        _player.PlayToTheEnd();

        // Its pair mate, met[14], fills the bar before the missed word can return. It is therefore
        // asked once and keeps the state it had, while the mate is recorded as succeeded.
        Assert.Equal([4], TablesOf(missed));
        Assert.Equal(Word.SeenState, missed.State);
        Assert.Equal(Word.SucceededState, met[14].State);
    }

    [Fact]
    public void A_new_word_that_joins_the_lesson_as_the_bar_fills_is_not_reported_unseen()
    {
        // Thirteen reviews, then new words: the bar fills on the first of a pair whose second is new.
        _app.MeetWords(13);
        // ToList fixes the set before the play. A lazy query would be run afterwards and lose the
        // words whose state had changed.
        var fresh = _app.Words.Where(word => word.State == Word.NewState).ToList();

        _player.PlayToTheEnd();

        var seen = fresh.Where(word => word.State == Word.SeenState).Select(word => word.AudioPath()).ToList();
        Assert.Equal(2, _player.Presented.Count);
        Assert.Equal(seen.Order(), _player.Presented.Order());
    }

    /// <summary>
    /// Tables have one, two or four cards, so three words are asked on two. The coins are one per
    /// word plus one for the lesson, and an empty pack pays nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1, 2)]
    [InlineData(3, 2, 4)]
    [InlineData(4, 4, 5)]
    [InlineData(9, 4, 10)]
    public void A_short_pack_is_played_out_on_the_largest_table_that_fits(int words, int largestTable, int coins)
    {
        _app.KeepWords(words);
        _app.MeetWords(words);

        _player.PlayToTheEnd();

        Assert.All(_app.Words, word => Assert.Equal(Word.SucceededState, word.State));
        Assert.Equal(Enumerable.Repeat(largestTable, words), _player.Asked.Select(question => question.Cards));
        Assert.Equal(coins, Coins);
    }

    [Fact]
    public void Every_lesson_of_a_new_child_ends_and_lessons_alone_lead_from_topic_to_topic()
    {
        // No day passes between these lessons, so new topics must open through the lessons alone.
        for (var lesson = 0; lesson < 12; lesson++)
        {
            _player.Enter();
            _player.PlayToTheEnd();
        }

        var started = _app.Words.Where(word => word.State != Word.NewState).DistinctBy(word => word.TopicId);
        Assert.InRange(started.Count(), 4, 12);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_child_who_often_errs_keeps_meeting_new_words_lesson_after_daily_lesson(int errEvery)
    {
        var answers = 0;
        // The first condition guards the remainder against division by zero and stands for a child
        // who never errs. With 3, the answers numbered 3, 6, 9 and so on are wrong, counted across
        // all the days.
        _player.Errs = (_, _) => errEvery > 0 && ++answers % errEvery == 0;
        List<int> met = [];

        for (var day = 0; day < 60; day++)
        {
            _player.Enter();
            _player.PlayToTheEnd();
            met.Add(_app.Words.Count(word => word.State != Word.NewState));
            _app.Leave(TimeSpan.FromDays(1));
        }

        // Every ten lessons bring new words, and none of them stops at the second topic.
        var tens = met.Chunk(10).Select(lessons => lessons[^1]).Prepend(0).ToList();
        var figures = $"words met every ten lessons: {string.Join(' ', tens)}";
        Assert.True(tens.Zip(tens.Skip(1)).All(pair => pair.Second - pair.First >= 10), figures);
        // Stricter than the check above, which by itself would accept 60 words.
        Assert.True(tens[^1] >= 90, figures);
    }

    [Fact]
    public void A_wrong_card_repeats_the_word_without_stuttering_and_the_next_word_is_spoken_even_over_that()
    {
        var words = _app.MeetWords(22).ConvertAll(word => word.AudioPath());
        _player.Enter();
        _app.Wait(3);
        var table = _player.OpenTables.Single();

        _app.Tap(_player.WrongCard(table));
        // The second wrong tap follows at once: it sounds wrong again but must not restart the
        // word. So the first word is heard twice, when asked and after a mistake, and then the
        // next word follows.
        _app.Tap(_player.WrongCard(table));
        _app.Tap(_player.RightCard(table));
        _app.Wait(0.5);

        Assert.Equal([words[0], words[0], words[1]], _app.Heard.Where(words.Contains));
        Assert.Equal(2, _app.Heard.Count(clip => clip == "sounds/wrong"));
    }

    [Fact]
    public void A_child_who_sits_before_a_table_hears_the_word_again_and_is_shown_the_card_to_touch()
    {
        var first = _app.MeetWords(22)[0].AudioPath();
        _player.Enter();
        _app.WaitUntil(() => _player.OpenTables.Count == 1);
        var right = _player.RightCard(_player.OpenTables.Single());

        // Six seconds without a touch cover both hints, the word spoken a second time and the
        // finger on the right card.
        _app.Wait(6);
        Assert.Equal(2, _app.Heard.Count(clip => clip == first));
        var finger = _app.Visible<TutorialFinger>().Single();
        Assert.True(right.WorldRect.Contains(finger.WorldPosition), $"{finger.WorldPosition} {right.WorldRect}");

        _player.PlayToTheEnd();
        Assert.Empty(_app.Visible<TutorialFinger>());
    }

    [Fact]
    public void The_coins_hold_the_top_right_throughout_and_the_speaker_stands_by_the_asked_word_below_the_top_band()
    {
        _player.Enter();
        var coins = _app.Visible<CoinAdder>().Single();
        _player.PlayUntil(() => _player.OpenTables.Count == 1);
        var speaker = _app.Touchable<RoundButton>(button => button.Icon == Icon.Speaker).Single();
        var word = _app.Visible<WordPlate>().Single().WorldRect;

        var view = _app.Stage.Camera.View;
        // The lower edge of the top band in world units, found from the band's share of the canvas
        // height.
        var band = view.Top - view.Size.Y * Hud.Height / _app.Scene.Canvas.Size.Y;
        Assert.True(coins.WorldRect.Left > view.Centre.X && coins.WorldRect.Bottom > band, $"{coins.WorldRect}");
        Assert.True(speaker.WorldRect.Top < band, $"{speaker.WorldRect}");
        Assert.InRange(speaker.WorldRect.Left - word.Right, 0, 40);
        Assert.InRange(speaker.WorldRect.Centre.Y, word.Bottom, word.Top);

        _player.PlayUntil(() => _app.Visible<Pig>().Count > 0);
        // Compares the instance, so a counter that was removed and built again at the same place
        // would fail.
        Assert.Same(coins, _app.Visible<CoinAdder>().Single());
        _player.PlayToTheEnd();
        Assert.Same(coins, _app.Visible<CoinAdder>().Single());
    }

    [Fact]
    public void A_child_who_waits_is_shown_the_arrow_and_the_pig_which_breaks_at_the_sixth_kick()
    {
        // A single word makes the lesson short and brings the pig soon.
        _app.KeepWords(1);
        _player.Enter();
        _app.WaitUntil(() => _app.Visible<TutorialFinger>().Count == 1, limit: 6);
        _player.PlayUntil(() => _app.Visible<Pig>().Count > 0);
        Assert.Empty(_app.Visible<TutorialFinger>());
        _app.WaitUntil(() => _app.Visible<TutorialFinger>().Count == 1, limit: 6);

        _player.PlayToTheEnd();

        // Six hits in all: the pig chips after the third, cracks after the fifth and smashes with
        // the sixth. The array is also the filter, so other sounds in between do not matter.
        string[] kicks = ["hit", "hit", "hit", "pig-chip", "hit", "hit", "pig-crack", "hit", "smash"];
        Assert.Equal(kicks, _app.Heard.Select(Path.GetFileName).Where(kicks.Contains));
    }

    /// <summary>
    /// Lists the card counts in the order asked, repeats included, which shows how a missed word
    /// moves between tables.
    /// </summary>
    private IEnumerable<int> TablesOf(Word word) =>
        _player.Asked.Where(question => question.Word == word.AudioPath()).Select(question => question.Cards);
}

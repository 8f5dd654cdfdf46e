/*
 * Checks which words a round offers, in what order, and when its answers open the next topic. A
 * test brings words to a state with Answer, where a first answer makes a word seen and a second,
 * right one makes it succeed with its review twenty minutes off, then compares the names in the
 * next round. The clock stands still unless a test moves it, so succeeded words are usually early
 * reviews and seen ones are due.
 */
using Wordlark.Study;
using static Wordlark.Study.SinglePackRound.Type;

namespace Wordlark.Tests.Study;

public sealed class RoundTests
{
    private static readonly string Course = Pupil.Course(1, "toys: a b c d e f | pets: g h", "food: i");

    private readonly Pupil _pupil = new(Course);

    /// <summary>
    /// Accepted names keep the order of the four words in the test. LettersOnly overrides the
    /// exclusion of A and the topic, TopicId overrides both topic lists, and OnlyTopics overrides
    /// ExcludeTopics. OnlyWords overrides ExcludeWords and minds case, so "Red" does not admit red;
    /// an empty OnlyWords admits nothing, whereas an unset one does not restrict.
    /// </summary>
    public static TheoryData<WordsFilter, string> Filters => new()
    {
        { new(), "A cat red run" },
        { new() { LettersOnly = true, ExcludeWords = ["A"], TopicId = "pets" }, "A" },
        { new() { TopicId = "pets", OnlyTopics = ["colours"], ExcludeTopics = ["pets"] }, "cat" },
        { new() { OnlyTopics = ["pets", "colours"], ExcludeTopics = ["pets"] }, "cat red" },
        { new() { ExcludeTopics = ["pets"], ExcludeLetters = true }, "red run" },
        { new() { OnlyWithShadows = true }, "cat run" },
        { new() { OnlyNotAnimated = true, ExcludeCustomData = [PhraseGroup.Colors] }, "A cat" },
        { new() { OnlyWords = ["cat", "Red"], ExcludeWords = ["cat"] }, "cat" },
        { new() { OnlyWords = [] }, "" },
        { new() { ExcludeWords = ["cat"] }, "A red run" },
    };

    /// <summary>
    /// Nine words asked of a fresh course give only the six of the current topic, and a negative
    /// size gives none. With c and d known, a Standard pack of five takes the new a b e f first and
    /// fills up with c, but a PracticeOnly pack takes c and d before the new a.
    /// </summary>
    [Theory]
    [InlineData("", "", Standard, 4, "a b c d")]
    [InlineData("", "", PracticeOnly, 9, "a b c d e f")]
    [InlineData("", "", Standard, -1, "")]
    [InlineData("c d", "", Standard, 4, "c d a b")]
    [InlineData("c d", "c d", Standard, 5, "a b e f c")]
    [InlineData("c d", "c d", PracticeOnly, 3, "c d a")]
    [InlineData("a b c d e", "a b", PresentationOnly, 4, "c d e f")]
    public void A_pack_puts_due_reviews_before_new_words_and_those_before_early_reviews(
        string seen, string known, SinglePackRound.Type type, int size, string pack)
    {
        // An empty string yields no names, so that call answers nothing.
        _pupil.Answer(seen);
        _pupil.Answer(known);

        Assert.Equal(pack, Pupil.Names(_pupil.Round(size, type).GetWords()));
    }

    [Fact]
    public void A_pack_of_due_reviews_keeps_a_share_for_new_words_once_a_word_is_failed()
    {
        _pupil.Answer("a b c d e");
        _pupil.Answer("a b");
        _pupil.Answer("c", right: false);

        // Without the failure the pack would be c d e f. Now the new f moves up to second place,
        // and the failed c comes after d and e, which have only been seen.
        Assert.Equal("d f e c", Pupil.Names(_pupil.Round(4, SinglePackRound.Type.PresentationOnly).GetWords()));
    }

    [Theory]
    [InlineData(23, 4, "a b c d")]
    [InlineData(24, 4, "a e b c")]
    [InlineData(24, 1, "e")]
    public void A_pack_of_due_reviews_gives_a_place_to_a_new_word_once_a_day_has_passed_without_one_across_a_restart(
        int hours, int size, string pack)
    {
        _pupil.Answer("a b c d");
        _pupil.Answer("a b c d");

        // The last new words were met at hour 0, and all four reviews are long due. At 23 hours
        // they fill the pack; at 24 the new e takes second place and d drops out, or e takes the
        // only place in a pack of one. Relaunching first shows that the time of the last new word
        // is stored.
        _pupil.Now += TimeSpan.FromHours(hours);
        _pupil.Relaunch(Course);

        Assert.Equal(pack, Pupil.Names(_pupil.Round(size).GetWords()));
    }

    [Fact]
    public void A_topic_just_opened_comes_before_due_reviews_and_a_topic_filter_keeps_course_order()
    {
        _pupil.Answer("a b c d e f");
        _pupil.Answer("e", right: false);
        _pupil.Answer("a b c d f");

        // One failure does not hold toys back, so pets is open: its g and h lead, then the due e,
        // then a as an early review. The topic filter below ignores that e is due.
        Assert.Equal("g h e a", Pupil.Names(_pupil.Round(4).GetWords()));
        Assert.Equal("a b c", Pupil.Names(_pupil.Round(3, filter: new() { TopicId = "toys" }).GetWords()));
    }

    [Theory]
    [InlineData(4, "pets")]
    [InlineData(5, "toys")]
    public void The_last_answer_of_a_round_opens_the_next_topic_unless_five_words_are_failed(int failures, string topic)
    {
        _pupil.Answer("a b c d e f");
        var round = _pupil.Round(6);

        foreach (var (index, word) in round.GetWords().Index())
        {
            Assert.False(round.IsFinished());
            // The first words up to the number of failures are answered wrong, so of six, four
            // failures leave two right and five leave one. No call to Finish is needed here.
            round.OnResult(word, success: index >= failures);
        }

        Assert.Equal(topic, _pupil.TopicId);
    }

    [Fact]
    public void A_game_that_shows_some_words_only_opens_the_next_topic_and_leaves_the_others_new_for_the_games_that_can()
    {
        var silhouettes = new WordsFilter { OnlyWithShadows = true };
        foreach (var name in "a b c d g".Split(' '))
            _pupil[name].HasShadow = true;
        // The course has no letters, so this round is empty, and finishing it must not move the
        // child on.
        Answer(_pupil.Round(4, filter: new() { LettersOnly = true }));
        Assert.Equal("toys", _pupil.TopicId);

        Answer(_pupil.Round(4, filter: silhouettes));
        // The first silhouette round made a b c d seen and this one makes them succeed, which
        // opens pets although e and f are still new.
        Answer(_pupil.Round(4, filter: silhouettes));

        Assert.Equal(("pets", "g"), (_pupil.TopicId, Pupil.Names(_pupil.Round(1, filter: silhouettes).GetWords())));
        Assert.Equal("e f g h", Pupil.Names(_pupil.Round(4).GetWords()));

        static void Answer(SinglePackRound round)
        {
            foreach (var word in round.GetWords())
                round.OnResult(word, success: true);
            round.Finish();
        }
    }

    [Fact]
    public void The_course_runs_on_into_the_next_paragraph_and_stays_on_its_last_topic()
    {
        foreach (var names in new[] { "a b c d e f", "g h", "i" })
        {
            // Two passes over a topic make its words succeed and open the next, so each group of
            // names is the current topic when its turn comes.
            _pupil.Answer(names);
            _pupil.Answer(names);
        }

        Assert.Equivalent(new { TopicId = "food", ParagraphId = 2 }, _pupil.Manager.StudyProcess.GetProfile());
        Assert.Equal("pets", _pupil.Manager.StudyProcess.GetPreviousTopic()?.Id);
        Assert.False(_pupil.Manager.StudyProcess.MoveToTheNextTopic());
    }

    [Theory]
    [MemberData(nameof(Filters))]
    public void A_filter_applies_its_criteria_in_their_order_of_precedence(WordsFilter filter, string accepted)
    {
        Word[] words =
        [
            new() { Name = "A", TopicId = "letters", IsLetter = true },
            new() { Name = "cat", TopicId = "pets", HasShadow = true },
            new() { Name = "red", TopicId = "colours", CustomData = PhraseGroup.Colors },
            new() { Name = "run", TopicId = "verbs", HasShadow = true, Animated = 1 },
        ];

        Assert.Equal(accepted, Pupil.Names(words.Where(filter.Accepts)));
    }
}

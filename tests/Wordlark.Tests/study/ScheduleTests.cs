/*
 * Checks when a word's review falls due after right and wrong answers, first on a course of two
 * words and then by playing through the shipped course. Time passes only when a test moves the
 * pupil's clock, so intervals are exact to the second.
 */
using Wordlark.Study;

namespace Wordlark.Tests.Study;

public sealed class ScheduleTests
{
    private const long Minute = 60, HOUR = 60 * Minute, DAY = 24 * HOUR;

    /// <summary>
    /// Seconds from each successive right answer to the review, beginning with the one after the
    /// first meeting. The last value stands twice to show that the interval stops growing at a
    /// year.
    /// </summary>
    private static readonly long[] Intervals =
        [20 * Minute, HOUR, 9 * HOUR, DAY, 2 * DAY, 6 * DAY, 14 * DAY + 400, 30 * DAY, 90 * DAY, 365 * DAY, 365 * DAY];

    private readonly Pupil _pupil = new(Pupil.Course(1, "toys: a b"));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_first_meeting_makes_a_word_seen_whatever_the_answer(bool right)
    {
        _pupil.Answer("a", right);

        Assert.Equivalent(new { State = Word.SeenState, Progress = 0, Schedule = 0L, Intro = 1 }, _pupil["a"]);
    }

    [Fact]
    public void Each_right_answer_puts_the_review_further_off_and_it_comes_before_new_words_once_it_is_due()
    {
        _pupil.Answer("a");
        foreach (var interval in Intervals)
        {
            _pupil.Answer("a");

            // At exactly the interval the review is still early and follows the new b; one second
            // later it is due and leads. Drawing a round without answering it leaves the schedule
            // alone, so both looks test the same answer.
            _pupil.Now += TimeSpan.FromSeconds(interval);
            Assert.Equal("b a", Pupil.Names(_pupil.Round(2).GetWords()));
            _pupil.Now += TimeSpan.FromSeconds(1);
            Assert.Equal("a b", Pupil.Names(_pupil.Round(2).GetWords()));
        }
    }

    [Fact]
    public void A_wrong_answer_starts_the_word_over()
    {
        for (var i = 0; i < 8; i++)
            _pupil.Answer("a");

        _pupil.Answer("a", right: false);

        // A time 2000 days past makes the failed word due at once.
        var schedule = _pupil.UnixTimeSeconds() - 2000 * DAY;
        Assert.Equivalent(new { State = Word.FailedState, Progress = 0, Schedule = schedule, Intro = 0 }, _pupil["a"]);
    }

    [Fact]
    public void A_child_who_plays_daily_and_errs_now_and_then_gets_through_the_shipped_course_in_order_at_the_schedules_pace()
    {
        var course = File.ReadAllText(Path.Combine(Repository.Root, "data", "course.json"));
        var pupil = new Pupil(course);
        var topics = pupil.Manager.GetRepo.GetParagraphs().Topics().Select(topic => topic.Id).ToList();
        var visited = new List<string> { pupil.TopicId };
        // The fixed seed repeats the same errors on every run, about one answer in twenty.
        var luck = new Random(1);

        var day = 0;
        for (; day < 365 && pupil.Words.Any(word => word.State is Word.NewState or Word.SeenState); day++)
        {
            for (var game = 0; game < 15; game++)
            {
                var round = pupil.Round(8);
                foreach (var word in round.GetWords())
                    round.OnResult(word, success: luck.Next(20) > 0);
                if (round.IsNewTopicOpened())
                    visited.Add(pupil.TopicId);
                pupil.Now += TimeSpan.FromMinutes(2);
            }
            // Fifteen games of two minutes make half an hour, so this completes 24 hours and each
            // day starts at the same time.
            pupil.Now += TimeSpan.FromHours(23.5);
            pupil.Relaunch(course);
        }

        // Fifteen games a day bring new words every day, so the schedule alone sets the pace: some twenty days.
        Assert.InRange(day, 18, 22);
        // Equal lists mean that no topic was skipped, repeated or opened out of order.
        Assert.Equal(topics, visited);
        Assert.All(pupil.Words, word => Assert.True(word.State is Word.SucceededState or Word.FailedState, word.Name));
    }
}

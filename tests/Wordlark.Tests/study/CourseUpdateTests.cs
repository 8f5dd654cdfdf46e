/*
 * Checks what stored progress turns into when the course is opened again, unchanged or in a new
 * edition. Each case gets its own instance, so it starts from the constructor's state: a and b
 * succeeded, c seen, d and e new, pets current. A test then alters the data or the course,
 * relaunches and reads the result.
 */
using Wordlark.Study;

namespace Wordlark.Tests.Study;

public sealed class CourseUpdateTests
{
    private static readonly string FirstEdition = Pupil.Course(1, "toys: a b | pets: c d | food: e");

    private readonly Pupil _pupil = new(FirstEdition);

    // The child has learnt the toys and has seen one of the pets.
    public CourseUpdateTests()
    {
        _pupil.Relaunch(FirstEdition);
        _pupil.Answer("a b");
        _pupil.Answer("a b");
        _pupil.Answer("c");
    }

    [Fact]
    public void An_unchanged_course_is_used_as_stored()
    {
        var before = _pupil.Data;

        _pupil.Relaunch(FirstEdition);

        Assert.Equivalent(before, _pupil.Data, strict: true);
    }

    [Fact]
    public void A_changed_course_keeps_the_progress_and_the_place_and_words_added_behind_the_child_count_as_seen()
    {
        var schedule = _pupil["a"].Schedule;

        // Toys lies behind the child, so its added x becomes seen, while y joins the current topic
        // and stays new. The word a keeps its success although it moves to food.
        _pupil.Relaunch(Pupil.Course(2, "toys: b x", "pets: y c d | food: e a"));

        var states = _pupil.Words.Select(word => $"{word.Name}:{word.GetStateName()}");
        Assert.Equal("b:SUCCEED x:SEEN y:NEW c:SEEN d:NEW e:NEW a:SUCCEED", string.Join(' ', states));
        Assert.Equivalent(new { Progress = 1, Schedule = schedule }, _pupil["a"]);
        Assert.Equivalent(new { TopicId = "pets", ParagraphId = 2 }, _pupil.Manager.StudyProcess.GetProfile());
        Assert.Equal(2, _pupil.Data.UpdateData.Timestamp);
    }

    /// <summary>
    /// Pets is missing from each course. In the first, c is only seen, so farm is unfinished; in
    /// the second all words have succeeded, so the last topic is taken; in the third the unmet x
    /// leaves toys unfinished.
    /// </summary>
    [Theory]
    [InlineData("toys: a | farm: b c | food: e", "farm")]
    [InlineData("toys: a | farm: b", "farm")]
    [InlineData("toys: a x | food: e", "toys")]
    public void When_the_current_topic_is_gone_the_child_goes_to_the_first_unfinished_one_or_the_last(string course, string topic)
    {
        _pupil.Relaunch(Pupil.Course(2, course));

        Assert.Equal(topic, _pupil.TopicId);
    }

    [Fact]
    public void A_stored_topic_id_that_names_no_topic_counts_as_a_topic_that_is_gone()
    {
        _pupil.Manager.StudyProcess.GetProfile().TopicId = "nonsense";

        _pupil.Relaunch(FirstEdition);

        Assert.Equal("pets", _pupil.TopicId);
        Assert.Equal(Word.SucceededState, _pupil["a"].State);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(5, 1)]
    public void With_no_current_profile_one_is_added_and_with_an_unknown_one_the_first_is_taken(int storedId, int openedId)
    {
        // The existing profile has id 1, so 0 leads to a second one with id 2.
        _pupil.Data.Profiles.CurrentProfileId = storedId;

        _pupil.Relaunch(FirstEdition);

        Assert.Equal(openedId, _pupil.Manager.StudyProcess.GetProfile().Id);
        Assert.Equal(openedId, _pupil.Data.Profiles.CurrentProfileId);
    }
}

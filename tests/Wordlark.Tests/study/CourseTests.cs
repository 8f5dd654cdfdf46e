/*
 * Checks the course's data for what the games rely on: pictures, voices, unique names and ids,
 * order, sizes and articles. Each test reads the course afresh through ShippedCourse and flattens
 * it with Words and Topics, so that a check runs over the whole course. The games themselves are
 * not played; only the round of twelve goes through Pupil, which picks words by a filter. Most
 * failures name the word, path or id at fault, so that it can be found in the data.
 */
using Wordlark.Study;

namespace Wordlark.Tests.Study;

/// <summary>Walks the shipped course, so that a slip in it stops here and not in a child's game.</summary>
public sealed class CourseTests
{
    private readonly List<Paragraph> _course = ShippedCourse.Read();

    [Fact]
    public void Every_word_and_topic_has_a_picture_of_its_own()
    {
        using var app = TestApp.Bare();
        var covers = _course.Topics().Select(topic => topic.CoverPath());
        // Maps the pixels of a picture to the first path that has them, so a second path with the
        // same pixels can name its double.
        var looks = new Dictionary<string, string>();

        Assert.All(_course.Words().SelectMany(ShippedCourse.Pictures).Concat(covers), path =>
        {
            // Pictures are compared as drawn at 48 by 48, so two files that differ in their bytes
            // but look the same at that size still count as doubles.
            var pixels = Texture.From(Art.Load(path), 48, 48).Pixels;
            var look = Convert.ToBase64String(pixels);
            // Comes before the comparison, so that a second blank picture is reported as blank and
            // not as the double of the first.
            Assert.True(pixels.ContainsAnyExcept((byte)0), $"{path} is missing or blank");
            Assert.True(looks.TryAdd(look, path), $"{path} is the same as {looks[look]}");
        });
    }

    [Fact]
    public void Every_word_and_topic_is_spoken()
    {
        using var app = TestApp.Bare();
        var topicNames = _course.Topics().Select(topic => $"topics/voice/{topic.Tag}");

        Assert.All(
            _course.Words().SelectMany(ShippedCourse.Clips).Concat(topicNames),
            path => Assert.InRange(AudioClip.Load(path).Length, 0.2f, 3));
    }

    [Fact]
    public void Names_ids_and_clips_are_unique()
    {
        Assert.Distinct(_course.Select(paragraph => paragraph.Id));
        Assert.Distinct(_course.Topics().Select(topic => topic.Id));
        Assert.Distinct(_course.Topics().Select(topic => topic.Tag));
        Assert.Distinct(_course.Words().Select(word => word.Id));
        // Names are compared without regard to case, so "Ball" and "ball" would clash; the ids and
        // tags above are compared exactly.
        Assert.Distinct(_course.Words().Select(word => word.Name), StringComparer.OrdinalIgnoreCase);
        Assert.Distinct(_course.Words().Select(word => word.AudioPath()));
    }

    [Fact]
    public void Topics_come_in_order_in_lesson_sizes_and_words_know_where_they_belong()
    {
        Assert.Equal(Enumerable.Range(1, _course.Count), _course.Select(paragraph => paragraph.Order));
        // The numbers of the topics run on through the whole course and do not start again at 1 in
        // each paragraph.
        Assert.Equal(Enumerable.Range(1, _course.Topics().Count()), _course.Topics().Select(topic => topic.Order));
        Assert.All(_course, paragraph => Assert.InRange(paragraph.Topics.Count, 2, 4));
        foreach (var paragraph in _course)
        {
            Assert.All(paragraph.Topics, topic =>
            {
                Assert.Equal(paragraph.Id, topic.ParagraphId);
                // A topic made up only of letters may have as few as 8 words; one word that is not
                // a letter raises the least to 10. Sixteen is the most for both.
                Assert.InRange(topic.Words.Count, topic.Words.TrueForAll(word => word.IsLetter) ? 8 : 10, 16);
                Assert.All(topic.Words, word => Assert.Equal((paragraph.Id, topic.Id), (word.ParagraphId, word.TopicId)));
            });
        }
    }

    [Fact]
    public void The_first_topic_fills_a_round_of_any_game()
    {
        var pupil = new Pupil(File.ReadAllText(Path.Combine(Repository.PackedData, "course.json")));
        // Sets several limits at once, so the first topic must have twelve words left after them;
        // one too few and the round would be short or would take words from another topic.
        var strictest = new WordsFilter
        {
            OnlyWithShadows = true,
            OnlyNotAnimated = true,
            ExcludeLetters = true,
            ExcludeCustomData = [PhraseGroup.Verbs],
        };

        var words = pupil.Round(12, filter: strictest).GetWords();

        Assert.Equal(Enumerable.Repeat(Topic.Toys, 12), words.Select(word => word.TopicId));
    }

    [Fact]
    public void The_alphabet_is_whole_and_begins_where_the_letter_games_unlock()
    {
        var letters = _course.Words().Where(word => word.IsLetter).Select(word => word.Name);

        // Joined in the order of the course, so a letter that is missing, doubled or out of place
        // fails.
        Assert.Equal("abcdefghijklmnopqrstuvwxyz", string.Concat(letters));
        Assert.All(_course[1].Topics[0].Words, word => Assert.True(word.IsLetter));
    }

    [Fact]
    public void A_and_an_suit_the_sound_that_follows()
    {
        // Goes by the first letter, save for names that begin with "uni": "apple" needs "an", but
        // "unicorn" opens with the sound of "you" and needs "a".
        static bool OpensWithVowel(string name) => "aeiou".Contains(name[0]) && !name.StartsWith("uni", StringComparison.Ordinal);

        var wrong = _course.Words()
            .Where(word => word.CustomData == (OpensWithVowel(word.Name) ? PhraseGroup.SingularA : PhraseGroup.SingularAn));

        Assert.Empty(wrong.Select(word => word.Name));
    }

    /// <summary>
    /// Each case is a set of names looked up exactly as written. Except leaves those that the
    /// course lacks, so a failure lists them, while further words and their order do not matter.
    /// </summary>
    [Theory]
    [InlineData("zero,one,two,three,four,five,six,seven,eight,nine,ten,plus,minus,equals")]
    [InlineData("cheese,olive,mushroom,tomato,onion,bell pepper,salami,bacon,ham,salmon,shrimp,basil,parsley")]
    [InlineData("pineapple,garlic,chili,bone,apple core,banana peel,eggshell,watermelon,can,paper,plastic,tin can,glass")]
    [InlineData("clock,robot")]
    public void The_words_that_games_ask_for_by_name_are_there(string names) =>
        Assert.Empty(names.Split(',').Except(_course.Words().Select(word => word.Name)));

    [Fact]
    public void The_named_topics_keep_their_ids()
    {
        string[] ids =
            [Topic.Toys, Topic.Colors, Topic.Numbers, Topic.Fruits, Topic.Family, Topic.AboutMe, Topic.Pets, Topic.Shapes];

        // An id that no topic has gives a null in its place, so the comparison shows which of the
        // names has lost its topic.
        Assert.Equal(
            ["toys", "colors", "numbers", "fruits", "family", "about-me", "pets", "shapes"],
            ids.Select(id => _course.Topics().FirstOrDefault(topic => topic.Id == id)?.Tag));
    }
}

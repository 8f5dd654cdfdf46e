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
        var looks = new Dictionary<string, string>();

        Assert.All(_course.Words().SelectMany(ShippedCourse.Pictures).Concat(covers), path =>
        {
            var pixels = Texture.From(Art.Load(path), 48, 48).Pixels;
            var look = Convert.ToBase64String(pixels);
            Assert.True(pixels.ContainsAnyExcept((byte)0), $"{path} is missing or blank");
            Assert.True(looks.TryAdd(look, path), $"{path} is the same as {looks[look]}");
        });
    }

    [Fact]
    public void Every_word_and_topic_is_spoken()
    {
        using var app = TestApp.Bare();
        var topicNames = _course.Topics().Select(topic => $"topics/voice/{topic.tag}");

        Assert.All(
            _course.Words().SelectMany(ShippedCourse.Clips).Concat(topicNames),
            path => Assert.InRange(AudioClip.Load(path).Length, 0.2f, 3));
    }

    [Fact]
    public void Names_ids_and_clips_are_unique()
    {
        Assert.Distinct(_course.Select(paragraph => paragraph.id));
        Assert.Distinct(_course.Topics().Select(topic => topic.id));
        Assert.Distinct(_course.Topics().Select(topic => topic.tag));
        Assert.Distinct(_course.Words().Select(word => word.id));
        Assert.Distinct(_course.Words().Select(word => word.name), StringComparer.OrdinalIgnoreCase);
        Assert.Distinct(_course.Words().Select(word => word.AudioPath()));
    }

    [Fact]
    public void Topics_come_in_order_in_lesson_sizes_and_words_know_where_they_belong()
    {
        Assert.Equal(Enumerable.Range(1, _course.Count), _course.Select(paragraph => paragraph.order));
        Assert.Equal(Enumerable.Range(1, _course.Topics().Count()), _course.Topics().Select(topic => topic.order));
        Assert.All(_course, paragraph => Assert.InRange(paragraph.topics.Count, 2, 4));
        foreach (var paragraph in _course)
        {
            Assert.All(paragraph.topics, topic =>
            {
                Assert.Equal(paragraph.id, topic.paragraphId);
                Assert.InRange(topic.words.Count, topic.words.TrueForAll(word => word.isLetter) ? 8 : 10, 16);
                Assert.All(topic.words, word => Assert.Equal((paragraph.id, topic.id), (word.paragraphId, word.topicId)));
            });
        }
    }

    [Fact]
    public void The_first_topic_fills_a_round_of_any_game()
    {
        var pupil = new Pupil(File.ReadAllText(Path.Combine(Repository.PackedData, "course.json")));
        var strictest = new WordsFilter
        {
            onlyWithShadows = true,
            onlyNotAnimated = true,
            excludeLetters = true,
            excludeCustomData = [PhraseGroup.Verbs],
        };

        var words = pupil.Round(12, filter: strictest).GetWords();

        Assert.Equal(Enumerable.Repeat(Topic.TOYS, 12), words.Select(word => word.topicId));
    }

    [Fact]
    public void The_alphabet_is_whole_and_begins_where_the_letter_games_unlock()
    {
        var letters = _course.Words().Where(word => word.isLetter).Select(word => word.name);

        Assert.Equal("abcdefghijklmnopqrstuvwxyz", string.Concat(letters));
        Assert.All(_course[1].topics[0].words, word => Assert.True(word.isLetter));
    }

    [Fact]
    public void A_and_an_suit_the_sound_that_follows()
    {
        static bool OpensWithVowel(string name) => "aeiou".Contains(name[0]) && !name.StartsWith("uni", StringComparison.Ordinal);

        var wrong = _course.Words()
            .Where(word => word.customData == (OpensWithVowel(word.name) ? PhraseGroup.SingularA : PhraseGroup.SingularAn));

        Assert.Empty(wrong.Select(word => word.name));
    }

    [Theory]
    [InlineData("zero,one,two,three,four,five,six,seven,eight,nine,ten,plus,minus,equals")]
    [InlineData("cheese,olive,mushroom,tomato,onion,bell pepper,salami,bacon,ham,salmon,shrimp,basil,parsley")]
    [InlineData("pineapple,garlic,chili,bone,apple core,banana peel,eggshell,watermelon,can,paper,plastic,tin can,glass")]
    [InlineData("clock,robot")]
    public void The_words_that_games_ask_for_by_name_are_there(string names) =>
        Assert.Empty(names.Split(',').Except(_course.Words().Select(word => word.name)));

    [Fact]
    public void The_named_topics_keep_their_ids()
    {
        string[] ids =
            [Topic.TOYS, Topic.COLORS, Topic.NUMBERS, Topic.FRUITS, Topic.FAMILY, Topic.ABOUT_ME, Topic.PETS, Topic.SHAPES];

        Assert.Equal(
            ["toys", "colors", "numbers", "fruits", "family", "about-me", "pets", "shapes"],
            ids.Select(id => _course.Topics().FirstOrDefault(topic => topic.id == id)?.tag));
    }
}

/*
 * Checks the sums of the math game without playing it: which questions a LevelDesign can draw,
 * which ranges it refuses, which choices a Question offers and how the levels grow. Drawing is
 * random, so the tests draw many times and judge the whole set. A bare app is opened first
 * wherever something is drawn.
 */
using Wordlark.Games.SimpleMath;
using static Wordlark.Games.SimpleMath.QuestionMode;

namespace Wordlark.Tests.Games;

public sealed class MathQuestionTests
{
    private static readonly ColoredSprite Apple = Levels.All[0].Objects[0];

    [Theory]
    [InlineData(Addition, 1, 2, "1+0 1+1")]
    [InlineData(Addition, 3, 4, "1+2 1+3 2+1 2+2 3+1")]
    [InlineData(Subtraction, 2, 4, "2-1 2-2 3-1 3-2 3-3")]
    [InlineData(All, 1, 3, "1+0 1+1 1+2 1-1 2+1 2-1 2-2")]
    public void A_level_asks_all_that_its_range_allows_and_never_one_main_number_twice_running(
        QuestionMode mode, int min, int max, string expected)
    {
        using var app = TestApp.Bare();
        // Starts from 0, which is no main number in these ranges, so the first draw is free.
        // Ordinal order puts plus before minus, as the expected strings do.
        var (level, asked, previous) = (new LevelDesign(mode, min, max, Apple), new SortedSet<string>(StringComparer.Ordinal), 0);

        for (var i = 0; i < 300; i++)
        {
            var question = level.NewQuestion(previous);
            Assert.NotEqual(previous, question.MainNumber);
            previous = question.MainNumber;
            asked.Add($"{question.First}{(question.IsAddition ? '+' : '-')}{question.Second}");
        }

        Assert.Equal(expected, string.Join(' ', asked));
    }

    [Theory]
    [InlineData(Addition, 4, 4)]
    [InlineData(Subtraction, 4, 5)]
    [InlineData(All, 4, 5)]
    [InlineData(Addition, 0, 5)]
    [InlineData(All, 5, 11)]
    [InlineData(Subtraction, 5, 12)]
    public void A_range_that_cannot_be_played_is_refused(QuestionMode mode, int min, int max) =>
        Assert.Throws<ArgumentException>(() => new LevelDesign(mode, min, max, Apple));

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void The_choices_are_the_answer_and_two_other_digits(int addend)
    {
        using var app = TestApp.Bare();

        var draws = Enumerable.Range(0, 100).Select(_ => new Question(addend, Addition, addend).DrawChoices()).ToList();

        // Except also removes duplicates, so two equal wrong choices would count as one and fail.
        // With 5 + 5 the answer 10 is no digit, yet the others must be.
        Assert.All(draws, choices => Assert.Equal(2, choices.Except([2 * addend]).Count(choice => choice is >= 0 and <= 9)));
        Assert.Equal([0, 1, 2], draws.Select(choices => choices.IndexOf(2 * addend)).Distinct().Order());
    }

    [Fact]
    public void Each_level_reaches_at_most_a_little_further_than_the_one_before()
    {
        using var app = TestApp.Bare();

        var largest = Levels.All.Select(level =>
            Enumerable.Range(0, 200).Max(i => level.NewQuestion(previousMainNumber: i % 2).MainNumber)).ToList();

        Assert.All(largest.Zip(largest.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -5, 3));
        Assert.Equal(10, largest[^1]);
    }
}

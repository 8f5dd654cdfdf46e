using Wordlark.Games.FeedTheMonster;
using Wordlark.Study;
using Wordlark.Ui;
using static Wordlark.Study.SinglePackRound.Type;

namespace Wordlark.Tests.Study;

/// <summary>
/// A child who plays one game only, sixty times with eight hours between plays, goes on meeting new words, and a child who
/// plays only the games of plain silhouettes still reaches the letter games. Each play is what the game asks of the word
/// supply and answers to it, driven through the supply itself: the games' players would take hours for sixty plays each.
/// The child never errs, so the reviews that fall due fill whole packs, and only a day without a new word makes room for one.
/// </summary>
public sealed class OneGameAloneTests
{
    private const int Plays = 60;

    /// <summary>What one play of each game asks for, as in its scene: how many words, what kind, how many it answers.</summary>
    public static TheoryData<string> WordGames => [.. Games.Keys];

    private static readonly Dictionary<string, Request[]> Games = new()
    {
        ["balloons"] = [new(4, Standard, WordPushController.PlainPictures)],
        ["word maze"] = [new(4, PresentationOnly)],
        ["gallery"] = [new(6, PresentationOnly)],
        ["sand"] = [new(4, PresentationOnly)],
        ["word puzzle"] = [new(1, PresentationOnly)],
        ["memory"] = [new(6, Standard, Answered: 2), new(6, Standard, Answered: 3), new(6, Standard, Answered: 4),
            new(6, Standard, Answered: 6)],
        ["bath bubbles"] = [new(8, Standard)],
        ["driving"] = [new(10, Standard)],
        ["thimbles"] = [new(6, Standard)],
        ["feed the monster"] = [new(10, Standard, GameWordsController.Filter())],
        ["solo"] = [new(20, Standard, Answered: 16, Finishes: true)],
    };

    [Theory]
    [MemberData(nameof(WordGames))]
    public void A_game_played_alone_meets_new_words_in_every_ten_plays(string game)
    {
        using var app = TestApp.WithNewChild();
        List<int> met = [Met(app)];
        for (var play = 1; play <= Plays; play++)
        {
            Play(app, Games[game]);
            met.Add(Met(app));
        }

        var tens = Enumerable.Range(0, Plays / 10).Select(ten => met[10 * ten + 10] - met[10 * ten]).ToList();
        Assert.True(tens.TrueForAll(news => news > 0), $"{game} met new words by tens of plays: {string.Join(' ', tens)}");
    }

    [Fact]
    public void A_child_who_plays_only_silhouette_games_opens_the_letter_games()
    {
        using var app = TestApp.WithNewChild();
        for (var play = 0; play < 3 * Plays && !LettersAreOpen(); play++)
            Play(app, Games[(play % 3) switch { 0 => "balloons", 1 => "word maze", _ => "gallery" }]);

        Assert.True(LettersAreOpen(), $"still in topic {WordPushController.Instance.StudyManager?.StudyProcess.GetCurrentTopic().Id}");

        static bool LettersAreOpen() => !new MenuCard(Scenes.LetterMaze, "", MenuCardType.LetterGame).IsLocked;
    }

    private static void Play(TestApp app, Request[] requests)
    {
        var supply = WordPushController.Instance;
        foreach (var request in requests)
        {
            var words = supply.GetRound(request.Count, request.Type, request.Filter);
            foreach (var word in words.Take(request.Answered ?? words.Count))
                supply.SetLetter(word.GetWord, success: true);
            if (request.Finishes)
                supply.ActualSinglePackRound?.Finish();
        }

        app.Device.Time.Advance(TimeSpan.FromHours(8));
    }

    private static int Met(TestApp app) => app.Words.Count(word => word.State != Word.NewState);

    private sealed record Request(int Count, SinglePackRound.Type Type, WordsFilter? Filter = null, int? Answered = null,
        bool Finishes = false);
}

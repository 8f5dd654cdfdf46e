/*
 * Checks the word supply that the games share, through a launched app with a new child. Each test
 * has its own app, disposed of afterwards, and reaches the supply through the static Instance,
 * looked up at each use so that calls after a restart go to the current one.
 */
using Wordlark.Core;
using Wordlark.Study;
using static Wordlark.Study.SinglePackRound.Type;

namespace Wordlark.Tests.Study;

public sealed class WordSupplyTests : IDisposable
{
    private readonly TestApp _app = TestApp.WithNewChild();

    private static WordPushController Supply => WordPushController.Instance;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Answers_count_only_in_a_round_which_outlasts_other_requests_and_what_they_did_outlasts_the_run()
    {
        // No round has been drawn yet, so this answer must leave no trace.
        Supply.SetLetter(_app.Words.First(), true);
        Assert.Empty(Supply.GetAllLearnedWords(isMixed: false));

        var words = Supply.GetRound(2, Standard);
        // Asking for loose words must not replace the round drawn above, or the answers below
        // would be lost.
        Assert.Equal(40, Supply.GetSomeCountWords(40).Count);
        // Each word is answered twice, since the first answer only makes it seen and the second
        // makes it learnt.
        foreach (var word in words.Concat(words))
            Supply.SetLetter(word.GetWord, true);
        Assert.Equal(2, GeneralApplicationData.ReadyWordsCount);

        _app.Wait(30);
        _app.Restart();

        Assert.Equal(words.Select(word => word.GetWordText), Supply.GetAllLearnedWords(false).Select(word => word.GetWordText));
        Assert.Equal((2, _app.Words.Count()), (GeneralApplicationData.ReadyWordsCount, GeneralApplicationData.WordsCount));
        Assert.Equal(new Statistics(30, 30, 2, 2), Supply.StudyManager?.GetStatistics());
    }

    [Fact]
    public void A_presentation_round_keeps_to_plain_silhouettes_unless_it_brings_its_own_filter()
    {
        _app.MeetWords(int.MaxValue);
        // With a shadow set, river can be missing from the plain round only because of some other
        // test than HasShadow. The last request finds it, as its own filter replaces the default
        // one.
        _app.Words.First(word => word.Name == "river").HasShadow = true;

        var plain = Supply.GetRound(1000, PresentationOnly);

        Assert.NotEmpty(plain);
        Assert.DoesNotContain(plain, word => !word.GetWord.HasShadow || word.GetWordText == "river");
        Assert.Single(Supply.GetRound(1000, PresentationOnly, new() { OnlyWords = ["river"] }));
    }

    [Fact]
    public void A_new_child_has_no_letter_round_but_the_whole_alphabet_in_both_cases_is_always_there()
    {
        Assert.Empty(Supply.GetLetterRound(4, Standard));

        var letters = Supply.GetAllLetters();
        var alphabet = string.Concat(letters.Select(letter => letter.GetWordText));
        Assert.Equal(26, alphabet.Length);
        // Doubling the string lets the alphabet start at any letter: "c…zab" twice over still
        // contains a to z. With the length of 26, this means each letter comes once and in cyclic
        // order.
        Assert.Contains("abcdefghijklmnopqrstuvwxyz", alphabet + alphabet);

        var a = letters.Single(letter => letter.GetWordText == "a");
        var big = new WordElement(a, isBig: true);
        Assert.Equal(["audio/small_a", "audio/big_a"], a.GetSmallAndBigClip.Select(clip => clip.Name));
        Assert.Equal(["pictures/small_a", "pictures/big_a"], a.GetSmallAndBigSprite.Select(picture => picture.Name));
        Assert.Equal(("audio/big_a", "pictures/big_a"), (big.GetPronunciationFile.Name, big.GetPictureFile.Name));
        // The big form is another view of the same word, so an answer to either counts for one
        // word.
        Assert.Same(a.GetWord, big.GetWord);
    }
}

/*
 * Checks the translations twice: the packed tables of texts against the English one, and the laid
 * out texts on screen. For the latter, players tour the chosen scenes in each language and window
 * shape, and the visible texts are measured at each mark.
 */
namespace Wordlark.Tests.Ui;

public sealed class TranslationTests
{
    private const float SmallestShare = 0.8f;

    /// <summary>
    /// Goes one way only: a key that English lacks is no failure.
    /// </summary>
    [Theory]
    [InlineData("spanish")]
    [InlineData("portuguese")]
    [InlineData("russian")]
    public void Every_english_text_is_translated(string language) => Assert.Empty(KeysOf("english").Except(KeysOf(language)));

    [Theory]
    [InlineData("English")]
    [InlineData("Spanish")]
    [InlineData("Portuguese")]
    [InlineData("Russian")]
    public void No_text_for_parents_is_shrunk_much_or_leaves_a_window_of_any_shape(string language)
    {
        SceneInfo[] scenes = [Scenes.Start, Scenes.MainMenu, Scenes.ParentsControlGames, Scenes.SleepMode];
        SortedSet<string> hardToRead = [];
        foreach (var kind in PlayerKind.All.Where(kind => scenes.Contains(kind.Scene)))
            foreach (var shape in ViewShapes.All)
            {
                using var app = kind.StartApp(new() { Language = language, ViewSize = new(shape.Width, shape.Height) });
                // Subscribed before the player enters, so that no mark of the tour is missed.
                app.Marked += _ =>
                    hardToRead.UnionWith(app.Visible<Text>(text => !Fits(text) || IsCut(text)).Select(text => text.Value));
                var player = kind.Create(app);
                player.Enter();
                player.Tour();
            }

        Assert.Empty(hardToRead);
    }

    private static bool Fits(Text text)
    {
        var room = text.Size + new Vector2(0.01f);
        var whole = Smallest(text.Value, text.Wrap ? room.X : 0);
        // Words are also measured alone, because wrapping cannot make a single long word narrower.
        return whole.X <= room.X && whole.Y <= room.Y && text.Value.Split(' ', '-').All(word => Smallest(word, 0).X <= room.X);

        Vector2 Smallest(string words, float width) =>
            new Text(words, text.FontSize * SmallestShare) { Font = text.Font, Size = new(width, 0), Fit = false }.TextSize;
    }

    private static bool IsCut(Text text)
    {
        var (view, box) = (Stage.Current.Camera.View, text.WorldRect);
        // Text in a scroll view may lie outside, since it can be scrolled into sight.
        return text.Closest<ScrollView>() is null && !view.Contains(box);
    }

    /// <summary>
    /// A key with an empty text is left out and so counts as untranslated.
    /// </summary>
    private static IEnumerable<string> KeysOf(string language) => Directory.GetFiles($"{Repository.PackedData}/texts/{language}")
        .SelectMany(File.ReadLines)
        .Select(line => line.Split('\t'))
        .Where(row => row is [_, { Length: > 0 }])
        .Select(row => row[0]);
}

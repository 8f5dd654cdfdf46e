namespace Wordlark.Tests.Ui;

public sealed class TranslationTests
{
    [Theory]
    [InlineData("spanish")]
    [InlineData("portuguese")]
    [InlineData("russian")]
    public void Every_english_text_is_translated(string language) => Assert.Empty(KeysOf("english").Except(KeysOf(language)));

    private static IEnumerable<string> KeysOf(string language) => Directory.GetFiles($"{Repository.PackedData}/texts/{language}")
        .SelectMany(File.ReadLines)
        .Select(line => line.Split('\t'))
        .Where(row => row is [_, { Length: > 0 }])
        .Select(row => row[0]);
}

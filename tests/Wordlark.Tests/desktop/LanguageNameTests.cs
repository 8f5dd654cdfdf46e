/*
 * Checks how a system language and country become one language name.
 */
using Wordlark.Desktop;

namespace Wordlark.Tests.Desktop;

public sealed class LanguageNameTests
{
    /// <summary>
    /// A script outranks the country, so "zh-Hant" with CN is traditional. "zh_TW" carries its
    /// country inside the language, and "zh" with SG or no country stays plain Chinese.
    /// </summary>
    [Theory]
    [InlineData("en", "GB", "English")]
    [InlineData("hi", "IN", "Unknown")]
    [InlineData("eu", "ES", "Basque")]
    [InlineData("fo", null, "Faroese")]
    [InlineData("is", "IS", "Icelandic")]
    [InlineData("sr", "RS", "SerboCroatian")]
    [InlineData("hr", "HR", "SerboCroatian")]
    [InlineData("zh", "CN", "ChineseSimplified")]
    [InlineData("zh-Hans", null, "ChineseSimplified")]
    [InlineData("zh_TW", null, "ChineseTraditional")]
    [InlineData("zh-Hant", "CN", "ChineseTraditional")]
    [InlineData("zh", "SG", "Chinese")]
    [InlineData("zh", null, "Chinese")]
    [InlineData("", null, "Unknown")]
    [InlineData(null, null, "Unknown")]
    public void A_system_language_is_reported_by_its_name_and_Chinese_by_its_script_where_it_is_named(
        string? language, string? country, string name) => Assert.Equal(name, Languages.NameOf(language, country));
}

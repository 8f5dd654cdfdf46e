/*
 * Turns the user's preferred locale into an English language name. OfUser asks SDL for the locales
 * and takes the first; NameOf looks up its leading code in the table and gives "Unknown" where
 * there is none. Only Chinese is divided further, by script or else by country.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Wordlark.Desktop;

/// <summary>Languages by their English names. A table, because the system's own list would cost a tenth of the launch.</summary>
public static class Languages
{
    private const string Unknown = "Unknown";

    /// <summary>
    /// Keys are in lower case, because NameOf lowers the code before it looks. Several codes may
    /// share a name, as bs, hr, sh and sr do.
    /// </summary>
    private static readonly Dictionary<string, string> ByCode = new()
    {
        ["af"] = "Afrikaans",
        ["ar"] = "Arabic",
        ["be"] = "Belarusian",
        ["bg"] = "Bulgarian",
        ["bs"] = "SerboCroatian",
        ["ca"] = "Catalan",
        ["cs"] = "Czech",
        ["da"] = "Danish",
        ["de"] = "German",
        ["el"] = "Greek",
        ["en"] = "English",
        ["es"] = "Spanish",
        ["et"] = "Estonian",
        ["eu"] = "Basque",
        ["fi"] = "Finnish",
        ["fo"] = "Faroese",
        ["fr"] = "French",
        ["he"] = "Hebrew",
        ["hr"] = "SerboCroatian",
        ["hu"] = "Hungarian",
        ["id"] = "Indonesian",
        ["is"] = "Icelandic",
        ["it"] = "Italian",
        ["ja"] = "Japanese",
        ["ko"] = "Korean",
        ["lt"] = "Lithuanian",
        ["lv"] = "Latvian",
        ["nb"] = "Norwegian",
        ["nl"] = "Dutch",
        ["pl"] = "Polish",
        ["pt"] = "Portuguese",
        ["ro"] = "Romanian",
        ["ru"] = "Russian",
        ["sh"] = "SerboCroatian",
        ["sk"] = "Slovak",
        ["sl"] = "Slovenian",
        ["sr"] = "SerboCroatian",
        ["sv"] = "Swedish",
        ["th"] = "Thai",
        ["tr"] = "Turkish",
        ["uk"] = "Ukrainian",
        ["vi"] = "Vietnamese",
        ["zh"] = "Chinese",
    };

    public static unsafe string OfUser()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // Both texts are copied to managed strings here, since SDL_free below releases them along
        // with the list. A locale without a country gives null.
        var (language, country) = count > 0
            ? (Marshal.PtrToStringUTF8((nint)locales[0]->language), Marshal.PtrToStringUTF8((nint)locales[0]->country))
            : (null, null);
        SDL_free(locales);
        return NameOf(language, country);
    }

    /// <summary>The name of a language such as "zh" or "zh-Hant", spoken in a country such as "TW" or none.</summary>
    public static string NameOf(string? language, string? country)
    {
        // "zh-Hant-TW" gives "zh", "Hant" and "TW". Null becomes one empty part, so parts[0]
        // exists and the name is "Unknown".
        var parts = (language ?? "").Split('-', '_');
        var name = ByCode.GetValueOrDefault(parts[0].ToLowerInvariant(), Unknown);
        if (name != "Chinese")
            return name;
        // A script that is named counts before the country, which may use both.
        var script = parts.Skip(1).FirstOrDefault(part => part.Length == 4)?.ToLowerInvariant();
        // The separate country wins over one inside the tag; "zh_TW" without a country still gives
        // "TW".
        var region = (country ?? parts.Skip(1).FirstOrDefault(part => part.Length == 2) ?? "").ToUpperInvariant();
        // "zh-Hant" in "CN" is traditional by its script, and "zh" in "TW" by its country. "zh" in
        // "HK" matches neither case and stays "Chinese".
        return (script, region) switch
        {
            ("hans", _) or (null, "CN") => "ChineseSimplified",
            ("hant", _) or (null, "TW") => "ChineseTraditional",
            _ => name,
        };
    }
}

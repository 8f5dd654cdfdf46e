namespace Wordlark.Core;

/// <summary>The keys of the remote configuration, and their built-in values.</summary>
public static class RemoteConfigData
{
    public const string TV_PLAYLIST_ID_KEY = "TV_PLAYLIST_ID";
    public const string RESERV_TV_LIST_ID_KEY = "RESERV_TV_PLAYLIST_ID";
    public const string PARAGRAPH_PLAYLIST_ID_KEY = "PARAGRAPH_PLAYLIST_ID";
    public const string ALPHABET_PLAYLIST_ID_KEY = "ALPHABET_PLAYLIST_ID";
    public const string SLEEP_MODE_PLAYLIST_ID_KEY = "SLEEP_MODE_PLAYLIST_ID";
    public const string CARTOONS_PLAYLIST_ID_KEY = "CARTOONS_PLAYLIST_ID";

    /// <summary>Begins the identifier of a playlist whose clips ship with the app.</summary>
    public const string BuiltInPrefix = "built-in:";

    public static IReadOnlyDictionary<string, string> Defaults { get; } = new Dictionary<string, string>
    {
        [TV_PLAYLIST_ID_KEY] = BuiltInPrefix + "tv",
        [RESERV_TV_LIST_ID_KEY] = BuiltInPrefix + "tv",
        [PARAGRAPH_PLAYLIST_ID_KEY] = BuiltInPrefix + "paragraph",
        [ALPHABET_PLAYLIST_ID_KEY] = BuiltInPrefix + "alphabet",
        [SLEEP_MODE_PLAYLIST_ID_KEY] = BuiltInPrefix + "sleep-mode",
        [CARTOONS_PLAYLIST_ID_KEY] = BuiltInPrefix + "cartoons",
    };
}

namespace Wordlark.Core;

/// <summary>The keys of the remote configuration, and their built-in values.</summary>
public static class RemoteConfigData
{
    public const string TvPlaylistIdKey = "TV_PLAYLIST_ID";
    public const string ReserveTvListIdKey = "RESERV_TV_PLAYLIST_ID";
    public const string ParagraphPlaylistIdKey = "PARAGRAPH_PLAYLIST_ID";
    public const string AlphabetPlaylistIdKey = "ALPHABET_PLAYLIST_ID";
    public const string SleepModePlaylistIdKey = "SLEEP_MODE_PLAYLIST_ID";
    public const string CartoonsPlaylistIdKey = "CARTOONS_PLAYLIST_ID";

    /// <summary>Begins the identifier of a playlist whose clips ship with the app.</summary>
    public const string BuiltInPrefix = "built-in:";

    public static IReadOnlyDictionary<string, string> Defaults { get; } = new Dictionary<string, string>
    {
        [TvPlaylistIdKey] = BuiltInPrefix + "tv",
        [ReserveTvListIdKey] = BuiltInPrefix + "tv",
        [ParagraphPlaylistIdKey] = BuiltInPrefix + "paragraph",
        [AlphabetPlaylistIdKey] = BuiltInPrefix + "alphabet",
        [SleepModePlaylistIdKey] = BuiltInPrefix + "sleep-mode",
        [CartoonsPlaylistIdKey] = BuiltInPrefix + "cartoons",
    };
}

namespace Wordlark.Engine;

/// <summary>The addresses that the app may talk to. An empty one means that nothing is sent or opened.</summary>
public sealed record Settings
{
    public string AnalyticsUrl { get; init; } = "";
    public string AnalyticsDevUrl { get; init; } = "";
    public string RemoteConfigUrl { get; init; } = "";
    public string VideoHost { get; init; } = "https://www.youtube.com";
    public string StoreUrl { get; init; } = "";

    /// <summary>The outside pages that buttons for parents open, by name.</summary>
    public IReadOnlyDictionary<string, string> Pages { get; init; } = new Dictionary<string, string>();

    /// <summary>Playlist identifiers, keyed like the remote configuration.</summary>
    public IReadOnlyDictionary<string, string> Playlists { get; init; } = new Dictionary<string, string>();
}

namespace Wordlark.Engine;

/// <summary>The address of the page on which the video service shows one video.</summary>
public static class WatchPage
{
    private const string Key = "v=";

    public static string Of(string host, string videoId) => $"{host.TrimEnd('/')}/watch?{Key}{Uri.EscapeDataString(videoId)}";

    /// <summary>The video identifier in an address; null when it holds none.</summary>
    public static string? IdIn(string address) => address.Split('#')[0].Split('?', '&').Skip(1)
        .Where(pair => pair.StartsWith(Key, StringComparison.Ordinal))
        .Select(pair => Uri.UnescapeDataString(pair[Key.Length..]))
        .FirstOrDefault();

    /// <summary>Whether an identifier is made as the service makes them: of letters, digits, "-" and "_" alone.</summary>
    public static bool IsPlain(string? videoId) =>
        videoId is { Length: > 0 } && videoId.All(sign => char.IsAsciiLetterOrDigit(sign) || sign is '-' or '_');
}

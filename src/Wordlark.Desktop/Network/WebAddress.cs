namespace Wordlark.Desktop;

/// <summary>The checks that an address passes before anything is sent to it or opened with it.</summary>
public static class WebAddress
{
    /// <summary>Null for anything but a whole http or https address.</summary>
    public static Uri? Parse(string text) =>
        !text.Any(char.IsControl) && Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : null;

    /// <summary>Whether nobody on the way can read what is sent there: https, or http that stays on this machine.</summary>
    public static bool IsPrivate(string text) => Parse(text) is { Scheme: "https" } or { IsLoopback: true };
}

namespace Wordlark.Engine;

/// <summary>Facts about the machine, and the way out to its browser.</summary>
public interface ISystem
{
    string DeviceId { get; }

    string DeviceModel { get; }

    int ApiLevel => 0;

    /// <summary>The system language by its English name: "English", "Russian", ... or "Unknown".</summary>
    string Language { get; }

    string AppVersion { get; }

    bool IsNetworkReachable { get; }

    /// <summary>The first IPv4 address on a local network; empty when there is none.</summary>
    string LocalAddress { get; }

    /// <summary>Opens an http(s) address in the browser; anything else is refused.</summary>
    void OpenUrl(string url);
}

using System.Text.Json;

namespace Wordlark.Core;

/// <summary>
/// Fetches the remote configuration once at launch, and keeps it for runs without a network.
/// A key that it lacks has the value from the settings' playlists, or else the built-in one.
/// </summary>
public sealed class RemoteConfigurationManager : Component
{
    private const string CacheKey = "remote_configuration";
    private readonly Signal _applyRemoteSettings = new();
    private Dictionary<string, string>? _values = Server == "" ? null : Parse(Stage.Current.Device.Preferences[CacheKey]);

    public static RemoteConfigurationManager Instance => Stage.Current.Service<RemoteConfigurationManager>();

    /// <summary>The fetch is over, and there are playlists to load.</summary>
    public static Signal ApplyRemoteSettingsAction => Instance._applyRemoteSettings;

    private static string Server => Stage.Current.Device.Settings.RemoteConfigUrl;

    /// <summary>
    /// The key's value; one that is no string comes as its JSON text. A key that the configuration does not know is a
    /// fault, which fails a test, and has no value.
    /// </summary>
    public string GetString(string key)
    {
        if (!RemoteConfigData.Defaults.TryGetValue(key, out var builtIn))
        {
            Log.Fault($"The remote configuration has no key {key}.");
            return "";
        }
        return _values?.GetValueOrDefault(key) ?? Stage.Current.Device.Settings.Playlists.GetValueOrDefault(key) ?? builtIn;
    }

    protected override void OnStart() => Run(Fetch());

    private static Dictionary<string, string>? Parse(string? json)
    {
        try
        {
            using var document = JsonDocument.Parse(json ?? "null");
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            var values = new Dictionary<string, string>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind != JsonValueKind.Null)
                    values[entry.Name] = entry.Value.ToString();
            }

            return values;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private Routine Fetch()
    {
        var request = Server == "" ? null : Stage.Current.Device.Http.Get(Server);
        yield return request ?? Wait.NextFrame;

        if (request?.Result is { IsSuccess: true } reply && Parse(reply.Text) is { } fetched)
        {
            _values = fetched;
            Stage.Current.Device.Preferences[CacheKey] = reply.Text;
            Log.Info("New settings loaded this session; update values accordingly.");
        }
        else
        {
            Log.Info(_values != null
                ? "No settings loaded this session; using cached values from a previous session."
                : "No settings loaded this session; using default values.");
        }

        if (GetString(RemoteConfigData.ReserveTvListIdKey) != "")
            _applyRemoteSettings.Emit();
    }
}

using System.Text.Json.Nodes;

namespace Wordlark.Testing;

/// <summary>An analytics server without a network, for tests of what the app reports: it accepts every event at once.</summary>
public sealed class RecordingServer : IHttp
{
    /// <summary>Becomes the device's network and its analytics server.</summary>
    public RecordingServer(HeadlessDevice device)
    {
        device.Http = this;
        device.Settings = device.Settings with { AnalyticsUrl = "https://live.example", AnalyticsDevUrl = "https://dev.example" };
    }

    public List<(string Url, string Body)> Posts { get; } = [];

    /// <summary>The events whose names begin so, oldest first, as "name key=value" with numbers to one decimal.</summary>
    public List<string> Events(string prefix = "") =>
    [
        .. Posts.Select(post => JsonNode.Parse(post.Body)).OfType<JsonObject>().Select(Describe)
            .Where(line => line.StartsWith(prefix, StringComparison.Ordinal)),
    ];

    public Task<HttpReply> Get(string url) => Task.FromResult(new HttpReply(404, []));

    public Task<HttpReply> Post(string url, string body, IReadOnlyDictionary<string, string> headers)
    {
        Posts.Add((url, body));
        return Task.FromResult(new HttpReply(200, []));
    }

    private static string Describe(JsonObject record) => string.Join(' ',
    [
        $"{record["event_type"]}",
        .. (record["event_properties"] as JsonObject ?? []).Select(property => $"{property.Key}={Describe(property.Value)}"),
    ]);

    private static string Describe(JsonNode? value) =>
        value is JsonValue plain && plain.TryGetValue(out double number)
            ? FormattableString.Invariant($"{number:0.#}")
            : $"{value}";
}

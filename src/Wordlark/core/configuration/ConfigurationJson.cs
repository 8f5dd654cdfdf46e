using System.Text.Json.Nodes;

namespace Wordlark.Core;

/// <summary>Reads values of the game configuration, where whatever is missing counts as 0 or as empty.</summary>
internal static class ConfigurationJson
{
    public static string Text(this JsonNode? node, string key) => (string?)node?[key] ?? "";

    public static int Int(this JsonNode? node, string key) => (int?)node?[key] ?? 0;

    public static float Float(this JsonNode? node, string key) => (float?)node?[key] ?? 0;

    public static IReadOnlyList<T> List<T>(this JsonNode? node, string key, Func<JsonNode?, T> read) =>
        node?[key] is JsonArray array ? [.. array.Select(read)] : [];
}

using System.Text.Json.Nodes;

namespace Wordlark.Core;

/// <summary>
/// A record of the game configuration, as its values are read: whatever is missing counts as 0 or as empty, and its path
/// is noted, so that the configuration that ships can be held to have every field that the code reads.
/// </summary>
internal readonly struct ConfigurationJson
{
    private readonly JsonNode? _node;
    private readonly string _path;
    private readonly List<string> _missing;

    private ConfigurationJson(JsonNode? node, string path, List<string> missing) => (_node, _path, _missing) = (node, path, missing);

    /// <summary>The whole configuration, noting each field that a read asks for and does not find in missing.</summary>
    public static ConfigurationJson Of(string text, List<string> missing) => new(JsonNode.Parse(text), "", missing);

    /// <summary>The number of fields that the record holds.</summary>
    public int Count => _node is JsonObject record ? record.Count : 0;

    public ConfigurationJson Section(string key) => new(Field(key), PathOf(key), _missing);

    public string Text(string key) => (string?)Field(key) ?? "";

    public int Int(string key) => (int?)Field(key) ?? 0;

    public float Float(string key) => (float?)Field(key) ?? 0;

    public IReadOnlyList<T> List<T>(string key, Func<ConfigurationJson, T> read)
    {
        if (Field(key) is not JsonArray array)
            return [];
        var (path, missing) = (PathOf(key), _missing);
        return [.. array.Select((item, index) => read(new(item, $"{path}[{index}]", missing)))];
    }

    // A record that is missing as a whole was noted where it was looked for, so its own fields are not.
    private JsonNode? Field(string key)
    {
        if (_node is null)
            return null;
        if (_node[key] is { } value)
            return value;
        _missing.Add(PathOf(key));
        return null;
    }

    private string PathOf(string key) => _path == "" ? key : $"{_path}.{key}";
}

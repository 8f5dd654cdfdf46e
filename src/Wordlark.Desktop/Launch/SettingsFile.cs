/*
 * Reads a JSON file into a Settings value by starting from the defaults and applying one property
 * after another. Read picks the path, ReadFile loads and parses the text, and With matches each
 * property to a setting and checks its value. The helpers throw FormatException for a wrong entry;
 * ReadFile turns that, like a failed read or invalid JSON, into a LaunchException that names the
 * file.
 */
using System.Text;
using System.Text.Json;

namespace Wordlark.Desktop;

/// <summary>Reads settings.json. Any mistake in it stops the launch, since a misspelt address would fail unseen.</summary>
public static class SettingsFile
{
    /// <summary>Far more than any settings that a person writes. Reading stops there, so an endless file ends nothing.</summary>
    public const int LargestFile = 1024 * 1024;

    private static readonly JsonDocumentOptions HandWritten = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The file that was named, which must exist; else the one beside the program, if there is one.</summary>
    public static Settings Read(string? named)
    {
        var path = named ?? Path.Join(AppContext.BaseDirectory, "settings.json");
        // Only the unnamed file may be missing. A folder called settings.json also exists, so it
        // is not passed over.
        return named is null && !Path.Exists(path) ? new Settings() : ReadFile(path);
    }

    private static Settings ReadFile(string path)
    {
        try
        {
            using var json = JsonDocument.Parse(ReadText(path), HandWritten);
            // Aggregate runs to its end before the document is disposed, and the settings take
            // strings out of it, not elements. A property that occurs twice keeps its last value.
            return EntriesOf(json.RootElement, "it").Aggregate(new Settings(), With);
        }
        catch (JsonException problem)
        {
            // LineNumber counts from zero.
            throw Unreadable(path, $"line {problem.LineNumber + 1} is not valid JSON.");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or FormatException)
        {
            throw Unreadable(path, problem is FileNotFoundException ? "there is no such file." : problem.Message);
        }
    }

    private static string ReadText(string path)
    {
        using var file = PlainFile.OpenRead(path, followsLinks: true);
        // One byte more than is allowed tells a full file from one that is too large: 1048576
        // bytes pass, and the 1048577th makes it fail.
        var bytes = new byte[LargestFile + 1];
        var length = 0;
        // One read may return less than was asked for, so it goes on until the file ends or the
        // buffer is full.
        for (int read; length < bytes.Length && (read = file.Read(bytes, length, bytes.Length - length)) > 0;)
            length += read;
        // Decoding keeps a byte order mark, which the JSON parser would reject.
        return length <= LargestFile
            ? Encoding.UTF8.GetString(bytes, 0, length).TrimStart('\uFEFF')
            : throw new FormatException($"it is larger than {LargestFile / 1024 / 1024} MB.");
    }

    private static LaunchException Unreadable(string path, string reason) =>
        new($"Cannot read the settings file {path}: {reason}");

    private static Settings With(Settings settings, JsonProperty entry) => entry.Name switch
    {
        "analyticsUrl" => settings with { AnalyticsUrl = Address(entry) },
        "analyticsDevUrl" => settings with { AnalyticsDevUrl = Address(entry) },
        "remoteConfigUrl" => settings with { RemoteConfigUrl = Address(entry) },
        "videoHost" => settings with { VideoHost = Address(entry) },
        "storeUrl" => settings with { StoreUrl = Address(entry) },
        "pages" => settings with { Pages = Table(entry, Address) },
        "playlists" => settings with { Playlists = Table(entry, Text) },
        _ => throw new FormatException($"there is no setting \"{entry.Name}\"."),
    };

    private static Dictionary<string, string> Table(JsonProperty entry, Func<JsonProperty, string> read)
    {
        Dictionary<string, string> table = [];
        // A repeated name overwrites the earlier row instead of throwing.
        foreach (var row in EntriesOf(entry.Value, $"\"{entry.Name}\""))
            table[row.Name] = read(row);
        return table;
    }

    private static JsonElement.ObjectEnumerator EntriesOf(JsonElement value, string name) =>
        value.ValueKind == JsonValueKind.Object
            ? value.EnumerateObject()
            : throw new FormatException($"{name} must be an object.");

    private static string Text(JsonProperty entry) => entry.Value.ValueKind == JsonValueKind.String
        ? entry.Value.ToString()
        : throw new FormatException($"\"{entry.Name}\" must be a string.");

    /// <summary>
    /// The trimmed text is what gets stored. An empty one is accepted; plain http passes for
    /// localhost but not for another host.
    /// </summary>
    private static string Address(JsonProperty entry) =>
        Text(entry).Trim() is var text && (text == "" || WebAddress.IsPrivate(text))
            ? text
            : throw new FormatException($"\"{entry.Name}\" must be an https address, or an http one on this machine.");
}

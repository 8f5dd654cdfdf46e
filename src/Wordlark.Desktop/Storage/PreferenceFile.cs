using System.Buffers;
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Wordlark.Desktop;

/// <summary>The preferences as one JSON object of strings, replaced whole so that a crash never leaves half of it.</summary>
public sealed class PreferenceFile : IPreferences
{
    public const string FileName = "preferences.json";

    private const string NextFileName = FileName + ".new";

    private readonly IFileStore _files;
    private readonly ILogger _log;
    private readonly Dictionary<string, string> _values = [];

    public PreferenceFile(IFileStore files, ILogger log)
    {
        (_files, _log) = (files, log);
        if (files.Exists(FileName))
            Load();
    }

    public string? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            if (value == this[key])
                return;
            if (value is null)
                _values.Remove(key);
            else
                _values[key] = value;
            Store();
        }
    }

    private void Load()
    {
        try
        {
            using var json = JsonDocument.Parse(_files.Read(FileName));
            foreach (var entry in json.RootElement.EnumerateObject())
                _values[entry.Name] = entry.Value.ToString();
        }
        catch (Exception problem) when (problem is IOException or JsonException or InvalidOperationException)
        {
            _log.LogWarning("The preferences cannot be read, and start afresh: {Reason}", problem.Message);
        }
    }

    // On a full disk, what was half written takes the room that the next, smaller write would need.
    private void RemoveDraft()
    {
        try
        {
            _files.Delete(NextFileName);
        }
        catch (IOException)
        {
            // The next write replaces it anyway.
        }
    }

    private void Store()
    {
        var bytes = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in _values)
                json.WriteString(key, value);
            json.WriteEndObject();
        }

        try
        {
            _files.Write(NextFileName, bytes.WrittenSpan);
            _files.Move(NextFileName, FileName);
        }
        catch (IOException problem)
        {
            _log.LogWarning("The preferences cannot be stored: {Reason}", problem.Message);
            RemoveDraft();
        }
    }
}

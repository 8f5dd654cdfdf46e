using System.Buffers;
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Wordlark.Desktop;

/// <summary>
/// The preferences as one JSON object of strings, replaced whole so that a crash never leaves half of it. The version
/// before is kept as a backup, which a damaged file falls back on; the damaged one is set aside for whoever looks.
/// </summary>
public sealed class PreferenceFile : IPreferences
{
    public const string FileName = "preferences.json";

    /// <summary>Far more than the preferences take. A larger file is damage, and reading stops there.</summary>
    public const int LargestFile = 4 * 1024 * 1024;

    /// <summary>A longer value is kept for the run but left out of the file, which would otherwise outgrow its bound.</summary>
    public const int LongestValue = 1024 * 1024;

    private const string BackupName = FileName + ".bak";
    private const string NextFileName = FileName + ".new";

    private readonly IFileStore _files;
    private readonly ILogger _log;
    private readonly Dictionary<string, string> _values = [];

    // A file that could not be read nor moved away yet, which must not become the backup.
    private string? _unreadable;

    public PreferenceFile(IFileStore files, ILogger log)
    {
        (_files, _log) = (files, log);
        _ = TryLoad(FileName) || TryLoad(BackupName);
        SetUnreadableAside();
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

    /// <summary>False when there is no such file, or it is damaged.</summary>
    private bool TryLoad(string name)
    {
        try
        {
            if (!_files.Exists(name))
                return false;
            if (_files.Length(name) > LargestFile)
                throw new IOException($"it is larger than {LargestFile / 1024 / 1024} MB.");
            var bytes = _files.Read(name);
            using var json = JsonDocument.Parse(bytes.AsMemory(bytes.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0));
            if (json.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("it is not an object.");
            foreach (var entry in json.RootElement.EnumerateObject())
                _values[entry.Name] = entry.Value.ToString();
            return true;
        }
        catch (Exception problem) when (problem is IOException or JsonException)
        {
            _log.LogWarning("{Name} cannot be read: {Reason}", name, problem.Message);
            _values.Clear();
            _unreadable ??= name;
            return false;
        }
    }

    private void SetUnreadableAside()
    {
        if (_unreadable is not { } name)
            return;
        try
        {
            var free = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.unreadable-{n}").First(n => !_files.Exists(n));
            _files.Move(name, free);
            _log.LogWarning("{Name} was set aside as {Free}", name, free);
            _unreadable = null;
        }
        catch (IOException problem)
        {
            _log.LogWarning("{Name} cannot be set aside: {Reason}", name, problem.Message);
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
        SetUnreadableAside();
        var bytes = new ArrayBufferWriter<byte>();
        try
        {
            using var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true });
            json.WriteStartObject();
            foreach (var (key, value) in _values)
            {
                if (value.Length <= LongestValue)
                    json.WriteString(key, value);
                else
                    _log.LogWarning("The preference {Key} is too long to be stored, and is kept for this run only", key);
            }

            json.WriteEndObject();
        }
        catch (ArgumentException problem)
        {
            _log.LogWarning("The preferences cannot be written: {Reason}", problem.Message);
            return;
        }

        try
        {
            _files.Delete(NextFileName);
            _files.Write(NextFileName, bytes.WrittenSpan);
            if (_unreadable != FileName && _files.Exists(FileName))
                _files.Move(FileName, BackupName);
            _files.Move(NextFileName, FileName);
        }
        catch (IOException problem)
        {
            _log.LogWarning("The preferences cannot be stored: {Reason}", problem.Message);
            RemoveDraft();
        }
    }
}

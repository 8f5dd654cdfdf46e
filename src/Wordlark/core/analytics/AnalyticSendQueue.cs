using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wordlark.Core;

/// <summary>The event records that have not reached the server, oldest first, mirrored in a file as one JSON array.</summary>
internal sealed class AnalyticSendQueue
{
    private const string queueFileName = "info.asn";
    private readonly List<string> _records = LoadOfflineEventQueue();

    // Records whose own post may still succeed: in the file for the next run, but not sent again by this one.
    private List<string> _held = [];

    public int Count => _records.Count;

    public string GetActualQueue => ArrayOf(_records);

    public void AddEventToQueue(string record)
    {
        _held.Remove(record);
        _records.Add(record);
        Store();
    }

    public void RemoveOldest(int count)
    {
        _records.RemoveRange(0, count);
        Store();
    }

    /// <summary>Keeps these records in the file, in place of those held before, until each is queued or released.</summary>
    public void Hold(IEnumerable<string> records)
    {
        var heldBefore = _held;
        _held = [.. records];
        if (!_held.SequenceEqual(heldBefore))
            Store();
    }

    public void Release(string record)
    {
        if (_held.Remove(record))
            Store();
    }

    private static string ArrayOf(IEnumerable<string> records) => $"[{string.Join(',', records)}]";

    private static List<string> LoadOfflineEventQueue()
    {
        try
        {
            var text = FileManager.ReadFromFile(queueFileName);
            return text != "" && JsonNode.Parse(text) is JsonArray array
                ? [.. array.OfType<JsonObject>().Select(record => record.ToCompactText())]
                : [];
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            Log.Warning($"{queueFileName} cannot be read: {error.Message}");
            return [];
        }
    }

    private void Store() => FileManager.Try("store the analytics queue", () =>
    {
        if (_records.Count + _held.Count == 0)
            FileManager.RemoveFile(queueFileName);
        else
            FileManager.WriteToFile(queueFileName, ArrayOf([.. _records, .. _held]));
    });
}

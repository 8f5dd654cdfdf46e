using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wordlark.Core;

/// <summary>The event records that have not reached the server, oldest first, mirrored in a file as one JSON array.</summary>
internal sealed class AnalyticSendQueue
{
    private const string QueueFileName = "info.asn";
    private readonly List<string> _records = LoadOfflineEventQueue();

    // Records whose own post has no answer yet: in the file for the next run, but not sent again by this one.
    private readonly List<string> _held = [];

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

    /// <summary>Keeps a record that is on its way in the file, so that a kill meanwhile cannot lose it.</summary>
    public void Hold(string record)
    {
        _held.Add(record);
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
            var text = FileManager.ReadFromFile(QueueFileName);
            return text != "" && JsonNode.Parse(text) is JsonArray array
                ? [.. array.OfType<JsonObject>().Select(record => record.ToCompactText())]
                : [];
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            Log.Warning($"{QueueFileName} cannot be read: {error.Message}");
            return [];
        }
    }

    private void Store() => FileManager.Try("store the analytics queue", () =>
    {
        if (_records.Count + _held.Count == 0)
            FileManager.RemoveFile(QueueFileName);
        else
            FileManager.WriteToFile(QueueFileName, ArrayOf([.. _records, .. _held]));
    });
}

using System.Text.Json;

namespace Wordlark.Core;

/// <summary>A save file together with its backup, which is the version before. One of the two is always whole.</summary>
internal sealed class SaveFile(string name)
{
    /// <summary>Far more than a child's whole progress takes; a larger file is damage, and would fill the memory.</summary>
    public const long LargestSave = 4 * 1024 * 1024;

    // Files that could neither be read nor moved away yet. Nothing is written over them.
    private readonly Queue<string> _unreadable = [];

    public string Name => name;

    private string BackupName => name + ".bak";

    /// <summary>The newest version that can be read; null when there is none.</summary>
    public T? Read<T>(Func<string, T> parse) where T : class
    {
        var record = Read(name, parse) ?? Read(BackupName, parse);
        FileManager.Try($"set {name} aside", SetUnreadableAside);
        return record;
    }

    /// <summary>False when it failed; the version before is then still there.</summary>
    public bool Write(string text) => FileManager.Try($"write {name}", () =>
    {
        SetUnreadableAside();
        FileManager.WriteToFile(name, text, BackupName);
    });

    // The backup goes first, or an interruption would bring it back.
    public void Remove() => FileManager.Try($"remove {name}", () =>
    {
        FileManager.RemoveFile(BackupName);
        FileManager.RemoveFile(name);
    });

    private T? Read<T>(string fileName, Func<string, T> parse) where T : class
    {
        var files = Stage.Current.Device.Files;
        try
        {
            if (!files.Exists(fileName))
                return null;
            if (files.Length(fileName) > LargestSave)
                throw new IOException($"it is larger than {LargestSave / (1024 * 1024)} MB.");
            var text = FileManager.ReadFromFile(fileName);
            return text == "" && !files.Exists(BackupName) ? null : parse(text);
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            Log.Warning($"{fileName} cannot be read: {error.Message}");
            _unreadable.Enqueue(fileName);
            return null;
        }
    }

    private void SetUnreadableAside()
    {
        for (; _unreadable.TryPeek(out var fileName); _unreadable.Dequeue())
            FileManager.SetAside(fileName);
    }
}

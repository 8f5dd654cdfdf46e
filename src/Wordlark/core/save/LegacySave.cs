using System.Text.Json;

namespace Wordlark.Core;

/// <summary>
/// The single save file of earlier versions. It stays on disk until a profile that holds its coins and progress has been
/// written, and only a new profile takes them, so they are neither lost nor put over newer ones.
/// </summary>
internal sealed class LegacySave
{
    private bool _isHandedOver;

    /// <summary>Null when there is no such file, or it cannot be read.</summary>
    public SaveData? Data { get; private set; } = Read();

    public void HandOverTo(ChildProfile child)
    {
        if (Data == null)
            return;
        child.CoinCount = Data.CoinCount;
        child.ChildStudyData = Data.GeneralStudyData;
        _isHandedOver = true;
    }

    public void RemoveIfHandedOver()
    {
        if (_isHandedOver)
            Remove();
    }

    public void Remove()
    {
        if (Data != null && FileManager.Try("remove the old save", () => FileManager.RemoveFile(SaveKeys.OldSaveFileName)))
            Data = null;
    }

    private static SaveData? Read()
    {
        try
        {
            var text = FileManager.ReadFromFile(SaveKeys.OldSaveFileName);
            return text == "" ? null : SaveFormat.ReadLegacy(text);
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            Log.Warning($"{SaveKeys.OldSaveFileName} cannot be read: {error.Message}");
            return null;
        }
    }
}

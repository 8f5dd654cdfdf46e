namespace Wordlark.Core;

/// <summary>The names of the save files and the keys of their outer objects.</summary>
public static class SaveKeys
{
    public const string SaveFileName = "rira.json";
    public const string SaveEnding = ".sv";
    public const string OldSaveFileName = "sv.json";
    public const string SaveDataKey = "ggdk";
    public const string AlreadyDropKey = "adk";
    public const string LastDayInGameKey = "ldigk";
    public const string UserDataSaveKey = "udsk";
}

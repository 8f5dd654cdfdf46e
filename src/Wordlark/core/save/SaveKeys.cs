namespace Wordlark.Core;

/// <summary>The names of the save files and the keys of their outer objects.</summary>
public static class SaveKeys
{
    public const string SAVE_FILE_NAME = "rira.json";
    public const string SAVE_ENDING = ".sv";
    public const string OLD_SAVE_FILE_NAME = "sv.json";
    public const string SAVE_DATA_KEY = "ggdk";
    public const string ALREADY_DROP_KEY = "adk";
    public const string LAST_DAY_IN_GAME_KEY = "ldigk";
    public const string USER_DATA_SAVE_KEY = "udsk";
}

namespace Wordlark.Core;

/// <summary>The built-in game configuration: what each game pays, and the tuning of the beaver game.</summary>
public sealed class GameConfigurationManager
{
    private readonly List<string> _missing = [];

    public GameConfigurationManager(string config)
    {
        var root = ConfigurationJson.Of(config, _missing);
        GamesData = GamesConfigData.Read(root.Section("Games"));
        BeaversGameData = BeaversGameData.Read(root.Section("Beavers"));
    }

    /// <summary>The path of each field that the code reads and this configuration lacks, which then counts as 0 or empty.</summary>
    public IReadOnlyList<string> Missing => _missing;

    public GamesConfigData GamesData { get; }

    public BeaversGameData BeaversGameData { get; }

    public GamesConfigData.SmartGameData? GetSmartGameData(string sceneName) =>
        GamesData.SmartGames.FirstOrDefault(game => game.GameScreenName == sceneName);

    /// <summary>
    /// The coins that a scene pays for each solved element. Every scene that pays has a record; one that has none is a
    /// fault, which fails a test, and pays nothing, so that a forgotten record costs coins and not the game.
    /// </summary>
    public int RewardOf(string sceneName)
    {
        if (GetSmartGameData(sceneName) is { } game)
            return game.Reward;
        Log.Fault($"The game configuration has no reward for {sceneName}: it pays nothing.");
        return 0;
    }
}

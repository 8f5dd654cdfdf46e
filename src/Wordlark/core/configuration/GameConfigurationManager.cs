using System.Text.Json.Nodes;

namespace Wordlark.Core;

/// <summary>The built-in game configuration: what each game pays, and the tuning of the beaver game.</summary>
public sealed class GameConfigurationManager
{
    public GameConfigurationManager(string config)
    {
        var root = JsonNode.Parse(config);
        GamesData = GamesConfigData.Read(root?["Games"]);
        BeaversGameData = BeaversGameData.Read(root?["Beavers"]);
    }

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

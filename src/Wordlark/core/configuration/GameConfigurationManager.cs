using System.Text.Json.Nodes;

namespace Wordlark.Core;

/// <summary>The built-in game configuration: what each game pays, and the tuning of the beaver game.</summary>
public sealed class GameConfigurationManager
{
    public GameConfigurationManager(string config)
    {
        var root = JsonNode.Parse(config);
        gamesData = GamesConfigData.Read(root?["Games"]);
        beaversGameData = BeaversGameData.Read(root?["Beavers"]);
    }

    public GamesConfigData gamesData { get; }

    public BeaversGameData beaversGameData { get; }

    public GamesConfigData.SmartGameData? GetSmartGameData(string sceneName) =>
        gamesData.smartGameData.FirstOrDefault(game => game.gameScreenName == sceneName);

    /// <summary>The coins that a scene pays for each solved element. Every scene that pays has a record.</summary>
    public int RewardOf(string sceneName) =>
        GetSmartGameData(sceneName)?.reward
        ?? throw new KeyNotFoundException($"The game configuration has no reward for {sceneName}.");
}

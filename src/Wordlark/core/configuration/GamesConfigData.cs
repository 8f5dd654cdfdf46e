/*
 * Reads two lists, prices and rewards, whose records are named by scene. GameConfigurationManager
 * takes the first reward record with a matching name, so list order decides between duplicates; a
 * missing list comes out empty.
 */
using static Wordlark.Core.GamesConfigData;

namespace Wordlark.Core;

/// <summary>The "Games" section of the game configuration: prices, and rewards for each solved element.</summary>
public sealed record GamesConfigData(IReadOnlyList<PricedGameData> PricedGames, IReadOnlyList<SmartGameData> SmartGames)
{
    public sealed record PricedGameData(string GameScreenName, int Price);

    public sealed record SmartGameData(string GameScreenName, int Reward);

    internal static GamesConfigData Read(ConfigurationJson games) => new(
        games.List("stupid_game_price", row => new PricedGameData(row.Text("game_scene_name"), row.Int("price"))),
        games.List("smart_game_rewards_per_element", row => new SmartGameData(row.Text("game_scene_name"), row.Int("reward"))));
}

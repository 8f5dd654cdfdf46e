/*
 * Checks how game settings are read from JSON text, and what is reported when something is absent.
 * The first two tests build a GameConfigurationManager straight from text and need no app. The
 * others start one, because they look for the fault in the device's log, and set ExpectsFaults
 * before they cause it.
 */
using System.Text.Json.Nodes;
using Wordlark.Core;
using static Wordlark.Core.BeaversGameData;

namespace Wordlark.Tests.Core;

public sealed class ConfigurationTests
{
    [Fact]
    public void Names_are_matched_exactly_the_first_record_wins_and_what_is_missing_is_zero()
    {
        var configuration = new GameConfigurationManager("""
            { "Games": { "smart_game_rewards_per_element": [
                { "game_scene_name": "A", "reward": 2 }, { "game_scene_name": "A" }] },
              "Beavers": {
                "unit_stats": [{ "unit_type": "sand_watch", "min_base_lifetime": 1.5, "max_base_lifetime": 2, "time": 5 }],
                "spawn_chances": [
                  { "lvl": 2, "cat": 10, "usual_beaver": 60, "glass_beaver": 9, "protected_beaver": 8, "sand_watch": 7 }],
                "game_data": { "beavers_missed_count": 4, "max_base_spawn_delay": 0.5 },
                "phrase_chance": [{ "action_type": "CatKick", "chance": 1 }, { "action_type": "Catkick", "chance": 2 }] } }
            """);
        var beavers = configuration.BeaversGameData;

        // The second record for "A" has no reward and would give 0 if it won.
        Assert.Equal(2, configuration.RewardOf("A"));
        Assert.Null(configuration.GetSmartGameData("a"));
        Assert.Equal(new Unit(UnitType.SandClock, 0, 0, 0, 0, new(1.5f, 2), 5), beavers.Units.All[0]);
        // The chances come in a fixed order, not that of the JSON, where the cat is first. The
        // sixth place has no key in the record and stays at its default.
        Assert.Equal(
            [new(UnitType.UsualBeaver, 60), new(UnitType.Cat, 10), new(UnitType.GlassBeaver, 9), new(UnitType.ProtectedBeaver, 8),
             new(UnitType.SandClock, 7), default],
            beavers.Spawning.Levels[0].Chances);
        // Only the upper end of the delay is given, so the range runs from 0 to 0.5.
        Assert.Equal(new GameData(0, new(0, 0.5f), 0, 0, 4, 0), beavers.Game);
        // The text has to be "CatKick", although the member is spelt Catkick; the member's own
        // spelling is unknown and becomes None, with its chance kept.
        Assert.Equal([new(ActionType.Catkick, 1), new(ActionType.None, 2)], beavers.Phrases.Chances);
    }

    [Fact]
    public void The_shipped_configuration_has_every_field_that_the_code_reads_and_a_field_taken_out_is_found()
    {
        var shipped = File.ReadAllText(Path.Join(Repository.PackedData, "game-configuration.json"));
        Assert.Empty(new GameConfigurationManager(shipped).Missing);

        // Fields are taken out of a parsed copy, so the shipped file stays as it is.
        var planted = JsonNode.Parse(shipped)!;
        planted["Games"]!["smart_game_rewards_per_element"]![1]!.AsObject().Remove("reward");
        planted["Beavers"]!["unit_stats"]![0]!.AsObject().Remove("health");
        // A section that is gone is reported once by its own path, not once for each field in it.
        planted["Beavers"]!.AsObject().Remove("game_data");
        Assert.Equal(
            ["Games.smart_game_rewards_per_element[1].reward", "Beavers.unit_stats[0].health", "Beavers.game_data"],
            new GameConfigurationManager(planted.ToJsonString()).Missing);
    }

    [Fact]
    public void A_scene_without_a_reward_pays_nothing_and_is_a_fault()
    {
        using var app = TestApp.Bare();
        app.ExpectsFaults = true;
        var configuration = new GameConfigurationManager("""{ "Games": { "smart_game_rewards_per_element": [] } }""");

        Assert.Equal(0, configuration.RewardOf("FindInTheSandGameScene"));
        Assert.Contains(app.Device.Log.Faults, line => line.Contains("no reward for FindInTheSandGameScene", StringComparison.Ordinal));
    }

    [Fact]
    public void An_unknown_remote_configuration_key_has_no_value_and_is_a_fault()
    {
        using var app = TestApp.WithNewChild();
        app.ExpectsFaults = true;

        Assert.Equal("", RemoteConfigurationManager.Instance.GetString("TV_PLAYLIST"));
        Assert.Contains(app.Device.Log.Faults, line => line.Contains("no key TV_PLAYLIST", StringComparison.Ordinal));
        // A known key still has its built-in value after the failed lookup.
        Assert.StartsWith(RemoteConfigData.BuiltInPrefix, RemoteConfigurationManager.Instance.GetString(RemoteConfigData.TvPlaylistIdKey));
    }
}

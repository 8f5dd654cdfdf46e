/*
 * Turns the beaver section into records, a group for each of four keys. Read passes each part to a
 * private reader, and two tables translate the configuration's names into enum values. A missing
 * field becomes 0 or empty and ConfigurationJson notes its path; an unknown name becomes None and
 * is not noted.
 */
using static Wordlark.Core.BeaversGameData;

namespace Wordlark.Core;

/// <summary>The "Beavers" section of the game configuration: all the numbers that make the beaver game easy or hard.</summary>
public sealed record BeaversGameData(
    UnitStats Units, SpawnChances Spawning, GameData Game, PhrasesChance Phrases)
{
    /// <summary>
    /// The order matters: ReadLevel uses an entry's position here as its index in Chances, so cat
    /// lands at index 1. The keys are also the field names of a level.
    /// </summary>
    private static readonly OrderedDictionary<string, UnitType> UnitNames = new()
    {
        ["usual_beaver"] = UnitType.UsualBeaver,
        ["cat"] = UnitType.Cat,
        ["glass_beaver"] = UnitType.GlassBeaver,
        ["protected_beaver"] = UnitType.ProtectedBeaver,
        ["sand_watch"] = UnitType.SandClock,
    };

    /// <summary>
    /// Matching is case-sensitive, and CatKick differs from the enum's Catkick, so the table can't
    /// be replaced by parsing the enum's names.
    /// </summary>
    private static readonly Dictionary<string, ActionType> ActionNames = new()
    {
        ["Kick"] = ActionType.Kick,
        ["Missed"] = ActionType.Missed,
        ["CatKick"] = ActionType.Catkick,
        ["GameStart"] = ActionType.GameStart,
        ["RoundEnd"] = ActionType.RoundEnd,
        ["WatchKick"] = ActionType.WatchKick,
    };

    /// <summary>
    /// None must stay first: as 0 it is what GetValueOrDefault gives for an unknown name, and what
    /// an unfilled Chance holds.
    /// </summary>
    public enum UnitType { None, UsualBeaver, Cat, GlassBeaver, ProtectedBeaver, SandClock }

    public enum ActionType { None, Kick, Missed, Catkick, GameStart, RoundEnd, WatchKick }

    /// <summary>
    /// Min comes first, despite the name; swapped arguments would still compile.
    /// </summary>
    public readonly record struct MaxMinRange(float Min, float Max);

    public readonly record struct Chance(UnitType UnitType, int Percent);

    public sealed record UnitStats(IReadOnlyList<Unit> All);

    public sealed record Unit(
        UnitType UnitType, float BaseMoveUpDuration, float BaseMoveDownDuration, int Health, int BaseScorePerKill,
        MaxMinRange UnitLifetimeRange, int Time);

    public sealed record SpawnChances(IReadOnlyList<Level> Levels);

    public sealed record Level(int Number, IReadOnlyList<Chance> Chances);

    public sealed record GameData(
        int RoundTime, MaxMinRange SpawnDelayRange, float LevelDividerStep, float MaxLevelDivider, int MissedBeavers,
        int ActionPhraseChance);

    public sealed record PhrasesChance(IReadOnlyList<PhraseChance> Chances);

    public sealed record PhraseChance(ActionType ActionType, int Chance);

    internal static BeaversGameData Read(ConfigurationJson beavers) => new(
        new UnitStats(beavers.List("unit_stats", ReadUnit)),
        new SpawnChances(beavers.List("spawn_chances", ReadLevel)),
        ReadGameData(beavers.Section("game_data")),
        new PhrasesChance(beavers.List("phrase_chance", ReadPhraseChance)));

    private static Unit ReadUnit(ConfigurationJson unit) => new(
        UnitNames.GetValueOrDefault(unit.Text("unit_type")),
        unit.Float("base_move_up_duration"),
        unit.Float("base_move_down_duration"),
        unit.Int("health"),
        unit.Int("base_score_per_kill"),
        new MaxMinRange(unit.Float("min_base_lifetime"), unit.Float("max_base_lifetime")),
        unit.Int("time"));

    // A level has one chance for each of its keys; those beyond the five units stay empty.
    private static Level ReadLevel(ConfigurationJson level)
    {
        // The larger count keeps the loop in bounds: lvl and five units give 6 slots, the sixth
        // staying None with 0 percent, while lvl and cat alone count 2 but still get 5.
        var chances = new Chance[Math.Max(UnitNames.Count, level.Count)];
        foreach (var (index, (name, type)) in UnitNames.Index())
            chances[index] = new Chance(type, level.Int(name));
        return new Level(level.Int("lvl"), chances);
    }

    /// <summary>
    /// When game_data is missing as a whole, each number is 0 and just the section's own path is
    /// noted.
    /// </summary>
    private static GameData ReadGameData(ConfigurationJson game) => new(
        game.Int("round_time"),
        new MaxMinRange(game.Float("min_base_spawn_delay"), game.Float("max_base_spawn_delay")),
        game.Float("lvl_divider_step"),
        game.Float("max_lvl_divider"),
        game.Int("beavers_missed_count"),
        game.Int("action_phrase_chance"));

    private static PhraseChance ReadPhraseChance(ConfigurationJson phrase) =>
        new(ActionNames.GetValueOrDefault(phrase.Text("action_type")), phrase.Int("chance"));
}

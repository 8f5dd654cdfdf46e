namespace Wordlark.Games.Beaver;

/// <summary>
/// What the beaver game keeps for the whole run of the app: a child who leaves in the middle of a level comes back to it.
/// </summary>
public sealed class BeaverGameData
{
    private static readonly PerRun<BeaverGameData> Run = new(() => new());

    public static BeaverGameData Current => Run.Value;

    /// <summary>The lives, as the cat's retreat sees them.</summary>
    public int Health { get; set; }

    /// <summary>How far below its top a unit starts and ends.</summary>
    public float UnitDepth { get; } = 150;

    /// <summary>The level being played, from 0; back to 0 only at game over.</summary>
    public int ActiveLevel { get; set; }

    /// <summary>The share by which pauses and rises are shortened at this level.</summary>
    public float LevelDivider { get; set; }
}

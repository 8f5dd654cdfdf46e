using Wordlark.Ui;
using static Wordlark.Core.BeaversGameData;

namespace Wordlark.Games.Beaver;

/// <summary>
/// What every unit of one kind is made from: its looks, set with the scene, and its tuning, which the configuration
/// writes in before the first level.
/// </summary>
public sealed class UnitTemplate(UnitType type, string picture, Action<Vector2> effect)
{
    public const float Height = 170;

    public UnitType Type => type;

    public string Picture => $"games/beaver/units/{picture}";

    /// <summary>Shown once the unit is killed.</summary>
    public string KickState => $"games/beaver/units/{picture}-hit";

    /// <summary>Thrown where the unit was killed.</summary>
    public Action<Vector2> Effect => effect;

    /// <summary>Its bottom's height in the hole when it is fully up: the rest of it stays in the hole.</summary>
    public const float EndY = -28;

    public float MoveDuration { get; private set; } = 0.5f;

    public float MoveDownDuration { get; private set; } = 0.3f;

    public int Health { get; private set; } = 1;

    public int ScorePerKill { get; private set; } = 10;

    public MaxMinRange UnitLifetimeRange { get; private set; } = new(2, 3);

    /// <summary>A sand clock's bonus seconds.</summary>
    public float Time { get; private set; }

    public static UnitTemplate[] All() =>
    [
        new(UnitType.UsualBeaver, "beaver", Bonk),
        new(UnitType.Cat, "cat", world => Effects.Pop(world, Palette.Mist)),
        new(UnitType.GlassBeaver, "glass-beaver", world =>
        {
            Bonk(world);
            Effects.Pop(world, Palette.Sky);
        }),
        new(UnitType.ProtectedBeaver, "protected-beaver", Bonk),
        new(UnitType.SandClock, "sand-clock", world => Effects.Sparkle(world)),
    ];

    public void SetConfigurationData(
        float moveDuration, float moveDownDuration, int health, int scorePerKill, MaxMinRange unitLifetimeRange, int time)
    {
        (MoveDuration, MoveDownDuration, Health, ScorePerKill, UnitLifetimeRange) =
            (moveDuration, moveDownDuration, health, scorePerKill, unitLifetimeRange);
        if (type == UnitType.SandClock)
            Time = time;
    }

    public Unit Make(SpawnController field) => type switch
    {
        UnitType.Cat => new Cat(this, field),
        UnitType.SandClock => new SandClock(this, field),
        _ => new Beaver(this, field),
    };

    private static void Bonk(Vector2 world) => Effects.Throw(
        new(["kit/star"], [Palette.Yellow, Color.White], Count: 7, Size: 34, Speed: 380, Seconds: 0.5f) { Spin = 300 }, world);
}

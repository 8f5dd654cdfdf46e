using Wordlark.Core;
using static Wordlark.Games.MainMode.SoundType;

namespace Wordlark.Games.MainMode;

/// <summary>The character that one side of the race plays for, with all that it says.</summary>
/// <param name="Direction">The half of the screen that is its own: -1 for the left, 1 for the right.</param>
public sealed record Racer(
    Func<Character> Create,
    int Direction,
    Color Color,
    SoundType Instructions,
    SoundType ReadySetGo,
    (SoundType, int)[] WonPhrases,
    (SoundType, int)[] LosePhrases)
{
    public static readonly Racer Zure = new(
        () => new Cast.Zure(height: 300, "games/main-mode/zure"),
        Direction: -1,
        Color.Hex(0xFFDDAE),
        DualInstructionsZure,
        ReadySetGoZure,
        WonPhrases: [(ZureWon1, 25), (ZureWon2, 25), (ZureWon3, 25), (ZureWon4, 25)],
        LosePhrases: [(ZureLose1, 25), (ZureLose2, 25), (ZureLose3, 25), (ZureLose4, 25)]);

    public static readonly Racer Zuvu = new(
        () => new Cast.Zuvu(height: 280, "games/main-mode/zuvu"),
        Direction: 1,
        Color.Hex(0xE1CEFF),
        DualInstructionsZuvu,
        ReadySetGoZuvu,
        WonPhrases: [(ZuvuWon1, 25), (ZuvuWon2, 25), (ZuvuWon3, 25), (ZuvuWon4, 25)],
        LosePhrases: [(ZuvuLose1, 33), (ZuvuLose2, 34), (ZuvuLose3, 33)]);
}

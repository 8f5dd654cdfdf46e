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
        dual_instructions_zure,
        ready_set_go_zure,
        WonPhrases: [(zure_won1, 25), (zure_won2, 25), (zure_won3, 25), (zure_won4, 25)],
        LosePhrases: [(zure_lose1, 25), (zure_lose2, 25), (zure_lose3, 25), (zure_lose4, 25)]);

    public static readonly Racer Zuvu = new(
        () => new Cast.Zuvu(height: 280, "games/main-mode/zuvu"),
        Direction: 1,
        Color.Hex(0xE1CEFF),
        dual_instructions_zuvu,
        ready_set_go_zuvu,
        WonPhrases: [(zuvu_won1, 25), (zuvu_won2, 25), (zuvu_won3, 25), (zuvu_won4, 25)],
        LosePhrases: [(zuvu_lose1, 33), (zuvu_lose2, 34), (zuvu_lose3, 33)]);
}

using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Puzzles;

/// <summary>
/// Where a puzzle is played, behind the easel and the tray, and the holes of its board: a tap there takes nothing, but a
/// ring spreads where the finger was, with a soft bump.
/// </summary>
public sealed class Ground() : TapGround(Bump)
{
    private static readonly SoundStorage<SoundType> Sounds = new() { [SoundType.Tap] = "sounds/bump" };

    private enum SoundType { Tap }

    public static void Tap(Vector2 world) => Ring(world, Bump);

    private static void Bump() => Sounds.Play(SoundType.Tap);
}

using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Kitchen;

/// <summary>
/// How a kitchen answers a touch that asks nothing of it: a cook or a thing wobbles with a soft bounce over whatever it
/// does, and a wall or a table shows a ring where the finger is, with a soft bump.
/// </summary>
public static class Nudge
{
    public static void Wobble(Node thing)
    {
        SoundController.Instance.PlaySoundOneShot(AudioClip.Load("sounds/bounce"));
        thing.PunchScale(new Vector2(0.05f, -0.05f), 0.45f, swings: 3);
    }

    public static void Tap(Vector2 world) => TapGround.Ring(world, Bump);

    public static void Bump() => SoundController.Instance.PlaySoundOneShot(AudioClip.Load("sounds/bump"));
}

/// <summary>A thing in a kitchen that does nothing when it is touched but wobble.</summary>
public sealed class Prop : Node, IPressHandler
{
    public void OnPointerDown(Pointer pointer) => Nudge.Wobble(this);
}

/// <summary>A kitchen's wall, floor or table, behind what is on it: a touch there is felt.</summary>
public sealed class Surface() : TapGround(Nudge.Bump);

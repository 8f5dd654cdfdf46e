using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>
/// A scene's bare wall, sky, sand or floor, laid over its parent behind what stands on it: a tap there takes nothing, but
/// a ring spreads where the finger was, with the scene's own soft sound.
/// </summary>
public class TapGround : Node, IPressHandler
{
    private readonly Action _sound;

    public TapGround(Action sound) => (_sound, Stretch) = (sound, Stretch.Both);

    public void OnPointerDown(Pointer pointer) => Ring(pointer.Position, _sound);

    /// <summary>How any bare place answers a touch: a ring where the finger is, and its sound.</summary>
    public static void Ring(Vector2 world, Action sound)
    {
        Effects.Ripple(world);
        sound();
    }

    /// <summary>A child's place outside the games: a ring and a soft bump.</summary>
    public static void Bump(Vector2 world) => Ring(world, () => MenuElementSoundStorage.Play(MenuSoundType.GroundTap));

    /// <summary>A grown-up's page, or a panel laid over a place: a ring and a soft tick.</summary>
    public static void Tick(Vector2 world) => Ring(world, () => MenuElementSoundStorage.Play(MenuSoundType.QuietTap));

    /// <summary>How one of the cast, or a thing that does nothing else, answers a touch: a small wobble and a soft bounce.</summary>
    public static void Wobble(Node thing)
    {
        MenuElementSoundStorage.Play(MenuSoundType.Wobble);
        thing.PunchScale(new Vector2(0.05f, -0.05f), 0.45f, swings: 3);
    }

    /// <summary>A child's place outside the games, such as a menu's room or bedtime's bedroom.</summary>
    public static TapGround Floor() => new(() => MenuElementSoundStorage.Play(MenuSoundType.GroundTap));

    /// <summary>A grown-up's panel, or a tray of controls.</summary>
    public static TapGround Quiet() => new(() => MenuElementSoundStorage.Play(MenuSoundType.QuietTap));
}

/// <summary>Laid over one of the cast or a prop that does nothing else, over its whole box: a touch there wobbles it.</summary>
public sealed class Wobbler : Node, IPressHandler
{
    public Wobbler() => Stretch = Stretch.Both;

    public void OnPointerDown(Pointer pointer) => TapGround.Wobble(Parent ?? this);
}

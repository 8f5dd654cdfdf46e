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
}

using Wordlark.Core;

namespace Wordlark.Games.FindInTheSand;

/// <summary>
/// The sand's idle hint: a finger presses on the sand, rubs across it to a point well away towards the far side, and
/// presses again.
/// </summary>
public static class RubbingHint
{
    private const float Edge = 50, Reach = 100;

    /// <summary>A hint to put inside the sand, after so many idle seconds, with a finger that rubs so many units a second.</summary>
    public static IdleHint After(float seconds, float speed) => new() { Seconds = seconds, Gesture = sand => Rub(sand, speed) };

    private static TutorialFinger Rub(Node sand, float speed)
    {
        var (w, h) = (sand.Size.X / 2 - Edge, sand.Size.Y / 2 - Edge);
        var from = new Vector2(Rng.Looks.Range(-w, w), Rng.Looks.Range(-h, h));
        var to = new Vector2(Away(from.X, w), Away(from.Y, h));
        var finger = TutorialFinger.At(sand);
        finger.WorldPosition = sand.ToWorld(from);
        finger.Press(action: () =>
            finger.MoveToPositionWorld(sand.ToWorld(to), Vector2.Distance(from, to) / speed, () =>
                finger.Press(action: finger.Destroy)));
        return finger;
    }

    /// <summary>A point at least the reach away, towards the far side; a narrow area may leave less room.</summary>
    private static float Away(float from, float half) =>
        from > 0 ? Rng.Looks.Range(-half, Math.Max(-half, from - Reach)) : Rng.Looks.Range(Math.Min(half, from + Reach), half);
}

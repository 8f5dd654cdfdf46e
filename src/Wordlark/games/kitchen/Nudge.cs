using Wordlark.Core;

namespace Wordlark.Games.Kitchen;

/// <summary>How a kitchen's cook answers a touch that asks nothing of him: a soft bounce and a wobble over whatever he does.</summary>
public static class Nudge
{
    public static void Wobble(Node cook)
    {
        SoundController.Instance.PlaySoundOneShot(AudioClip.Load("sounds/bounce"));
        cook.PunchScale(new Vector2(0.05f, -0.05f), 0.45f, swings: 3);
    }
}

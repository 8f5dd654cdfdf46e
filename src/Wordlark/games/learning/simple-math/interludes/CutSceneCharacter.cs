using Wordlark.Core;

namespace Wordlark.Games.SimpleMath;

/// <summary>Zure or Zuvu on the picnic blanket, saying the lines that the events of their clips name.</summary>
public sealed class CutSceneCharacter : Character, IPressHandler
{
    public const string ZureRig = "games/simple-math/zure", ZuvuRig = "games/simple-math/zuvu";

    private CutSceneCharacter(string rig, float height, string voice, float x) : base(rig, height, voice)
    {
        (Anchor, Position) = (Anchor.Bottom, new(x, Picnic.Ground));
        Event.Listen(this, SoundManager.OnAnimationEvent);
    }

    public static CutSceneCharacter Zure(float x) => new(ZureRig, Picnic.Zoom * 330, "zure", x);

    public static CutSceneCharacter Zuvu(float x, float height = 255) => new(ZuvuRig, Picnic.Zoom * height, "zuvu", x);

    /// <summary>Appears and plays one of the clips. The wait lasts until both the clip and its line are over.</summary>
    public Wait Act(params IReadOnlyList<string> clips)
    {
        Active = true;
        var entry = Play(Rng.Pick(clips));
        return Wait.Until(() => entry.IsOver && !IsSpeaking);
    }

    /// <summary>A touch gets a wobble and a thump; the clip and the line go on, so the play keeps its time.</summary>
    public void OnPointerDown(Pointer pointer) => Picnic.Nudge(this);
}

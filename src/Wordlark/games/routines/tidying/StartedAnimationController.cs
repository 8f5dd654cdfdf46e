using Wordlark.Core;

namespace Wordlark.Games.CleanRoom;

/// <summary>
/// The opening, outside the house: ZiZeva, or Zuvu on her way home, leaves Zure to his messy room, and the view flies in
/// through his window while he asks for help.
/// </summary>
public sealed class StartedAnimationController : Node
{
    private const float ZoomSeconds = 3, FadeSeconds = 0.35f;

    public required Node FrontWall { get; init; }
    public required Node ZureRoom { get; init; }

    /// <summary>The room's scale once the view has flown in.</summary>
    public required float RoomScale { get; init; }

    /// <summary>The house's scale once the view has flown in, at which the room, grown to the screen, still fills its window.</summary>
    public required float WallZoom { get; init; }
    public required Character Zure { get; init; }
    public required Character ZiZeva { get; init; }
    public required Character Zuvu { get; init; }

    public float ChanceForFirstAnimation { get; init; } = 0.5f;

    /// <summary>Whether ZiZeva came, rather than Zuvu; known once the opening has begun.</summary>
    public bool IsZiZevaDialogue { get; private set; }

    public Routine Play()
    {
        IsZiZevaDialogue = Rng.Value < ChanceForFirstAnimation;
        (ZiZeva.Active, Zuvu.Active) = (IsZiZevaDialogue, !IsZiZevaDialogue);
        yield return Wait.For(IsZiZevaDialogue ? ZureAndZiZeva() : ZureAndZuvu());

        Sounds.Table.SayNow(SoundType.PleaseHelpMeToPutTheThings);
        // Those outside stay outside: they fade as the view leaves them for the window.
        foreach (var outside in (Node[])[Zure, ZiZeva, Zuvu])
            outside.FadeTo(0, FadeSeconds);
        // The house and the room grow and move as one, so that the room fills the window all the way in; then what is left
        // of the wall round the window fades from the screen that the room now fills.
        FrontWall.ScaleTo(WallZoom, ZoomSeconds).Ease(Ease.Linear);
        FrontWall.MoveTo(Vector2.Zero, ZoomSeconds).Ease(Ease.Linear);
        ZureRoom.MoveTo(Vector2.Zero, ZoomSeconds).Ease(Ease.Linear);
        yield return ZureRoom.ScaleTo(RoomScale, ZoomSeconds).Ease(Ease.Linear);
        yield return FrontWall.FadeTo(0, FadeSeconds);
        FrontWall.Active = false;
    }

    private Routine ZureAndZiZeva()
    {
        yield return Line(ZiZeva, "point", SoundType.ZureWhatAMess);
        yield return Line(ZiZeva, "talk", SoundType.PleaseDoYourRoom);
        yield return Line(Zure, "joy", SoundType.IllCleanItRightAway);
    }

    private Routine ZureAndZuvu()
    {
        yield return Line(Zure, "hello", SoundType.ThankYouForAGreatTime);
        yield return Line(Zuvu, "hello", SoundType.Goodbye);
        Zuvu.Play("fly", loop: true);
        Zuvu.MoveBy(new(-900, 260), 2.5f).Ease(Ease.InQuad);
        yield return Line(Zuvu, "fly", SoundType.SeeYou);
        yield return Line(Zure, "sorry", SoundType.OhhMyRoomIsAMess);
        yield return Line(Zure, "point", SoundType.INeedToCleanItUpBefore);
    }

    /// <summary>One line of the dialogue, over once both the acting and the voice are.</summary>
    private static Wait Line(Character speaker, string clip, SoundType line)
    {
        var acting = speaker.Play(clip, loop: clip == "fly");
        var voice = speaker.Say(Sounds.Table.GetSoundByType(line));
        return Wait.For(Both(voice, acting));
    }

    private static Routine Both(Wait voice, RigEntry acting)
    {
        yield return voice;
        if (!acting.Loops)
            yield return acting;
    }
}

using Wordlark.Core;

namespace Wordlark.Games.CleanRoom;

/// <summary>
/// The opening, outside the house: ZiZeva, or Zuvu on her way home, leaves Zure to his messy room, and the view flies in
/// through his window while he asks for help.
/// </summary>
public sealed class StartedAnimationController : Node
{
    private const float ZoomSeconds = 3, WallZoom = 4.5f;

    public required Node FrontWall { get; init; }
    public required Node ZureRoom { get; init; }

    /// <summary>The room's scale once the view has flown in.</summary>
    public required float RoomScale { get; init; }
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
        FrontWall.ScaleTo(WallZoom, ZoomSeconds).Ease(Ease.Linear);
        ZureRoom.MoveTo(Vector2.Zero, ZoomSeconds).Ease(Ease.Linear);
        yield return ZureRoom.ScaleTo(RoomScale, ZoomSeconds).Ease(Ease.Linear);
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

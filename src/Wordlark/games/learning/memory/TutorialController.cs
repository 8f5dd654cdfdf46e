using Wordlark.Core;

namespace Wordlark.Games.Memory;

/// <summary>Gives one pair away to a child who has stopped, once until the screen is touched again.</summary>
public sealed class TutorialController(Area area, Character zure) : Component
{
    private const float IdleSeconds = 6, Punch = 0.15f, PunchSeconds = 0.4f;

    protected override void OnStart() => Add(new IdleHint { Seconds = IdleSeconds, Repeats = false, Gesture = _ => ShowPair() });

    private TutorialFinger? ShowPair()
    {
        if (area.GetAllSlots.FirstOrDefault(card => !card.IsReady) is not { } first)
            return null;
        var second = area.GetAllSlots.Last(card => card.Word == first.Word);
        first.PunchScale(Punch, PunchSeconds);
        second.PunchScale(Punch, PunchSeconds).Delay(0.2f);
        zure.Play("point");
        return TutorialFinger.Tap(WayOn() ?? first, count: 2);
    }

    /// <summary>With one card turned, any tap but the one on its partner would be a mistake.</summary>
    private Slot? WayOn() => area.GetAllSlots.FirstOrDefault(card => card is { IsOpen: true, IsReady: false }) is { } turned
        ? area.GetAllSlots.FirstOrDefault(card => card != turned && card.Word == turned.Word)
        : null;
}

namespace Wordlark.Games.CleanRoom;

/// <summary>
/// Time is up: ZiZeva knocks at the door, it opens on the messy room, and he scolds Zure, who says he is sorry. Then a
/// tap on either of them brings another of their lines.
/// </summary>
public sealed class FailedAnimationController : Node
{
    private const int Knocks = 4;

    public required Node Door { get; init; }
    public required Node Background { get; init; }
    public required Tappable ZiZeva { get; init; }
    public required Tappable Zure { get; init; }

    private Action? _atOpen;

    /// <summary>The door has opened; the buttons may come.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>What else changes in the room when the door opens.</summary>
    public void AtOpen(Action action) => _atOpen += action;

    public Routine Play()
    {
        Active = true;
        (ZiZeva.Active, Zure.Active) = (false, false);
        yield return Wait.Seconds(1);
        for (var knock = 0; knock < Knocks; knock++)
        {
            yield return Door.ScaleTo(1.05f, 0.08f).Ease(Ease.Linear);
            Sounds.Table.Play(SoundType.DoorKnock);
            yield return Door.ScaleTo(1, 0.08f).Ease(Ease.Linear);
            yield return Wait.Seconds(0.4f);
        }

        (Door.Active, Background.Active) = (false, false);
        (ZiZeva.Active, Zure.Active) = (true, true);
        IsOpen = true;
        _atOpen?.Invoke();
        yield return ZiZeva.SayOne();
        yield return Wait.Until(() => !ZiZeva.Character.IsSpeaking);
        yield return Zure.SayOne();
        (ZiZeva.Interactable, Zure.Interactable) = (true, true);
    }
}

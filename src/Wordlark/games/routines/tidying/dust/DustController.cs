using Wordlark.Ui;
using Wordlark.Core;

namespace Wordlark.Games.CleanRoom;

/// <summary>
/// The dust: the balls start growing and bursting, and the child sweeps the vacuum cleaner over them. It is over when no
/// dust is left and the finger has been lifted.
/// </summary>
public sealed class DustController : Node
{
    private const float FadeSeconds = 1, HintSeconds = 4;

    private IdleHint? _hint;

    public required DustRoom Dust { get; init; }
    public required VacuumCleaner VacuumCleaner { get; init; }
    public required ClickController Clicks { get; init; }
    public required Sounds.Loop Loop { get; init; }

    public Routine Play()
    {
        Dust.Activate();
        VacuumCleaner.Activate();
        VacuumCleaner.PopIn();
        Loop.Play(SoundType.Hoover);
        _hint = Add(new IdleHint { Seconds = HintSeconds, Gesture = _ => ShowTheDust() });

        yield return Wait.Until(() => Dust.IsClean && !Clicks.IsButtonDown);
        _hint.Destroy();
        Stop();
        Effects.Sparkle(VacuumCleaner);
        yield return VacuumCleaner.FadeTo(0, FadeSeconds);
        VacuumCleaner.Active = false;
    }

    /// <summary>Stops the vacuum cleaner and its sound, and at the time-out puts it away.</summary>
    public void Deactivate()
    {
        StopRoutines();
        _hint?.Destroy();
        Stop();
        VacuumCleaner.Active = false;
    }

    /// <summary>The finger takes the vacuum cleaner to the bit of dust nearest to it.</summary>
    private TutorialFinger ShowTheDust() =>
        Dust.All.MinBy(bit => Vector2.Distance(bit.Position, VacuumCleaner.Position)) is { } nearest
            ? TutorialFinger.Drag(VacuumCleaner, nearest)
            : TutorialFinger.Tap(VacuumCleaner, count: 1);

    private void Stop()
    {
        VacuumCleaner.Deactivate();
        Loop.Stop();
    }
}

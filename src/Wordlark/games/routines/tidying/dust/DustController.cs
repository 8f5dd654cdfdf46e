using Wordlark.Ui;
using Wordlark.Core;

namespace Wordlark.Games.CleanRoom;

/// <summary>
/// The dust: the balls start growing and bursting, and the child sweeps the vacuum cleaner over them. It is over when no
/// dust is left and the finger has been lifted.
/// </summary>
public sealed class DustController : Node
{
    private const float FadeSeconds = 1;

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

        yield return Wait.Until(() => Dust.IsClean && !Clicks.IsButtonDown);
        Stop();
        Effects.Sparkle(VacuumCleaner);
        yield return VacuumCleaner.FadeTo(0, FadeSeconds);
        VacuumCleaner.Active = false;
    }

    /// <summary>Stops the vacuum cleaner and its sound, and at the time-out puts it away.</summary>
    public void Deactivate()
    {
        StopRoutines();
        Stop();
        VacuumCleaner.Active = false;
    }

    private void Stop()
    {
        VacuumCleaner.Deactivate();
        Loop.Stop();
    }
}

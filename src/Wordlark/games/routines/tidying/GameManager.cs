using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.CleanRoom;

/// <summary>
/// The order of things: the opening, then the tidy-up, the bugs by chance, the vacuum cleaner and the dust, and Zuvu by
/// chance, all against one countdown. Whichever comes first, the last stage or the end of the time, decides the ending.
/// </summary>
public sealed class GameManager : Component
{
    public const float ZuvuFlyIfTimerLeft = 22;
    private const float BeforeLunch = 3;

    public required ProgressTimer Timer { get; init; }
    public required StartedAnimationController Intro { get; init; }
    public required ItemsController Items { get; init; }
    public required DuckFlyController Duck { get; init; }
    public required BugCatchController Bugs { get; init; }
    public required VacuumCleanerInitialController VacuumSetUp { get; init; }
    public required DustController Dust { get; init; }
    public required ZuvuFlyController Zuvu { get; init; }
    public required FailedAnimationController Failed { get; init; }
    public required FinalAnimationController Final { get; init; }
    public required GameOverButtons Ending { get; init; }

    public float ChanceToPlayBugsCatch { get; init; } = 0.5f;
    public float ChanceToZuvuFly { get; init; } = 0.5f;
    public float ChanceToDuckFly { get; init; } = 0.5f;

    protected override void OnStart()
    {
        SoundController.Instance.KillMenuBackground();
        SoundController.Instance.KillGameBackground();
        Run(Play());
    }

    private Routine Play()
    {
        yield return Wait.For(Intro.Play());
        Sounds.Table.PlayMusic(SoundType.BackgroundMusic);
        var stages = Run(Stages());
        if (Rng.Value < ChanceToDuckFly)
            Duck.Activate();
        var isTimeUp = false;
        Timer.OnComplete.Listen(this, () => isTimeUp = true);
        yield return Timer.AppearanceAnimation();
        Timer.Init(playAfterInit: true);

        // The first ending wins: a stage done after the time is up counts for nothing, and so does a late alarm.
        yield return Wait.Until(() => stages.IsFinished || isTimeUp);
        stages.Stop();
        yield return Wait.For(isTimeUp ? TimeOut() : GameOver());
    }

    private Routine Stages()
    {
        yield return Wait.For(Items.Play());
        if (Items.IsSecretStarActivated || Rng.Value < ChanceToPlayBugsCatch)
            yield return Wait.For(Bugs.Play());
        yield return Wait.For(VacuumSetUp.Play());
        yield return Wait.For(Dust.Play());
        if (Rng.Value < ChanceToZuvuFly && Timer.CurrentTime > ZuvuFlyIfTimerLeft)
            yield return Wait.For(Zuvu.Play());
    }

    private Routine GameOver()
    {
        Timer.Stop();
        Timer.DisappearanceAnimation();
        SoundController.Instance.KillGameBackground();
        Effects.Confetti();
        Sounds.Table.Play(SoundType.Wow);
        yield return Wait.Seconds(BeforeLunch);
        Final.Play();
        Ending.End();
    }

    private Routine TimeOut()
    {
        Duck.Deactivate();
        Dust.Deactivate();
        Bugs.Deactivate();
        Zuvu.Deactivate();
        VacuumSetUp.StopHint();
        Items.StopHint();
        SoundController.Instance.KillGameBackground();
        var opening = Run(Failed.Play());
        yield return Wait.Until(() => Failed.IsOpen || !opening.IsRunning);
        Ending.End();
    }
}

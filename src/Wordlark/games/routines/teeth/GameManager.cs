/*
 * Runs the tooth-brushing game from start to end as one routine, begun in OnStart. Each stage is a
 * node with a Play routine that is waited for, and Active is switched from one stage to the next
 * as each finishes. Only the choice made in preparation is carried forward: the brush to the
 * picking and brushing stages, the paste to the picking stage alone.
 */
using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.BrushYourTeeth;

/// <summary>The order of things: waking up, which bedtime leaves out, the four stages, and the ending.</summary>
public sealed class GameManager : Component
{
    public required StartedAnimationController Intro { get; init; }
    public required BrushingPreparationGameController Preparation { get; init; }
    public required PickToothbrushGameController Pick { get; init; }
    public required BrushingGameController Brushing { get; init; }
    public required RinsingGameController Rinsing { get; init; }
    public required GameOverButtons Ending { get; init; }

    protected override void OnStart()
    {
        SoundController.Instance.KillMenuBackground();
        SoundController.Instance.KillGameBackground();
        Run(Play());
    }

    private Routine Play()
    {
        if (!Bedtime.IsOn)
        {
            Intro.Active = true;
            yield return Intro.ActivateAnimation();
        }

        Sounds.Table.PlayMusic(SoundType.BackgroundMusic);
        Preparation.Active = true;
        // Started without waiting, because the fade below has to run alongside it; the handle is
        // waited for afterwards.
        var choosing = Run(Preparation.Play());
        if (Intro.Active)
        {
            // The shelf fades in over the bedroom while the first tray slides in.
            Preparation.Alpha = 0;
            yield return Preparation.FadeTo(1, ItemPanel.SlideSeconds);
            Intro.Active = false;
        }

        yield return choosing;
        // Preparation.Play sets Choice as its last step, so it holds only defaults until that
        // routine has ended.
        var (brush, paste) = Preparation.Choice;

        (Preparation.Active, Pick.Active) = (false, true);
        yield return Wait.For(Pick.Play(brush, paste));
        (Pick.Active, Brushing.Active) = (false, true);
        yield return Wait.For(Brushing.Play(brush));
        (Brushing.Active, Rinsing.Active) = (false, true);
        yield return Wait.For(Rinsing.Play());

        SoundController.Instance.KillGameBackground();
        Effects.Confetti();
        Ending.End();
    }
}

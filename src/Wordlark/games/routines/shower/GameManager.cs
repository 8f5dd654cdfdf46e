/*
 * Drives the shower game as a routine that waits for each stage's controller to report that it is
 * finished. The controllers count the child's work and send signals, which are tied here to Zure's
 * animations. Between stages the routine celebrates, changes Zure's look and tells the toolbar
 * that the stage is complete. The scene supplies the parts as required properties, and OnStart
 * connects the signals before the routine starts.
 */
using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Shower;

/// <summary>Runs the intro and the four stages one after another, and ties Zure's acting to what the child does.</summary>
public sealed class GameManager : Component
{
    private const float BeforeTheEnd = 1.5f;

    public required Toolbar Toolbar { get; init; }
    public required ZureAnimator Zure { get; init; }
    public required Character ZiZeva { get; init; }
    public required CutSceneAnimator CutScene { get; init; }
    public required FoamController Foam { get; init; }
    public required TowellingController Towelling { get; init; }
    public required HairbrushController Brushing { get; init; }
    public required GameOverButtons Ending { get; init; }

    protected override void OnStart()
    {
        Foam.OnFoamingStarted.Listen(this, Zure.FoamingAnimation);
        // Each lathered point hides the mud in the slot of its own name, so the stains go one by
        // one.
        Foam.OnSoaped.Listen(this, point => Zure.RubOff(point.AnimationSlotName));
        Foam.OnShowerStarted.Listen(this, Zure.ShowerAnimation);
        Towelling.OnWaterDropCleared.Listen(this, drop => Zure.HideSlot(drop.AnimationSlotName));
        Brushing.OnStarted.Listen(this, Zure.BrushingAnimation);
        Brushing.OnProgress.Listen(this, Zure.SmoothFur);
        Brushing.OnStop.Listen(this, Zure.FluffyAnimation);

        SoundController.Instance.KillMenuBackground();
        Run(Play());
    }

    private Routine Play()
    {
        yield return CutScene.IntroAnimation();
        Sounds.Table.PlayMusic(SoundType.BackgroundMusic);
        Toolbar.ActivateSponge();

        // Compares the lathered points with the size of the list: with the scene's ten stains it
        // passes at the tenth. An empty list would pass at once.
        yield return Wait.Until(() => Foam.IsSoaped);
        Celebrate();
        Toolbar.CompleteFoaming();

        yield return Wait.Until(() => Foam.IsRinsed);
        Celebrate();
        Zure.WetAnimation();
        Toolbar.CompleteShowering();

        yield return Wait.Until(() => Towelling.IsDry);
        Celebrate();
        Zure.TowelToFluffyAnimation();
        Toolbar.CompleteToweling();
        // The detector stays inactive until this call, so strokes made before Zure is dry do not
        // count towards the brushing.
        Brushing.Activate();

        yield return Wait.Until(() => Brushing.IsDone);
        Celebrate();
        Effects.Confetti();
        Sounds.Table.SayNow(SoundType.ZiZevaWellDone);
        Zure.HairbrushToCleanAnimation();
        Toolbar.CompleteHairbrushing();
        // Leaves 1.5 seconds for the confetti and the change to clean before the ending comes up.
        yield return Wait.RealSeconds(BeforeTheEnd);
        Ending.End();
    }

    private void Celebrate()
    {
        Sounds.Table.Play(SoundType.StarBlink);
        Effects.StarBurst(Zure);
        ZiZeva.Play("clap");
    }
}

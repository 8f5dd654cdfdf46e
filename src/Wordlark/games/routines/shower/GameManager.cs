using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Shower;

/// <summary>Runs the intro, and ties the four stages to Zure's acting, to the toolbar and to the ending.</summary>
public sealed class GameManager(
    Toolbar toolbar, ZureAnimator zure, Character ziZeva, CutSceneAnimator cutScene, FoamController foam,
    TowellingController towelling, HairbrushController brushing, GameOverButtons ending) : Component
{
    protected override void OnStart()
    {
        foam.OnFoamingStarted.Listen(this, zure.FoamingAnimation);
        foam.OnSoaped.Listen(this, point => zure.RubOff(point.AnimationSlotName));
        foam.OnFoamingComplete.Listen(this, CompleteFoaming);
        foam.OnShowerStarted.Listen(this, zure.ShowerAnimation);
        foam.OnShowerComplete.Listen(this, CompleteShowering);
        towelling.OnWaterDropCleared.Listen(this, drop => zure.HideSlot(drop.AnimationSlotName));
        towelling.OnAllWaterDropsCleared.Listen(this, CompleteToweling);
        brushing.OnStarted.Listen(this, zure.BrushingAnimation);
        brushing.OnProgress.Listen(this, zure.SmoothFur);
        brushing.OnStop.Listen(this, zure.FluffyAnimation);
        brushing.OnComplete.Listen(this, CompleteHairbrushing);

        SoundController.instance.KillMenuBackground();
        cutScene.IntroAnimation().OnComplete(StartGame);
    }

    private void StartGame()
    {
        Sounds.Table.PlayMusic(SoundType.BackgroundMusic);
        toolbar.ActivateSponge();
    }

    private void CompleteFoaming()
    {
        Celebrate();
        toolbar.CompleteFoaming();
    }

    private void CompleteShowering()
    {
        Celebrate();
        zure.WetAnimation();
        toolbar.CompleteShowering();
    }

    private void CompleteToweling()
    {
        Celebrate();
        zure.TowelToFluffyAnimation();
        toolbar.CompleteToweling();
        brushing.Activate();
    }

    private void CompleteHairbrushing()
    {
        Celebrate();
        Effects.Confetti();
        Sounds.Table.SayNow(SoundType.ZiZevaWellDone);
        zure.HairbrushToCleanAnimation();
        toolbar.CompleteHairbrushing();
        this.After(1.5f, () => ending.End()).Unscaled();
    }

    private void Celebrate()
    {
        Sounds.Table.Play(SoundType.StarBlink);
        Effects.StarBurst(zure);
        ziZeva.Play("clap");
    }
}

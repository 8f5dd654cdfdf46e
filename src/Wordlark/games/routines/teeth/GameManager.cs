using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.BrushYourTeeth;

/// <summary>The order of things: waking up, which bedtime leaves out, the four stages, and the ending.</summary>
public sealed class GameManager(
    StartedAnimationController intro, BrushingPreparationGameController preparation, PickToothbrushGameController pick,
    BrushingGameController brushing, RinsingGameController rinsing, GameOverButtons ending) : Component
{
    protected override void OnStart()
    {
        SoundController.instance.KillMenuBackground();
        SoundController.instance.KillGameBackground();
        preparation.OnComplete.Listen(this, choice => StartPick(choice.Brush, choice.Paste));
        brushing.OnComplete.Listen(this, StartRinsing);
        rinsing.OnComplete.Listen(this, GameOver);

        if (Bedtime.IsOn)
        {
            StartPreparation();
            return;
        }

        intro.Active = true;
        intro.ActivateAnimation().OnComplete(StartPreparation);
    }

    private void StartPreparation()
    {
        Sounds.Table.PlayMusic(SoundType.BackgroundMusic);
        preparation.Active = true;
        var slideIn = preparation.Activate();
        if (!intro.Active)
            return;
        preparation.Alpha = 0;
        preparation.FadeTo(1, slideIn.Duration).OnComplete(() => intro.Active = false);
    }

    private void StartPick(ToothBrushAsset brush, ToothPasteAsset paste)
    {
        (preparation.Active, pick.Active) = (false, true);
        pick.OnComplete.Listen(this, () => StartBrushing(brush));
        pick.Activate(brush, paste);
    }

    private void StartBrushing(ToothBrushAsset brush)
    {
        (pick.Active, brushing.Active) = (false, true);
        brushing.Activate(brush);
    }

    private void StartRinsing()
    {
        (brushing.Active, rinsing.Active) = (false, true);
        rinsing.Activate();
    }

    private void GameOver()
    {
        SoundController.instance.KillGameBackground();
        Effects.Confetti();
        ending.End();
    }
}

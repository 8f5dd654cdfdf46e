/*
 * Drives the whole game from one routine, started in OnStart, where each stage must end before the
 * next begins. The stages share one progress bar whose index moves on only when a step is
 * completed, so the order of completing and enabling matters here. Some stages light their own
 * step, and drying also completes its own.
 */
using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.WashYourHands;

/// <summary>The order of things: Zure asks for help, the six washing stages, his thanks, and the coin bubbles.</summary>
public sealed class GameManager : Component
{
    public required ZureAnimation Zure { get; init; }
    public required ProgressBar ProgressBar { get; init; }
    public required WateringController Watering { get; init; }
    public required SoapingFrontController SoapingFront { get; init; }
    public required SoapingBackController SoapingBack { get; init; }
    public required SoapingSideController SoapingSide { get; init; }
    public required WashingFrontController WashingFront { get; init; }
    public required DryingController Drying { get; init; }
    public required CoinsController Coins { get; init; }
    public required GameOverButtons Ending { get; init; }

    protected override void OnStart()
    {
        SoundController.Instance.KillMenuBackground();
        Sounds.StopBackgroundMusic();
        Run(Play());
    }

    private Routine Play()
    {
        yield return Wait.For(Zure.Activate());
        Sounds.PlayBackgroundMusic(this);
        // The slide isn't waited for, so watering starts while the bar is still coming in.
        ProgressBar.ShowAnimation().OnComplete(ProgressBar.EnableCurrent);

        yield return Wait.For(Watering.Play());
        StepDone(SoundType.Wet);
        yield return Wait.For(SoapingFront.Play());
        yield return Wait.For(SoapingBack.Play());
        yield return Wait.For(SoapingSide.Play());
        // Three soaping stages share one step, so it is completed only after the last; the bar's
        // index goes from 1 to 2.
        StepDone(SoundType.Soap);
        ProgressBar.EnableCurrent();
        yield return Wait.For(WashingFront.Play());
        StepDone(SoundType.Rinse);
        ProgressBar.EnableCurrent();
        yield return Wait.For(Drying.Play());

        Sounds.StopBackgroundMusic();
        ProgressBar.HideAnimation();
        yield return Wait.For(Zure.Deactivate());
        // With no coins, the end buttons come straight after Zure's farewell.
        if (Coins.Count > 0)
        {
            Coins.ShowCoins();
            yield return Wait.Until(() => Coins.IsAllCoinsGained);
        }
        Ending.End();
    }

    /// <summary>
    /// Moves the bar on but leaves the next step unlit, so EnableCurrent must come afterwards.
    /// </summary>
    private void StepDone(SoundType word)
    {
        Sounds.Table.SayNow(word);
        ProgressBar.CompleteCurrent();
    }
}

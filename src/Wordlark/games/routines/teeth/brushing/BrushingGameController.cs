/*
 * Runs the brushing stage on signals: the toothbrush's start and stop drive the scrubbing sound,
 * the timer and the hint, while two completion signals set the flags that Play waits for. The
 * timer needs no flag, since BacteriaController keeps spawning germs until it has completed.
 */
namespace Wordlark.Games.BrushYourTeeth;

/// <summary>The third stage, inside the mouth: it lasts until the time is brushed off, and no dirt and no germ is left.</summary>
public sealed class BrushingGameController : Node
{
    private const float HintDelay = 3;

    private readonly AudioSource _scrubbing = new(Stage.Current.Mixer.Effects);

    public required Camera Camera { get; init; }
    public required Node MouthCenter { get; init; }
    public required ToothbrushController Toothbrush { get; init; }
    public required BrushingTimer Timer { get; init; }
    public required GreyTeethController GreyTeeth { get; init; }
    public required BacteriaController Bacteria { get; init; }
    public required HelperHand Hand { get; init; }

    public Routine Play(ToothBrushAsset brush)
    {
        var (isGreyGone, areGermsGone) = (false, false);
        Add(_scrubbing);
        Toothbrush.OnStartBrushing.Listen(this, StartBrushing);
        Toothbrush.OnStopBrushing.Listen(this, StopBrushing);
        GreyTeeth.OnComplete.Listen(this, () => isGreyGone = true);
        Bacteria.OnComplete.Listen(this, () => areGermsGone = true);

        // Started and paused at once, so that a countdown exists for ResumeTimer but no time
        // passes before the first stroke.
        Timer.StartTimer();
        Timer.PauseTimer();
        Toothbrush.Show(brush.TopView);
        Camera.ComeOutOf(MouthCenter);
        ShowWhatIsLeft();
        yield return Wait.Until(() => isGreyGone && areGermsGone);

        // FadeOutAnimation ends brushing without emitting OnStopBrushing, so the looping sound has
        // to be stopped here.
        _scrubbing.Stop();
        Hand.StopAnimation();
        Sounds.Table.Play(SoundType.ItemFadeAway);
        yield return Toothbrush.FadeOutAnimation();
        yield return Camera.DiveInto(MouthCenter);
    }

    private void StartBrushing()
    {
        if (Sounds.Table.GetSoundByType(SoundType.BrushingTeeth) is { } clip)
            _scrubbing.Play(clip, loop: true);
        Timer.ResumeTimer();
        Hand.StopAnimation();
    }

    private void StopBrushing()
    {
        _scrubbing.Stop();
        Timer.PauseTimer();
        ShowWhatIsLeft();
    }

    private void ShowWhatIsLeft()
    {
        // Searched anew at each pause, as dirt comes and goes. A germ that is still fading is no
        // longer alive and is passed over; with nothing alive, the hint points to the middle.
        var left = Descendants<Dirt>().Find(dirt => dirt.IsAlive) ?? MouthCenter;
        Hand.ShowAnimation(() => Toothbrush.WorldPosition, () => left.WorldPosition, HintDelay);
    }
}

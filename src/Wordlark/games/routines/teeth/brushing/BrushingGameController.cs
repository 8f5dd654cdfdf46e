namespace Wordlark.Games.BrushYourTeeth;

/// <summary>The third stage, inside the mouth: it lasts until the time is brushed off, and no dirt and no germ is left.</summary>
public sealed class BrushingGameController(
    Camera camera, Node mouthCenter, ToothbrushController toothbrush, BrushingTimer timer,
    GreyTeethController greyTeeth, BacteriaController bacteria, HelperHand hand) : Node
{
    private const float HintDelay = 3;

    private readonly AudioSource _scrubbing = new(Stage.Current.Mixer.Effects);

    public Routine Play(ToothBrushAsset brush)
    {
        var (isGreyGone, areGermsGone) = (false, false);
        Add(_scrubbing);
        toothbrush.OnStartBrushing.Listen(this, StartBrushing);
        toothbrush.OnStopBrushing.Listen(this, StopBrushing);
        greyTeeth.OnComplete.Listen(this, () => isGreyGone = true);
        bacteria.OnComplete.Listen(this, () => areGermsGone = true);

        timer.StartTimer();
        timer.PauseTimer();
        toothbrush.Show(brush.TopView);
        camera.ComeOutOf(mouthCenter);
        ShowWhatIsLeft();
        yield return Wait.Until(() => isGreyGone && areGermsGone);

        _scrubbing.Stop();
        hand.StopAnimation();
        Sounds.Table.Play(SoundType.ItemFadeAway);
        yield return toothbrush.FadeOutAnimtaion();
        yield return camera.DiveInto(mouthCenter);
    }

    private void StartBrushing()
    {
        if (Sounds.Table.GetSoundByType(SoundType.BrushingTeeth) is { } clip)
            _scrubbing.Play(clip, loop: true);
        timer.ResumeTimer();
        hand.StopAnimation();
    }

    private void StopBrushing()
    {
        _scrubbing.Stop();
        timer.PauseTimer();
        ShowWhatIsLeft();
    }

    private void ShowWhatIsLeft()
    {
        var left = Descendants<Dirt>().Find(dirt => dirt.IsAlive) ?? mouthCenter;
        hand.ShowAnimation(() => toothbrush.WorldPosition, () => left.WorldPosition, HintDelay);
    }
}

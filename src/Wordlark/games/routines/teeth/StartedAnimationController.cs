namespace Wordlark.Games.BrushYourTeeth;

/// <summary>The morning: Zure wakes up in his bed, and says his lines when his clip comes to them.</summary>
public sealed class StartedAnimationController(Rig zure) : Node
{
    private const string WakeUp = "wake_up";

    public Tween ActivateAnimation()
    {
        Sounds.Table.SayEventsOf(zure);
        zure.Play(WakeUp);
        Sounds.Table.SayNow(SoundType.Snoring);
        return this.Sequence().Interval(zure.DurationOf(WakeUp)).Interval(0.2f);
    }
}

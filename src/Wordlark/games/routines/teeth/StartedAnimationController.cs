namespace Wordlark.Games.BrushYourTeeth;

/// <summary>The morning: Zure wakes up in his bed, and says his lines when his clip comes to them.</summary>
public sealed class StartedAnimationController(Rig zure) : Node
{
    private const string WakeUp = "wake_up";

    public Tween ActivateAnimation()
    {
        zure.Event.Listen(this, Speak);
        zure.Play(WakeUp);
        Sounds.Table.SayNow(SoundType.Snoring);
        return this.Sequence().Interval(zure.DurationOf(WakeUp)).Interval(0.2f);
    }

    private static void Speak(string cue)
    {
        if (cue == "good_morning")
            Sounds.Table.SayNow(SoundType.GoodMorning);
        else if (cue == "breathe")
            Sounds.Table.SayNow(SoundType.MyMouthSmellsFunny);
        else if (cue == "time_to_brush")
            Sounds.Table.SayNow(SoundType.ItsTimeToBrushMyTeeth);
    }
}

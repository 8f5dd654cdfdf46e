namespace Wordlark.Engine;

/// <summary>One playing of a clip, running or queued. Yielding it waits until it has completed or been replaced.</summary>
public sealed class RigEntry
{
    internal RigEntry(RigClip clip, bool loops, float delay) => (Clip, Loops, Delay) = (clip, loops && clip.Duration > 0, delay);

    public RigClip Clip { get; }
    public bool Loops { get; }
    public float Duration => Clip.Duration;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; internal set; }

    public bool IsOver { get; internal set; }

    internal float Delay { get; }
    internal bool HasStarted { get; set; }
    internal int NextEvent { get; set; }
    internal Action? Started { get; private set; }
    internal Action? Completed { get; private set; }

    public static implicit operator Wait(RigEntry entry) => Wait.Until(() => entry.IsOver);

    public RigEntry OnStart(Action action)
    {
        Started += action;
        return this;
    }

    /// <summary>Runs at the end of the clip, or of each lap of a loop; never for an entry that was replaced first.</summary>
    public RigEntry OnComplete(Action action)
    {
        Completed += action;
        return this;
    }

    /// <summary>Jumps to a moment, passing over the events. At a time scale of 0 this alone drives the clip.</summary>
    public void Seek(float time)
    {
        Time = Math.Clamp(time, 0, Duration);
        NextEvent = 0;
        while (NextEvent < Clip.Events.Count && Clip.Events[NextEvent].Time < Time)
            NextEvent++;
    }
}

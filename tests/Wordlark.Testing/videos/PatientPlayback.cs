namespace Wordlark.Testing;

/// <summary>A real video on the manual clock: each frame waits until its picture has been decoded.</summary>
internal sealed class PatientPlayback(IVideoPlayback real) : IVideoPlayback
{
    public VideoState State => real.State;
    public string Problem => real.Problem;
    public double Length => real.Length;
    public double Time { get => real.Time; set => real.Time = value; }
    public bool IsRunning { get => real.IsRunning; set => real.IsRunning = value; }
    public bool IsWaiting => false;
    public Picture Picture => real.Picture;

    public void Advance(double seconds)
    {
        for (real.Advance(seconds); real.IsWaiting; real.Advance(0))
            Thread.Sleep(1);
    }

    public void Dispose() => real.Dispose();
}

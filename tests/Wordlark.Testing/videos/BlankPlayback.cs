/*
 * Stands in for a decoded video with a clock alone: Advance moves Time up to the length, unless
 * the shared HeadlessVideos is stalled.
 */
namespace Wordlark.Testing;

/// <summary>A video that only takes its time.</summary>
internal sealed class BlankPlayback(HeadlessVideos line, double length) : IVideoPlayback
{
    public VideoState State { get; private set; }
    public string Problem => "";
    public double Length => State == VideoState.Preparing ? 0 : length;
    public double Time { get; set; }
    public bool IsRunning { get; set; }
    public bool IsWaiting => line.IsStalled;
    public Picture Picture => Picture.None;

    public void Advance(double seconds)
    {
        if (line.IsStalled)
            return;
        if (IsRunning && State == VideoState.Ready)
            Time = Math.Min(Time + seconds, length);
        // Ended needs both the full time and IsRunning, so a video paused at its end reports
        // Ready.
        State = Time < length || !IsRunning ? VideoState.Ready : VideoState.Ended;
    }

    public void Dispose() { }
}

/*
 * Moves Zuvu along the bar and remembers the station she was last sent to, which decides the way
 * she looks at the next shuffle.
 */
using Wordlark.Core;

namespace Wordlark.Games.Thimbles;

/// <summary>Zuvu on the progress bar: she watches the swaps, and skips or trudges on after each answer.</summary>
public sealed class ProgressBarZuvu : Cast.Zuvu
{
    private const float MoveSeconds = 3, JumpHeight = 10;
    private const int LastStationOnTheLeft = 2;

    private int _station;

    public ProgressBarZuvu(float height) : base(height, "games/thimbles/zuvu") => AddTrack().Play("aloft", loop: true);

    /// <summary>
    /// Stations 0 to 2 play WatchRight, and those from 3 on WatchLeft.
    /// </summary>
    public void StartBlend() => Play(_station > LastStationOnTheLeft ? "WatchLeft" : "WatchRight", loop: true);

    public void ZuvuMoveToPositionHappy(float x, int station)
    {
        SetOff("HappyMove", station);
        // The path goes through a point midway and 10 higher: from X 0 to 74, it passes 37 and
        // comes down to the starting Y.
        this.MoveThrough([new((X + x) / 2, Y + JumpHeight), new(x, Y)], MoveSeconds).Ease(Ease.Linear);
    }

    public void ZuvuMoveToPositionSad(float x, int station)
    {
        SetOff("SadMove", station);
        this.MoveXTo(x, MoveSeconds);
    }

    private void SetOff(string clip, int station)
    {
        // The station is stored as the walk begins, so StartBlend already goes by the destination
        // during the 3 s move.
        _station = station;
        Play(clip);
    }
}

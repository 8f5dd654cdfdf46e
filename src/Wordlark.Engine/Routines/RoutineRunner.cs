namespace Wordlark.Engine;

/// <summary>Steps every running routine once a frame, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<(RoutineHandle Routine, double StartedAt)> _running = [];

    private static double Now => Stage.Current.Timekeeper.Time;

    public RoutineHandle Start(Node owner, Routine routine)
    {
        var handle = new RoutineHandle(owner, routine);
        _running.Add((handle, Now));
        handle.Step();
        return handle;
    }

    public void Step()
    {
        for (var i = 0; i < _running.Count; i++)
        {
            // A routine started in this frame has had its step.
            if (_running[i].StartedAt < Now)
                _running[i].Routine.Step();
        }

        _running.RemoveAll(static entry => !entry.Routine.IsRunning);
    }

    public void StopAll(Node owner)
    {
        foreach (var (routine, _) in _running)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    /// <summary>Stops the routines of nodes that a scene made and never put on the stage.</summary>
    public void StopStrays() => _running.RemoveAll(static entry => !entry.Routine.Owner.IsOnStage);
}

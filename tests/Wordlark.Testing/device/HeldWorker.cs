namespace Wordlark.Testing;

/// <summary>Keeps the work back until it is let through, as a slow disk would, so that a test sees the frames meanwhile.</summary>
public sealed class HeldWorker : IWorker
{
    private readonly List<Action> _held = [];

    public int Waiting => _held.Count;

    public Task<T> Run<T>(Func<T> work)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        _held.Add(() => done.SetResult(work()));
        return done.Task;
    }

    /// <summary>Does all the work held so far, on this thread.</summary>
    public void LetThrough()
    {
        var work = _held.ToList();
        _held.Clear();
        work.ForEach(each => each());
    }
}

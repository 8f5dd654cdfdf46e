namespace Wordlark.Testing;

/// <summary>Works on another thread, as on the desktop, but is always done within the frame, so that runs repeat.</summary>
public sealed class PunctualWorker : IWorker
{
    public Task<T> Run<T>(Func<T> work)
    {
        var task = Task.Run(work);
        Task.WaitAny(task);
        return task;
    }
}

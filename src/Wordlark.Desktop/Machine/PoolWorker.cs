/*
 * Runs work on the thread pool; the task carries its result or exception.
 */
namespace Wordlark.Desktop;

public sealed class PoolWorker : IWorker
{
    public Task<T> Run<T>(Func<T> work) => Task.Run(work);
}

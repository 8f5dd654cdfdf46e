namespace Wordlark.Engine;

/// <summary>Does work that would hold up a frame on another thread. The work must touch nothing of the stage.</summary>
public interface IWorker
{
    Task<T> Run<T>(Func<T> work);
}

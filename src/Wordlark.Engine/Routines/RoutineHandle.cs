/*
 * Runs a routine as a stack of enumerators, with the innermost nested routine on top. Step does
 * nothing until the kept wait is over, then runs on to the next wait that isn't itself a routine.
 * The initial default wait is already over, so the first Step begins the routine.
 */
namespace Wordlark.Engine;

/// <summary>A routine that was started on a node.</summary>
public sealed class RoutineHandle
{
    private readonly Stack<IEnumerator<Wait>> _calls = [];
    private Wait _wait;
    private bool _isStopped;

    internal RoutineHandle(Node owner, Routine routine)
    {
        Owner = owner;
        _calls.Push(routine.GetEnumerator());
    }

    /// <summary>Whether it ran to its end. A stopped routine never finishes, so whoever waits for it never resumes.</summary>
    public bool IsFinished { get; private set; }

    public bool IsRunning => !IsFinished && !_isStopped && !Owner.IsDestroyed;

    internal Node Owner { get; }

    public void Stop() => _isStopped = true;

    internal void Step()
    {
        try
        {
            if (IsRunning && _wait.IsOver)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault($"A routine of {Owner} failed", exception);
        }
    }

    private void RunToNextWait()
    {
        // Checked on every pass, because the routine's own code may stop it or destroy its owner.
        // A nested routine that ends hands back to its caller within the same step.
        while (IsRunning)
        {
            var call = _calls.Peek();
            if (!call.MoveNext())
            {
                _calls.Pop();
                IsFinished = _calls.Count == 0 && !_isStopped;
            }
            else if (call.Current.Inner is { } inner)
            {
                _calls.Push(inner.GetEnumerator());
            }
            else
            {
                _wait = call.Current;
                return;
            }
        }
    }
}

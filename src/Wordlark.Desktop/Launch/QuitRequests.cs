using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Wordlark.Desktop;

/// <summary>
/// Turns all that would end the process on the spot into a request, so that the loop can save before it goes. A signal
/// still ends the process if the loop has not ended it a few seconds later, or at once when it comes again.
/// </summary>
internal sealed class QuitRequests : IDisposable
{
    /// <summary>Longer than the quit's own waits for the network.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly PosixSignalRegistration[] _signals;
    private readonly QuitDeadline _deadline = new(Environment.Exit, Patience);
    private volatile bool _made;
    private volatile Exception? _crash;

    public QuitRequests()
    {
        _signals = [On(PosixSignal.SIGTERM), On(PosixSignal.SIGINT), On(PosixSignal.SIGHUP)];
        ExceptionHandling.SetUnhandledExceptionHandler(exception =>
        {
            Make(exception);
            return true;
        });
    }

    public bool Made => _made;

    /// <summary>The exception, on any thread, that is the reason for quitting.</summary>
    public Exception? Crash => _crash;

    public void Make(Exception? crash = null)
    {
        _crash ??= crash;
        _made = true;
    }

    public void Dispose()
    {
        _deadline.Dispose();
        foreach (var signal in _signals)
            signal.Dispose();
    }

    private PosixSignalRegistration On(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // As the process would have ended without a handler.
        var exitCode = 128 + signal switch { PosixSignal.SIGHUP => 1, PosixSignal.SIGINT => 2, _ => 15 };
        context.Cancel = true;
        Make();
        _deadline.Signalled(exitCode);
    });
}

/// <summary>
/// Ends the process if it is still there some time after the first quit request, or at once at the second, with the exit
/// code that the request's signal would have given.
/// </summary>
public sealed class QuitDeadline(Action<int> exit, TimeSpan patience) : IDisposable
{
    private readonly Lock _signalled = new();
    private Timer? _timer;

    public void Signalled(int exitCode)
    {
        lock (_signalled)
        {
            if (_timer is not null)
            {
                exit(exitCode);
                return;
            }
            _timer = new Timer(_ => exit(exitCode), null, patience, Timeout.InfiniteTimeSpan);
        }
    }

    public void Dispose()
    {
        lock (_signalled)
            _timer?.Dispose();
    }
}

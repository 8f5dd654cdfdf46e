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
    private Timer? _deadline;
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
        _deadline?.Dispose();
        foreach (var signal in _signals)
            signal.Dispose();
    }

    private PosixSignalRegistration On(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // As the process would have ended without a handler.
        var exitCode = 128 + signal switch { PosixSignal.SIGHUP => 1, PosixSignal.SIGINT => 2, _ => 15 };
        if (_deadline is not null)
            Environment.Exit(exitCode);
        context.Cancel = true;
        Make();
        _deadline = new Timer(_ => Environment.Exit(exitCode), null, Patience, Timeout.InfiniteTimeSpan);
    });
}

using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Wordlark.Desktop;

/// <summary>Turns all that would end the process on the spot into a request, so that the loop can save before it goes.</summary>
internal sealed class QuitRequests : IDisposable
{
    private readonly PosixSignalRegistration[] _signals;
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
        foreach (var signal in _signals)
            signal.Dispose();
    }

    private PosixSignalRegistration On(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        Make();
    });
}

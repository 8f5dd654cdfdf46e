/*
 * Keeps each message as a line, and errors a second time as faults, which TestApp throws and
 * clears after a frame unless the test expects them.
 */
using Microsoft.Extensions.Logging;

namespace Wordlark.Testing;

public sealed class RecordingLog : ILogger
{
    public List<string> Lines { get; } = [];

    /// <summary>The faults that no test has claimed.</summary>
    public List<string> Faults { get; } = [];

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        Lines.Add(formatter(state, exception));
        // Without an exception the text ends in a space, which TrimEnd removes.
        if (logLevel >= LogLevel.Error)
            Faults.Add($"{Lines[^1]} {exception}".TrimEnd());
    }
}

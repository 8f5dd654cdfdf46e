using System.Globalization;
using System.Text;
using Microsoft.Extensions.Logging;

namespace Wordlark.Desktop;

/// <summary>
/// The log in the data folder. A full file replaces the one before it, so the two never outgrow a megabyte.
/// A link in the place of either is set aside rather than written through, and so is a pipe or a device, which would hold
/// the writer until something reads it.
/// </summary>
public sealed class LogFile(string folder, TextWriter? faults = null) : ILogger
{
    public const int LargestFile = 512 * 1024;

    private const int LongestEntry = 16 * 1024;

    private readonly Lock _writing = new();

    public string Location { get; } = Path.Join(folder, "wordlark.log");

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<T>(LogLevel logLevel, EventId eventId, T state, Exception? exception, Func<T, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;
        var text = exception is null ? formatter(state, null) : $"{formatter(state, exception)}\n{exception}";
        // Indenting keeps a line break in outside text from passing for an entry of its own.
        text = text[..Math.Min(text.Length, LongestEntry)].ReplaceLineEndings("\n    ");
        var entry = string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:u} {logLevel}: {text}\n");
        lock (_writing)
        {
            if (logLevel == LogLevel.Error)
                faults?.Write(entry);
            Append(Encoding.UTF8.GetBytes(entry));
        }
    }

    private void Append(byte[] entry)
    {
        try
        {
            var old = Path.Join(folder, "wordlark.old.log");
            SetAsideUnlessOrdinary(old);
            SetAsideUnlessOrdinary(Location);
            if (new FileInfo(Location) is { Exists: true } file && file.Length + entry.Length > LargestFile)
                file.MoveTo(old, overwrite: true);
            File.AppendAllBytes(Location, entry);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to say so, and a full disk must not end the child's game.
        }
    }

    private static void SetAsideUnlessOrdinary(string path)
    {
        var kind = PlainFile.IsLink(path) ? "link" : IsOrdinaryOrAbsent(path) ? null : "unreadable";
        if (kind is null)
            return;
        var free = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.{kind}-{n}").First(name => !Path.Exists(name));
        File.Move(path, free);
    }

    private static bool IsOrdinaryOrAbsent(string path)
    {
        if (!File.Exists(path))
            return true;
        try
        {
            PlainFile.OpenRead(path, followsLinks: false).Dispose();
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }
}

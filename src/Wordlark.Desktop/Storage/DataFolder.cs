namespace Wordlark.Desktop;

/// <summary>The private data folder, held by one running app at a time: two would overwrite each other's saves.</summary>
internal sealed class DataFolder : IDisposable
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    // The system lets go of the lock when the process ends in any way, so the file itself may stay.
    private readonly FileStream _lock;

    private DataFolder(string root, FileStream held) => (Root, _lock) = (root, held);

    public string Root { get; }

    public static DataFolder Take(string? given)
    {
        var root = Path.GetFullPath(given ?? Path.Combine(ApplicationData(), "Wordlark"));
        var lockFile = Path.Combine(root, "wordlark.lock");
        try
        {
            if (OperatingSystem.IsWindows())
                Directory.CreateDirectory(root);
            else
                Directory.CreateDirectory(root, OwnerOnly);
            // Taking the lock must not make a file wherever a link of its name points.
            if (PlainFile.IsLink(lockFile))
                File.Delete(lockFile);
            return new DataFolder(root, new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException problem) when (IsHeldElsewhere(problem))
        {
            throw new LaunchException($"Wordlark is already running with the data folder {root}.");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Cannot use the data folder {root}: {problem.Message}");
        }
    }

    public void Dispose() => _lock.Dispose();

    private static string ApplicationData() =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    // A sharing violation on Windows; EWOULDBLOCK elsewhere.
    private static bool IsHeldElsewhere(IOException problem) =>
        problem.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}

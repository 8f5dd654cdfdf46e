using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Wordlark.Desktop;

/// <summary>
/// Reads only ordinary files. A named pipe would hold the reader until something writes into it, and a device may never
/// end, so such a file is opened without waiting and refused; a link is refused where the caller keeps to its folder.
/// </summary>
internal static partial class PlainFile
{
    private static readonly int ReadWithoutWaiting = OperatingSystem.IsLinux()
        ? 0x800 | 0x80000 // O_NONBLOCK | O_CLOEXEC
        : 0x4 | (OperatingSystem.IsFreeBSD() ? 0x100000 : 0x1000000);

    public static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    /// <summary>The content, as long as the file says it is. A file too large for one array is an IOException too.</summary>
    public static byte[] Read(string path, bool followsLinks)
    {
        using var file = OpenRead(path, followsLinks);
        var bytes = file.Length <= Array.MaxLength
            ? new byte[file.Length]
            : throw new IOException($"{Path.GetFileName(path)} is too large to be read.");
        file.ReadExactly(bytes);
        return bytes;
    }

    public static FileStream OpenRead(string path, bool followsLinks)
    {
        if (!followsLinks && IsLink(path))
            throw new IOException($"{Path.GetFileName(path)} is a link, which is not followed out of the data folder.");
        if (OperatingSystem.IsWindows())
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        if (!File.Exists(path))
            throw new FileNotFoundException("there is no such file.", path);
        var descriptor = OpenFile(path, ReadWithoutWaiting);
        if (descriptor < 0)
            throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
        var file = new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, bufferSize: 0);
        // Only pipes, sockets and terminals cannot seek. A device that can has no length, and so reads as empty.
        if (file.CanSeek)
            return file;
        file.Dispose();
        throw new IOException("it is a pipe or a device, not an ordinary file.");
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFile(string path, int flags);
}

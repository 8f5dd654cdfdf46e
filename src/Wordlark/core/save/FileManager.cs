using System.Text;

namespace Wordlark.Core;

/// <summary>The app's own files in its private data folder. Whatever fails throws an <see cref="IOException"/>.</summary>
public static class FileManager
{
    private const char ByteOrderMark = '\uFEFF';

    private static IFileStore Files => Stage.Current.Device.Files;

    /// <summary>The file's text; empty when there is no such file.</summary>
    public static string ReadFromFile(string fileName) =>
        Encoding.UTF8.GetString(ReadBytesFromFile(fileName) ?? []).TrimStart(ByteOrderMark);

    public static byte[]? ReadBytesFromFile(string fileName) => Files.Exists(fileName) ? Files.Read(fileName) : null;

    /// <inheritdoc cref="WriteBytesToFile"/>
    public static void WriteToFile(string fileName, string text, string? backupName = null)
    {
        Log.Info(fileName);
        WriteBytesToFile(fileName, Encoding.UTF8.GetBytes(text), backupName);
    }

    /// <summary>
    /// Writes beside the file and then renames, so that no file is ever half written.
    /// With a <paramref name="backupName"/>, the version before is kept under that name.
    /// </summary>
    public static void WriteBytesToFile(string fileName, byte[] bytes, string? backupName = null)
    {
        var draft = DraftOf(fileName);
        try
        {
            // Whatever an interrupted write left under the draft's name, a file or a link, is no part of the new one.
            Files.Delete(draft);
            Files.Write(draft, bytes);
            if (backupName != null && Files.Exists(fileName))
                Files.Move(fileName, backupName);
            Files.Move(draft, fileName);
        }
        catch (IOException)
        {
            // On a full disk, what was half written takes the room that a smaller save would need.
            Try($"remove {draft}", () => Files.Delete(draft));
            throw;
        }
    }

    /// <summary>Removes the file, and whatever an interrupted write of it has left.</summary>
    public static void RemoveFile(string fileName)
    {
        Files.Delete(DraftOf(fileName));
        if (Files.Exists(fileName))
            Files.Delete(fileName);
        else
            Log.Info($"{fileName} not found");
    }

    /// <summary>Moves the file to a name that nothing has and nothing will write to.</summary>
    public static void SetAside(string fileName)
    {
        var freeName = Enumerable.Range(1, int.MaxValue)
            .Select(n => $"{fileName}.unreadable-{n}")
            .First(name => !Files.Exists(name));
        Files.Move(fileName, freeName);
        Log.Warning($"{fileName} was set aside as {freeName}");
    }

    /// <summary>Does file work that the app can go on without. A failure is logged, and gives false.</summary>
    public static bool Try(string what, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (IOException error)
        {
            Log.Warning($"Could not {what}: {error.Message}");
            return false;
        }
    }

    private static string DraftOf(string fileName) => fileName + ".tmp";
}

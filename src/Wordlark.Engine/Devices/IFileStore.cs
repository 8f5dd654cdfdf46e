namespace Wordlark.Engine;

/// <summary>The app's private data folder. Names are plain file names; every failure is an <see cref="IOException"/>.</summary>
public interface IFileStore
{
    bool Exists(string name);

    IReadOnlyList<string> List();

    byte[] Read(string name);

    /// <summary>The file's size in bytes, which tells whether it is worth reading at all.</summary>
    long Length(string name);

    /// <summary>Replaces the file's content, and returns once it has been flushed to disk.</summary>
    void Write(string name, ReadOnlySpan<byte> content);

    /// <summary>Renames in one step, replacing any file of the new name.</summary>
    void Move(string name, string newName);

    /// <summary>Removes the file, if there is one.</summary>
    void Delete(string name);

    /// <summary>
    /// A folder within this one, made when it is missing. Its path is plain names joined by "/", so it stays inside.
    /// </summary>
    IFileStore Folder(string path);

    /// <summary>Moves a file into another folder, replacing any file of the new name there.</summary>
    void MoveTo(string name, IFileStore other, string newName)
    {
        other.Write(newName, Read(name));
        Delete(name);
    }

    /// <summary>The plain names of a folder's path; an <see cref="IOException"/> when it has none or another kind.</summary>
    static string[] FolderNames(string path)
    {
        var names = path.Split('/');
        if (names.Any(name => name is "" or "." or ".." || name.AsSpan().IndexOfAny("\\:\0") >= 0))
            throw new IOException($"'{path}' is not a folder within the data folder.");
        return names;
    }
}

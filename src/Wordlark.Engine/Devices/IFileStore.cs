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
}

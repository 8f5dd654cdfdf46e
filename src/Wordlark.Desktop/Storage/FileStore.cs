/*
 * Gives access by name to the files of a single folder, and PreferenceFile can run on it. Names
 * pass through PathOf before the disk is touched, and Folder steps down into subfolders, returning
 * a new store for the innermost. Refused access is rethrown as an IOException, so callers have one
 * kind of failure to catch. The store holds no state but its folder path.
 */
namespace Wordlark.Desktop;

/// <summary>
/// The files of one folder on disk. No name leads out of it, and no link in it is followed: a write makes a new file, and
/// only ordinary files are read.
/// </summary>
public sealed class FileStore(string folder) : IFileStore
{
    /// <summary>
    /// A name that is not plain counts as absent here, whereas the other methods throw for it.
    /// </summary>
    public bool Exists(string name) => IsPlain(name) && File.Exists(PathOf(name));

    public IReadOnlyList<string> List()
    {
        try
        {
            return [.. new DirectoryInfo(folder).GetFiles().Select(file => file.Name).Order(StringComparer.Ordinal)];
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw AsFailure(refusal);
        }
    }

    public byte[] Read(string name)
    {
        try
        {
            return PlainFile.Read(PathOf(name), followsLinks: false);
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw AsFailure(refusal);
        }
    }

    public long Length(string name)
    {
        try
        {
            return new FileInfo(PathOf(name)).Length;
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw AsFailure(refusal);
        }
    }

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        try
        {
            var path = PathOf(name);
            if (PlainFile.IsLink(path))
                throw new IOException($"{name} is a link, and nothing is written through it.");
            // Made anew, so that a link or a pipe put in its place meanwhile fails the write rather than taking it.
            File.Delete(path);
            using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);
            file.Write(content);
            // Forced to disk before returning, so that a caller who then moves a draft over the
            // real file, as PreferenceFile does, never puts a half-written one there.
            file.Flush(flushToDisk: true);
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw AsFailure(refusal);
        }
    }

    public void Move(string name, string newName) => Change(() => File.Move(PathOf(name), PathOf(newName), overwrite: true));

    public void Delete(string name) => Change(() => File.Delete(PathOf(name)));

    public IFileStore Folder(string path)
    {
        var inside = folder;
        foreach (var name in IFileStore.FolderNames(path))
        {
            // Each step is checked before it is made: for "a/b", a is tested and created before b
            // is looked at.
            inside = Path.Join(inside, name);
            if (PlainFile.IsLink(inside))
                throw new IOException($"{path} leads through a link, which is not followed out of the data folder.");
            Change(() => Directory.CreateDirectory(inside));
        }

        return new FileStore(inside);
    }

    public void MoveTo(string name, IFileStore other, string newName)
    {
        if (other is FileStore there)
            Change(() => File.Move(PathOf(name), there.PathOf(newName), overwrite: true));
        else
        {
            // Copied first and deleted last: if the write fails the source remains, and if the
            // delete fails both exist.
            other.Write(newName, Read(name));
            Delete(name);
        }
    }

    private static void Change(Action change)
    {
        try
        {
            change();
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw AsFailure(refusal);
        }
    }

    /// <summary>
    /// UnauthorizedAccessException does not derive from IOException, so a catch for the latter
    /// would miss it.
    /// </summary>
    private static IOException AsFailure(UnauthorizedAccessException refusal) => new(refusal.Message, refusal);

    /// <summary>
    /// Refuses "a/b", ".." and "C:x" alike, on every system.
    /// </summary>
    private static bool IsPlain(string name) => name is not ("" or "." or "..") && name.AsSpan().IndexOfAny("/\\:\0") < 0;

    private string PathOf(string name) =>
        IsPlain(name) ? Path.Join(folder, name) : throw new IOException($"'{name}' is not a plain file name.");
}

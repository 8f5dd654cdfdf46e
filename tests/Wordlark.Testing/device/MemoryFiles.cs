namespace Wordlark.Testing;

/// <summary>A data folder in memory.</summary>
public class MemoryFiles : IFileStore
{
    public SortedDictionary<string, byte[]> Content { get; } = new(StringComparer.Ordinal);

    /// <summary>A file as text.</summary>
    public string this[string name]
    {
        get => System.Text.Encoding.UTF8.GetString(Content[name]);
        set => Content[name] = System.Text.Encoding.UTF8.GetBytes(value);
    }

    public bool Exists(string name) => Content.ContainsKey(name);

    public IReadOnlyList<string> List() => [.. Content.Keys];

    public virtual byte[] Read(string name) => Content.GetValueOrDefault(name) ?? throw new FileNotFoundException(name);

    public long Length(string name) => Content.GetValueOrDefault(name)?.LongLength ?? throw new FileNotFoundException(name);

    /// <summary>The changes that fail here, as on a full disk (writes) or a folder that is read-only (all of them).</summary>
    public FileChanges Refuses { get; set; }

    public virtual void Write(string name, ReadOnlySpan<byte> content)
    {
        Refuse(FileChanges.Write, "No space left on device");
        Content[name] = content.ToArray();
    }

    public virtual void Move(string name, string newName)
    {
        Refuse(FileChanges.Move, "Read-only file system");
        Content[newName] = Content.Remove(name, out var content) ? content : throw new FileNotFoundException(name);
    }

    public virtual void Delete(string name)
    {
        Refuse(FileChanges.Delete, "Read-only file system");
        Content.Remove(name);
    }

    /// <summary>The folders within this one, by name.</summary>
    public SortedDictionary<string, MemoryFiles> Folders { get; } = new(StringComparer.Ordinal);

    public IFileStore Folder(string path)
    {
        var folder = this;
        foreach (var name in IFileStore.FolderNames(path))
            folder = folder.Folders.TryGetValue(name, out var inside) ? inside : folder.Folders[name] = folder.NewFolder();
        return folder;
    }

    /// <summary>A folder made within this one; a disk that fails makes folders that fail with it.</summary>
    protected virtual MemoryFiles NewFolder() => new();

    private void Refuse(FileChanges change, string why)
    {
        if (Refuses.HasFlag(change))
            throw new IOException(why);
    }

    /// <summary>Makes it a real data folder.</summary>
    public void CopyTo(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var (name, content) in Content)
            File.WriteAllBytes(Path.Join(folder, name), content);
        foreach (var (name, inside) in Folders)
            inside.CopyTo(Path.Join(folder, name));
    }
}

[Flags]
public enum FileChanges { None = 0, Write = 1, Move = 2, Delete = 4, All = Write | Move | Delete }

public sealed class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, string?> _values = [];

    public string? this[string key] { get => _values.GetValueOrDefault(key); set => _values[key] = value; }
}

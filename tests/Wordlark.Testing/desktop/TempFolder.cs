namespace Wordlark.Testing;

/// <summary>A real folder that is thrown away afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("wordlark-").FullName;

    /// <summary>The path of something in it.</summary>
    public string this[string name] => Path.Join(Root, name);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}

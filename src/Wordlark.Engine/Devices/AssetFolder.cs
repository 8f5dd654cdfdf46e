/*
 * Answers each asset lookup from the disk under the root, keeping nothing between calls.
 */
namespace Wordlark.Engine;

/// <summary>Packed data lying in a folder on disk.</summary>
public sealed class AssetFolder(string root) : IAssets
{
    public bool Exists(string path) => File.Exists(Path.Join(root, path));

    public Stream? Open(string path) => Exists(path) ? File.OpenRead(Path.Join(root, path)) : null;

    public IReadOnlyList<string> List(string folder)
    {
        var directory = new DirectoryInfo(Path.Join(root, folder));
        var files = directory.Exists ? directory.GetFiles() : [];
        // The root is left out, so that Open can take these paths; ordinal order ignores the
        // culture.
        return [.. files.Select(file => $"{folder}/{file.Name}").Order(StringComparer.Ordinal)];
    }
}

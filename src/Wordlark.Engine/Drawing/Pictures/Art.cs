namespace Wordlark.Engine;

/// <summary>The packed pictures, each named by its path under data/ without the extension.</summary>
public static class Art
{
    private const string Extension = ".pic";
    private static readonly PerRun<Dictionary<string, Picture>> Loaded = new(() => []);

    private static IAssets Assets => Stage.Current.Device.Assets;

    /// <summary>A missing picture is a fault, and comes back as <see cref="Picture.None"/>.</summary>
    public static Picture Load(string name) =>
        Loaded.Value.TryGetValue(name, out var picture) ? picture : Loaded.Value[name] = Read(name, Bytes(name));

    public static bool Exists(string name) => Assets.Exists(name + Extension);

    /// <summary>Every picture of a folder or a sheet, in the order of their names.</summary>
    public static List<Picture> LoadAll(string folder) =>
    [
        .. Assets.List(folder).Where(file => file.EndsWith(Extension, StringComparison.Ordinal))
            .Select(file => Load(file[..^Extension.Length])),
    ];

    /// <summary>A picture that was packed inside another file.</summary>
    internal static Picture Read(string name, ReadOnlySpan<byte> packed)
    {
        if (VectorPicture.Read(name, packed) is { } picture)
            return picture;
        Log.Fault($"Missing picture {name}");
        return Picture.None;
    }

    private static byte[] Bytes(string name)
    {
        using var file = Assets.Open(name + Extension) ?? Stream.Null;
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }
}

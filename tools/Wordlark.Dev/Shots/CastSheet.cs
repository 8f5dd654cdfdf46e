namespace Wordlark.Dev;

/// <summary>Each clip of each of the three characters, as a strip of frames.</summary>
internal sealed class CastSheet : ISheets
{
    public string Name => "cast";

    public IEnumerable<Texture> Draw(TestApp app) => [RigSheet.Of("cast/zure", "cast/zizeva", "cast/zuvu")];
}

/// <summary>The clips that a scene has written for a rig.</summary>
internal sealed class SceneRigSheet(string rig) : ISheets
{
    public static IEnumerable<ISheets> All => Directory.GetFiles(Repository.PackedData, "*.rig", SearchOption.AllDirectories)
        .Select(file => Path.ChangeExtension(Path.GetRelativePath(Repository.PackedData, file), null))
        .Where(rig => Path.GetDirectoryName(rig) != "cast")
        .Select(rig => new SceneRigSheet(rig));

    public string Name => "rig-" + rig.Replace('/', '-');

    public IEnumerable<Texture> Draw(TestApp app) => [RigSheet.Of(rig)];
}

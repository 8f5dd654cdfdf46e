namespace Wordlark.Dev;

/// <summary>Each clip of each of the three characters, as a strip of frames.</summary>
internal sealed class CastSheet : ISheets
{
    public string Name => "cast";

    public IEnumerable<Texture> Draw(TestApp app) => [RigSheet.Of("cast/zure", "cast/zizeva", "cast/zuvu")];
}

namespace Wordlark.Core;

/// <summary>The three characters. A scene with clips or attachments of its own names the rig that extends theirs.</summary>
public static class Cast
{
    /// <summary>The ginger kitten.</summary>
    public class Zure(float height, string rig = "cast/zure") : Character(rig, height, "zure");

    /// <summary>The raccoon, who is the host.</summary>
    public class ZiZeva(float height, string rig = "cast/zizeva") : Character(rig, height, "zizeva");

    /// <summary>The little flying monster. Her height is counted from her shadow.</summary>
    public class Zuvu(float height, string rig = "cast/zuvu") : Character(rig, height, "zuvu");
}

namespace Wordlark;

/// <summary>Every scene of the app. A game joins the app here and nowhere else.</summary>
public static class Scenes
{
    private static readonly List<SceneInfo> Listed = [];

    public static readonly SceneInfo Start = Add("StartScene", () => new Scene());

    public static IReadOnlyList<SceneInfo> All => Listed;

    /// <summary>The scene of a name that was stored or typed; null when there is none.</summary>
    public static SceneInfo? Named(string name) => Listed.Find(scene => scene.Name == name);

    private static SceneInfo Add(string name, Func<Scene> create)
    {
        Listed.Add(new SceneInfo(name, create));
        return Listed[^1];
    }
}

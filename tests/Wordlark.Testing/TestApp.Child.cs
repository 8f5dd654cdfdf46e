using Wordlark.Core;
using Wordlark.Study;

namespace Wordlark.Testing;

// The whole app with its services, and what tests want to know of the signed-in child.
public sealed partial class TestApp
{
    private static readonly SceneInfo EmptyScene = new("EmptyScene", () => new Scene());

    public ChildProfile Child => UserSaveData.Instance.UserChild;

    /// <summary>Every word of the child's course, with its progress.</summary>
    public IEnumerable<Word> Words => WordPushController.Instance.StudyManager?.GetRepo.GetParagraphs().Words() ?? [];

    /// <summary>The course word that was said most recently.</summary>
    public Word? LastWordHeard => Heard.LastOrDefault(clip => clip.StartsWith("audio/", StringComparison.Ordinal)) is { } last
        ? Words.FirstOrDefault(word => word.AudioPath() == last)
        : null;

    /// <summary>The app as it is launched: at the first scene, with whatever the device holds.</summary>
    public static TestApp Launch(HeadlessDevice? device = null) => new(device ?? new(), device => App.Start(device));

    /// <summary>The app with a child signed in, showing an empty scene. A restart comes back to the same child.</summary>
    public static TestApp WithNewChild(HeadlessDevice device) => new(device, device => App.Start(device, EmptyScene));

    /// <inheritdoc cref="WithNewChild(HeadlessDevice)"/>
    public static TestApp WithNewChild(int seed = 1) => WithNewChild(new HeadlessDevice { Seed = seed });

    /// <summary>A new child's app in a window of this shape.</summary>
    public static TestApp AtShape(int width, int height) => WithNewChild(new HeadlessDevice { ViewSize = new(width, height) });

    public int RewardOf(SceneInfo scene) => GeneralApplicationData.ConfigurationManager.RewardOf(scene.Name);
}

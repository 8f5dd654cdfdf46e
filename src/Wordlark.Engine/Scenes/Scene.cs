namespace Wordlark.Engine;

/// <summary>
/// One screen of the app. Its constructor says what is there, by adding to <see cref="World"/> and <see cref="Canvas"/>.
/// </summary>
public class Scene : Node
{
    public Scene()
    {
        Canvas = new(Camera);
        Add(Camera, World, Canvas);
    }

    public Camera Camera { get; } = new();

    /// <summary>What the camera moves over, in world units, behind the canvas.</summary>
    public Node World { get; } = new();

    public Canvas Canvas { get; }
}

/// <summary>A scene's name, and how to make it.</summary>
public sealed record SceneInfo(string Name, Func<Scene> Create)
{
    public override string ToString() => Name;
}

/// <summary>The top of the tree: the scene, and in front of it the persistent object.</summary>
internal sealed class StageRoot : Node;

namespace Wordlark.Engine;

/// <summary>
/// One run of the app: its scene, its persistent services and the loop that moves them, with or without a window.
/// </summary>
public sealed partial class Stage : IDisposable
{
    private const float NarrowestPhone = 1.7f;
    private const int LooksSeedFactor = 7919;
    // Each flow of control has its own current stage, so that apps can run side by side in one process.
    private static readonly AsyncLocal<Stage?> Running = new();
    private readonly Dictionary<Type, Node> _services = [];

    public Stage(Device device)
    {
        Running.Value = this;
        Device = device;
        ViewSize = device.ViewSize;
        Random = new(device.Seed);
        LooksRandom = new(unchecked(device.Seed * LooksSeedFactor + 1));
        Timekeeper = new(device.Time);
        Input = new(this);
        Scene = new();
        Overlay = Persistent.Add(new Canvas());
        Root.Add(Scene, Persistent);
        Root.RefreshState();
    }

    public static Stage Current => Running.Value ?? throw new InvalidOperationException("The app has not been started.");

    public Device Device { get; }

    /// <summary>Everything there is, in drawing order.</summary>
    public Node Root { get; } = new StageRoot();

    public Scene Scene { get; private set; }

    /// <summary>The name that the scene was loaded by; empty before the first.</summary>
    public string SceneName => SceneInfo?.Name ?? "";

    public SceneInfo? SceneInfo { get; private set; }

    public Camera Camera => Scene.Camera;

    /// <summary>Holds what outlives scenes.</summary>
    public Node Persistent { get; } = new();

    /// <summary>A persistent canvas in front of every scene.</summary>
    public Canvas Overlay { get; }

    public Input Input { get; }

    public Mixer Mixer { get; } = new();

    public Physics Physics { get; } = new();

    /// <summary>
    /// The view in pixels, as the scene was laid out for: the device's at launch, and the one last offered by
    /// <see cref="Reshape"/> from the next scene load on. Pointers arrive in these units.
    /// </summary>
    public Vector2 ViewSize { get; private set; }

    /// <summary>The view's width over its height.</summary>
    public float Aspect => ViewSize.X / ViewSize.Y;

    public bool IsTablet => Aspect < NarrowestPhone;

    /// <summary>The most frames a second that the window draws.</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal Random Random { get; }

    /// <summary>A second stream from the same seed, for what only looks.</summary>
    internal Random LooksRandom { get; }
    internal Timekeeper Timekeeper { get; }
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal Dictionary<object, object> RunValues { get; } = [];

    /// <summary>The one node of that kind under the persistent object.</summary>
    public T Service<T>() where T : Node
    {
        if (!_services.TryGetValue(typeof(T), out var service) || service.IsDestroyed)
        {
            _services[typeof(T)] = service = Persistent.Descendants<T>().FirstOrDefault()
                ?? throw new InvalidOperationException($"There is no {typeof(T).Name} service.");
        }

        return (T)service;
    }
}

namespace Wordlark.Testing;

/// <summary>One kind of <see cref="Player"/>, with the app that it needs. A new player is on the list by being there.</summary>
public sealed class PlayerKind
{
    private static readonly Lazy<IReadOnlyList<PlayerKind>> Found = new(FindAll);

    private readonly Func<TestApp, Player> _create;

    private PlayerKind(string name, SceneInfo scene, Func<TestApp, Player> create) =>
        (Name, Scene, _create) = (name, scene, create);

    /// <summary>In the order of the scenes. The first look starts an app, so take it while no other one runs.</summary>
    public static IReadOnlyList<PlayerKind> All => Found.Value;

    /// <summary>The scene's name; where several players share a scene, followed by the player's own.</summary>
    public string Name { get; }

    public SceneInfo Scene { get; }

    /// <summary>Whether the scene is only watched, for want of a player.</summary>
    public bool IsOnlooker { get; private init; }

    /// <summary>Starts the app as this player expects to find it before it enters its scene.</summary>
    public TestApp StartApp(HeadlessDevice device) =>
        Scene == Scenes.Start ? TestApp.Launch(device) : TestApp.WithNewChild(device);

    public Player Create(TestApp app) => _create(app);

    public override string ToString() => Name;

    private static IReadOnlyList<PlayerKind> FindAll()
    {
        using var app = TestApp.WithNewChild();
        var players = typeof(Player).Assembly.GetExportedTypes()
            .Where(type => type.IsSubclassOf(typeof(Player)) && !type.IsAbstract)
            .Where(type => type.GetConstructor([typeof(TestApp)]) is not null)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .ToLookup(type => New(type, app).Scene);
        return [.. Scenes.All.SelectMany(scene => KindsFor(scene, [.. players[scene]]))];
    }

    private static IEnumerable<PlayerKind> KindsFor(SceneInfo scene, Type[] players) => players switch
    {
        [] => [new($"{scene}-{nameof(Onlooker)}", scene, app => new Onlooker(app, scene)) { IsOnlooker = true }],
        [var only] => [new(scene.Name, scene, app => New(only, app))],
        _ => players.Select(type => new PlayerKind($"{scene}-{type.Name}", scene, app => New(type, app))),
    };

    private static Player New(Type type, TestApp app) =>
        Activator.CreateInstance(type, app) as Player ?? throw new InvalidCastException(type.Name);

    /// <summary>Watches a scene that has no player yet, so that it can be looked at from its first day.</summary>
    private sealed class Onlooker(TestApp app, SceneInfo scene) : Player(app)
    {
        private readonly double _hasSeenEnough = app.Now + 10;

        public override SceneInfo Scene => scene;

        public override bool IsAtEnd => App.Now >= _hasSeenEnough;

        protected override void Act() { }
    }
}

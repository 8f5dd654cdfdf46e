namespace Wordlark.Engine;

public sealed partial class Stage
{
    private readonly List<Node> _walk = [];
    private readonly Queue<Node> _starting = [];
    private readonly Queue<Node> _ending = [];
    private (SceneInfo Scene, Action? Done)? _next;
    private Vector2? _nextViewSize;
    private bool _hasPlayed;

    /// <summary>The old scene is gone, and the next one has not been made yet.</summary>
    public Signal SceneUnloaded { get; } = new();

    public bool IsPaused { get; private set; }

    public bool IsLoading => _next is not null;

    /// <summary>
    /// Takes the view that the window now offers, in pixels. A scene is laid out for the shape of its view when it is made,
    /// and what it placed, walled in or spawned would not follow a new one; so the new view holds from the next scene load
    /// on, and until then the scene is shown as it was, scaled into the new view between bars.
    /// </summary>
    public void Reshape(Vector2 viewSize) =>
        _nextViewSize = viewSize.X >= 1 && viewSize.Y >= 1 && viewSize != ViewSize ? viewSize : null;

    /// <summary>Changes the scene at the end of the frame. Of two loads in one frame the later one holds.</summary>
    public void Load(SceneInfo scene, Action? done = null) => _next = (scene, done);

    /// <summary>
    /// Plays one frame, as long as the time that has passed since the last. A stage paused before its first frame still
    /// plays that one, with no time passing, so that its first scene is there to be seen and what it reads is read.
    /// </summary>
    public void Tick()
    {
        if (IsPaused && _hasPlayed)
            return;
        _hasPlayed = true;
        if (IsPaused)
            Timekeeper.Skip();
        Timekeeper.Advance();
        StartNewNodes();
        Input.Dispatch();
        StartNewNodes();
        Physics.Advance();
        StartNewNodes();
        ForEachLiveNode(static node => node.Update());
        Routines.Step();
        Tweens.Step();
        EndDestroyedNodes();
        ChangeScene();
        StartNewNodes();
        ForEachLiveNode(static node => node.LateUpdate(), childrenFirst: true);
        EndDestroyedNodes();
    }

    /// <summary>Sends the app to the background, or brings it back.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Input.CancelAll();
        Timekeeper.Skip();
        Device.Audio.SetPaused(paused);
        ForEachLiveNode(node => node.OnPause(paused));
    }

    /// <summary>
    /// Quits: the scene ends, so that it can settle what it owes, and then the persistent services save and end.
    /// </summary>
    public void Dispose()
    {
        if (Persistent.IsDestroyed)
            return;
        ForEachLiveNode(static node => node.OnQuit(), under: Scene);
        Scene.End();
        ForEachLiveNode(static node => node.OnQuit());
        Persistent.End();
    }

    internal void StartSoon(Node node) => _starting.Enqueue(node);

    internal void DestroyLater(Node node) => _ending.Enqueue(node);

    private void StartNewNodes()
    {
        while (_starting.TryDequeue(out var node))
            node.StartOnce();
    }

    private void EndDestroyedNodes()
    {
        while (_ending.TryDequeue(out var node))
            node.End();
    }

    private void ChangeScene()
    {
        if (_next is not var (next, done))
            return;
        _next = null;
        Scene.End();
        Routines.StopStrays();
        Tweens.KillStrays();
        Timekeeper.TweenScale = 1;
        SceneUnloaded.Emit();

        TakeNewView();
        SceneInfo = next;
        Scene = new();
        Log.Guard(next, info => Scene = info.Create());
        Scene.Active = false;
        Root.Add(Scene).SendToBack();
        Scene.Active = true;
        Log.Guard(done, static done => done?.Invoke());
        Timekeeper.Skip();
    }

    /// <summary>Between two scenes, where nothing is laid out for the old view any more but what lasts.</summary>
    private void TakeNewView()
    {
        if (_nextViewSize is not { } view)
            return;
        _nextViewSize = null;
        ViewSize = view;
        // Pointers held since the old view are in its units.
        Input.CancelAll();
        Overlay.Height = Canvas.UsualHeight;
    }

    private void ForEachLiveNode(Action<Node> step, bool childrenFirst = false, Node? under = null)
    {
        var first = _walk.Count;
        Collect(under ?? Root, childrenFirst);
        for (var i = first; i < _walk.Count; i++)
        {
            if (_walk[i].IsLive)
                Log.Guard(_walk[i], step);
        }

        _walk.RemoveRange(first, _walk.Count - first);
    }

    private void Collect(Node node, bool childrenFirst)
    {
        if (!node.IsLive)
            return;
        if (!childrenFirst)
            _walk.Add(node);
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], childrenFirst);
        if (childrenFirst)
            _walk.Add(node);
    }
}

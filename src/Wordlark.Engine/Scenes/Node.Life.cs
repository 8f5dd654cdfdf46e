namespace Wordlark.Engine;

public partial class Node
{
    private bool _isCreated;
    private bool _isEnabled;
    private bool _isStarted;
    private Action? _atEnd;

    /// <summary>
    /// An inactive node and all under it are not drawn, hit or updated, and their routines stop. Tweens run on.
    /// </summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>Whether it is on the stage, with itself and all its ancestors active.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether it belongs to the scene or to the persistent object, active or not.</summary>
    internal bool IsOnStage => IsWithin(Stage.Current.Root);

    private bool ShouldLive => Active && !IsDestroyed && (Parent?.IsLive ?? this is StageRoot);

    /// <summary>Removes it at the end of the frame, with its children, tweens, routines and listeners.</summary>
    public void Destroy() => Stage.Current.DestroyLater(this);

    public void DestroyChildren() => _children.ForEach(child => child.Destroy());

    /// <summary>Runs the action when the node is destroyed, even if it never was active.</summary>
    public void AtEnd(Action action) => _atEnd += action;

    /// <summary>Starts a routine, which runs up to its first wait at once.</summary>
    public RoutineHandle Run(Routine routine) => Stage.Current.Routines.Start(this, routine);

    public void StopRoutines() => Stage.Current.Routines.StopAll(this);

    /// <summary>Once, when it first comes alive.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time it comes alive.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before its first update, when everything that came with it has been created and enabled.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void Update() { }

    /// <summary>After all updates, routines and tweens of the frame; children before their parent.</summary>
    protected internal virtual void LateUpdate() { }

    /// <summary>When the app goes to the background (true) or comes back.</summary>
    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void StartOnce()
    {
        if (_isStarted || !IsLive)
            return;
        _isStarted = true;
        Log.Guard(this, static node => node.OnStart());
    }

    internal void RefreshState()
    {
        if (IsLive == ShouldLive)
            return;

        List<Node> changed = [];
        Switch(changed);

        // A callback may switch the nodes that are still to be told, so each is asked again when its turn comes.
        foreach (var node in changed)
        {
            if (node.IsLive)
                node.Enable();
            else
                node.Disable();
        }
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        Active = false;
        Node[] ended = [this, .. Descendants<Node>()];
        foreach (var node in ended)
        {
            if (node._isCreated)
                Log.Guard(node, static node => node.OnDestroy());
        }

        foreach (var node in ended)
        {
            node.IsDestroyed = true;
            Log.Guard(node, static node => node._atEnd?.Invoke());
        }

        Parent?._children.Remove(this);
        Parent = null;
    }

    private void Switch(List<Node> changed)
    {
        if (IsLive == ShouldLive)
            return;
        IsLive = !IsLive;
        changed.Add(this);
        foreach (var child in _children)
            child.Switch(changed);
    }

    private void Enable()
    {
        if (!_isCreated)
        {
            _isCreated = true;
            Log.Guard(this, static node => node.OnCreate());
        }

        if (!_isStarted)
            Stage.Current.StartSoon(this);
        if (!IsLive || _isEnabled)
            return;
        _isEnabled = true;
        Log.Guard(this, static node => node.OnEnable());
    }

    private void Disable()
    {
        StopRoutines();
        if (!_isEnabled)
            return;
        _isEnabled = false;
        Log.Guard(this, static node => node.OnDisable());
    }
}

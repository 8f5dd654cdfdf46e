namespace Wordlark.Engine;

/// <summary>
/// Takes the window's events, in pixels of the device's view from its top left, and hands them to the nodes at the start of
/// the next frame. It also answers what the pointers and keys are doing now.
/// </summary>
public sealed class Input
{
    private readonly Stage _stage;
    private readonly Queue<Event> _events = [];
    private readonly List<Pointer> _pointers = [];
    private readonly List<Node> _hits = [];
    private readonly HashSet<Key> _keys = [];
    private Vector2 _lastPixel;

    internal Input(Stage stage) => _stage = stage;

    private enum Kind { Press, Move, Release, Wheel, Key, Text }

    /// <summary>The pointers that are down, oldest first.</summary>
    public IReadOnlyList<Pointer> Pointers => _pointers;

    public bool IsHeld => _pointers.Count > 0;

    /// <summary>Whether a pointer went down in this frame.</summary>
    public bool WasPressed { get; private set; }

    /// <summary>Where in the world a pointer last was.</summary>
    public Vector2 Position => _stage.Camera.FromScreen(_lastPixel);

    /// <summary>Who gets the typing. The window takes text input only while there is someone.</summary>
    public ITypingHandler? Focus { get => field is Node { IsLive: false } ? null : field; set; }

    public void Press(long id, Vector2 pixel) => Queue(new(Kind.Press, id, pixel));

    public void Move(long id, Vector2 pixel) => Queue(new(Kind.Move, id, pixel));

    public void Release(long id, Vector2 pixel) => Queue(new(Kind.Release, id, pixel));

    public void Wheel(Vector2 pixel, float notches) => Queue(new(Kind.Wheel, Pixel: pixel, Notches: notches));

    public void Press(Key key) => Queue(new(Kind.Key, Key: key));

    /// <summary>Text that was typed or pasted.</summary>
    public void Type(string text) => Queue(new(Kind.Text, Text: text));

    public bool WasKeyPressed(Key key) => _keys.Contains(key);

    /// <summary>Every target at a world point, front to back.</summary>
    public List<Node> Raycast(Vector2 world)
    {
        List<Node> hits = [];
        _stage.Root.Raycast(world, hits);
        return hits;
    }

    public Node? TopHit(Vector2 world)
    {
        _hits.Clear();
        _stage.Root.Raycast(world, _hits);
        var top = _hits.Count > 0 ? _hits[0] : null;
        _hits.Clear();
        return top;
    }

    /// <summary>Breaks off every contact: no click, no drop, and each drag ends once.</summary>
    public void CancelAll()
    {
        _events.Clear();
        while (IsHeld)
            End(_pointers[0], cancelled: true);
    }

    internal bool IsDragged(Node node) => _pointers.Exists(pointer => pointer.Dragged == node);

    internal void Dispatch()
    {
        WasPressed = false;
        _keys.Clear();
        while (_events.TryDequeue(out var next))
            Handle(next);
    }

    private void Queue(Event next)
    {
        if (!_stage.IsPaused)
            _events.Enqueue(next with { Pixel = Vector2.Clamp(next.Pixel, Vector2.Zero, _stage.ViewSize) });
    }

    private void Handle(Event next)
    {
        var pointer = Find(next.Id);
        switch (next.Kind)
        {
            case Kind.Press:
                if (pointer is not null)
                    End(pointer, cancelled: true);
                (_lastPixel, WasPressed, Focus) = (next.Pixel, true, null);
                _pointers.Add(pointer = new(this, next.Id, next.Pixel));
                pointer.Press();
                break;
            case Kind.Move or Kind.Release when pointer is not null:
                pointer.Move(_lastPixel = next.Pixel);
                if (next.Kind == Kind.Release)
                    End(pointer, cancelled: false);
                break;
            case Kind.Wheel or Kind.Key or Kind.Text:
                Log.Guard(next, HandleOther);
                break;
        }
    }

    private void HandleOther(Event next)
    {
        if (next.Text is not null)
        {
            Focus?.OnText(next.Text);
        }
        else if (next.Kind == Kind.Key)
        {
            _keys.Add(next.Key);
            Focus?.OnKey(next.Key);
        }
        else if (TopHit(_stage.Camera.FromScreen(next.Pixel))?.Closest<IWheelHandler>()
            is Node { TakesInput: true } and IWheelHandler list)
        {
            list.OnWheel(next.Notches);
        }
    }

    private Pointer? Find(long id)
    {
        foreach (var pointer in _pointers)
        {
            if (pointer.Id == id)
                return pointer;
        }

        return null;
    }

    private void End(Pointer pointer, bool cancelled)
    {
        if (_pointers.Remove(pointer))
            pointer.Release(cancelled);
    }

    private readonly record struct Event(
        Kind Kind, long Id = 0, Vector2 Pixel = default, float Notches = 0, Key Key = default, string? Text = null);
}

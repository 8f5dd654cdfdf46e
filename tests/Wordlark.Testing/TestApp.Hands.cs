namespace Wordlark.Testing;

/// <summary>
/// Eyes and hands: what is on screen, and pointer events that go through the real hit test. Points are in the world.
/// </summary>
public sealed partial class TestApp
{
    private readonly Dictionary<int, Vector2> _fingers = [];

    /// <summary>A small child's hands, through which every press and slide that follows goes; none, for exact hands.</summary>
    public SmallHands? Hands { get; set; }

    /// <summary>The nodes of that kind that can be seen, in drawing order.</summary>
    public List<T> Visible<T>(Func<T, bool>? where = null) where T : Node =>
        Stage.Root.Descendants<T>().FindAll(node => IsVisible(node) && where?.Invoke(node) != false);

    /// <summary>The nodes of that kind that a finger could press now.</summary>
    public List<T> Touchable<T>(Func<T, bool>? where = null) where T : Node =>
        Visible(where).FindAll(node => node.TakesInput && SpotOn(node) is not null);

    /// <summary>Waits until such a node can be pressed, and returns the first.</summary>
    public T WaitForTouchable<T>(Func<T, bool>? where = null, double limit = 60) where T : Node
    {
        WaitUntil(() => Touchable(where).Count > 0, limit, $"a {typeof(T).Name} to press");
        return Touchable(where)[0];
    }

    public bool IsVisible(Node node)
    {
        var alpha = 1f;
        for (var each = node; each is not null; each = each.Parent)
            alpha *= each.Alpha;
        return node.IsLive && alpha > 0.05f && node.WorldMatrix.GetDeterminant() != 0
            && Stage.Camera.View.Overlaps(node.WorldRect);
    }

    /// <summary>
    /// A point on screen at which a press would hit the node or a part of it, as near its middle as there is one.
    /// </summary>
    public Vector2? SpotOn(Node node)
    {
        ReadOnlySpan<float> shares = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];
        foreach (var y in shares)
        {
            foreach (var x in shares)
            {
                var point = node.ToWorld(node.Rect.At(new(x, y)));
                if (Stage.Camera.View.Contains(point) && Stage.Input.TopHit(point)?.IsWithin(node) == true)
                    return point;
            }
        }

        return null;
    }

    /// <summary>Presses at the point; small hands press a while later, a little off it.</summary>
    public void Press(Vector2 point, int finger = 0)
    {
        if (Hands is { } hands)
        {
            Wait(hands.Lateness);
            point = hands.Land(point, Stage.Camera.View.Size.Y);
        }

        Stage.Input.Press(finger, _fingers[finger] = Stage.Camera.ToScreen(point));
        Frame();
    }

    /// <summary>Moves a pressed finger in a straight line, frame by frame; small hands are slower and wander.</summary>
    public void Slide(Vector2 point, double seconds = 0.4, int finger = 0)
    {
        var stray = (float _) => 0f;
        if (Hands is { } hands)
        {
            var viewHeight = Stage.Camera.View.Size.Y;
            (point, seconds, stray) = (hands.Land(point, viewHeight), seconds * hands.Slowness, hands.Stray(viewHeight));
        }

        var (from, to) = (_fingers[finger], Stage.Camera.ToScreen(point));
        var pixelsPerUnit = (Stage.Camera.ToScreen(Vector2.UnitY) - Stage.Camera.ToScreen(Vector2.Zero)).Length();
        var across = to == from ? Vector2.Zero : Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));
        var frames = Math.Max((int)Math.Round(seconds * FramesPerSecond), 1);
        for (var frame = 1; frame <= frames; frame++)
        {
            var share = (float)frame / frames;
            var place = Vector2.Lerp(from, to, share) + across * stray(share) * pixelsPerUnit;
            Stage.Input.Move(finger, _fingers[finger] = place);
            Frame();
        }
    }

    public void Release(int finger = 0)
    {
        Stage.Input.Release(finger, _fingers[finger]);
        Frame();
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Taps a node, and throws when it is off screen or covered.</summary>
    public void Tap(Node node) => Tap(Reach(node));

    /// <summary>Waits until such a node can be pressed, and taps it.</summary>
    public void Tap<T>(Func<T, bool>? where = null) where T : Node => Tap(WaitForTouchable(where));

    public void Drag(Vector2 from, Vector2 to, double seconds = 0.4)
    {
        Press(from);
        Slide(to, seconds);
        Release();
    }

    /// <summary>Drags a node so that its middle comes to lie on the point.</summary>
    public void Drag(Node node, Vector2 to, double seconds = 0.4)
    {
        var grip = Reach(node);
        Drag(grip, to + grip - node.WorldRect.Centre, seconds);
    }

    public void Drag(Node node, Node onto, double seconds = 0.4) => Drag(node, onto.WorldRect.Centre, seconds);

    public void Wheel(Vector2 point, float notches)
    {
        Stage.Input.Wheel(Stage.Camera.ToScreen(point), notches);
        Frame();
    }

    public void Type(string text)
    {
        Stage.Input.Type(text);
        Frame();
    }

    public void Press(Key key)
    {
        Stage.Input.Press(key);
        Frame();
    }

    private Vector2 Reach(Node node) =>
        SpotOn(node) ?? throw new InvalidOperationException($"{node} cannot be touched in {Stage.SceneName}");
}

namespace Wordlark.Engine;

/// <summary>
/// A strip of panels, <paramref name="pitch"/> apart, that always comes to rest with one of them in its middle.
/// </summary>
public class SnapList(float pitch) : ScrollView(Axis.Horizontal, new Node())
{
    private const float FlickSpeed = 250;

    public IReadOnlyList<Node> Panels => Content.Children;

    /// <summary>The index of the panel that is in view, or on its way there.</summary>
    public int Current { get; private set; }

    /// <summary>Another panel has become the current one, other than by <see cref="JumpTo"/>.</summary>
    public Signal<int> Changed { get; } = new();

    public T AddPanel<T>(T panel) where T : Node
    {
        Content.Add(panel);
        Arrange();
        return panel;
    }

    /// <summary>Removes all panels at once.</summary>
    public void Clear()
    {
        while (Panels.Count > 0)
            Panels[^1].End();
        JumpTo(0);
    }

    public void JumpTo(int index) => Offset = (Current = Limited(index)) * pitch;

    public void GoTo(int index)
    {
        var before = Current;
        ScrollTo((Current = Limited(index)) * pitch);
        if (Current != before)
            Changed.Emit(Current);
    }

    public override void OnEndDrag(Pointer pointer)
    {
        base.OnEndDrag(pointer);
        var nearest = (int)MathF.Round(Offset / pitch);
        var pulled = Offset - Current * pitch;
        var isTurned = Math.Abs(pulled) > pitch / 5 || (Math.Abs(Velocity) > FlickSpeed && Velocity * pulled > 0);
        GoTo(nearest == Current && isTurned ? Current + Math.Sign(pulled) : nearest);
    }

    public override void OnWheel(float notches) => GoTo(Current + Math.Sign(notches));

    protected override void OnEnable()
    {
        Arrange();
        JumpTo(Current);
    }

    private int Limited(int index) => Math.Clamp(index, 0, Math.Max(Panels.Count - 1, 0));

    private void Arrange()
    {
        Content.Size = Size + new Vector2(Math.Max(Panels.Count - 1, 0) * pitch, 0);
        for (var i = 0; i < Panels.Count; i++)
            (Panels[i].Anchor, Panels[i].X) = (Anchor.Left, Size.X / 2 + i * pitch);
    }
}

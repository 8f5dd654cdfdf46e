/*
 * Builds its rigs once, hidden and layered between the jar's back and front images, and AddBug
 * then shows them in turn, returning a tween that callers can wait on.
 */
namespace Wordlark.Games.CleanRoom;

/// <summary>The jar that the caught bugs fly about in; more bugs than places take the places from the first again.</summary>
public sealed class Jar : Node
{
    private static readonly Vector2[] Places = [new(-22, -30), new(22, -12), new(-18, 18), new(20, 36), new(0, -2), new(-4, 48)];

    private readonly Rig[] _bugs;
    private int _occupied;

    public Jar(float height)
    {
        Size = new(height * 0.75f, height);
        // Places suit a jar 160 high and scale with it: at height 80, (-22, -30) becomes (-11,
        // -15).
        _bugs = [.. Places.Select(place => new Rig("games/tidying/bug", 40) { Position = place * height / 160, Active = false })];
        Add(new Image("games/tidying/jar-back", height));
        foreach (var bug in _bugs)
            Add(bug);
        Add(new Image("games/tidying/jar", height));
    }

    public Tween AddBug(BugType type)
    {
        var bug = _bugs[_occupied];
        // Moves on at the call, not when the tween runs, so overlapping calls get different
        // places.
        _occupied = (_occupied + 1) % _bugs.Length;
        return this.Sequence()
            .Call(() =>
            {
                (bug.Active, bug.Skin, bug.Scale) = (true, Bug.SkinOf(type), Vector2.Zero);
                bug.Play("fly", loop: true);
            })
            .Append(bug.ScaleTo(1, 1).Ease(Ease.OutBack));
    }
}

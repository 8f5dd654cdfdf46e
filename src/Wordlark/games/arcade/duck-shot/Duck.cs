using Wordlark.Ui;

namespace Wordlark.Games.DuckShot;

/// <summary>
/// A duck that zigzags up through the sky and away over its top. Shot, it tumbles down; one that reaches the end of its
/// path has escaped.
/// </summary>
public sealed class Duck : Image
{
    public const float Height = 124;
    private const float Flap = 0.14f;
    private const float SideMargin = 84;
    private const float MaxTilt = 35;

    private readonly Signal<int> _shot;
    private readonly Signal _escaped;
    private int _duckNumber;

    public Duck(Signal<int> shot, Signal escaped) : base("games/duck-shot/ducks/up", Height)
    {
        (_shot, _escaped) = (shot, escaped);
        // Nothing here handles the press: the gun looks for ducks under it.
        RaycastTarget = true;
        HitShape = Shape.Ellipse;
        HitPadding = 12;
    }

    /// <summary>The path's corners in the sky's space: the start, the turning points, and the way out.</summary>
    public List<Vector2> ChangeTrajectoryPoints { get; } = [];

    /// <summary>Sets off from where it is, up through the sky, for that many seconds.</summary>
    public void Fly(Node flyZone, int duckID, float duckFlyDuration)
    {
        _duckNumber = duckID;
        var (w, h) = (flyZone.Size.X, flyZone.Size.Y);
        var turns = Rng.Range(2, 5);
        ChangeTrajectoryPoints.Add(Position);
        for (var i = 0; i < turns; i++)
            ChangeTrajectoryPoints.Add(new(RandomX(w), Rng.Range(-h / 2 + i * h / turns, -h / 2 + (i + 1) * h / turns)));
        ChangeTrajectoryPoints.Add(new(RandomX(w), h / 2 + Size.Y));

        this.MoveAlong(Route.Curved(ChangeTrajectoryPoints), duckFlyDuration, Facing.Sideways)
            .OnWaypoint(_ => this.PunchScale(0.12f, 0.3f))
            .Ease(Ease.Linear)
            .OnComplete(Escape);
        Run(Flapping());
    }

    /// <summary>Hit by a bullet: a body falls in its place, and it is gone.</summary>
    public void Shoot()
    {
        if (Parent is not { } sky)
            return;
        var body = sky.Add(new Image("games/duck-shot/ducks/shot", Height) { IgnoresPointer = true, Position = Position, FlipX = Scale.X < 0 });
        body.Rotation = 90 * (Scale.X < 0 ? 1 : -1);
        body.MoveYTo(-600, 2).Ease(Ease.InQuad).OnComplete(body.Destroy);
        Effects.Pop(WorldRect.Centre, Palette.Yellow);
        _shot.Emit(_duckNumber);
        Destroy();
    }

    // The path turns it to face the way it flies; a steep climb should still look like flying, not standing.
    protected override void LateUpdate() => Rotation = Math.Clamp(Rotation, -MaxTilt, MaxTilt);

    private static float RandomX(float w) => Rng.Range(SideMargin - w / 2, w / 2 - SideMargin);

    private Routine Flapping()
    {
        for (var up = true; ; up = !up)
        {
            Picture = Art.Load(up ? "games/duck-shot/ducks/up" : "games/duck-shot/ducks/down");
            yield return Wait.Seconds(Flap);
        }
    }

    private void Escape()
    {
        _escaped.Emit();
        Destroy();
    }
}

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
    private const float LowestHover = 0.38f;
    private const float ClearOfBack = 2 * Hud.Height + Height;
    private const float MaxTilt = 35;

    /// <summary>How high above the sky's bottom the bushes of the bank stand, where a caught duck falls out of sight.</summary>
    private const float ReedsTop = 80;

    private readonly Signal<int> _shot;
    private readonly Signal _escaped;
    private int _duckNumber;
    private Clearance _clear = Clearance.None;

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

    /// <summary>
    /// Sets off from where it is, up through the sky, for that many seconds. It dashes from one turning point to the next
    /// and hovers, flapping, at each, for that share of its flight: long enough for a small child to aim.
    /// </summary>
    /// <param name="lane">Which of the wave's lanes, side by side across the sky, it keeps to, so that no two hover as one.</param>
    public void Fly(Node flyZone, int duckID, float duckFlyDuration, float hoverShare, (int Index, int Count) lane, Clearance? clear = null)
    {
        _duckNumber = duckID;
        _clear = clear ?? Clearance.None;
        var (w, h) = (flyZone.Size.X, flyZone.Size.Y);
        var turns = Rng.Range(2, 5);
        // It hovers above the dog and the reeds and under the top band, and climbs out of the sky well to the right of the back button.
        var (low, high) = (-h / 2 + LowestHover * h, h / 2 - Hud.Height - Height / 2);
        // Over those on the bank it keeps above their heads. It may fly lower only while it stays in the gap between them
        // that it rose from, so that it never crosses in front of a face.
        var overHeads = Math.Min(high, _clear.Top + Height / 2);
        var gap = _clear.GapAround(Position.X);
        var inGap = true;
        ChangeTrajectoryPoints.Add(Position);
        for (var i = 0; i < turns; i++)
        {
            var x = RandomX(w, i == turns - 1 ? ClearOfBack : SideMargin, lane);
            if (i == 0 && (x < gap.Min || x > gap.Max))
                x = Rng.Range(gap.Min, gap.Max);
            var y = Rng.Range(low + i * (high - low) / turns, low + (i + 1) * (high - low) / turns);
            if (!(inGap && i < turns - 1 && x >= gap.Min && x <= gap.Max))
            {
                if (inGap && ChangeTrajectoryPoints[^1].Y < overHeads && i > 0)
                    ChangeTrajectoryPoints[^1] = ChangeTrajectoryPoints[^1] with { Y = overHeads };
                (y, inGap) = (Math.Max(y, overHeads), false);
            }
            ChangeTrajectoryPoints.Add(new(x, y));
        }
        ChangeTrajectoryPoints.Add(new(RandomX(w, ClearOfBack, lane), h / 2 + Size.Y));
        Run(Flight(duckFlyDuration, hoverShare));
        Run(Flapping());
    }

    /// <summary>Whether it hovers at a turning point, rather than dashing to the next.</summary>
    public bool IsHovering { get; private set; }

    private Routine Flight(float duration, float hoverShare)
    {
        var points = ChangeTrajectoryPoints;
        var legs = points.Zip(points.Skip(1), Vector2.Distance).ToList();
        var (hover, dashing) = (hoverShare * duration / (points.Count - 2), (1 - hoverShare) * duration / legs.Sum());
        for (var i = 0; i < legs.Count; i++)
        {
            yield return this.MoveAlong(Route.Curved([points[i], points[i + 1]]), legs[i] * dashing, Facing.Sideways)
                .Ease(Ease.InOutSine);
            if (i == legs.Count - 1)
                break;
            this.PunchScale(0.12f, 0.3f);
            IsHovering = true;
            yield return Wait.Seconds(hover);
            IsHovering = false;
        }
        Escape();
    }

    /// <summary>Hit by a bullet: a body falls in its place, and it is gone.</summary>
    public void Shoot()
    {
        if (Parent is not { } sky)
            return;
        // The caught duck stays a duck: it hangs dazed for a moment, then tumbles head over tail down to the reeds, where
        // it drops out of sight with a rustle, rather than sinking behind them as a shapeless lump.
        var body = sky.Add(new Image("games/duck-shot/ducks/shot", Height) { IgnoresPointer = true, Position = Position, FlipX = Scale.X < 0 });
        var side = Scale.X < 0 ? 1 : -1;
        // As fast as a fall from there to below the screen in 1.3 s would be, as far as the bushes.
        var fall = Math.Max(0.3f, 1.3f * MathF.Sqrt(Math.Max(0, body.Y + sky.Size.Y / 2 - ReedsTop) / (body.Y + sky.Size.Y / 2 + Height)));
        // It falls beside the dog and the host, not onto them.
        body.Sequence()
            .Append(body.PunchScale(0.15f, 0.25f))
            .Append(body.MoveYTo(-sky.Size.Y / 2 + ReedsTop, fall).Ease(Ease.InQuad))
            .Join(body.MoveXTo(_clear.Beside(body.X), fall).Ease(Ease.OutQuad))
            .Join(body.RotateTo(side * 200, fall).Ease(Ease.InQuad))
            .OnComplete(() =>
            {
                Effects.Pop(body.WorldRect.Centre, Palette.Green);
                body.Destroy();
            });
        Effects.Pop(WorldRect.Centre, Palette.Yellow);
        _shot.Emit(_duckNumber);
        Destroy();
    }

    // The path turns it to face the way it flies; a steep climb should still look like flying, not standing.
    protected override void LateUpdate() => Rotation = Math.Clamp(Rotation, -MaxTilt, MaxTilt);

    private static float RandomX(float w, float left, (int Index, int Count) lane)
    {
        var (from, to) = (left - w / 2, w / 2 - SideMargin);
        var width = (to - from) / lane.Count;
        return Rng.Range(from + lane.Index * width, from + (lane.Index + 1) * width);
    }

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

/// <summary>
/// Where those standing on the bank are, in the sky's space: the spans across that they take, widened by half a duck, and
/// the height of the highest head.
/// </summary>
public sealed record Clearance(IReadOnlyList<(float Min, float Max)> Columns, float Top, float Left, float Right)
{
    public static readonly Clearance None = new([], float.MinValue, float.MinValue, float.MaxValue);

    /// <summary>The stretch across, between the sky's sides and free of every column, that holds this place or is nearest it.</summary>
    public (float Min, float Max) GapAround(float x)
    {
        var gaps = new List<(float Min, float Max)>();
        var from = Left;
        foreach (var (min, max) in Columns.OrderBy(column => column.Min))
        {
            if (min > from)
                gaps.Add((from, min));
            from = Math.Max(from, max);
        }
        if (Right > from)
            gaps.Add((from, Right));
        return gaps.Count == 0 ? (Left, Right) : gaps.MinBy(gap => x < gap.Min ? gap.Min - x : x > gap.Max ? x - gap.Max : 0);
    }

    /// <summary>The nearest place across to this one that lies in no column.</summary>
    public float Beside(float x)
    {
        var (min, max) = GapAround(x);
        return Math.Clamp(x, min, max);
    }
}

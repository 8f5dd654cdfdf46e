/*
 * Turns each hold of the finger into a move across the floor, and removes the dust near the
 * straight path of that move. Holds count only between Activate and Deactivate, and DustRoom keeps
 * the dust and does the removing.
 */
namespace Wordlark.Games.CleanRoom;

/// <summary>
/// The vacuum cleaner: it jumps to the held finger, kept on the floor, and sucks up every bit of dust its nozzle passes
/// over on the way, however quick the finger.
/// </summary>
public sealed class VacuumCleaner : Node
{
    private const float Reach = 46;

    private readonly Node _model = new();

    public VacuumCleaner(ClickController clicks, DustRoom dust)
    {
        Dust = dust;
        Size = new(150);
        _model.Add(new Image("games/tidying/vacuum", 150) { Pivot = new(0.2f, 0.12f) });
        Add(_model);
        Active = false;
        clicks.OnButtonHold.Listen(this, held => Hold(held.From, held.To));
    }

    public DustRoom Dust { get; }

    public bool IsActive { get; private set; }

    public void Activate()
    {
        (Active, IsActive, Alpha) = (true, true, 1);
        _model.ScaleTo(new Vector2(1.02f, 0.98f), 0.1f).Ease(Ease.Linear).Yoyo();
    }

    public void Deactivate()
    {
        IsActive = false;
        _model.KillTweens();
    }

    private void Hold(Vector2 from, Vector2 to)
    {
        if (!IsActive || Parent is null)
            return;
        var start = Position;
        Position = Dust.Floor.Closest(Parent.ToLocal(to));
        // A hold that has not moved has no path, so a jump to it spares the dust in between.
        if (from == to)
            start = Position;
        // Kill removes from the lists that All reads lazily, so the loop needs a copy.
        foreach (var bit in Dust.All.ToList())
        {
            var reach = Reach + (bit is DustBall ball ? ball.Radius : ((DustCloud)bit).Radius);
            if (DistanceToPath(bit.Position, start, Position) <= reach)
                Dust.Kill(bit);
        }
    }

    private static float DistanceToPath(Vector2 point, Vector2 a, Vector2 b)
    {
        var way = b - a;
        // Clamping keeps the nearest point on the path: from (0, 0) to (100, 0), point (130, 40)
        // gives 1.3, cut to 1, and so distance 50. A path of no length would divide by zero.
        var share = way == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - a, way) / way.LengthSquared(), 0, 1);
        return Vector2.Distance(point, a + way * share);
    }
}

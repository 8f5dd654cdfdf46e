namespace Wordlark.Games.CleanRoom;

/// <summary>
/// The dust on the floor, counted from the moment each ball or cloud is made to the moment it is sucked away, so that a
/// ball that bursts is never between counts.
/// </summary>
public sealed class DustRoom : Node
{
    public const int MaxBallsCount = 16, MaxCloudsCount = 16;

    private readonly List<DustBall> _balls = [];
    private readonly List<DustCloud> _clouds = [];

    /// <summary>The floor, in this node's units, that balls roll on.</summary>
    public required PolygonShape Floor { get; init; }

    public int ActiveBalls => _balls.Count;

    public int ActiveClouds => _clouds.Count;

    public bool IsClean => _balls.Count == 0 && _clouds.Count == 0;

    public IEnumerable<Node> All => _balls.Cast<Node>().Concat(_clouds);

    public DustBall AddBall(Vector2 position, bool isActive = false)
    {
        var ball = Add(new DustBall(this) { Position = position, IsActive = isActive });
        _balls.Add(ball);
        return ball;
    }

    public void AddCloud(Vector2 position)
    {
        if (_clouds.Count < MaxCloudsCount)
            _clouds.Add(Add(new DustCloud { Position = position }));
    }

    /// <summary>Every ball starts growing.</summary>
    public void Activate() => _balls.ForEach(ball => ball.IsActive = true);

    public void Kill(Node dust)
    {
        if ((dust is DustBall ball && _balls.Remove(ball)) || (dust is DustCloud cloud && _clouds.Remove(cloud)))
            dust.Destroy();
    }
}

/// <summary>A ball of dust: it grows, and when full-grown bursts into two that roll apart, leaving a little cloud.</summary>
public sealed class DustBall : Node
{
    // Even a new ball is a ninth of the screen's height across, so that a small finger can aim the cleaner at it.
    private const float Across = 70, MaxSize = 1.6f, EnlargeSpeed = 0.06f, CloneSpeed = 160, Damping = 2.5f;

    private readonly DustRoom _room;
    private Vector2 _velocity;

    public DustBall(DustRoom room)
    {
        _room = room;
        Size = new(Across);
        Add(new Image("games/tidying/dust-ball", Across));
        Rotation = Rng.Looks.Range(0, 180);
        Scale = new(Rng.Looks.Range(1, 1.1f));
    }

    public bool IsActive { get; set; }

    /// <summary>How far it reaches from its middle, in its parent's units.</summary>
    public float Radius => Size.X / 2 * Scale.X;

    protected override void Update()
    {
        Position = _room.Floor.Closest(Position + _velocity * Clock.Delta);
        _velocity -= _velocity * Math.Min(1, Damping * Clock.Delta);
        if (!IsActive)
            return;
        Scale = new(Math.Min(MaxSize, Scale.X + EnlargeSpeed * Clock.Delta));
        if (Scale.X < MaxSize)
            return;
        if (_room.ActiveBalls < DustRoom.MaxBallsCount)
            Burst();
        _room.Kill(this);
    }

    private void Burst()
    {
        _room.AddCloud(Position);
        var angle = Rng.Looks.Range(0, 180);
        foreach (var turn in (float[])[angle, angle + 180])
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.PI / 180);
            _room.AddBall(Position, isActive: true)._velocity = new Vector2(cos, sin) * CloneSpeed;
        }
    }
}

/// <summary>The puff that a burst leaves, which breathes until it is sucked away.</summary>
public sealed class DustCloud : Node
{
    public DustCloud()
    {
        Size = new(120, 80);
        Add(new Image("games/tidying/dust-cloud", 80));
    }

    public float Radius => Size.X / 2;

    protected override void OnCreate() => this.ScaleTo(new Vector2(1.05f, 0.95f), 0.2f).Yoyo();
}

using Wordlark.Ui;

namespace Wordlark.Games.SimpleMath;

/// <summary>
/// After the win, clouds drift by for as long as the child stays, in the sky between the top band and the two. Some have
/// a coin peeping over them. Each comes and goes inside the screen, and none catches up with the one ahead of it.
/// </summary>
public sealed class CloudSpawner : Node
{
    private const float CloudLifetime = 20, Clearance = 12, Gap = 26, FadeSeconds = 0.6f, FirstSeconds = 3, MinSpeed = 85, MaxSpeed = 100;

    private readonly CoinsManager _coins;
    private readonly List<Cloud> _clouds = [];

    public CloudSpawner(CoinsManager coins) => (_coins, Stretch) = (coins, Stretch.Both);

    /// <summary>Seconds between clouds.</summary>
    public required float SpawnRate { get; init; }

    public required float CoinChance { get; init; }

    /// <summary>How many clouds are on their way across already when the sky comes into view.</summary>
    public required int PrewarmCount { get; init; }

    public required float PrewarmChance { get; init; }

    /// <summary>Seconds before the first clouds come, while the two are on their way up through the sky.</summary>
    public required float Delay { get; init; }

    /// <summary>The lowest that a cloud may come, from the middle of the screen: the top of what stands below them.</summary>
    public float Floor { get; set; }

    private static float CloudHeight => Rng.Looks.Range(80f, 92);

    /// <summary>Where the clouds fade away, a margin inside the left edge.</summary>
    private float Exit => Rect.Left + Clearance;

    public Routine SpawnRoutine()
    {
        yield return Wait.Seconds(Delay);
        // The first are spread over the sky, each in a stretch of its own, and none so near the left that it is gone at once.
        var stretch = (Size.X - 2 * Clearance - MaxSpeed * FirstSeconds) / PrewarmCount;
        for (var i = 0; i < PrewarmCount; i++)
            Spawn(PrewarmChance, skip: i * stretch, delta: stretch - Gap)?.PopIn(delay: 0.2f * i);
        while (true)
        {
            if (Spawn(CoinChance, skip: 0, delta: 0) is { } cloud)
            {
                cloud.Alpha = 0;
                cloud.FadeTo(1, FadeSeconds);
            }

            yield return Wait.Seconds(SpawnRate);
        }
    }

    protected override void Update()
    {
        _clouds.RemoveAll(cloud => cloud.IsDestroyed);
        foreach (var cloud in _clouds)
        {
            if (!cloud.IsLeaving && cloud.X - cloud.Size.X / 2 - cloud.Speed * FadeSeconds <= Exit)
                cloud.Leave(FadeSeconds);
        }
    }

    /// <summary>
    /// A cloud anywhere in the stretch of sky <paramref name="delta"/> wide whose right end is <paramref name="skip"/>
    /// left of a margin inside the screen's right edge; none when the clouds there leave it no room.
    /// </summary>
    private Cloud? Spawn(float coinChance, float skip, float delta)
    {
        var height = CloudHeight;
        var cloud = new Cloud(height);
        var width = cloud.Size.X;
        var x = Rect.Right - Clearance - skip - width / 2 - Rng.Range(0, Math.Max(delta - width, 0));
        if (x - width / 2 < Exit + MaxSpeed * FadeSeconds || Speeds(x, width) is not var (slowest, fastest))
            return null;
        cloud.Speed = Rng.Looks.Range(slowest, fastest);
        _clouds.Add(Add(cloud).At(x, Rng.Range(LaneBottom(height), LaneTop(height))));
        if (Rng.Chance(coinChance))
            cloud.Add(new CloudCoin(_coins) { Anchor = Anchor.Top, Y = CloudCoin.Rise }).SendToBack();
        cloud.After(CloudLifetime, cloud.Destroy).Unscaled();
        return cloud;
    }

    // A cloud's middle stays so low that a coin on it is clear of the top band, and so high that it passes over the two.
    private float LaneTop(float height) => Rect.Top - Hud.Height - Clearance - CloudCoin.Rise - CloudCoin.Side / 2 - height / 2;

    private float LaneBottom(float height) => Math.Min(Floor + Clearance + height / 2, LaneTop(height));

    /// <summary>
    /// The slowest and the fastest that a cloud at this place may go, so that it closes on none ahead of it, nor is
    /// closed on from behind, by more than the room between them before the one in front has gone; none where it does
    /// not fit between the others.
    /// </summary>
    private (float Slowest, float Fastest)? Speeds(float x, float width)
    {
        var (slowest, fastest) = (MinSpeed, MaxSpeed);
        foreach (var other in _clouds)
        {
            var room = Math.Abs(other.X - x) - (other.Size.X + width) / 2 - Gap;
            if (room < 0)
                return null;
            if (other.X < x)
                fastest = Math.Min(fastest, other.Speed + room / TimeLeft(other.X, other.Size.X, other.Speed));
            else
                slowest = Math.Max(slowest, other.Speed - room / TimeLeft(x, width, MinSpeed));
        }

        return slowest <= fastest ? (slowest, fastest) : null;
    }

    /// <summary>How long a cloud has before it has faded away at the edge.</summary>
    private float TimeLeft(float x, float width, float speed) => Math.Max(x - width / 2 - Exit, 1) / speed;
}

/// <summary>Drifts to the left, and gives like a cushion when it is poked.</summary>
public sealed class Cloud : Node, IPressHandler
{
    public Cloud(float height) => Size = Add(new Image("kit/cloud", height) { FlipX = Rng.Looks.Value < 0.5f }).Size;

    public float Speed { get; set; }

    /// <summary>Fading away, out of reach, with any coin on it.</summary>
    public bool IsLeaving => IgnoresPointer;

    public void Leave(float seconds)
    {
        IgnoresPointer = true;
        this.FadeTo(0, seconds).OnComplete(Destroy);
    }

    public void OnPointerDown(Pointer pointer)
    {
        SoundManager.Nudge();
        this.PunchScale(new Vector2(0.15f, -0.15f), 0.5f, swings: 3);
    }

    protected override void Update() => X -= Speed * Clock.Delta;
}

/// <summary>A coin that rides on a cloud until it is touched.</summary>
public sealed class CloudCoin : Image, IPressHandler
{
    /// <summary>How high the coin stands, and how far its middle is above the top of its cloud.</summary>
    public static float Side => Picnic.Zoom * 74;

    public static float Rise => Picnic.Zoom * 16;

    private readonly CoinsManager _coins;

    public CloudCoin(CoinsManager coins) : base("kit/coin", Side) => (_coins, HitPadding) = (coins, 16);

    public void OnPointerDown(Pointer pointer)
    {
        SoundManager.PopBubble();
        Effects.Sparkle(this);
        _coins.Collect(this);
    }
}

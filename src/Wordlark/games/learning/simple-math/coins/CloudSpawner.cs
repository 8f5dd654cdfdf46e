using Wordlark.Ui;

namespace Wordlark.Games.SimpleMath;

/// <summary>After the win, clouds drift by for as long as the child stays. Some have a coin peeping over them.</summary>
public sealed class CloudSpawner : Node
{
    private const float CloudLifetime = 20, OffScreen = 130;

    private readonly CoinsManager _coins;

    public CloudSpawner(CoinsManager coins) => (_coins, Stretch) = (coins, Stretch.Both);

    /// <summary>Seconds between clouds.</summary>
    public required float SpawnRate { get; init; }

    public required float CoinChance { get; init; }

    /// <summary>How many clouds are on their way across already when the sky comes into view.</summary>
    public required int PrewarmCount { get; init; }

    public required float PrewarmChance { get; init; }

    public Routine SpawnRoutine()
    {
        for (var i = 0; i < PrewarmCount; i++)
            Spawn(PrewarmChance, delta: 0.6f * Size.X).PopIn(delay: 1 + 0.2f * i);
        while (true)
        {
            Spawn(CoinChance, delta: 0);
            yield return Wait.Seconds(SpawnRate);
        }
    }

    private Cloud Spawn(float coinChance, float delta)
    {
        var cloud = Add(new Cloud()).At(Rect.Right + OffScreen - Rng.Range(0, delta), Size.Y * Rng.Range(-0.02f, 0.2f));
        // Behind every lower cloud, so that it hides no coin.
        cloud.Index = Children.Count(other => other.Y > cloud.Y);
        if (Rng.Chance(coinChance))
            cloud.Add(new CloudCoin(_coins) { Anchor = Anchor.Top, Y = 14 }).SendToBack();
        cloud.After(CloudLifetime, cloud.Destroy).Unscaled();
        return cloud;
    }
}

/// <summary>Drifts to the left, and gives like a cushion when it is poked.</summary>
public sealed class Cloud : Node, IPressHandler
{
    private readonly float _speed = Rng.Looks.Range(80f, 115);

    public Cloud() => Size = Add(new Image("kit/cloud", Rng.Looks.Range(90f, 120)) { FlipX = Rng.Looks.Value < 0.5f }).Size;

    public void OnPointerDown(Pointer pointer)
    {
        SoundManager.Nudge();
        this.PunchScale(new Vector2(0.15f, -0.15f), 0.5f, swings: 3);
    }

    protected override void Update() => X -= _speed * Clock.Delta;
}

/// <summary>A coin that rides on a cloud until it is touched.</summary>
public sealed class CloudCoin : Image, IPressHandler
{
    private readonly CoinsManager _coins;

    public CloudCoin(CoinsManager coins) : base("kit/coin", 80) => (_coins, HitPadding) = (coins, 16);

    public void OnPointerDown(Pointer pointer)
    {
        SoundManager.PopBubble();
        Effects.Sparkle(this);
        _coins.Collect(this);
    }
}

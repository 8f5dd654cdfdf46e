using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.WashYourHands;

/// <summary>A soap bubble with a coin in it, which floats up and pops at a touch.</summary>
public sealed class BubbleCoin : Node, IPressHandler
{
    /// <summary>How far below its place it bobs.</summary>
    public const float Bob = 24;

    private const float FloatSeconds = 2, BobSeconds = 1.5f;

    public BubbleCoin(float size)
    {
        Size = new(size);
        Add(new Image("kit/coin", size * 0.5f), new Image("games/washing/bits/bubble", size));
        Active = false;
    }

    public Signal OnPop { get; } = new();

    /// <summary>Where it floats to.</summary>
    public required Vector2 FinalPoint { get; init; }

    /// <summary>Seconds it waits before it floats up.</summary>
    public float Delay { get; init; }

    public bool IsPopped { get; private set; }

    public void FloatUp()
    {
        Active = true;
        this.Sequence()
            .Interval(Delay)
            .Append(this.MoveTo(FinalPoint, FloatSeconds))
            .Append(this.MoveYTo(FinalPoint.Y - Bob, BobSeconds).Ease(Ease.InOutSine).Yoyo());
    }

    public void OnPointerDown(Pointer pointer) => Pop();

    public void Pop()
    {
        if (IsPopped)
            return;
        IsPopped = true;
        Sounds.Table.Play(SoundType.BubblePop);
        Effects.Pop(WorldRect.Centre, Palette.Sky);
        OnPop.Emit();
        Destroy();
    }
}

/// <summary>The coin bubbles at the end: each one popped sends a coin to the counter.</summary>
public sealed class CoinsController : Component
{
    private const float CoinSpeed = 40, AfterTheLast = 1;

    private readonly CoinAdder _coinAdder;
    private readonly List<BubbleCoin> _bubbleCoins;
    private int _gainedCoins;

    public CoinsController(CoinAdder coinAdder, IEnumerable<BubbleCoin> bubbleCoins)
    {
        (_coinAdder, _bubbleCoins) = (coinAdder, [.. bubbleCoins]);
        foreach (var bubble in _bubbleCoins)
            bubble.OnPop.Listen(this, () => Popped(bubble));
    }

    public int Count => _bubbleCoins.Count;

    public bool IsAllCoinsGained { get; private set; }

    /// <summary>The washing is done, so the coins are owed from now: a child who leaves before popping them keeps them.</summary>
    public void ShowCoins()
    {
        _coinAdder.Owe(_bubbleCoins.Count);
        _bubbleCoins.ForEach(bubble => bubble.FloatUp());
    }

    private void Popped(BubbleCoin bubble)
    {
        _gainedCoins++;
        _coinAdder.AddCoin(bubble, CoinSpeed);
        if (_gainedCoins == _bubbleCoins.Count)
            this.After(AfterTheLast, () => IsAllCoinsGained = true);
    }
}

using Wordlark.Core;

namespace Wordlark.Games.FeedTheMonster;

/// <summary>A coin on its plate, which waits off the table until the victory. A tap takes it, once.</summary>
public sealed class PlateCoin : Node, IPressHandler
{
    private readonly CoinAdder _coinAdder;
    private readonly Image _coin;
    private readonly Image _plate;
    private Vector2 _initialPosition;

    public PlateCoin(CoinAdder coins)
    {
        _coinAdder = coins;
        Size = new(Plate.Width, 130);
        _plate = Add(new Image("games/feed-the-monster/things/plate", 76) { Y = -27 });
        _coin = Add(new Image("kit/coin", 92) { Y = 12 });
    }

    public Signal OnPick { get; } = new();

    public bool IsPicked { get; private set; }

    public void OnPointerDown(Pointer pointer) => Pick();

    /// <summary>A second tap on a plate whose coin has gone takes nothing.</summary>
    public void Pick()
    {
        if (IsPicked)
            return;
        IsPicked = true;
        IgnoresPointer = true;
        AudioController.PlayPickUpObject();
        AddCoin();
        OnPick.Emit();
        _coin.Destroy();
        _plate.FadeTo(0, 1);
    }

    public void AddCoin() => _coinAdder.AddCoin(_coin);

    public void HideFromScreen(Vector2 position) => Position = position;

    public Tween FlyBackToScreen() => this.MoveTo(_initialPosition, 1).Ease(Ease.OutQuad);

    protected override void OnCreate() => _initialPosition = Position;
}

/// <summary>The reward: the coins on plates that come onto the table after the victory, and what is owed for them.</summary>
public sealed class CoinsOnPlates : Node
{
    private readonly CoinAdder _coinsAdder;
    private readonly List<PlateCoin> _plateCoins;
    private int _gainedCoins;

    public CoinsOnPlates(CoinAdder coins, IEnumerable<PlateCoin> plateCoins)
    {
        _coinsAdder = coins;
        _plateCoins = [.. plateCoins];
        Add([.. _plateCoins]);
    }

    public Signal OnAllCoinsGained { get; } = new();

    public required Vector2 HideCoinsPosition { get; init; }

    public IReadOnlyList<PlateCoin> Coins => _plateCoins;

    /// <summary>They come together; from now on they are the child's, even if the child leaves before taking them.</summary>
    public Tween FlyBackToScreen()
    {
        _coinsAdder.Owe(_plateCoins.Count);
        var flight = this.Sequence();
        foreach (var coin in _plateCoins)
            flight.Join(coin.FlyBackToScreen());
        return flight;
    }

    protected override void OnStart()
    {
        foreach (var coin in _plateCoins)
        {
            coin.OnPick.Listen(this, OnPick);
            coin.HideFromScreen(HideCoinsPosition with { X = coin.X });
        }
    }

    private void OnPick()
    {
        if (++_gainedCoins == _plateCoins.Count)
            this.After(1, OnAllCoinsGained.Emit);
    }
}

using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.SimpleMath;

/// <summary>Flies tapped coins to the counter. Each is worth one.</summary>
public sealed class CoinsManager : Node
{
    private const float FlightSeconds = 0.4f;

    private readonly CoinAdder _counter = Hud.Coins();

    public CoinsManager()
    {
        Stretch = Stretch.Both;
        // It swells away from the edge of the screen.
        (_counter.Pivot, _counter.X) = (Anchor.Right, _counter.X + _counter.Size.X / 2);
        Add(_counter);
    }

    public void Collect(Node coin)
    {
        var (child, owed) = (UserSaveData.Instance.UserChild, 1);
        coin.SetParent(this, keepPlace: true);
        coin.IgnoresPointer = true;
        // A coin that is still in the air when the scene is left is paid all the same.
        coin.AtEnd(() => child.AddCoins(owed));
        coin.MoveTo(_counter.Coin, FlightSeconds).OnComplete(() =>
        {
            owed = 0;
            AddCoin();
            coin.Destroy();
        });
    }

    private void AddCoin()
    {
        _counter.Pay(1);
        _counter.ScaleTo(1.5f, 0.2f).OnComplete(() => _counter.ScaleTo(1, 0.2f));
    }
}

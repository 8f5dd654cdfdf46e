namespace Wordlark.Core;

/// <summary>
/// A game's coin counter. A coin that flies to it is paid when it lands, or when its scene ends first. A payout that is
/// counted out over time is owed from its start: whatever of it has not flown when the scene ends is paid then. A coin
/// takes its worth off the debt as it sets out, so that it is paid once: where it lands, or at the end if it is still flying.
/// </summary>
public sealed class CoinAdder : CoinCounter
{
    private int _owed;

    public CoinAdder() => AtEnd(() => Child.AddCoins(_owed));

    private const float PickSeconds = 0.2f;
    private const float LandingSeconds = 0.2f;

    /// <summary>What one coin is worth in this game.</summary>
    public static int Reward => GeneralApplicationData.ConfigurationManager.RewardOf(Stage.Current.SceneName);

    public AudioClip CoinClip { get; init; } = AudioClip.Load("sounds/coin");

    /// <summary>Owes so many coins, which the flights and payments that follow pay off.</summary>
    public void Owe(int coins) => _owed += coins * Reward;

    /// <summary>Flies a coin here at an even speed, in world units a second, and returns the seconds that it will take.</summary>
    public float AddCoin(Node targetStart, float speed = 20)
    {
        var seconds = Vector2.Distance(targetStart.WorldRect.Centre, Coin.WorldPosition) / speed;
        targetStart.PunchScale(0.05f, 0.2f);
        Fly(targetStart, coin => coin.MoveTo(Coin, seconds).Ease(Ease.Linear));
        return seconds;
    }

    /// <summary>Snatches a coin here in a moment, shrinking as it comes. The tween ends when the coin has gone.</summary>
    public Tween PickCoin(Node from) =>
        Fly(from, coin => coin.Sequence().Append(coin.MoveTo(Coin, PickSeconds)).Join(coin.ScaleTo(0.77f, PickSeconds)));

    /// <summary>Pays with no flight.</summary>
    public void Pay(int amount)
    {
        PayOff(amount);
        Credit(amount);
    }

    private void Credit(int amount)
    {
        Child.AddCoins(amount);
        Refresh();
        SoundController.Instance.PlaySoundOneShot(CoinClip, isGlobal: false);
        Coin.PunchScale(0.15f, LandingSeconds);
    }

    private Tween Fly(Node from, Func<Node, Tween> flight)
    {
        var owed = Reward;
        PayOff(owed);
        var coin = Stage.Current.Scene.Canvas.Add(new Image("kit/coin", Coin.Size.Y));
        coin.WorldPosition = from.WorldRect.Centre;
        coin.AtEnd(() => Child.AddCoins(owed));
        return coin.Sequence()
            .Append(flight(coin))
            .Call(Land)
            .Append(coin.PunchScale(0.8f, LandingSeconds))
            .OnComplete(coin.Destroy);

        void Land()
        {
            Credit(owed);
            owed = 0;
        }
    }

    private void PayOff(int amount) => _owed = Math.Max(0, _owed - amount);
}

using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>The child's coins in a menu, which jingle when they are tapped.</summary>
public sealed class MenuCoins : CoinCounter, IPressHandler
{
    public MenuCoins() => HitPadding = 8;

    public void OnPointerDown(Pointer pointer)
    {
        MenuElementSoundStorage.Play(MenuSoundType.CoinShake);
        Coin.PunchRotation(30, 0.5f);
        Coin.PunchScale(0.2f, 0.25f);
        Effects.Sparkle(Coin);
    }
}

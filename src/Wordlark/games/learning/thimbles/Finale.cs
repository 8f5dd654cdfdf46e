/*
 * Stages the end of a game in steps that GameController runs in order: Dim fades in the dusk and
 * the spotlight, PayOut sends the coins off one by one, and ShowZuvu raises the figure. The two
 * layers start fully transparent, and Zuvu is created only in the last step. PayOut is a routine
 * to be waited for, while the other two start their tweens and return at once.
 */
using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Thimbles;

/// <summary>
/// After the last answer the lights go down, the coins fly out of the spotlight to the counter, and Zuvu comes up to laugh or
/// to sniff.
/// </summary>
public sealed class Finale : Node
{
    private const float CoinSpeed = 12, ZuvuHeight = 330, ZuvuY = 124;

    private static readonly Color Dusk = Color.Hex(0x4A16D8);

    private readonly Box _gameOverBackground = new(Dusk.WithAlpha(0)) { Stretch = Stretch.Both };
    private readonly Image _spotlight =
        new("games/thimbles/spotlight") { Stretch = Stretch.Both, Color = Color.White.WithAlpha(0) };
    private readonly CoinAdder _coins;
    private readonly Node _purse = new() { Size = new(64), Y = 20 };

    public Finale(CoinAdder coins)
    {
        (_coins, Stretch) = (coins, Stretch.Both);
        Add(_gameOverBackground, _spotlight, _purse);
    }

    public void Dim(float seconds)
    {
        _gameOverBackground.ColorTo(Dusk.WithAlpha(0.25f), seconds);
        _spotlight.ColorTo(Color.White, seconds);
    }

    public Routine PayOut(int rightAnswers)
    {
        // The whole sum is announced before the first coin leaves; with 0 right answers the loop
        // is skipped and the routine ends.
        _coins.Owe(rightAnswers);
        for (var i = 0; i < rightAnswers; i++)
        {
            Effects.Sparkle(_purse);
            // The wait is what AddCoin returns plus 0.1 s, which keeps the coins apart.
            yield return Wait.Seconds(_coins.AddCoin(_purse, CoinSpeed) + 0.1f);
        }
    }

    public void ShowZuvu(bool isHappy)
    {
        // Zuvu starts lowered by her full height, at Y -330, and rises to 124; voice, clip and
        // confetti wait until she has arrived.
        var zuvu = Add(new Cast.Zuvu(ZuvuHeight, "games/thimbles/zuvu") { Anchor = Anchor.Bottom, Y = -ZuvuHeight });
        zuvu.MoveYTo(ZuvuY, 0.5f).OnComplete(() =>
        {
            Sounds.Table.Say(isHappy ? SoundType.ZuvuRofl : SoundType.SadChild);
            zuvu.Play(isHappy ? "EndHappy" : "EndSad", loop: true);
            if (isHappy)
                Effects.Confetti();
        });
    }
}

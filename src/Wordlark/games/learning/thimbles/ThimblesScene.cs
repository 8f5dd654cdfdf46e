using Wordlark.Core;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.Thimbles;

/// <summary>
/// At the circus: the child hides word cards in thimbles, ZiZeva shuffles them, and one of the words is asked for.
/// </summary>
public sealed class ThimblesScene : Scene
{
    private const float TabletHeight = 790, BackButtonShare = 0.115f;

    /// <summary>ZiZeva's height, how far his tail reaches left of his middle, the share of the height left between it and the
    /// edge, and how far left of the table's middle he stands, which keeps his wand short of the first thimble.</summary>
    private const float HostHeight = 240, Tail = 120, EdgeShare = 0.06f, HostFromTable = 384;

    private static readonly Round[] Rounds =
    [
        new(RoundType.TwoThimbles, CardCount: 2, Speed: [1.3f, 1.3f]),
        new(RoundType.TwoThimbles, CardCount: 2, Speed: [1.2f, 1.1f, 1.1f]),
        new(RoundType.ThreeThimbles, CardCount: 2, Speed: [1.2f, 1.1f, 1.1f]),
        new(RoundType.ThreeThimbles, CardCount: 3, Speed: [1.1f, 1, 1]),
        new(RoundType.ThreeThimbles, CardCount: 3, Speed: [1, 0.9f, 0.9f, 0.9f]),
        new(RoundType.ThreeThimbles, CardCount: 3, Speed: [0.9f, 0.8f, 0.8f, 0.8f, 0.8f]),
    ];

    public ThimblesScene()
    {
        if (GeneralApplicationData.IsTablet)
            Canvas.Height = TabletHeight;

        // ZiZeva stands at the left of the table with room for his tail; where the screen is narrow, the table and its cards
        // move right to leave him that room and his wand clear of the first thimble.
        var (half, hostFromLeft) = (Canvas.Size.X / 2, Tail + EdgeShare * Canvas.Height);
        var across = Math.Max(0, hostFromLeft + HostFromTable - half);
        var conjuror = new Cast.ZiZeva(height: HostHeight, "games/thimbles/zizeva")
        {
            Anchor = new(0.5f, 0.16f),
            X = Math.Max(hostFromLeft - half, across - HostFromTable),
        };
        var field = new GameFieldController(hiddenY: -380) { Anchor = new(0.5f, 0.205f), X = across };
        var cards = new CardFieldController { ShownY = 10, ShownScale = 1.45f, DraggableY = 104, X = across };
        var bar = Hud.Top(new ProgressBarController(Rounds.Length));
        var coins = Hud.Coins();
        var finale = new Finale(coins);
        var back = Hud.TopLeft(BackRestartNext.Back(Math.Max(RoundButton.Diameter, BackButtonShare * Canvas.Height)));
        var ending = Hud.EndButtons();

        Canvas.Add(new Backdrop("games/thimbles/circus"), new TapGround(() => Sounds.Table.Play(SoundType.CircusTap)), conjuror, field, cards, finale, bar, back, coins, ending);
        Add(new GameController
        {
            Rounds = Rounds,
            Conjuror = conjuror,
            Field = field,
            Cards = cards,
            Hint = new TutorialController(cards, field),
            Bar = bar,
            Finale = finale,
            Ending = ending,
            Dealer = new WordDealer(WordPushController.Instance.GetRound(Rounds.Length, SinglePackRound.Type.Standard)),
        });
    }
}

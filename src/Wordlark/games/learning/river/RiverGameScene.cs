using Wordlark.Core;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.River;

/// <summary>Fishing with ZiZeva: fish carry letters down the river, and the child catches the one that is called out.</summary>
public sealed class RiverGameScene : Scene
{
    private const int MaxElementInTopCount = 6;
    private const float HostHeight = 184;

    // The dock keeps to ZiZeva's size at every shape, so that her rod reaches past its end into the water.
    private const float JettyHeight = 114;

    public RiverGameScene()
    {
        var targets = Rng.Shuffled(LetterRound.FormsOf(LetterRound.Start(MaxElementInTopCount))).Take(MaxElementInTopCount);
        var game = new GameData([.. targets]);
        var height = Canvas.Height;

        // The fish keep to the water between the far bank and ZiZeva's hat, clear of it even when tilted.
        var jettyTop = 0.2f * JettyHeight;
        var lowestLane = Canvas.Rect.Bottom + jettyTop + HostHeight + 0.62f * LetterObject.Height;
        var highestLane = 0.24f * height - LetterObject.Height / 2;

        var spawner = new LetterSpawner(game, pool: LetterRound.FormsOf(WordPushController.Instance.GetAllLetters()))
        {
            Stretch = Stretch.Width,
            Size = new(0, highestLane - lowestLane),
            Y = (highestLane + lowestLane) / 2,
            // Slow for the first letter, so that a small child who taps a second late still catches it.
            LettersSpeed = 80,
            SpeedUp = 8,
            FastestSpeed = 120,
        };
        var ziZeva = new Cast.ZiZeva(HostHeight, "games/river/zizeva")
        {
            Anchor = Anchor.BottomRight,
            Position = new(-128, jettyTop),
            FacesLeft = true,
        };
        var jetty = new Image("games/river/jetty", JettyHeight) { Anchor = Anchor.BottomRight, Pivot = Anchor.BottomRight };
        var topArea = Hud.Top(new TopArea(game.TrueAnswer));
        var coins = Hud.Coins();
        var ending = Hud.EndButtons();

        Canvas.Add(
            new Backdrop("games/river/valley"),
            new River("games/river/water/ripples", height) { Speed = 60 },
            new TapGround(() => Sounds.Table.Play(SoundType.ValleyTap)),
            topArea, spawner, jetty, ziZeva, coins, Hud.Back(), ending);
        Add(new GameController
        {
            Game = game,
            Spawner = spawner,
            TopArea = topArea,
            ZiZeva = ziZeva,
            Coins = coins,
            Ending = ending,
        }, new TutorialController(spawner));
    }
}

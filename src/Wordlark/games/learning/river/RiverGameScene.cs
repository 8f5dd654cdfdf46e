using Wordlark.Core;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.River;

/// <summary>Fishing with ZiZeva: fish carry letters down the river, and the child catches the one that is called out.</summary>
public sealed class RiverGameScene : Scene
{
    private const int MaxElementInTopCount = 6;

    public RiverGameScene()
    {
        var targets = Rng.Shuffled(LetterRound.FormsOf(LetterRound.Start(MaxElementInTopCount))).Take(MaxElementInTopCount);
        var game = new GameData([.. targets]);
        var height = Canvas.Height;

        var spawner = new LetterSpawner(game, pool: LetterRound.FormsOf(WordPushController.instance.GetAllLetters()))
        {
            Stretch = Stretch.Width,
            Size = new(0, 0.46f * height - LetterObject.Height),
            Y = 0.01f * height,
            LettersSpeed = 150,
        };
        var ziZeva = new Cast.ZiZeva(height: 200, "games/river/zizeva")
        {
            Anchor = Anchor.BottomRight,
            Position = new(-108, 0.04f * height),
            FacesLeft = true,
        };
        var jetty = new Image("games/river/jetty", 0.2f * height) { Anchor = Anchor.BottomRight, Pivot = Anchor.BottomRight };
        var topArea = Hud.Top(new TopArea(game.TrueAnswer));
        var coins = Hud.Coins(shown: false);
        var ending = Hud.EndButtons();

        Canvas.Add(
            new Backdrop("games/river/valley"),
            new River("games/river/water/ripples", height) { Speed = 60 },
            topArea, spawner, jetty, ziZeva, coins, Hud.Back(), ending);
        Add(new GameController(game, spawner, topArea, ziZeva, coins, ending), new TutorialController(spawner));
    }
}

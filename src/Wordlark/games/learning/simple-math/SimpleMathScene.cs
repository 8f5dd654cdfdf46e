/*
 * Builds the whole game in one constructor and hands the parts to a GameManager together with the
 * levels. Sizes and places come in pairs, one for tablets and one for other screens. The nodes
 * that speak share one WordsController, and those that deal in coins share one CoinsManager.
 */
using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.SimpleMath;

/// <summary>A picnic in the orchard, where the treats are added up, and taken away by Zuvu.</summary>
public sealed class SimpleMathScene : Scene
{
    public const string Orchard = "games/simple-math/orchard", Sky = "games/simple-math/sky";

    public SimpleMathScene()
    {
        var words = new WordsController();
        var coins = new CoinsManager();
        var ending = Hud.EndButtons(counts: false);

        // The board stands right of centre, so that Zure has his own patch of grass beside it at every shape.
        var isTablet = Stage.Current.IsTablet;
        var zoom = new Vector2(isTablet ? 1.12f : 0.98f);
        var example = new Example(words)
        {
            Position = isTablet ? new(110, 60) : new(100, 22),
            Scale = new(isTablet ? 0.86f : 0.9f),
        };
        // The bubbles take their X from the example, so they follow the board from 110 on a tablet
        // to 100 elsewhere.
        var choices = new Choices { Anchor = Anchor.Bottom, Position = new(example.X, isTablet ? 104 : 78), Scale = zoom };
        // The bar is built once for all levels, so it has as many stars as the longest of them has
        // questions.
        var bar = Hud.Top(new ProgressBar(Levels.All.Max(level => level.QuestionsCount), new Hopper()));
        bar.Y -= 8;
        var zure = new Cast.Zure(height: isTablet ? 280 : 260, CutSceneCharacter.ZureRig)
        {
            Anchor = Anchor.Bottom,
            Position = new(isTablet ? -330 : -380, isTablet ? 16 : 14),
        };
        // Inactive until Quiz.Open switches it on.
        var quiz = new Quiz(example, choices, bar, zure, words)
        {
            Stretch = Stretch.Both,
            Active = false,
            Children = [example, zure, choices, bar],
        };

        var (intro, outro, lessLife, levelUp) = (new Intro(), new Outro(), new LessLife(), new LevelUp());
        var levelIntro = new LevelIntro(coins) { BubblesCount = 12, CoinChance = 0.2f, ObjectChance = 0.8f, Duration = 4.5f };
        // A chance of 1 gives a coin to each of the up to three clouds that are there at the
        // start; later ones have a chance of 0.4.
        var clouds = new CloudSpawner(coins)
        {
            SpawnRate = 2.4f,
            CoinChance = 0.4f,
            PrewarmCount = 3,
            PrewarmChance = 1,
            Delay = Outro.FlyTime,
        };
        var play = new Node
        {
            Stretch = Stretch.Both,
            Children = [AspectRatioImage.Of(Orchard), new TapGround(SoundManager.Tap), intro, quiz, lessLife, levelUp, levelIntro],
        };

        // The outro, clouds, coins and buttons are siblings of the play node, so hiding that node
        // leaves them alone.
        Canvas.Add(play, outro, clouds, coins, Hud.Back(), ending);
        Add(words, new GameManager(Levels.All)
        {
            Play = play,
            Intro = intro,
            LevelIntro = levelIntro,
            Quiz = quiz,
            LessLife = lessLife,
            LevelUp = levelUp,
            Outro = outro,
            Clouds = clouds,
            Ending = ending,
        });
    }
}

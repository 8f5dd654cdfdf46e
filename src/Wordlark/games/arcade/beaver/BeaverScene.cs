using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Beaver;

/// <summary>On the meadow by the river: beavers pop out of their holes, and the child bonks them with a toy hammer.</summary>
public sealed class BeaverScene : Scene
{
    private const float ZuvuHeight = 130;

    public BeaverScene()
    {
        var tuning = GeneralApplicationData.ConfigurationManager.BeaversGameData;
        var isTablet = Stage.Current.IsTablet;
        var spawner = new SpawnController(UnitTemplate.All());
        var field = new Node { Y = isTablet ? -70 : -54 };
        var rows = isTablet ? (Back: 40f, Front: -210f) : (Back: 10f, Front: -182f);
        foreach (var x in (ReadOnlySpan<float>)[-250, 0, 250])
            field.Add(spawner.AddHole()).Position = new(x, rows.Back);
        foreach (var x in (ReadOnlySpan<float>)[-300, 0, 300])
            field.Add(spawner.AddHole()).Position = new(x, rows.Front);

        var timer = new Timer();
        var phrases = new PhraseController(tuning.Phrases.Chances);
        var hammer = new Hammer(spawner);
        var timeBar = Hud.Top(new TimeBar());
        timeBar.X = -165;
        var score = Hud.TopRight(new ScoreBoard());
        var lives = UIController.MakeLives();
        var hearts = Hud.TopRight(new Node { Size = new(180, 56) });
        hearts.X = score.X - 200;
        foreach (var (i, heart) in lives.Index())
            hearts.Add(heart).X = (i - 1) * 60;
        var hud = new Node { Stretch = Stretch.Both, Children = [timeBar, hearts, score] };
        var labels = new Node { Stretch = Stretch.Both };
        var startWords = new StartWords { Y = -40 };
        var nextLevel = new NextLvlWindow { Y = -40 };
        var gameOver = new GameOverWindow();
        var ending = Hud.EndButtons();

        // Zuvu hovers over the far meadow, behind the holes, and cheers each bonk.
        var zuvu = new Cast.Zuvu(ZuvuHeight, "cast/zuvu") { Anchor = Anchor.Left, Position = new(ZuvuHeight * 0.62f + 8, isTablet ? 70 : 40) };
        Canvas.Add(new Backdrop("games/beaver/meadow"), new Meadow { Stretch = Stretch.Both }, zuvu, field, hammer, labels, hud, startWords, nextLevel, gameOver, Hud.Back(), ending);
        var ui = new UIController
        {
            GameUIElements = hud,
            KickHammer = hammer,
            Slider = timeBar,
            Score = score,
            HealthElements = lives,
            ScoreTextsParent = labels,
            StartText = startWords,
            NextLvlWindow = nextLevel,
            GameOverWindow = gameOver,
            Timer = timer,
            Phrases = phrases,
        };
        Add(spawner, timer, phrases, ui, new GameController
        {
            Tuning = tuning,
            Timer = timer,
            SpawnController = spawner,
            UiController = ui,
            Phrases = phrases,
            Ending = ending,
            Zuvu = zuvu,
        });
    }
}

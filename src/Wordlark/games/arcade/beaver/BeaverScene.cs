using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Beaver;

/// <summary>On the meadow by the river: beavers pop out of their holes, and the child bonks them with a toy hammer.</summary>
public sealed class BeaverScene : Scene
{
    private const float ZuvuHeight = 165;
    /// <summary>The room kept on either side of Zuvu.</summary>
    private const float ZuvuMargin = 16;
    private const float BackPitch = 235, FrontPitch = 300;
    /// <summary>How far from the field's middle what comes up from a back hole reaches, and the front row's outer rims.</summary>
    private const float BackReach = BackPitch + 75, FrontReach = FrontPitch + SpawnHole.Width / 2;
    private const float MaxLean = 70;

    public BeaverScene()
    {
        var tuning = GeneralApplicationData.ConfigurationManager.BeaversGameData;
        var isTablet = Stage.Current.IsTablet;
        var spawner = new SpawnController(UnitTemplate.All());
        // Where the screen is too narrow for Zuvu at her full size beside the field, the field leans to the right, as far
        // as its right-hand holes stay whole, to leave her room on the left.
        var halfWidth = Canvas.Size.X / 2;
        var zuvu = new Cast.Zuvu(ZuvuHeight, "cast/zuvu");
        var wanted = zuvu.Size.X + 2 * ZuvuMargin - (halfWidth - BackReach);
        var lean = Math.Clamp(wanted, 0, Math.Clamp(halfWidth - FrontReach - 16, 0, MaxLean));
        var field = new Node { Position = new(lean, isTablet ? -70 : -54) };
        var rows = isTablet ? (Back: 40f, Front: -210f) : (Back: 10f, Front: -182f);
        foreach (var x in (ReadOnlySpan<float>)[-BackPitch, 0, BackPitch])
            field.Add(spawner.AddHole()).Position = new(x, rows.Back);
        foreach (var x in (ReadOnlySpan<float>)[-FrontPitch, 0, FrontPitch])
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

        // Zuvu hovers at the left of the field, beside the back row and above what comes up from the front row, and cheers
        // each bonk: as big as the room there allows, whole, and well below the top band.
        var room = halfWidth + lean - BackReach;
        if (zuvu.Size.X > room - 2 * ZuvuMargin)
            zuvu = new Cast.Zuvu(ZuvuHeight * (room - 2 * ZuvuMargin) / zuvu.Size.X, "cast/zuvu");
        // In the middle of that room, so that on a wide screen she stays near the field.
        (zuvu.Anchor, zuvu.Position) = (Anchor.Left, new(room / 2, isTablet ? -118 : -78));
        Canvas.Add(new Backdrop("games/beaver/meadow"), new TapGround(() => Sounds.Table.Play(SoundType.Grass)), zuvu, field, hammer, labels, hud, startWords, nextLevel, gameOver, Hud.Back(), ending);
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

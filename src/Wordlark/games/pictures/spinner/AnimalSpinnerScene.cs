using Wordlark.Ui;

namespace Wordlark.Games.Spinner;

/// <summary>
/// On a meadow at the zoo: three wheels of heads, bodies and tails in a painted frame, the clock and its bar at the top and
/// the score beside them. The child turns the wheels until they make the animal that is asked for.
/// </summary>
public sealed class AnimalSpinnerScene : Scene
{
    private static readonly Vector2 FieldAnimal = new(291, 97);

    public AnimalSpinnerScene()
    {
        var size = Stage.Current.IsTablet ? 262 : 232;
        var middle = -Hud.Height / 2 + 24;

        // The frame goes with the wheels when the game ends, and leaves the meadow to the built animals.
        var wheels = new Node { Y = middle };
        wheels.Add(new Image("games/spinner/frame") { Size = new(3 * size + 56, size + 56), KeepAspect = false });
        var marks = Enumerable.Range(0, 3).Select(i => (
            From: wheels.Add(new Node { Position = new((i - 1) * size, -size * 0.3f) }),
            To: wheels.Add(new Node { Position = new((i - 1) * size, size * 0.3f) }))).ToList();
        var fake = new FakeImage(size) { Y = middle };
        var name = new Text("", 64)
        {
            Color = Palette.Ink,
            Outline = 8,
            OutlineColor = Color.White,
            Size = new(600, 80),
            Y = middle - size / 2 - 64,
            Active = false,
        };

        var timer = Hud.Top(new Timer());
        var score = Hud.TopRight(new Node
        {
            Size = new(150, 80),
            Children = [Panel.White(150, 80, 40), new Image("games/spinner/paw", 56) { X = -36 }],
        });
        var scoreText = score.Add(new Text("0", 52) { Color = Palette.Ink, X = 32, Size = new(70, 70) });

        var field = new Node { Y = middle };
        var stars = new StarRow(3) { Y = middle, Active = false };
        var ending = Hud.EndButtons();
        var back = Hud.Back();

        var phrases = new PhraseController();
        var tutorial = new TutorialController { Tutorials = marks, CloseTheGameButton = ending.Back };
        var scroll = new ScrollElementsController
        {
            BodyPartChangerParent = wheels,
            Tutorial = tutorial,
            Phrases = phrases,
            ItemSize = size,
        };
        var gameOver = new GameOverController
        {
            FieldParent = field,
            Tutorial = tutorial,
            Ending = ending,
            StarField = stars,
            FieldSize = FieldAnimal,
        };

        Canvas.Add(new Backdrop("games/spinner/meadow"), wheels, fake, name, field, timer, score, stars, back, ending);
        Add(phrases, tutorial, scroll, gameOver, new GameController
        {
            Wheels = scroll,
            GameOverField = gameOver,
            Tutorial = tutorial,
            Phrases = phrases,
            Timer = timer,
            Score = scoreText,
            AnimalName = name,
            FakeImage = fake,
            Ending = ending,
        });
    }
}

using Wordlark.Ui;

namespace Wordlark.Games.Spinner;

/// <summary>
/// On a meadow at the zoo: three wheels of heads, bodies and tails in a painted frame, the clock and its bar at the top and
/// the score beside them. The child turns the wheels until they make the animal that is asked for.
/// </summary>
public sealed class AnimalSpinnerScene : Scene
{
    /// <summary>How tall a wheel's window is, in parts: the one that counts and a third of each neighbour.</summary>
    private const float Window = 1.66f;

    /// <summary>The frame picture's window lies so far in from its edges, as shares of the picture.</summary>
    private const float FrameSide = 28f / 760, FrameTop = 28f / 430, FrameBottom = 38f / 430;

    private const float FieldFromBottom = 122, StarsBelowTop = 84;
    private const float FieldAnimalWidth = 300, FieldMargin = 24;

    /// <summary>Three whole animals fit side by side on the narrowest screen, three times as long as they are high.</summary>
    private static Vector2 FieldAnimal(float width)
    {
        var length = Math.Min(FieldAnimalWidth, (width - 2 * FieldMargin) / 3 - GameOverController.FieldGap);
        return new(length, length / 3);
    }

    public AnimalSpinnerScene()
    {
        var size = Stage.Current.IsTablet ? 250 : 224;
        var middle = -Hud.Height / 2;

        // The frame goes with the wheels when the game ends, and leaves the meadow to the built animals.
        var frameSize = new Vector2(3 * size / (1 - 2 * FrameSide), size * Window / (1 - FrameTop - FrameBottom));
        var wheels = new Node { Y = middle };
        wheels.Add(new Image("games/spinner/frame")
        {
            Size = frameSize,
            KeepAspect = false,
            Y = -frameSize.Y * (FrameBottom - FrameTop) / 2,
        });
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
            Y = middle - size * 0.62f,
            Active = false,
        };

        var timer = Hud.Top(new Timer());
        var score = Hud.TopRight(new Node
        {
            Size = new(150, 80),
            Children = [Panel.White(150, 80, 40), new Image("games/spinner/paw", 56) { X = -36 }],
        });
        var scoreText = score.Add(new Text("0", 52) { Color = Palette.Ink, X = 32, Size = new(70, 70) });

        // The built animals stand on the grass, in front of the fence, and their stars shine in the sky above them.
        var field = new Node { Anchor = Anchor.Bottom, Y = FieldFromBottom };
        var stars = new StarRow(3) { Anchor = Anchor.Top, Y = -Hud.Height - StarsBelowTop, Active = false };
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
            WindowHeight = size * Window,
        };
        var gameOver = new GameOverController
        {
            FieldParent = field,
            Tutorial = tutorial,
            Ending = ending,
            StarField = stars,
            FieldSize = FieldAnimal(Canvas.Size.X),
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

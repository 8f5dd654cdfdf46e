using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Spinner;

/// <summary>
/// On a meadow at the zoo: ZiZeva on the grass at the left, who asks for the animals, and beside him three wheels of heads,
/// bodies and tails in a painted cabinet; the clock and its bar at the top and the score beside them. The child turns the
/// wheels until they make the animal that is asked for.
/// </summary>
public sealed class AnimalSpinnerScene : Scene
{
    private const float PhonePart = 224, TabletPart = 250;

    /// <summary>How tall a wheel's window is, in parts: the one that counts and a third of each neighbour.</summary>
    private const float Window = 1.66f;

    /// <summary>The frame picture's window lies so far in from its edges, as shares of the picture.</summary>
    private const float FrameSide = 28f / 760, FrameTop = 28f / 430, FrameBottom = 38f / 430;

    /// <summary>ZiZeva's height, the room at the left of the screen that the cabinet leaves him, his pointing paw and his
    /// tail, and where he stands in it; the field leaves him less, as he no longer points.</summary>
    private const float HostHeight = 230, HostRoom = 250, HostX = 122, FieldLeft = 214, Edge = 16;

    /// <summary>The grass and the hills, where the built animals stand, as shares of the height from the top; the foot and
    /// the top of the fence's posts, as shares of the height from the bottom, and how far feet stay from them.</summary>
    private const float GroundTop = 0.4f, GroundFoot = 12, FenceFoot = 180f / 720, FenceTop = 260f / 720, FenceClearance = 8;

    private const float StarsBelowTop = 84, FieldAnimalLength = 330;

    public AnimalSpinnerScene()
    {
        var width = Canvas.Size.X;
        var size = Math.Min(Stage.Current.IsTablet ? TabletPart : PhonePart, (width - HostRoom - 2 * Edge) / 3 * (1 - 2 * FrameSide));
        var middle = -Hud.Height / 2;

        // The cabinet stands in the middle where the screen is wide enough, and otherwise moves right, clear of ZiZeva.
        var frameSize = new Vector2(3 * size / (1 - 2 * FrameSide), size * Window / (1 - FrameTop - FrameBottom));
        var across = Math.Max(0, -width / 2 + HostRoom + frameSize.X / 2);
        // ZiZeva stands in the middle of his own room at the left, clear of the cabinet and of the animals in the pen.
        var host = new Cast.ZiZeva(HostHeight) { Anchor = Anchor.BottomLeft, Position = new(HostX, 14) };
        // The sun shines over ZiZeva, clear of the cabinet at every shape and of the tree at the left of the widest.
        var sun = new Image("games/spinner/sun", 104) { Anchor = Anchor.TopLeft, Position = new(HostX, -Hud.Height - 40) };

        // The frame goes with the wheels when the game ends, and leaves the meadow to the built animals.
        var wheels = new Node { Position = new(across, middle) };
        wheels.Add(new Image("games/spinner/frame")
        {
            Size = frameSize,
            KeepAspect = false,
            Y = -frameSize.Y * (FrameBottom - FrameTop) / 2,
        });
        var marks = Enumerable.Range(0, 3).Select(i => (
            From: wheels.Add(new Node { Position = new((i - 1) * size, -size * 0.3f) }),
            To: wheels.Add(new Node { Position = new((i - 1) * size, size * 0.3f) }))).ToList();
        var fake = new FakeImage(size) { Position = wheels.Position };
        // The animal's name as it is taught: in the letters that children learn, and written as the course writes it.
        var name = new Text("", 64)
        {
            Font = Font.Andika,
            Color = Palette.Ink,
            Outline = 8,
            OutlineColor = Color.White,
            Size = new(600, 80),
            Position = new(across, middle - size * 0.62f),
            Active = false,
        };

        var timer = Hud.Top(new Timer());
        var score = Hud.TopRight(new Node
        {
            Size = new(150, 80),
            Children = [Panel.White(150, 80, 40), new Image("games/spinner/paw", 56) { X = -36 }],
        });
        var scoreText = score.Add(new Text("0", 52) { Color = Palette.Ink, X = 32, Size = new(70, 70) });

        // The built animals stand on the grass in front of the fence, to the right of ZiZeva, and their stars shine in
        // the sky above them.
        var room = new Vector2(width - FieldLeft - Edge, (1 - GroundTop) * Canvas.Size.Y - GroundFoot);
        var field = new Node { Anchor = Anchor.Bottom, Position = new((FieldLeft - Edge) / 2, GroundFoot) };
        var stars = new StarRow(3)
        {
            Anchor = Anchor.Top,
            Position = new(field.X, -Hud.Height - StarsBelowTop),
            Active = false,
        };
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
            Host = host,
            FieldRoom = room,
            FootRoom = FenceFoot * Canvas.Size.Y - GroundFoot - FenceClearance,
            FarFoot = FenceTop * Canvas.Size.Y - GroundFoot + FenceClearance,
            LongestAnimal = FieldAnimalLength,
        };

        Canvas.Add(new Backdrop("games/spinner/meadow"), new TapGround(() => Sounds.Table.Play(SoundType.MeadowTap)), sun, host, wheels, fake, name, field, timer, score, stars, back, ending);
        Add(phrases, tutorial, scroll, gameOver, new GameController
        {
            Wheels = scroll,
            GameOverField = gameOver,
            Tutorial = tutorial,
            Phrases = phrases,
            Host = host,
            Timer = timer,
            Score = scoreText,
            AnimalName = name,
            FakeImage = fake,
            Ending = ending,
        });
    }
}

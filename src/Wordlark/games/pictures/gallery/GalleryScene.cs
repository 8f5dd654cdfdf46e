using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.Gallery;

/// <summary>
/// In the picture gallery: six empty frames on the wall, a belt of pictures below, and Zuvu beside the work frame. The child
/// drags the asked picture into the work frame, and Zuvu lasers it up onto the wall.
/// </summary>
public sealed class GalleryScene : Scene
{
    private const int WaveCount = 6, MaxFailedCount = 7;
    private const float FramePitch = 150;
    private const float BeltHeight = 150, PieceSize = 104, BeltSpeed = 46;
    private const float ZuvuHeight = 150, FlightSeconds = 1.2f;
    private static readonly Vector2 FrameSize = new(130, 108), WorkFrameSize = new(200, 168);
    private static readonly string[] BorderNames = ["gold", "wood", "teal", "coral", "lilac", "blue"];

    public GalleryScene()
    {
        var words = GameElement.GetGameElements(
            WordPushController.Instance.GetRound(WaveCount, SinglePackRound.Type.PresentationOnly));

        // The frames hang between the top band and the easel, clear of the end buttons that come over the band, and on a
        // tablet's taller wall low enough that it shows no bare expanse above the belt.
        var isTablet = Stage.Current.IsTablet;
        var wall = new Node { Anchor = Anchor.Top, Y = -(Hud.Height + (isTablet ? 112 : 70)) };
        var slots = Enumerable.Range(0, WaveCount).Select(i => wall.Add(Frame(i))).ToList();

        var studio = new Node { Y = isTablet ? -45 : -41, Scale = new(isTablet ? 1.2f : 1) };
        var easel = new Image("games/gallery/easel", 240) { Pivot = new(0.5f, 0.32f), Y = -WorkFrameSize.Y / 2 + 8 };
        var workFrame = new WorkImageSlot(WorkFrameSize) { Shaded = true };
        var hover = new Node { Position = new(WorkFrameSize.X / 2 + 100, -WorkFrameSize.Y / 2 - 10) };
        studio.Add(easel, workFrame, hover);

        var hand = new Node();
        var belt = new Transporter
        {
            Hand = hand,
            WorkFrame = workFrame,
            Speed = BeltSpeed,
            PieceSize = PieceSize,
            Anchor = Anchor.Bottom,
            Pivot = Anchor.Bottom,
            Stretch = Stretch.Width,
            Size = new(0, BeltHeight),
        };
        var zuvu = new Zuvu(ZuvuHeight)
        {
            MainTarget = hover,
            // She leaves across the room and out at the left, below the frames, clear of the coins and the end buttons.
            GoAwayTarget = new Node { Anchor = Anchor.Left, Position = new(-220, -40) },
            WorkFrame = workFrame,
            Anchor = Anchor.TopLeft,
            Position = new(-200, -150),
        };
        var tutorial = new TutorialController { Belt = belt, WorkFrame = workFrame };
        var (coins, ending) = (Hud.Coins(), Hud.EndButtons());

        Canvas.Add(new Backdrop("games/gallery/hall"), new TapGround(() => Sounds.Table.Play(SoundType.HallTap)), wall, studio, belt, zuvu.Beam, zuvu, zuvu.GoAwayTarget, hand);
        Canvas.Add(coins, Hud.Back(), ending);
        Add(tutorial, new GameController
        {
            Words = words,
            Zuvu = zuvu,
            Slots = slots,
            Borders = [.. BorderNames.Select(name => Art.Load($"games/gallery/frames/{name}"))],
            Belt = belt,
            WorkFrame = workFrame,
            Tutorial = tutorial,
            MaxFailedCount = MaxFailedCount,
            Coins = coins,
            Ending = ending,
        });
    }

    /// <summary>A frame of the wall, from left to right. Zuvu lasers the inner ones from outside and the outer ones from inside.</summary>
    private static PictureSlot Frame(int i)
    {
        var x = (i - (WaveCount - 1) / 2f) * FramePitch;
        var outward = Math.Sign(x) * (Math.Abs(x) > 2 * FramePitch ? -70 : 60);
        var slot = new PictureSlot(FrameSize) { X = x, FlightDuration = FlightSeconds };
        slot.ZuvuTarget.Position = new(outward, -FrameSize.Y / 2 - ZuvuHeight - 8);
        return slot;
    }
}

namespace Wordlark.Ui;

/// <summary>
/// Zure's bedroom: the evening's activities hang on a line, and when all are done he is in bed and it is night.
/// </summary>
public sealed class SleepModeScene : Scene
{
    // The bedroom's picture, and its rug, in the picture's units: how wide and deep the rug is, and how far its middle lies
    // above the floor's front edge.
    private static readonly Vector2 RoomSize = new(1560, 720);
    private const float RugWidth = 420, RugHeight = 76, RugMiddle = 50, RugMargin = 12;

    public SleepModeScene()
    {
        var isTablet = Stage.Current.IsTablet;
        var activities = new ActivitiesMenu { Position = isTablet ? new(104, 118) : new(128, 50), Scale = new(0.96f) };
        var zure = new SleepyZure(height: 380, activities) { Anchor = Anchor.Bottom, Position = new(-312, 34) };
        // The room answers a touch softly, by night too, and Zure wobbles over whatever he is doing.
        // In the units of the bedroom's picture, which is as high as the screen. On a phone the window hangs high, clear
        // of Zure's ears; on a tablet, where he is smaller, it hangs lower, clear of the back button.
        var picture = Canvas.Height / 720;
        var window = new Image("ui/bedtime/evening-window", (isTablet ? 181 : 210) * picture)
        {
            Position = new Vector2(-338, isTablet ? 165 : 245) * picture,
        };
        // Zure's rug lies under his feet, as wide as in the room's picture where the screen leaves room for it, and
        // narrower where it would run off the screen's side.
        var bedroom = new Backdrop("ui/bedtime/evening");
        var scale = Math.Max(Canvas.Size.X / RoomSize.X, Canvas.Size.Y / RoomSize.Y);
        var rugWidth = Math.Min(RugWidth * scale, 2 * (Canvas.Size.X / 2 - Math.Abs(zure.X) - RugMargin));
        var rug = new Image("ui/bedtime/rug", rugWidth * RugHeight / RugWidth)
        {
            Anchor = Anchor.Bottom,
            Position = new(zure.X, RugMiddle * scale),
            IgnoresPointer = true,
        };
        var evening = new Node
        {
            Stretch = Stretch.Both,
            Children = [bedroom, TapGround.Floor(), rug, window, activities, zure],
        };

        var room = Canvas.Height / Canvas.PhoneHeight;
        var sleeper = new SleepInBedAnimation(height: 372 * room) { Anchor = Anchor.Bottom, Y = 112 * room };
        var night = new Node { Stretch = Stretch.Both, Children = [new Backdrop("ui/bedtime/night"), TapGround.Floor(), sleeper] };

        var controller = Add(new SleepModeController(zure, activities, evening, sleeper, night));
        var forParents = new RoundButton(Icon.Clock, Tone.Blue, controller.ShowScreenTimeArea);
        Canvas.Add(evening, night, Hud.Back(instead: controller.Leave), Hud.TopRight(forParents));
    }
}

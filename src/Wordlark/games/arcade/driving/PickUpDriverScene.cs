using Wordlark.Core;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.PickUpDriver;

/// <summary>
/// A little town seen from above, with a pick-up truck that goes where the child holds a finger. Signs with pictures drift
/// about its streets; a voice asks for one word at a time, and the truck picks up the right sign.
/// </summary>
public sealed class PickUpDriverScene : Scene
{
    private const int WordCount = 10, Fireworks = 20;
    private const float RepeatSeconds = 5;
    /// <summary>Zure's height as a share of the view's.</summary>
    private const float ZureShare = 0.36f;
    /// <summary>The height of the stand that he stands on, as a share of the view's.</summary>
    private const float StandShare = 0.12f;

    public PickUpDriverScene()
    {
        var words = WordPushController.Instance.GetRound(WordCount, SinglePackRound.Type.Standard);
        var unit = Canvas.Size.Y;

        var town = new Town(unit);
        var lights = new TrafficLights();
        // Zure, whose truck it is, sends it off from his paved stand in the corner of the town and comes back for the fireworks.
        var spot = ZureShare * unit / 2 + 12;
        var stand = new Image("games/driving/stand", StandShare * unit)
        {
            Anchor = Anchor.BottomLeft,
            Pivot = Anchor.Bottom,
            Position = new(spot, 6),
            IgnoresPointer = true,
        };
        var zure = new Cast.Zure(ZureShare * unit, "cast/zure") { Anchor = Anchor.BottomLeft, Position = new(spot, 6 + 0.56f * StandShare * unit) };
        var panel = Hud.Top(new WordPanel());
        var quiz = new Quiz();
        var (coins, ending) = (Hud.Coins(), Hud.EndButtons(counts: false));

        Canvas.Add(new Backdrop("games/driving/town"), stand, town, zure, quiz, lights, panel, coins, Hud.Back(), ending);
        Add(new GameController
        {
            Words = words,
            Town = town,
            Lights = lights,
            Zure = zure,
            Panel = panel,
            Quiz = quiz,
            Coins = coins,
            Ending = ending,
            Unit = unit,
            RepeatSeconds = RepeatSeconds,
            Fireworks = Fireworks,
        });
    }
}

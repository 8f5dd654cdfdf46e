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
    /// <summary>The lights hang this share of the view's height right of the crossing, so that the truck stops clear of them.</summary>
    private const float LightsAside = 0.25f;

    public PickUpDriverScene()
    {
        var words = WordPushController.Instance.GetRound(WordCount, SinglePackRound.Type.Standard);
        var unit = Canvas.Size.Y;

        var town = new Town(unit);
        var lights = new TrafficLights { X = LightsAside * unit };
        var panel = Hud.Top(new WordPanel());
        var quiz = new Quiz();
        var (coins, ending) = (Hud.Coins(), Hud.EndButtons(counts: false));

        Canvas.Add(new Backdrop("games/driving/town"), town, quiz, lights, panel, coins, Hud.Back(), ending);
        Add(new GameController
        {
            Words = words,
            Town = town,
            Lights = lights,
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

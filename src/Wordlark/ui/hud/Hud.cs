using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>What lies in the same place in every scene. Each comes placed: add it to the canvas, last.</summary>
public static class Hud
{
    /// <summary>How much of the canvas's top the buttons, the counters and the end buttons take.</summary>
    public const float Height = 2 * Inset;
    private const float Inset = 54;


    /// <summary>Out of a game, to the menu.</summary>
    public static BackRestartNext Back() => TopLeft(BackRestartNext.Back());

    /// <summary>Out of a scene that is no game, to the menu.</summary>
    public static BackRestartNext BackFromMenu() => TopLeft(BackRestartNext.Back(isMenu: true));

    /// <summary>A back button that leads wherever the scene says.</summary>
    public static BackRestartNext Back(Action instead) => TopLeft(BackRestartNext.Back(instead: instead));

    public static CoinAdder Coins(bool shown = true) => TopRight(new CoinAdder { Active = shown });

    /// <summary>
    /// Hidden until the game ends: see <see cref="GameOverButtons"/> for what the game says of its ending. They come at the
    /// top, between the back button and the coins, where they leave in view what the child has made or won below.
    /// </summary>
    public static GameOverButtons EndButtons(Action? restart = null, bool counts = true, BackRestartNext? bedtimeBack = null) =>
        new(restart, counts, bedtimeBack) { Anchor = Anchor.Top, Pivot = Anchor.Top, Y = -(Height - GameOverButtons.Height) / 2 };

    /// <summary>"Say it again", at the top right of a game that shows no coins meanwhile.</summary>
    public static RoundButton Repeat(Action say) => TopRight(new RoundButton(Icon.Speaker, Tone.Blue, say));

    public static ProgressBar Progress(float width = 400) => Top(new ProgressBar(width));

    public static StarRow Stars(int count) => Top(new StarRow(count));

    public static T Top<T>(T node) where T : Node => Place(node, Anchor.Top, 0);

    public static T TopLeft<T>(T node) where T : Node => Place(node, Anchor.TopLeft, Beside(node));

    public static T TopRight<T>(T node) where T : Node => Place(node, Anchor.TopRight, -Beside(node));

    private static float Beside(Node node) => Inset + (node.Size.X - RoundButton.Diameter) / 2 + 4;

    private static T Place<T>(T node, Vector2 anchor, float x) where T : Node
    {
        node.Anchor = anchor;
        node.Position = new(x, -Inset);
        return node;
    }
}

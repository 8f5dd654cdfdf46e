using Wordlark.Ui;

namespace Wordlark.Tests.Desktop;

/// <summary>The real program in a real window. A headless twin says what it should show, and where to click.</summary>
public abstract class RealWindow : IDisposable
{
    protected const int Width = VirtualScreen.Width, Height = VirtualScreen.Height;

    protected RealWindow()
    {
        using var twin = TestApp.WithNewChild();
        twin.Restart();
        twin.Device.Files.CopyTo(Data);
        twin.Open(Scenes.MainMenu);
        twin.Wait(3);
        Menu = Snapshot.Of(twin.Stage, Width, Height);
        var card = twin.WaitForTouchable<CellElement>();
        Card = twin.Stage.Camera.ToScreen(card.WorldRect.Centre);
        twin.Tap(card);
        twin.Wait(4);
        Game = Snapshot.Of(twin.Stage, Width, Height);
    }

    protected TempFolder Folder { get; } = new();

    protected VirtualScreen Screen { get; } = new();

    /// <summary>The menu as the twin showed it, and the game behind its first card.</summary>
    protected Texture Menu { get; }

    protected Texture Game { get; }

    /// <summary>Where the first card is, in pixels.</summary>
    protected Vector2 Card { get; }

    protected string Data => Folder["data"];

    protected string Save => Path.Join(Data, "rira.json");

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Screen.Dispose();
        Folder.Dispose();
    }

    /// <summary>Whether most of what is not black in either is the same in both. The rest may have moved.</summary>
    protected static bool Resembles(Texture seen, Texture expected)
    {
        var (lit, alike) = (0, 0);
        for (var at = 0; at < seen.Pixels.Length; at += 4 * 97)
        {
            var (one, other) = (ColorAt(seen, at), ColorAt(expected, at));
            if (one == default && other == default)
                continue;
            lit++;
            alike += Vector3.Distance(one, other) < 12 ? 1 : 0;
        }

        return alike > 0.7 * lit;

        static Vector3 ColorAt(Texture picture, int at) =>
            new(picture.Pixels[at], picture.Pixels[at + 1], picture.Pixels[at + 2]);
    }

    protected void WaitToSee(RealApp app, Texture picture) =>
        app.WaitUntil(() => Resembles(Screen.Look(), picture), "the picture");

    protected void WaitForMotion(RealApp app)
    {
        var before = Screen.Look();
        app.WaitUntil(() => !before.Pixels.SequenceEqual(Screen.Look().Pixels), "motion");
    }

    // The menu shows a moment before its loader has quite let go of the pointer, so the first click may be too early.
    protected void ClickThrough(RealApp app, Vector2 spot, Texture next) => app.WaitUntil(
        () =>
        {
            Screen.Click(spot);
            return SpinWait.SpinUntil(() => Resembles(Screen.Look(), next), TimeSpan.FromSeconds(6));
        },
        "the next screen");
}

using System.Runtime.InteropServices;
using Wordlark.Ui;

namespace Wordlark.Tests.Desktop;

/// <summary>The real program in a real window. A headless twin says what it should show, and where to click.</summary>
public sealed partial class RealWindowTests : IDisposable
{
    private const int Width = VirtualScreen.Width, Height = VirtualScreen.Height;

    private readonly TempFolder _folder = new();
    private readonly VirtualScreen _screen = new();
    private readonly Texture _menu, _game;
    private readonly Vector2 _card;

    public RealWindowTests()
    {
        using var twin = TestApp.WithNewChild();
        twin.Restart();
        twin.Device.Files.CopyTo(Data);
        twin.Open(Scenes.MainMenu);
        twin.Wait(3);
        _menu = Snapshot.Of(twin.Stage, Width, Height);
        var card = twin.WaitForTouchable<CellElement>();
        _card = twin.Stage.Camera.ToScreen(card.WorldRect.Centre);
        twin.Tap(card);
        twin.Wait(4);
        _game = Snapshot.Of(twin.Stage, Width, Height);
    }

    private string Data => _folder["data"];

    private string Save => Path.Join(Data, "rira.json");

    public void Dispose()
    {
        _screen.Dispose();
        _folder.Dispose();
    }

    [Theory]
    [InlineData("cpu", "drawn by the processor")]
    [InlineData("gl", "drawn by OpenGL")]
    public void A_click_on_a_card_opens_its_game_with_sound_and_SIGTERM_saves_and_ends(string renderer, string logged)
    {
        using var app = new RealApp(_screen, Data, ["--renderer", renderer], soundFile: _folder["sound"]);
        WaitToSee(app, _menu);
        Assert.False(Resembles(_screen.Look(), _game));

        ClickThrough(app, _card, _game);
        app.WaitUntil(() => IsAudible(File.ReadAllBytes(_folder["sound"])), "sound");
        File.Delete(Save);

        Assert.Equal(0, app.End("TERM"));
        Assert.True(File.Exists(Save));
        Assert.Contains(logged, app.Log, StringComparison.Ordinal);
        Assert.DoesNotContain("Error", app.Log, StringComparison.Ordinal);
    }

    [Fact]
    public void Without_a_sound_device_it_plays_on_and_without_the_focus_it_saves_and_stands_still()
    {
        using var app = new RealApp(_screen, Data);
        WaitToSee(app, _menu);
        var window = _screen.Do($"search --name ^Wordlark$");
        _screen.Do($"windowfocus --sync {window}");
        WaitForMotion(app);
        File.Delete(Save);

        _screen.Do($"search --maxdepth 0 --name .* windowfocus");
        app.WaitUntil(() => File.Exists(Save), "the save");
        Thread.Sleep(500);
        var paused = _screen.Look();
        Thread.Sleep(500);
        Assert.True(paused.Pixels.SequenceEqual(_screen.Look().Pixels));

        _screen.Do($"windowfocus {window}");
        WaitForMotion(app);
        Assert.Equal(0, app.End("INT"));
        Assert.Contains("No sound device", app.Log, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("cpu")]
    [InlineData("gl")]
    public void A_resized_window_scales_the_view_between_bars_and_the_mouse_follows(string renderer)
    {
        var (size, corner) = (new Vector2(Width, Height) / 2, new Vector2(Width / 4, 0));
        using var app = new RealApp(_screen, Data, ["--renderer", renderer]);
        WaitToSee(app, _menu);

        _screen.Do($"search --name ^Wordlark$ windowsize {Width} {size.Y}");

        WaitToSee(app, Shrunk(_menu));
        ClickThrough(app, corner + _card / 2, Shrunk(_game));

        Texture Shrunk(Texture picture)
        {
            var view = new Image(picture) { Size = size, Anchor = Anchor.Top, Pivot = Anchor.Top };
            return Snapshot.Of(new Box(Color.Black) { Size = new(Width, Height), Children = [view] }, Width, Height);
        }
    }

    private static bool IsAudible(byte[] samples) =>
        MemoryMarshal.Cast<byte, short>(samples).ContainsAnyInRange<short>(1000, short.MaxValue);

    /// <summary>Whether most of what is not black in either is the same in both. The rest may have moved.</summary>
    private static bool Resembles(Texture seen, Texture expected)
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

    private void WaitToSee(RealApp app, Texture picture) =>
        app.WaitUntil(() => Resembles(_screen.Look(), picture), "the picture");

    private void WaitForMotion(RealApp app)
    {
        var before = _screen.Look();
        app.WaitUntil(() => !before.Pixels.SequenceEqual(_screen.Look().Pixels), "motion");
    }

    // The menu shows a moment before its loader has quite let go of the pointer, so the first click may be too early.
    private void ClickThrough(RealApp app, Vector2 spot, Texture next) => app.WaitUntil(
        () =>
        {
            _screen.Click(spot);
            return SpinWait.SpinUntil(() => Resembles(_screen.Look(), next), TimeSpan.FromSeconds(6));
        },
        "the next screen");
}

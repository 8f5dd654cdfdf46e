/*
 * Runs the real program on a virtual screen and checks its picture, sound, saving, focus and
 * resizing from outside. The base class prepares a data folder and the expected Menu and Game
 * pictures before each test case. Every test waits for the menu first, then acts through the
 * mouse, window commands or signals, and polls the screen or the disk for the result.
 */
using System.Runtime.InteropServices;

namespace Wordlark.Tests.Desktop;

public sealed class RealWindowTests : RealWindow
{
    [Theory]
    [InlineData("cpu", "drawn by the processor")]
    [InlineData("gl", "drawn by OpenGL")]
    public void A_click_on_a_card_opens_its_game_with_sound_and_SIGTERM_saves_and_ends(string renderer, string logged)
    {
        using var app = new RealApp(Screen, Data, ["--renderer", renderer], soundFile: Folder["sound"]);
        WaitToSee(app, Menu);
        // The two pictures must not pass for each other, or the wait after the click would succeed
        // at once.
        Assert.False(Resembles(Screen.Look(), Game));

        ClickThrough(app, Card, Game);
        app.WaitUntil(() => IsAudible(File.ReadAllBytes(Folder["sound"])), "sound");
        // With the old save gone, one that exists after the exit must have been written on the way
        // out.
        File.Delete(Save);

        Assert.Equal(0, app.End("TERM"));
        Assert.True(File.Exists(Save));
        Assert.Contains(logged, app.Log, StringComparison.Ordinal);
        Assert.DoesNotContain("Error", app.Log, StringComparison.Ordinal);
    }

    [Fact]
    public void Without_a_sound_device_it_plays_on_and_without_the_focus_it_saves_and_stands_still()
    {
        using var app = new RealApp(Screen, Data);
        WaitToSee(app, Menu);
        var window = Screen.Do($"search --name ^Wordlark$");
        Screen.Do($"windowfocus --sync {window}");
        WaitForMotion(app);
        File.Delete(Save);

        // A search of depth 0 finds only the root window, so the focus leaves the app without
        // another window being needed.
        Screen.Do($"search --maxdepth 0 --name .* windowfocus");
        app.WaitUntil(() => File.Exists(Save), "the save");
        // The save may come before the last moving frame is shown, so the picture gets half a
        // second to settle.
        Thread.Sleep(500);
        var paused = Screen.Look();
        Thread.Sleep(500);
        Assert.True(paused.Pixels.SequenceEqual(Screen.Look().Pixels));

        Screen.Do($"windowfocus {window}");
        WaitForMotion(app);
        Assert.Equal(0, app.End("INT"));
        Assert.Contains("No sound device", app.Log, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("cpu")]
    [InlineData("gl")]
    public void A_resized_window_scales_the_view_between_bars_and_the_mouse_follows(string renderer)
    {
        // At full width and half height the view shrinks to half size, with a bar of a quarter of
        // the width on each side. A menu pixel p is therefore found at corner + p / 2.
        var (size, corner) = (new Vector2(Width, Height) / 2, new Vector2(Width / 4, 0));
        using var app = new RealApp(Screen, Data, ["--renderer", renderer]);
        WaitToSee(app, Menu);

        Screen.Do($"search --name ^Wordlark$ windowsize {Width} {size.Y}");

        WaitToSee(app, Shrunk(Menu));
        ClickThrough(app, corner + Card / 2, Shrunk(Game));

        Texture Shrunk(Texture picture)
        {
            var view = new Image(picture) { Size = size, Anchor = Anchor.Top, Pivot = Anchor.Top };
            return Snapshot.Of(new Box(Color.Black) { Size = new(Width, Height), Children = [view] }, Width, Height);
        }
    }

    [Theory]
    [InlineData("cpu")]
    [InlineData("gl")]
    public void A_window_resized_to_another_shape_shows_the_next_screen_in_that_shape(string renderer)
    {
        // The 16:9 view leaves an eighth of the height above and below in a 4:3 window. A height
        // of 720 gives a width of 960, a view 540 high and bars of 90.
        const int Narrow = Height * 4 / 3, Bar = (Height - Narrow * 9 / 16) / 2;
        using var app = new RealApp(Screen, Data, ["--renderer", renderer]);
        WaitToSee(app, Menu);

        Screen.Do($"search --name ^Wordlark$ windowsize {Narrow} {Height}");

        // The centre must be lit too, or a window that is still all black would pass.
        app.WaitUntil(() => IsBlack(Screen.Look(), Narrow / 2, Bar / 2) && !IsBlack(Screen.Look(), Narrow / 2, Height / 2),
            "the menu between bars");
        var card = Card * Narrow / Width + new Vector2(0, Bar);
        app.WaitUntil(
            () =>
            {
                Screen.Click(card);
                return SpinWait.SpinUntil(() => !IsBlack(Screen.Look(), Narrow / 2, Bar / 2), TimeSpan.FromSeconds(6));
            },
            "the game filling the window");
        Assert.False(IsBlack(Screen.Look(), Narrow / 2, Height - Bar / 2));

        // A pixel counted from the top of the screen.
        static bool IsBlack(Texture screen, int x, int y) => screen[x, Height - 1 - y] == Color.Black;
    }

    /// <summary>
    /// Reads the bytes as 16-bit samples and asks for one of at least 1000, so faint noise does not
    /// count as sound.
    /// </summary>
    private static bool IsAudible(byte[] samples) =>
        MemoryMarshal.Cast<byte, short>(samples).ContainsAnyInRange<short>(1000, short.MaxValue);
}

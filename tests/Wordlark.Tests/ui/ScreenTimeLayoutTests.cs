using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Tests.Ui;

/// <summary>How the screen-time menu and the bedtime timer sit in their room, at each shape of the sheets.</summary>
public sealed class ScreenTimeLayoutTests
{
    /// <summary>
    /// Their panels cover most of the room, so it shows around them only as bare wall, never as slices of furniture: seen
    /// without the panels, every pixel of the room outside them is the bare wall's.
    /// </summary>
    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void Around_the_panels_the_room_shows_only_its_wall(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        app.Open(Scenes.MainMenu);
        app.OpenScreenTime();
        app.Wait(1);
        List<string> scraps = [.. Scraps<TimeManagerMenuScreen>(app, width, height)];
        app.TapTile("ScreenTime.Sleep");
        app.Wait(1);
        scraps.AddRange(Scraps<SleepModeMenuScreen>(app, width, height));
        Assert.True(scraps.Count == 0, $"at {width}x{height}: {scraps.Count} pixels, such as {scraps.FirstOrDefault()}");
    }

    /// <summary>
    /// In both of the dialogs that say a mode is not here yet, the heading stands on the same centre line as the text
    /// under it, beside the picture, rather than on the panel's.
    /// </summary>
    [Fact]
    public void Not_here_yet_has_its_heading_over_its_text()
    {
        using var app = TestApp.WithNewChild();
        app.Open(Scenes.MainMenu);
        app.OpenScreenTime();
        app.TapTile("ScreenTime.Nap");
        AssertOneCentreLine<TimeManagerFeatureNotWorking>(app, "ModeRequest.Text");

        // With nowhere to send it, the address is followed by the other dialog.
        app.TapButton("Feedback.Send");
        app.Wait(0.5);
        app.Type("ann@example.org");
        app.TapButton("Feedback.Send");
        app.Wait(1);
        AssertOneCentreLine<FeatureNotReady>(app, "FeatureNotReady.Text");
    }

    private static IEnumerable<string> Scraps<TPage>(TestApp app, int width, int height) where TPage : ParentsPage
    {
        var page = app.Visible<TPage>().Single();
        var panels = page.Descendants<Panel>().Cast<Node>().Concat(page.Descendants<Tile>()).Concat(page.Descendants<Character>())
            .Concat(page.Descendants<RoundButton>()).Select(node => node.WorldRect).ToList();
        var room = page.Children.OfType<Backdrop>().Single();
        var shown = page.Children.Where(child => child.Active).ToList();
        TestApp.ShowAlone(room);
        var seen = Snapshot.Of(app.Stage, width, height);
        var picture = room.Picture;
        room.Picture = Art.Load("ui/parents/wall");
        var bare = Snapshot.Of(app.Stage, width, height);
        room.Picture = picture;
        shown.ForEach(child => child.Active = true);
        return app.PixelsApart(seen, bare, point => !panels.Exists(panel => panel.Contains(point)))
            .Select(pixel => $"{typeof(TPage).Name} {pixel}");
    }

    private static void AssertOneCentreLine<TDialog>(TestApp app, string textKey) where TDialog : Dialog
    {
        var texts = app.Visible<TDialog>().Single().Descendants<Text>();
        var heading = texts.Single(text => text.Value == Localization.Get("FeatureNotReady.Title")).WorldRect;
        var body = texts.Single(text => text.Value == Localization.Get(textKey)).WorldRect;
        Assert.True(Math.Abs(heading.Centre.X - body.Centre.X) < 0.01f * body.Width,
            $"{typeof(TDialog).Name}: the heading's centre is at {heading.Centre.X}, the text's at {body.Centre.X}");
    }
}

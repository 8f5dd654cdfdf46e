using Wordlark.Ui;

namespace Wordlark.Tests.Games;

/// <summary>Where the bedroom's furniture stands, at each shape of the sheets.</summary>
public sealed class PajamasLayoutTests
{
    /// <summary>
    /// The end buttons come at the top centre, over the wall: around them, and a little below, the room shows nothing but the
    /// wallpaper that runs along the top of the screen, so that they never cover the window or its rod.
    /// </summary>
    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void The_end_buttons_sit_on_bare_wallpaper(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        app.Open(Scenes.PutOnPajamas);
        var view = app.Stage.Camera.View;
        var room = app.Scene.Descendants<Backdrop>().Single();
        var bar = app.Scene.Descendants<GameOverButtons>().Single().WorldRect;
        TestApp.ShowAlone(room);

        var whole = Snapshot.Of(app.Stage, width, height);
        var paper = ToneRange.Of(Enumerable.Range(0, width).Select(x => whole[x, height - 1]), ToneRange.Slack);

        var margin = bar.Height / 5;
        var around = new Rect(bar.Left - margin, bar.Bottom - margin, bar.Width + 2 * margin, view.Top - bar.Bottom + margin);
        var under = app.PictureOf(around);
        var others = (from x in Enumerable.Range(0, under.Width)
                      from y in Enumerable.Range(0, under.Height)
                      where !paper.Holds(under[x, y])
                      select $"({x}, {y}) {under[x, y]}").ToList();

        Assert.True(others.Count == 0, $"at {width}x{height}: {others.Count} pixels, such as {others.FirstOrDefault()}");
    }
}

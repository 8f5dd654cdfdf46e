using Wordlark.Ui;

namespace Wordlark.Tests.Games;

/// <summary>Where the bedroom's furniture stands, at each shape of the sheets.</summary>
public sealed class PajamasLayoutTests
{
    /// <summary>Off by this much in a channel, a tone still counts as one of the wallpaper's.</summary>
    private const float Tolerance = 3 / 255f;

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
        foreach (var other in room.Parent!.Children.Where(child => child != room))
            other.Active = false;

        var whole = Snapshot.Of(app.Stage, width, height);
        var paper = Enumerable.Range(0, width).Select(x => Channels(whole[x, height - 1])).ToList();
        var (least, most) = (paper.Aggregate(Vector3.Min) - new Vector3(Tolerance), paper.Aggregate(Vector3.Max) + new Vector3(Tolerance));

        var margin = bar.Height / 5;
        var around = new Rect(bar.Left - margin, bar.Bottom - margin, bar.Width + 2 * margin, view.Top - bar.Bottom + margin);
        var (columns, rows) = ((int)(around.Width / view.Width * width), (int)(around.Height / view.Height * height));
        var under = Snapshot.Of(app.Stage.Root, around, columns, rows);
        var others = (from x in Enumerable.Range(0, columns)
                      from y in Enumerable.Range(0, rows)
                      let tone = Channels(under[x, y])
                      where Vector3.Min(tone, least) != least || Vector3.Max(tone, most) != most
                      select $"({x}, {y}) {under[x, y]}").ToList();

        Assert.True(others.Count == 0, $"at {width}x{height}: {others.Count} pixels, such as {others.FirstOrDefault()}");
    }

    private static Vector3 Channels(Color tone) => new(tone.R, tone.G, tone.B);
}

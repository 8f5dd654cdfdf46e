using Wordlark.Ui;

namespace Wordlark.Tests.Ui;

public sealed class BedroomLayoutTests
{
    /// <summary>
    /// The evening room's wall shelf stands whole on a screen or wholly off it: in the screen's first and last column of
    /// the wall above the rail, the room's picture alone has no pixel of the shelf's plank or of its books.
    /// </summary>
    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void The_wall_shelf_is_never_cut_by_the_screens_edge(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        new BedtimePlayer(app).Enter();
        app.Wait(1);

        var room = app.Visible<SleepyZure>().Single().Parent!.Children.OfType<Backdrop>().Single();
        TestApp.ShowOnly(room);

        var view = app.Stage.Camera.View;
        var (column, wall) = (view.Width / width, view.Height * 0.45f);
        Color[] shelf = [Color.Hex(0xE8E3FD), Color.Hex(0xF3A9CF), Color.Hex(0x8FD8FF)];
        var cut = new[] { view.Left, view.Right - column }
            .Select(left => new Rect(left, view.Top - wall, column, wall))
            .Sum(edge => TestApp.Tones(app.PictureOf(edge)).Count(tone => shelf.Any(each => ToneRange.Apart(each, tone) < 0.06f)));
        Assert.True(cut == 0, $"at {width}x{height}: the shelf reaches the screen's edge in {cut} rows");
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void Zures_rug_lies_whole_on_the_screen_under_his_feet(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        new BedtimePlayer(app).Enter();
        app.Wait(1);

        var view = app.Stage.Camera.View;
        var rug = app.Visible<Image>(image => image.Picture.Name == "ui/bedtime/rug").Single().WorldRect;
        var zure = app.Visible<SleepyZure>().Single().WorldRect;
        Assert.True(rug.Left > view.Left && rug.Right < view.Right && rug.Bottom > view.Bottom, $"the rug at {rug} in {view}");
        // His drawing reaches a little below his soles, for his shadow.
        var feet = zure.Bottom + (zure.Height * 15 / 445);
        Assert.True(rug.Left < zure.Centre.X && zure.Centre.X < rug.Right && feet > rug.Bottom && feet < rug.Top,
            $"Zure's feet at {feet}, his rug at {rug}");
    }
}

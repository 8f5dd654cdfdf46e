using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Tests.Ui;

/// <summary>How the parents' screens sit in their room, at each shape of the sheets.</summary>
public sealed class ParentsControlLayoutTests
{
    /// <summary>
    /// Two rows of cards cover most of the screen, so the room shows between them only as bare wall, never as scraps of
    /// furniture: every row of the gaps between the cards, seen without them, holds no tone that the same row of the room
    /// lacks beside the cards.
    /// </summary>
    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void Between_two_rows_of_cards_the_room_shows_only_its_wall(int width, int height)
    {
        foreach (var list in new[] { Scenes.ParentsControlMusicVideo, Scenes.ParentsControlGames })
        {
            using var app = TestApp.AtShape(width, height);
            app.Open(list);
            app.Wait(1);
            var view = app.Stage.Camera.View;
            var cards = app.Scene.Descendants<CellElement>().ConvertAll(card => ToPixels(card.WorldRect));
            Assert.True(cards.Select(card => card.Top).Distinct().Count() > 1, $"{list.Name} is in one row");

            var room = app.Scene.Descendants<Backdrop>().Single();
            TestApp.ShowAlone(room);
            var picture = Snapshot.Of(app.Stage, width, height);

            var (left, right) = (Math.Max(cards.Min(card => card.Left), 0), Math.Min(cards.Max(card => card.Right), width));
            List<string> scraps = [];
            for (var y = cards.Min(card => card.Bottom); y < cards.Max(card => card.Top); y++)
            {
                var beside = ToneRange.Of(Enumerable.Range(0, width).Where(x => x < left || x >= right).Select(x => picture[x, y]), ToneRange.Slack);
                var gaps = Enumerable.Range(left, right - left).Where(x => !cards.Exists(card => card.Holds(x, y)));
                scraps.AddRange(gaps.Where(x => !beside.Holds(picture[x, y])).Select(x => $"({x}, {y}) {picture[x, y]}"));
            }

            Assert.True(scraps.Count == 0, $"{list.Name} at {width}x{height}: {scraps.Count} pixels, such as {scraps.FirstOrDefault()}");

            PixelRect ToPixels(Rect world)
            {
                var (min, max) = ((world.Min - view.Min) / view.Size, (world.Max - view.Min) / view.Size);
                return new((int)MathF.Round(min.X * width), (int)MathF.Round(min.Y * height),
                    (int)MathF.Round(max.X * width), (int)MathF.Round(max.Y * height));
            }
        }
    }

    /// <summary>
    /// Beside one row of cards the study keeps its window, plant and bookcase, each whole in view, below the top band and
    /// above the hint, and none behind a card: seen without the cards, the room under them is the bare wall, pixel for pixel.
    /// </summary>
    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void Beside_one_row_of_cards_the_furniture_stands_whole(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        app.Open(Scenes.ParentsControlCartoons);
        app.Wait(1);
        var view = app.Stage.Camera.View;
        var cards = app.Scene.Descendants<CellElement>().ConvertAll(card => card.WorldRect);
        Assert.True(cards.Count > 0 && cards.Select(card => card.Bottom).Distinct().Count() == 1, "not one row");

        var room = app.Scene.Descendants<Backdrop>().Single();
        var pieces = room.Children.OfType<Image>().ToList();
        Assert.Equal(["ui/parents/bookcase", "ui/parents/plant", "ui/parents/window"], pieces.Select(piece => piece.Picture.Name).Order());
        // The back button, the title and the hint along the bottom: the furniture keeps clear of them as of the cards.
        var others = room.Parent!.Children.Where(child => child != room && child is not MenuCreator).Select(child => child.WorldRect);
        var shapes = pieces.Select(piece => (piece.Picture.Name, piece.WorldRect)).ToList();
        Assert.All(shapes, piece => Assert.True(view.Contains(piece.WorldRect) && !cards.Concat(others).Any(piece.WorldRect.Overlaps)
            && !shapes.Exists(other => other != piece && other.WorldRect.Overlaps(piece.WorldRect)), $"{piece} at {width}x{height}"));

        TestApp.ShowAlone(room);
        var furnished = Snapshot.Of(app.Stage, width, height);
        room.Picture = Art.Load("ui/parents/wall");
        pieces.ForEach(piece => piece.Active = false);
        var bare = Snapshot.Of(app.Stage, width, height);
        var covered = app.PixelsApart(furnished, bare, point => cards.Exists(card => card.Contains(point)));
        Assert.True(covered.Count == 0, $"at {width}x{height}: {covered.Count} pixels of furniture behind the cards, such as {covered.FirstOrDefault()}");
    }

    /// <summary>Whole pixels counted from the bottom left, as a snapshot counts them.</summary>
    private readonly record struct PixelRect(int Left, int Bottom, int Right, int Top)
    {
        public bool Holds(int x, int y) => x >= Left && x < Right && y >= Bottom && y < Top;
    }

    /// <summary>The host beside the parents' area's tiles stands whole in view: seen alone, she leaves the side edges bare.</summary>
    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void In_the_parents_area_the_host_stands_whole_beside_the_tiles(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        app.EnterParentsArea();
        var cut = app.RowsAtTheSideEdges(app.Visible<Cast.ZiZeva>().Single());
        Assert.True(cut == 0, $"at {width}x{height}: the host reaches a side edge in {cut} rows");
    }
}

/*
 * Plays the photo album through a headless app and checks its pages, layout, page turns and the
 * loading of its photos. A test first writes photos to the device's album folder with
 * AlbumPhotos.Keep, then lets a PhotoAlbumPlayer enter the scene, waits, and reads what is visible
 * or heard; photos kept after entering may be missed. Two places share a page, so place p lies on
 * page p / 2, on the left when p is even. Each photo has a colour worked out from its place, which
 * lets Describe tell from a pixel which photo a frame shows.
 */
using Wordlark.Games.Cookies;
using PhotoAlbumController = Wordlark.Games.PhotoAlbum.PhotoAlbumController;

namespace Wordlark.Tests.Games;

public sealed class PhotoAlbumTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no photo or page carries over from one
    /// case to the next.
    /// </summary>
    private readonly TestApp _app = TestApp.WithNewChild();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Looked up afresh at each use and indexed without a check, so it throws until the album scene
    /// has been entered.
    /// </summary>
    private PhotoAlbumController Album => _app.Scene.Descendants<PhotoAlbumController>()[0];

    [Fact]
    public void An_empty_album_lies_open_on_two_empty_places_and_offers_no_page_to_turn()
    {
        var child = new PhotoAlbumPlayer(_app) { FillsAnEmptyAlbum = false };
        child.Enter();
        _app.Wait(3);

        Assert.Equal(2, _app.Visible<PhotoAlbumFrameBase>(frame => frame.IsEmpty).Count);
        Assert.Empty(_app.Visible<PageButton>());
        Assert.True(child.IsAtEnd);
        Assert.Contains("games/cookies/photos/NoPhotosYet", _app.Heard);
        // There is no second page here, so the swipe must leave the album on page 0.
        child.Swipe(forward: true);
        Assert.Equal(0, Album.CurrentPage);
    }

    [Fact]
    public void Pages_go_up_to_the_last_that_holds_a_photo_and_show_each_place_where_it_was_put()
    {
        // Places 0 and 5 lie on pages 0 and 2. Page 1 between them holds nothing, yet must still
        // be passed through.
        AlbumPhotos.Keep(_app, 0, 5);
        var child = new PhotoAlbumPlayer(_app);
        child.Enter();
        _app.Wait(1);

        List<(int Page, string Photos, bool Back, bool On)> seen = [];
        // Three pages take two swipes and the third pass breaks out. The bound of five only stops
        // an album that never reports its end.
        for (var turns = 0; turns < 5; turns++)
        {
            // Noted before the swipe, so that the last page is recorded too.
            seen.Add((Album.CurrentPage, Describe(), child.PrevButton is not null, child.NextButton is not null));
            if (child.IsAtEnd)
                break;
            child.Swipe(forward: true);
        }

        // Place 5 is odd and so shows on the right of page 2. The first page offers no way back
        // and the last no way on.
        Assert.Equal([(0, "0 -", false, true), (1, "- -", true, true), (2, "- 5", true, false)], seen);
        Assert.Contains("games/cookies/photos/LookAtOurCookies", _app.Heard);
        Assert.Contains("games/cookies/photos/TurnPage", _app.Heard);

        child.Turn(forward: false);
        Assert.Equal(1, Album.CurrentPage);
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void The_album_lies_on_its_table_clear_of_the_bottom_edge_and_of_Zure_and_he_stands_whole(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        AlbumPhotos.Keep(app, 0, 1);
        new PhotoAlbumPlayer(app).Enter();
        app.Wait(1);
        var view = app.Stage.Camera.View;
        var (book, zure) = (app.Visible<AlbumBook>()[0].WorldRect, app.Visible<Wordlark.Core.Cast.Zure>()[0].WorldRect);

        Assert.True(book.Bottom > view.Bottom + (view.Height / 20) && book.Right < view.Right, $"the album at {book} in {view}");
        Assert.True(zure.Left > view.Left && zure.Right < book.Left, $"Zure at {zure}, the album at {book}");

        // It lies on a table that stands whole on the floor and reaches past it at both sides.
        var table = app.Visible<Image>(image => image.Picture.Name == "games/cookies/photos/table").Single().WorldRect;
        Assert.True(table.Left > view.Left && table.Right < view.Right && table.Bottom > view.Bottom, $"the table at {table} in {view}");
        // World heights grow upwards: the table's top edge must lie above the book's lower edge,
        // but by less than a fifth of the book's height, so that the book rests on it.
        Assert.True(table.Left < book.Left && table.Right > book.Right && table.Top > book.Bottom && table.Top < book.Bottom + (book.Height / 5),
            $"the table at {table}, the album at {book}");

        // The table's feet stand on the floor with floor showing under them, not on the screen's edge.
        Assert.True(table.Bottom > view.Bottom + (view.Height / 50), $"the table's feet at {table.Bottom} in {view}");

        // The book and its table stand in the middle of the room beside Zure: the wall left bare above the book (below
        // the top band) is about the floor left under the table, and the book is about as far from Zure as from the edge.
        var band = view.Top - (view.Height * Wordlark.Ui.Hud.Height / app.Scene.Canvas.Size.Y);
        // The HUD's height is in canvas units; times view height over canvas height it becomes
        // world units, which the rects here use.
        var (above, below) = (band - book.Top, table.Bottom - view.Bottom);
        Assert.True(Math.Abs(above - below) < view.Height / 20, $"{above} bare above the album, {below} under its table, in {view}");
        var (left, right) = (book.Left - zure.Right, view.Right - book.Right);
        Assert.True(Math.Abs(left - right) < view.Width / 15, $"{left} between Zure and the album, {right} beside it, in {view}");
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void The_page_buttons_round_is_drawn_clearly_over_a_ninth_of_the_screen_tall(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        AlbumPhotos.Keep(app, 0, 5);
        new PhotoAlbumPlayer(app).Enter();
        app.Wait(1);
        // With photos at places 0 and 5 the album opens on a page that has only the forward
        // button, which is why Single holds.
        var round = app.Visible<PageButton>().Single().Children.OfType<Image>().First();
        TestApp.ShowOnly(round);

        // The drawn rows down the button's middle column, in the screen's pixels.
        var box = round.WorldRect;
        // The strip starts a tenth of the button's height below it and is 1.2 heights tall, so it
        // passes both ends and the whole round is counted.
        var column = app.PictureOf(new Rect(box.Centre.X, box.Bottom - (box.Height / 10), box.Width / 50, box.Height * 1.2f));
        var drawn = Enumerable.Range(0, column.Height).Count(row => column[column.Width / 2, row].A > 0.5f);
        // The factor 1.05 is the margin over a plain ninth: a screen 900 pixels tall needs at
        // least 105 drawn rows.
        Assert.True(drawn >= 1.05f * height / 9f, $"the page button's round is {drawn} px tall at {width}x{height}");
    }

    [Fact]
    public void A_turning_leaf_comes_down_over_the_photo_of_the_page_it_turns_onto()
    {
        // Four photos fill both places of pages 0 and 1, so a photo lies on either side of the
        // turning leaf.
        AlbumPhotos.Keep(_app, 0, 1, 2, 3);
        new PhotoAlbumPlayer(_app).Enter();
        _app.Wait(1);
        var book = _app.Visible<AlbumBook>().Single();

        // Three quarters through a turn forward the leaf's back covers the left page from the spine to well past the
        // middle of its photo.
        Album.OnNextPageClick();
        _app.Wait(0.45);
        var spot = book.ToWorld(new(-150, 0));
        var picture = _app.PictureOf(new Rect(spot.X, spot.Y, 0.02f, 0.02f));
        var seen = picture[picture.Width / 2, picture.Height / 2];
        // The kept photos all have green 0x80 and blue 0x40, far from this light page colour, so a
        // photo drawn over the leaf fails the check.
        Assert.True(ToneRange.Apart(Color.Hex(0xF6E9CF), seen) < 0.06f, $"the leaf's back, but {seen} is seen there");
    }

    [Fact]
    public void A_turning_leaf_never_leaves_both_pages_bare()
    {
        AlbumPhotos.Keep(_app, 0, 1, 2, 3);
        var child = new PhotoAlbumPlayer(_app);
        child.Enter();
        _app.Wait(1);
        var least = 2;
        // Sampled at each tick, since a bare moment in mid-turn would be gone by the time the
        // waits end.
        _app.Ticked += () => least = Math.Min(least, _app.Visible<PhotoAlbumFrameBase>(frame => !frame.IsEmpty).Count);

        child.Turn(forward: true);
        _app.Wait(1);
        child.Turn(forward: false);
        _app.Wait(1);

        Assert.Equal(0, Album.CurrentPage);
        // Zero would mean that both pages were bare at some tick, and two that no photo was ever
        // covered, so the turn was not really seen.
        Assert.Equal(1, least);
    }

    /// <summary>
    /// A positive distance moves the pointer left and turns forward. 30 pixels in 0.15 s and 20 in
    /// 0.1 s are equally fast, 200 pixels a second, so the third case fails by its length alone.
    /// The fourth is long enough but slow, at 120 a second, and the last starts beside the page.
    /// </summary>
    [Theory]
    [InlineData(30, 0.15, true, true)]
    [InlineData(-30, 0.15, true, true)]
    [InlineData(20, 0.1, true, false)]
    [InlineData(60, 0.5, true, false)]
    [InlineData(60, 0.15, false, false)]
    public void Only_a_quick_sideways_stroke_over_the_page_turns_it(int pixels, double seconds, bool onThePage, bool turns)
    {
        AlbumPhotos.Keep(_app, 2);
        new PhotoAlbumPlayer(_app).Enter();
        _app.Wait(1);
        // A backward stroke needs a page to go back to, so the album is first turned to page 1,
        // the last one, as place 2 lies there.
        if (pixels < 0)
        {
            Album.OnNextPageClick();
            _app.Wait(1);
        }

        var page = Album.CurrentPage;
        var camera = _app.Stage.Camera;
        var rect = _app.Visible<SwipeDetector>()[0].WorldRect;
        // The offset belongs to the second choice only: that start lies 0.2 world units left of
        // the page's top corner. It is turned into screen units because the stroke's length is
        // given in pixels.
        var start = camera.ToScreen(onThePage ? rect.Centre : new Vector2(rect.Left, rect.Top) + new Vector2(-0.2f, 0));
        _app.Drag(camera.FromScreen(start), camera.FromScreen(start - new Vector2(pixels, 6)), seconds);
        _app.Wait(1);

        // The sign of the stroke is the step: 30 leads from page 0 to 1, and -30 from page 1 to 0.
        Assert.Equal(turns ? page + Math.Sign(pixels) : page, Album.CurrentPage);
    }

    [Fact]
    public void Photos_are_read_off_the_main_thread_and_each_page_shows_them_once_they_are_read()
    {
        var worker = new HeldWorker();
        using var app = TestApp.WithNewChild(new HeadlessDevice { Worker = worker });
        AlbumPhotos.Keep(app, 0, 3);
        var child = new PhotoAlbumPlayer(app) { FillsAnEmptyAlbum = false };

        child.Enter();
        app.Wait(1);
        // While the worker is held no photo shows and no further page is known, so the child
        // counts as being at the end.
        Assert.Equal((0, true), (child.Photos.Count, child.IsAtEnd));
        // Work waiting here proves that the reading was handed to the worker, and not simply left
        // undone.
        Assert.NotEqual(0, worker.Waiting);

        worker.LetThrough();
        app.Wait(1);
        Assert.Equal((1, false), (child.Photos.Count, child.IsAtEnd));
        child.Swipe(forward: true);
        // Let through once more, so that a read asked for by the turn can finish as well.
        worker.LetThrough();
        app.Wait(1);
        Assert.Equal((1, true), (child.Photos.Count, child.IsAtEnd));
        Assert.Contains("games/cookies/photos/LookAtOurCookies", app.Heard);
    }

    [Fact]
    public void The_door_of_the_main_menu_opens_the_album_and_back_leads_home()
    {
        AlbumPhotos.Keep(_app, 1);
        new PhotoAlbumPlayer(_app).Enter();

        Assert.Equal(Scenes.PhotoAlbum, _app.Stage.SceneInfo);
        Assert.Single(_app.Visible<PhotoAlbumFrameBase>(frame => !frame.IsEmpty));
        _app.Tap(Wordlark.Ui.Icon.Back);
        _app.WaitForScene(Scenes.MainMenu);
    }

    /// <summary>
    /// Gives the open pages from left to right, such as "0 -". The pattern does not match a frame
    /// without a photo, which becomes a dash; otherwise the middle pixel of the 48-pixel photo
    /// names its place.
    /// </summary>
    private string Describe() => string.Join(' ', _app.Visible<PhotoAlbumFrameBase>()
        .OrderBy(frame => frame.WorldPosition.X)
        .Select(frame => frame.Photo is var (texture, _) ? AlbumPhotos.PlaceOf(texture[24, 24]) : "-"));
}

/// <summary>Photos kept on earlier visits, each of its own colour.</summary>
internal static class AlbumPhotos
{
    public static void Keep(TestApp app, params int[] places)
    {
        var album = app.Device.Files.Folder("CookiesPhoto/Album");
        foreach (var place in places)
        {
            var photo = new Texture(48, 48, opaque: true);
            for (var x = 0; x < 48; x++)
            {
                for (var y = 0; y < 48; y++)
                    photo[x, y] = Shade(place);
            }

            album.Write(PhotoFileManager.AlbumPhotoPath(place), photo.EncodeJpeg());
        }
    }

    /// <summary>
    /// Red rises by 0x18 with each place: place 0 gives 0x208040 and place 5 gives 0x988040. Red
    /// stays within its byte up to place 9, which gives 0xF8.
    /// </summary>
    public static Color Shade(int place) => Color.Hex((0x20 + (place * 0x18)) << 16 | 0x8040);

    /// <summary>The place whose colour a photo shows.</summary>
    public static string PlaceOf(Color color) =>
        Enumerable.Range(0, 20).Where(place => Near(Shade(place), color)).Select(place => $"{place}").FirstOrDefault("?");

    /// <summary>
    /// JPEG alters colours slightly, so an exact match cannot be asked for. Neighbouring shades are
    /// 0x18 / 255, about 0.094, apart in red, just beyond this tolerance.
    /// </summary>
    private static bool Near(Color one, Color other) =>
        Math.Abs(one.R - other.R) + Math.Abs(one.G - other.G) + Math.Abs(one.B - other.B) < 0.08f;
}

/*
 * Exercises the cookie game's photo camera and album through simulated touches, in a small scene
 * of its own rather than the whole game. The constructor puts a recording server and the app on
 * one device, opens the scene and leaves the snapping, placing and page turning to a Photographer.
 * The tests then compare three views of the same action: the files in the two photo folders, the
 * reported events in order, and what is on screen. A photo's file starts in Temp and counts as
 * kept once it is in Album.
 */
using Wordlark.Games.Cookies;
using Wordlark.Ui;

namespace Wordlark.Tests.Games;

/// <summary>The camera and the album over a plain scene with a photo area: a cookie-coloured disc on a blue ground.</summary>
public sealed class CookiePhotoTests : IDisposable
{
    private static readonly Color Dough = Color.Hex(0xE0A867);

    private readonly TestApp _app;
    private readonly RecordingServer _server;
    private readonly Photographer _hands;

    public CookiePhotoTests()
    {
        // Server and app share this one device, so what the app reports can be read back from the
        // server.
        var device = new HeadlessDevice();
        _server = new RecordingServer(device);
        _app = TestApp.WithNewChild(device);
        _hands = new Photographer(_app);
        OpenStudio();
    }

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Looked up through the app on each call, and cast to the in-memory type so that tests can
    /// read file contents and make the folder refuse changes.
    /// </summary>
    private MemoryFiles Temp => (MemoryFiles)_app.Device.Files.Folder("CookiesPhoto/Temp");

    private MemoryFiles Album => (MemoryFiles)_app.Device.Files.Folder("CookiesPhoto/Album");

    private PhotoAlbumController Overlay => _app.Scene.Descendants<PhotoAlbumController>()[0];

    /// <summary>
    /// Keeps the order of reporting, so a test can compare the whole sequence; events with other
    /// prefixes are left out.
    /// </summary>
    private List<string> Events => _server.Events().FindAll(line => line.StartsWith("cookie_") || line.StartsWith("photo_"));

    [Fact]
    public void A_photo_is_a_square_jpeg_of_the_photo_area_and_a_snap_while_the_card_flies_shows_no_card()
    {
        // While the first card flies, a tap right after the snap adds no file. The later snap does
        // add a second file, yet the report still counts one photo taken.
        _hands.Snap(waitForCard: false);
        Assert.True(_hands.IsCardFlying);
        _app.Tap(_hands.Camera!);
        _app.Wait(0.5);
        Assert.Single(Temp.List());

        _app.Wait(0.8);
        _hands.Snap(waitForCard: false);

        Assert.Equal(2, Temp.List().Count);
        Assert.Equal(["cookie_photo_taken"], _server.Events("cookie_"));
        // The disc reaches 100 units from the middle of a 320-unit area, so the centre pixel must
        // be dough and one near the corner must be ground.
        var photo = Texture.Decode(Temp.Content[Temp.List()[0]])!;
        Assert.Equal(photo.Width, photo.Height);
        Assert.InRange(photo.Width, 200, 720);
        Assert.True(Near(Dough, photo[photo.Width / 2, photo.Height / 2]), $"{photo[photo.Width / 2, photo.Height / 2]}");
        Assert.True(Near(Color.Hex(0x3D9BFF), photo[4, 4]), $"{photo[4, 4]}");
    }

    [Fact]
    public void The_shutter_clicks_on_the_real_clock_whatever_the_pace_of_the_game()
    {
        // The wait below is not stretched or shortened to match this scale, so a shutter delay
        // that followed the tweens would miss it.
        Clock.TweenScale = 0.2f;
        _app.Tap(_hands.Camera!);
        _app.Wait(PhotoCamera.ShutterDelay + 0.1);

        Assert.Single(Temp.List());
        Assert.Contains("games/cookies/photos/Shutter", _app.Heard);
    }

    [Fact]
    public void Photos_placed_in_the_album_stay_there_and_those_left_on_the_board_go_with_the_scene()
    {
        for (var i = 0; i < 3; i++)
            _hands.Snap();
        _hands.OpenAlbum();
        Assert.Equal(3, _app.Visible<ScreenshotsMenu>()[0].Elements.Count);
        Assert.Empty(_app.Visible<PageButton>(button => !button.IsForward));

        // A page has two places, so one of the three photos stays on the board, and dropping it on
        // a place already taken moves nothing.
        Assert.Equal(2, _hands.FillPage());
        _hands.Place(_hands.Board[0], _hands.Places[0]);
        Assert.Single(_hands.Board);
        _app.Wait(0.5);
        _hands.CloseAlbum();

        Assert.Equal(["CookiePhoto0.jpg", "CookiePhoto1.jpg"], Album.List());
        Assert.Single(Temp.List());
        Assert.Equal(["cookie_photo_taken", "cookie_photo_taken", "cookie_photo_taken", "photo_album_enter", "cookie_photo_placed",
            "cookie_photo_placed", "photo_album_leave duration=0.1"], Events);
        // Opening another scene empties Temp, while the two files in Album remain.
        _app.Open(Scenes.MainMenu);
        Assert.Empty(Temp.List());
        Assert.Equal(2, Album.List().Count);
    }

    [Fact]
    public void A_child_who_waits_is_shown_how_to_take_a_photo_to_a_place_until_the_page_is_full()
    {
        _hands.Snap();
        _hands.Snap();
        _hands.OpenAlbum();
        _app.WaitUntil(() => _app.Visible<Wordlark.Core.TutorialFinger>().Count > 0, 6);

        _hands.FillPage();
        // Longer than the limit of 6 given for the finger to appear above, so its absence here
        // means the full page stopped it.
        _app.Wait(8);
        Assert.Empty(_app.Visible<Wordlark.Core.TutorialFinger>());
    }

    [Fact]
    public void Photos_not_yet_placed_outlive_a_crash_and_are_offered_at_the_next_visit()
    {
        _hands.Snap();
        // A killed app never leaves the scene in the normal way, so Temp is not emptied and its
        // photo joins the next one on the board.
        _app.Restart(killed: true);
        OpenStudio();
        _hands.Snap();
        _hands.OpenAlbum();

        Assert.Equal(2, _hands.Board.Count);
    }

    [Fact]
    public void The_album_covers_the_scene_while_open_reports_its_visit_in_minutes_and_offers_photos_taken_since()
    {
        var back = _app.Scene.Descendants<BackRestartNext>()[0];
        _hands.Snap();
        _hands.OpenAlbum();
        Assert.False(back.TakesInput);
        // The visit is reported in minutes: 90 seconds gives 1.5.
        _app.Wait(90);
        _hands.CloseAlbum();
        Assert.Equal("photo_album_leave duration=1.5", Events[^1]);
        Assert.True(back.TakesInput);
        _hands.Snap();
        _hands.Snap();
        _hands.OpenAlbum();

        // The photo left unplaced at the first visit is offered again with the two new ones, which
        // makes three.
        Assert.Equal(3, _app.Visible<ScreenshotsMenu>()[0].Elements.Count);
        Assert.Equal(2, _hands.FillPage());
    }

    [Fact]
    public void The_album_has_ten_pages_keeps_its_page_and_a_photo_deleted_fades_from_its_place()
    {
        _hands.Snap();
        _hands.OpenAlbum();
        _hands.FillPage();
        _hands.Delete(_hands.Places[0]);
        Assert.True(_hands.Places[0].IsEmpty);
        Assert.Empty(Album.List());

        // Pages count from 0, so nine turns lead to page 9, the tenth and last, where no forward
        // button is left.
        for (var page = 1; page < 10; page++)
        {
            _hands.TurnPage(forward: true);
            Assert.Equal(page, Overlay.CurrentPage);
        }

        Assert.Null(_hands.PageButton(forward: true));
        _hands.CloseAlbum();
        _hands.OpenAlbum();
        Assert.Equal(9, Overlay.CurrentPage);
    }

    [Fact]
    public void A_photo_that_cannot_be_written_shows_no_card_and_is_not_reported()
    {
        // The card and the report both depend on the file having been written.
        Temp.Refuses = FileChanges.Write;
        _hands.Snap(waitForCard: false);

        Assert.False(_hands.IsCardFlying);
        Assert.Empty(Events);
        Assert.Empty(Temp.List());
    }

    [Fact]
    public void A_read_only_album_keeps_its_photos_and_the_board_keeps_the_photo_that_could_not_be_placed()
    {
        // This photo fills the second place and leaves the first free for the drop below.
        AlbumPhotos.Keep(_app, 1);
        // The snap has to write to Temp, so it comes before the folders start refusing changes.
        _hands.Snap();
        _hands.OpenAlbum();
        (Album.Refuses, Temp.Refuses) = (FileChanges.All, FileChanges.All);

        _hands.Place(_hands.Board[0], _hands.Places[0]);
        _app.Wait(0.3);
        _hands.Delete(_hands.Places[1]);

        Assert.True(_hands.Places[0].IsEmpty);
        Assert.False(_hands.Places[1].IsEmpty);
        Assert.Single(_hands.Board);
        Assert.Equal(["CookiePhoto1.jpg"], Album.List());
        Assert.DoesNotContain("cookie_photo_placed", Events);
    }

    private void OpenStudio()
    {
        _app.Open(new SceneInfo("PhotoStudio", () => new PhotoStudio()));
        _app.Wait(0.5);
    }

    /// <summary>
    /// Adds up the differences of the three colour channels and ignores alpha, which leaves room
    /// for JPEG loss: 0.03 off in each gives 0.09 and passes, 0.05 in each gives 0.15 and fails.
    /// </summary>
    private static bool Near(Color one, Color other) =>
        Math.Abs(one.R - other.R) + Math.Abs(one.G - other.G) + Math.Abs(one.B - other.B) < 0.12f;

    private sealed class PhotoStudio : Scene
    {
        public PhotoStudio()
        {
            var area = new Node
            {
                Size = new(320),
                X = 60,
                Children = [new Box(Color.Hex(0x3D9BFF)) { Size = new(320) }, new Box(Dough, Box.Round) { Size = new(200) }],
            };
            // The photos node is told which area to picture, but its buttons are a separate node
            // that the scene must place and add itself.
            var photos = new CookiePhotos(area, buttonHeight: 110);
            photos.Buttons.Anchor = Anchor.Left;
            photos.Buttons.X = 120;
            Canvas.Add(area, photos.Buttons, Hud.Back(), photos);
        }
    }
}

/*
 * Bakes and photographs a cookie, then follows the pictures into the device's folders, the album's
 * frames and the event records a loopback server receives. The constructor builds server, client
 * and app anew for each test, so no photos or records carry over. CookiesPlayer cooks,
 * Photographer handles the camera and the album within the kitchen, and PhotoAlbumPlayer visits
 * the album as a scene of its own. The helpers at the end turn frames, requests and pixels into
 * values that can be compared.
 */
using System.Text.Json.Nodes;
using Wordlark.Desktop;
using Wordlark.Games.Cookies;
using Wordlark.Tests.Core;
using Wordlark.Ui;

namespace Wordlark.Tests.Games;

/// <summary>Photos of a baked cookie, from the camera of the kitchen to the album behind the menu's door, over real HTTP.</summary>
public sealed class CookieAlbumTests : IDisposable
{
    private readonly LoopbackServer _server = new();
    private readonly WebRequests _web = new();
    private readonly TestApp _app;

    public CookieAlbumTests()
    {
        // The server is started before its address is read into the app's settings.
        _server.Start();
        _app = TestApp.WithNewChild(new HeadlessDevice { Http = _web, Settings = new() { AnalyticsUrl = _server.Url } });
    }

    public void Dispose()
    {
        // The app goes first, while the server and the client it sends through still exist.
        _app.Dispose();
        _server.Dispose();
        _web.Dispose();
    }

    private MemoryFiles Album => (MemoryFiles)_app.Device.Files.Folder("CookiesPhoto/Album");

    [Fact]
    public void A_photo_on_the_finish_screen_has_as_many_pixels_as_one_on_the_plate()
    {
        var cook = new CookiesPlayer(_app) { Photos = 1 };
        cook.Enter();
        cook.PlayUntil(() => Album.List().Count == 1);
        cook.PlayUntil(() => _app.Touchable<FinalCookie>().Count > 0);
        _app.Wait(1);

        new Photographer(_app).Snap();

        // The photo from the finish screen is looked for in the Temp folder, while the one from
        // the plate is already in the album.
        var temp = (MemoryFiles)_app.Device.Files.Folder("CookiesPhoto/Temp");
        var photos = new[] { Album.Content[Album.List()[0]], temp.Content[temp.List()[0]] }.Select(file => Texture.Decode(file));
        // A file that cannot be decoded gives null sizes and fails the comparison instead of
        // throwing.
        Assert.All(photos, photo => Assert.Equal((512, 512), (photo?.Width, photo?.Height)));
    }

    [Fact]
    public void Photos_of_the_cookie_are_kept_in_the_album_and_shown_in_the_same_places_after_a_restart()
    {
        _app.Open(Scenes.MainMenu);
        new MainMenuPlayer(_app).Start(Scenes.Cookies);
        var cook = new CookiesPlayer(_app) { Photos = 3 };
        cook.PlayUntil(() => Album.List().Count == 3);
        var drawer = _app.Touchable<ImageDrawer>()[0];
        // The places and the screen are recorded before the album is opened, while the cookie lies
        // where it was photographed.
        var (area, cookie) = (((CookiesScene)_app.Scene).PhotoArea.WorldRect, drawer.WorldRect);
        var screen = Snapshot.Of(_app.Stage, 1280, 720);
        var hands = new Photographer(_app);
        hands.OpenAlbum();
        // Goes back a page first, so the two descriptions are in the order in which the album
        // scene is later read by swiping forward.
        hands.TurnPage(forward: false);
        List<string> kitchen = [Describe<PhotoAlbumFrame>()];
        hands.TurnPage(forward: true);
        kitchen.Add(Describe<PhotoAlbumFrame>());
        hands.CloseAlbum();
        cook.PlayToTheEnd();

        Assert.Equal(["CookiePhoto0.jpg", "CookiePhoto1.jpg", "CookiePhoto2.jpg"], Album.List());
        foreach (var name in Album.List())
        {
            var photo = Texture.Decode(Album.Content[name]) ?? throw new InvalidDataException(name);
            Assert.Equal(photo.Width, photo.Height);
            foreach (var spot in new[] { cookie.Centre, cookie.At(new(0.4f, 0.6f)), cookie.At(new(0.6f, 0.4f)) })
            {
                // Turns a place in the scene into a photo pixel: a spot 100 from the left of an
                // area 400 wide is a quarter across, which is pixel 128 of 512.
                var there = (spot - new Vector2(area.Left, area.Bottom)) / area.Size * photo.Width;
                var pixel = _app.Stage.Camera.ToScreen(spot);
                // Screen points and picture rows count in opposite directions, so y is flipped
                // within the 720 rows: 0 becomes 719.
                var (seen, shown) = (Around(photo, (int)there.X, (int)there.Y), Around(screen, (int)pixel.X, 719 - (int)pixel.Y));
                Assert.True(Near(shown, seen), $"{name} shows {seen} where the screen shows the cookie as {shown}");
            }
        }

        _app.Restart();
        var child = new PhotoAlbumPlayer(_app);
        child.Enter();
        List<string> album = [Describe<PhotoAlbumFrameBase>()];
        child.Swipe(forward: true);
        album.Add(Describe<PhotoAlbumFrameBase>());

        Assert.Equal(kitchen, album);
        Assert.True(child.IsAtEnd);
        WaitForTheServer("photo_album_leave");
        var records = Records();
        Assert.Equal(
            ["cookie_photo_taken", "cookie_photo_taken", "cookie_photo_taken", "photo_album_enter", "cookie_photo_placed",
                "cookie_photo_placed", "cookie_photo_placed", "photo_album_leave", "photo_album_enter", "photo_album_leave"],
            records.Select(record => $"{record["event_type"]}").Where(name => name.Contains("photo")));
        // Records are sorted by event_id, so the first leave belongs to the album opened in the
        // kitchen.
        var leave = records.First(record => $"{record["event_type"]}" == "photo_album_leave");
        Assert.InRange((double)leave["event_properties"]!["duration"]!, 0.01, 1);
        Assert.Equal("headless-device", $"{leave["device_id"]}");
        Assert.All(_server.Accepted, request => Assert.Equal("/api/vantle-2/v2/event", request.Path));
    }

    /// <summary>
    /// Describes the visible frames from left to right by the tape colour worked out from each
    /// photo's name, with "-" for an empty frame, so equal texts mean the same colours in the same
    /// places.
    /// </summary>
    private string Describe<T>() where T : PhotoAlbumFrameBase => string.Join(' ', _app.Visible<T>()
        .OrderBy(frame => frame.WorldPosition.X)
        .Select(frame => frame.Photo is var (_, name) ? PhotoAlbumFrameBase.CalcTapeColor(name) : "-"));

    private void WaitForTheServer(string name) => _app.WaitUntil(limit: 200, condition: () =>
    {
        // Requests travel in real time, so each check yields a few real milliseconds for them to
        // arrive.
        Thread.Sleep(5);
        return Records().Exists(record => $"{record["event_type"]}" == name);
    });

    /// <summary>
    /// A request may carry one record or an array of them. Both are flattened into one list,
    /// anything that is not an object is dropped, and sorting by event_id makes the order
    /// independent of arrival.
    /// </summary>
    private List<JsonObject> Records() =>
    [
        .. _server.Accepted.Select(request => JsonNode.Parse(request.Body))
            .SelectMany(body => body is JsonArray queue ? [.. queue] : new[] { body })
            .OfType<JsonObject>()
            .OrderBy(record => (int?)record["event_id"]),
    ];

    /// <summary>The mean of a few pixels, which a photo's compression leaves as they were.</summary>
    private static Color Around(Texture picture, int x, int y)
    {
        // Sums the five by five pixels centred on the point, hence the division by 25. The point
        // must lie at least two pixels inside the picture.
        var (r, g, b) = (0f, 0f, 0f);
        for (var i = -2; i <= 2; i++)
        {
            for (var j = -2; j <= 2; j++)
                (r, g, b) = (r + picture[x + i, y + j].R, g + picture[x + i, y + j].G, b + picture[x + i, y + j].B);
        }

        return new(r / 25, g / 25, b / 25);
    }

    /// <summary>
    /// The differences of the three channels are added up: 0.08 in each makes 0.24 and passes, 0.1
    /// in each makes 0.3 and fails.
    /// </summary>
    private static bool Near(Color one, Color other) =>
        Math.Abs(one.R - other.R) + Math.Abs(one.G - other.G) + Math.Abs(one.B - other.B) < 0.25f;
}

/*
 * Tests PhotoFileManager on folders held in memory: photos are saved to Temp, moved to numbered
 * places in Album, then read back, counted or deleted. The manager's static calls take no app yet
 * work on the folders of this test's device, so _app has to exist before them. Several tests also
 * write to the folders directly, to plant files that no save would produce.
 */
using Wordlark.Games.Cookies;

namespace Wordlark.Tests.Games;

public sealed class PhotoFileTests : IDisposable
{
    private readonly TestApp _app = TestApp.Bare();

    public void Dispose() => _app.Dispose();

    private MemoryFiles Temp => Folder("Temp");

    private MemoryFiles Album => Folder("Album");

    /// <summary>
    /// The cast opens up what only the in-memory folder offers here: raw contents and the refusing
    /// of changes.
    /// </summary>
    private MemoryFiles Folder(string name) => (MemoryFiles)_app.Device.Files.Folder($"CookiesPhoto/{name}");

    [Fact]
    public async Task The_eleventh_photo_takes_the_place_of_the_oldest_and_every_one_is_a_square_jpeg()
    {
        List<string> saved = [];
        for (var i = 0; i < 11; i++)
        {
            saved.Add(PhotoFileManager.SavePhoto(Photo(i))!);
            _app.Frame();
        }

        // Temp keeps ten photos, so the eleventh save drops saved[0]; the rest must be listed in
        // the order they were saved.
        Assert.Equal(saved[1..], Temp.List());
        Assert.All(await PhotoFileManager.GetTempPhotos(), photo =>
        {
            Assert.Equal((64, 64), (photo.Texture.Width, photo.Texture.Height));
            // FF D8 are the two bytes that begin a JPEG file.
            Assert.Equal([0xFF, 0xD8], Temp.Content[photo.FilePath][..2]);
        });
        Assert.Empty(Album.List());
    }

    /// <summary>
    /// With two places to a page the answer is the highest place halved, rounded down: 5 gives 2
    /// and 19 gives 9. The pair 19, 3 shows that the order of writing does not matter, and an album
    /// without photos gives 0.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 0 }, 0)]
    [InlineData(new[] { 1 }, 0)]
    [InlineData(new[] { 2 }, 1)]
    [InlineData(new[] { 0, 1, 5 }, 2)]
    [InlineData(new[] { 19, 3 }, 9)]
    public async Task The_last_page_is_the_one_with_the_highest_place_that_holds_a_photo(int[] places, int lastPage)
    {
        var photo = Photo(1).EncodeJpeg();
        foreach (var place in places)
            Album.Content[PhotoFileManager.AlbumPhotoPath(place)] = photo;
        Album["CookiePhoto.jpg"] = Album["CookiePhotoX7.jpg"] = Album["CookiePhoto-30.jpg"] = Album["notes.txt"] = "junk";
        // The name is well formed but the content is not a picture; were it counted, the last page
        // would be 499999.
        Album["CookiePhoto999999.jpg"] = "no photo";
        // A photo at its start, but far longer than any photo: it is not read, so it does not count.
        Album.Content["CookiePhoto99.jpg"] = [.. photo, .. new byte[PhotoFileManager.LargestPhoto]];

        Assert.Equal(lastPage, await PhotoFileManager.GetAlbumPageCount(2));
        Assert.Contains(_app.Device.Log.Lines, line => line.Contains("CookiePhoto99.jpg: it is larger than", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_place_whose_file_is_no_picture_shows_empty_and_a_photo_placed_there_replaces_it()
    {
        Album["CookiePhoto3.jpg"] = "not a picture";
        var taken = PhotoFileManager.SavePhoto(Photo(1))!;

        // Place 3 has an unreadable file and place 4 none at all; both load as null.
        Assert.Null(await PhotoFileManager.LoadAlbumPhoto(3));
        Assert.Null(await PhotoFileManager.LoadAlbumPhoto(4));
        Assert.True(PhotoFileManager.MoveScreenshotToAlbum(taken, 3));

        var placed = await PhotoFileManager.LoadAlbumPhoto(3);
        Assert.Equal(("CookiePhoto3.jpg", 64), (placed?.FilePath, placed?.Texture.Width));
        Assert.Empty(Temp.List());
    }

    /// <summary>
    /// Write refuses new content but still allows deleting, while All refuses that too.
    /// </summary>
    [Theory]
    [InlineData(FileChanges.Write)]
    [InlineData(FileChanges.All)]
    public void A_full_or_read_only_disk_loses_no_photo_and_says_that_nothing_was_done(FileChanges refused)
    {
        Assert.True(PhotoFileManager.MoveScreenshotToAlbum(PhotoFileManager.SavePhoto(Photo(1))!, 0));
        var waiting = PhotoFileManager.SavePhoto(Photo(2))!;
        // A copy of the entries, so that a later change to the folder cannot change what it is
        // compared with.
        var album = Album.Content.ToDictionary();
        (Temp.Refuses, Album.Refuses) = (refused, refused);

        Assert.Null(PhotoFileManager.SavePhoto(Photo(3)));
        Assert.False(PhotoFileManager.MoveScreenshotToAlbum(waiting, 1));
        Assert.Equal(album, Album.Content);
        Assert.Equal([waiting], Temp.List());
        Assert.Contains(_app.Device.Log.Lines, line => line.StartsWith("Could not save the photo", StringComparison.Ordinal));

        // A full disk still lets a photo go.
        Assert.Equal(refused == FileChanges.Write, PhotoFileManager.DeleteAlbumPhoto(0));
    }

    /// <summary>
    /// A grey set by the shade, with a ramp along x added: shade 3 at x = 10 gives 0x303030 + 0x28
    /// = 0x303058. Shades repeat after 15.
    /// </summary>
    private static Texture Photo(int shade)
    {
        var photo = new Texture(64, 64, opaque: true);
        for (var x = 0; x < 64; x++)
        {
            for (var y = 0; y < 64; y++)
                photo[x, y] = Color.Hex((0x101010 * (shade % 15)) + (x * 4));
        }

        return photo;
    }
}

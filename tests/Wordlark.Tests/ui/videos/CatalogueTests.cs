/*
 * Tests the catalogue of videos from the published playlists to the stored list, the thumbnail
 * files and the menus. The constructor sets up empty playlists on one device; a test publishes
 * into them, launches the app and gives it a second to load. Restarting begins a new run on the
 * same device, whose files and requests carry over, so changes between runs can be observed. What
 * is published must be in place before the launch or restart that is meant to load it.
 */
using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Tests.Ui;

public class CatalogueTests
{
    /// <summary>
    /// Begins each thumbnail's address, which is how the tests tell requests for pictures from
    /// those for playlists.
    /// </summary>
    private const string Picture = "https://pictures.example/";

    private static readonly byte[] Jpeg = new Texture(480, 360, opaque: true).EncodeJpeg();

    private readonly HeadlessDevice _device = new();

    /// <summary>Every playlist is an online one, named by its key, and empty.</summary>
    public CatalogueTests()
    {
        // The name is the key up to its first underscore; a key without one would throw here.
        _device.Settings =
            new() { Playlists = RemoteConfigData.Defaults.Keys.ToDictionary(key => key, key => key[..key.IndexOf('_')]) };
        foreach (var playlist in _device.Settings.Playlists.Values)
            Publish(playlist);
    }

    private static List<Video> Stored => AppSaveData.Instance.VideoStorage.VideoList;

    [Fact]
    public void The_playlists_are_fetched_in_order_once_a_run_and_a_video_keeps_its_first_group()
    {
        // "a" and "d" are each listed twice and must stay in the group fetched first. The reserve
        // is filled too, to show that it is not even asked for while TV has a video.
        Publish("TV", "a");
        Publish("RESERV", "unused");
        Publish("PARAGRAPH", "b", "a");
        Publish("ALPHABET", "c");
        Publish("SLEEP", "d");
        Publish("CARTOONS", "e", "d");
        using var app = Launch();
        app.Open(Scenes.VideoMenu);

        Assert.Equal(["a TV", "b Paragraph", "c Alphabet", "d SleepMode", "e Cartoons"],
            Stored.Select(video => $"{video.ID} {video.Group}"));
        Assert.Equal(["TV", "PARAGRAPH", "ALPHABET", "SLEEP", "CARTOONS"],
            _device.Videos.Requests.Where(asked => !asked.StartsWith(Picture)));
    }

    [Fact]
    public void Without_tv_videos_the_reserve_stands_in_and_what_is_no_longer_published_goes_with_its_thumbnail()
    {
        Publish("TV", "a");
        Publish("PARAGRAPH", "b");
        Publish("RESERV", "r");
        using var app = Launch();
        // Makes sure that the file was there, or its absence at the end would prove nothing.
        Assert.True(_device.Files.Exists("b"));

        // Only TV is emptied. "b" is still listed under PARAGRAPH, yet "r" is all that remains:
        // the reserve stands in for the whole catalogue, not just for the TV group.
        Publish("TV");
        app.Restart();
        app.Wait(1);

        Assert.Equal(("r", VideoGroup.TV), (Stored.Single().ID, Stored[0].Group));
        Assert.False(_device.Files.Exists("a") || _device.Files.Exists("b"));
    }

    /// <summary>
    /// Further numbers are joined to the topic, so 3.1.2 gives 12 as 3.12 does. Without a topic, or
    /// with a paragraph too large for an int, both numbers are zero.
    /// </summary>
    [Theory]
    [InlineData("3.12 Colours", 3, 12)]
    [InlineData("3.1.2 Colours. Again", 3, 12)]
    [InlineData("Colours", 0, 0)]
    [InlineData("3. Colours", 0, 0)]
    [InlineData("99999999999.1", 0, 0)]
    public void A_lesson_s_title_gives_its_numbers_or_else_zeros(string title, int paragraph, int topic)
    {
        var storage = new VideoStorage();
        storage.AddVideoToList(new("a", title, ""), VideoGroup.Paragraph);
        // The same title in the TV group must give zeros: its numbers are not read there.
        storage.AddVideoToList(new("b", title, ""), VideoGroup.TV);

        Assert.Equal([(paragraph, topic), (0, 0)], storage.VideoList.Select(video => (video.ParagraphNumber, video.TopicNumber)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_load_that_fails_or_is_offline_keeps_the_catalogue_leads_to_the_main_menu_and_is_tried_again(bool isOnline)
    {
        Publish("CARTOONS", "old");
        using var app = Launch();
        _device.Videos.Playlists.Remove("CARTOONS");
        _device.IsNetworkReachable = isOnline;
        // The failed load belongs to this new run; the old video is known only from the one
        // before.
        app.Restart();

        app.Open(Scenes.CartoonsMenu);
        app.WaitForScene(Scenes.MainMenu);
        Assert.Equal("old", Stored.Single().ID);

        Publish("CARTOONS", "new");
        _device.IsNetworkReachable = true;
        // The retry comes from opening the menu again, with no restart in between.
        app.Tap(Icon.Tv);
        app.WaitForScene(Scenes.CartoonsMenu);
        Assert.Equal(["new"], new CartoonsMenuPlayer(app).Offered);
    }

    [Fact]
    public void A_thumbnail_is_downloaded_once_and_again_only_by_a_card_whose_file_is_lost_or_damaged()
    {
        Publish("TV", "kept", "lost", "damaged");
        using var app = Launch();
        app.Restart();
        _device.Files.Delete("lost");
        _device.Files["damaged"] = "junk";
        // Cleared after the files are spoiled, so the list holds only what this run asks for.
        // "kept" must not be in it.
        _device.Videos.Requests.Clear();

        app.Wait(1);
        app.Open(Scenes.VideoMenu);
        app.Wait(1);

        Assert.Equal([Picture + "lost", Picture + "damaged"], _device.Videos.Requests.Where(asked => asked.StartsWith(Picture)));
        // Half of the published 480 by 360 in each direction.
        Assert.All(app.Visible<Thumbnail>(), card => Assert.Equal(new(240, 180), card.Picture.Size));
        Assert.All(Stored, video => Assert.NotNull(Texture.Decode(_device.Files.Read(video.ID))));
    }

    [Fact]
    public void An_identifier_that_names_a_save_is_shown_but_never_writes_or_deletes_a_file()
    {
        using var app = Launch();
        // Read after the launch, since the user's save belongs to the running app.
        string[] saves = ["rira.json", UserSaveData.Instance.UserSaveName];
        Publish("TV", [.. saves, "../outside"]);
        app.Restart();

        app.Open(Scenes.VideoMenu);
        app.Wait(1);
        // The cards show their pictures although none of the three may be written to a file.
        Assert.Equal(3, app.Visible<Thumbnail>(card => card.Picture is Texture).Count);
        new SongsMenuPlayer(app).Pick(0);
        app.Tap(Icon.Next);
        app.Wait(1);

        Assert.Equal("../outside", Stored.Single().ID);
        // Saves are JSON and start with a brace; a picture written over one would not.
        Assert.All(saves, save => Assert.StartsWith("{", _device.Files[save]));
        // Looks through all files, so a thumbnail stored under some other name would be found as
        // well.
        Assert.DoesNotContain(_device.Files.Content.Values, file => Texture.Decode(file) is not null);
    }

    [Fact]
    public void An_identifier_that_starts_with_a_dash_never_names_a_file_and_its_thumbnail_is_kept_all_the_same()
    {
        Publish("TV", "-rf", "a");
        using var app = Launch();
        app.Restart();
        _device.Videos.Requests.Clear();

        app.Open(Scenes.VideoMenu);
        app.Wait(1);

        Assert.DoesNotContain(_device.Files.Content.Keys, name => name.StartsWith('-'));
        // No picture is asked for again after the restart, so the one for "-rf" was kept, under a
        // name without the dash in front.
        Assert.DoesNotContain(_device.Videos.Requests, asked => asked.StartsWith(Picture));
        Assert.Equal(2, app.Visible<Thumbnail>(card => card.Picture is Texture).Count);
    }

    /// <summary>
    /// Replaces the playlist; without identifiers it becomes empty. Thumbnails are only added, so
    /// one stays available after its video is no longer listed.
    /// </summary>
    private void Publish(string playlist, params string[] ids)
    {
        _device.Videos.Publish(playlist, [.. ids.Select(id => new ListedVideo(id, id, Picture + id))]);
        foreach (var id in ids)
            _device.Videos.Thumbnails[Picture + id] = Jpeg;
    }

    private TestApp Launch()
    {
        var app = TestApp.WithNewChild(_device);
        // Long enough for the playlists and thumbnails to arrive, which the tests count on right
        // after the launch.
        app.Wait(1);
        return app;
    }
}

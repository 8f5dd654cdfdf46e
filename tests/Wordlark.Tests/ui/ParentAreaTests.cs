/*
 * Walks through the parents' area as a grown-up would: its music, links, rating and feedback,
 * statistics and volumes, ending with random play by a toddler. The tests enter through
 * EnterParentsArea or the helpers Rate and OpenVolumes, then read the visible dialogs, the URLs
 * opened on the device and the events the server recorded. The device's settings decide what is on
 * offer, such as the store and the pages with an address. Several tests restart the app on the
 * same device to see what a new run makes of saved data or changed settings.
 */
using Wordlark.Core;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Tests.Ui;

public sealed class ParentAreaTests : IDisposable
{
    /// <summary>
    /// Only the VK page has an address here, so Facebook serves as the page that is not offered.
    /// </summary>
    private readonly HeadlessDevice _device = new()
    {
        Settings = new()
        {
            StoreUrl = "https://store.example/wordlark",
            Pages = new Dictionary<string, string> { ["ParentArea.VK"] = "https://social.example/wordlark" },
        },
    };
    private readonly RecordingServer _server;
    private readonly TestApp _app;

    public ParentAreaTests()
    {
        _server = new(_device);
        _app = TestApp.WithNewChild(_device);
    }

    /// <summary>
    /// Reading this property is itself a check: it fails when no track or more than one is playing.
    /// </summary>
    private string Music => Assert.Single(_app.Music);

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_help_music_plays_alone_until_the_area_is_closed_or_left_for_a_list()
    {
        _app.EnterParentsArea();
        _app.TapTile("ParentArea.Statistics");
        // The first Back leaves the statistics but not the area, so the help music goes on and no
        // menu card shows. The second closes the area and brings the menu's music and cards back.
        _app.Tap(Icon.Back);
        _app.Wait(0.3);
        Assert.StartsWith("music/help-", Music);
        Assert.Empty(_app.Visible<CellElement>());

        _app.Tap(Icon.Back);
        _app.Wait(0.3);
        Assert.Equal("music/menu", Music);
        Assert.NotEmpty(_app.Touchable<CellElement>());

        _app.EnterParentsArea();
        _app.TapTile("ParentArea.Customize");
        _app.TapTile("ParentsControl.Games");
        _app.WaitForScene(Scenes.ParentsControlGames);
        Assert.Equal("music/menu", Music);
    }

    [Fact]
    public void A_page_with_an_address_opens_and_all_that_is_not_offered_says_so()
    {
        _app.EnterParentsArea();

        _app.TapCaption("VK");
        Dismissed(() => _app.TapCaption("Facebook"));
        Dismissed(() => _app.TapTile("ParentArea.AddChild"));
        _app.TapTile("ParentArea.Customize");
        Dismissed(() => _app.TapTile("ParentsControl.FairyTales"));

        // The whole list is compared, so it also shows that the four other taps opened no page.
        Assert.Equal(["https://social.example/wordlark"], _device.OpenedUrls);
        Assert.Single(_server.Events("multiprofile_button_pressed"));

        // Expects the request to bring up the notice, closes it and makes sure it is gone, so that
        // it cannot cover the next tap.
        void Dismissed(Action ask)
        {
            ask();
            _app.TapButton("FeatureNotReady.Ok");
            _app.Wait(0.3);
            Assert.Empty(_app.Visible<FeatureNotReady>());
        }
    }

    [Fact]
    public void Only_the_last_star_counts_and_a_low_rating_asks_what_to_do_better()
    {
        // The second star comes 0.3 after the first, before the rating is taken, so 3 replaces 5
        // and a single event is sent.
        Rate(5, 3);
        _app.Tap<TextField>();
        _app.Type("Больше слов");
        _app.TapButton("Feedback.Send");
        _app.Wait(0.5);

        Assert.Equal(["rating rating=3"], _server.Events("rating"));
        Assert.Equal(["feedback message=Больше слов"], _server.Events("feedback"));
        Assert.Empty(_app.Visible<Dialog>());
    }

    [Fact]
    public void Feedback_that_has_no_server_to_go_to_is_not_passed_off_as_sent()
    {
        // Empty settings name no server. The restart lets the app start with them, after which the
        // notice must appear in place of a sent message.
        _device.Settings = new();
        _app.Restart();

        Rate(1);
        _app.TapButton("Feedback.Send");
        _app.Wait(0.5);

        Assert.IsType<FeatureNotReady>(Assert.Single(_app.Visible<Dialog>()));
    }

    /// <summary>
    /// A null answer stands for the close button. Both refusals open nothing but are reported with
    /// different sources.
    /// </summary>
    [Theory]
    [InlineData("MarketRedirect.Yes", "store_rating_redirect_accepted", 1)]
    [InlineData("MarketRedirect.No", "store_rating_redirect_declined source=nah_button", 0)]
    [InlineData(null, "store_rating_redirect_declined source=x_button", 0)]
    public void A_high_rating_offers_the_store(string? answer, string reported, int pagesOpened)
    {
        Rate(4);
        if (answer is null)
            _app.Tap(Icon.Close);
        else
            _app.TapButton(answer);
        _app.Wait(0.5);

        Assert.Equal([reported], _server.Events("store_"));
        // Repeating the address 0 times gives an empty list, so the refusals are held to opening
        // no page at all.
        Assert.Equal(Enumerable.Repeat(_device.Settings.StoreUrl, pagesOpened), _device.OpenedUrls);
        Assert.Empty(_app.Visible<Dialog>());
    }

    [Fact]
    public void The_statistics_show_what_was_played_over_two_days_and_start_at_the_current_topic()
    {
        _app.MeetWords(70);
        _app.Words.Take(9).ToList().ForEach(word => word.State = Word.SucceededState);
        // Day one gets 25 h in a single frame and day two, after the restart, 67 min. The day's
        // figure is therefore 1 h 7 min and the total 25 h + 1 h 7 min = 26 h 7 min.
        _app.Frame(TimeSpan.FromHours(25).TotalSeconds);
        _app.Restart(away: TimeSpan.FromDays(1));
        _app.Frame(TimeSpan.FromMinutes(67).TotalSeconds);

        _app.EnterParentsArea();
        _app.TapTile("ParentArea.Statistics");

        // The figures carry size markup for display, which is stripped to compare the plain text.
        var figures = _app.Visible<StatisticsFigure>()
            .Select(figure => figure.Value.Replace("<size=25>", "").Replace("</size>", ""));
        Assert.Equal(["70", "9", "1 h 7 min", "26 h 7 min"], figures);
        var repo = WordPushController.Instance.StudyManager!.GetRepo;
        var slides = _app.Scene.Descendants<StatisticsTopicSlide>();
        Assert.Equal(repo.GetParagraphs().Topics(), slides.Select(slide => slide.Topic));
        // The slide at the centre, within 0.1 of x = 0, must be the current topic's and also the
        // only one that bears a tag.
        var middle = Assert.Single(slides, slide => Math.Abs(slide.WorldPosition.X) < 0.1f);
        Assert.Same(repo.GetCurrentTopic(), middle.Topic);
        Assert.Same(middle, Assert.Single(slides, slide => slide.Descendants<Tag>().Count > 0));
    }

    [Fact]
    public void Volumes_take_effect_at_once_and_come_back_after_a_restart_with_the_left_end_silent()
    {
        var sliders = OpenVolumes();
        // A share of -0.1 lies beyond the left end and must be held at 0, which silences the music
        // altogether.
        _app.SlideTo(sliders[0], -0.1f);
        _app.SlideTo(sliders[1], 0.6f);
        Assert.Empty(_app.Music);
        Assert.Equal(0.1, _device.Speaker.Played[^1].Gain, precision: 2);

        _app.Restart();

        // Read from sliders built after the restart, so the shares must come from saved data. The
        // silent end is stored as -80.
        Assert.Equal([0, 0.6], OpenVolumes().Select(slider => Math.Round(slider.Share, 2)));
        Assert.Equal(-80, AppSaveData.Instance.BackgroundVolume);
        Assert.Empty(_app.Music);
    }

    /// <summary>
    /// Fixed seeds make the random moves repeatable, so a failure can be run again.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_toddler_left_in_the_area_breaks_nothing(int seed)
    {
        var toddler = new Toddler(_app, new Random(seed));
        for (var move = 0; move < 150; move++)
        {
            // A move may have closed the area, so it is entered again before the next one.
            if (_app.Visible<ParentArea>().Count == 0)
                _app.EnterParentsArea();
            toddler.Move(_ => { });
            // Lifts the fingers before the wait, so that no touch is carried into the next move.
            toddler.LetGo();
            _app.Wait(0.3);
        }

        new MainMenuPlayer(_app).PlayToTheEnd();

        Assert.DoesNotContain(_app.Music, tune => tune.StartsWith("music/help-", StringComparison.Ordinal));
    }

    private List<BarSlider> OpenVolumes()
    {
        _app.Open(Scenes.MainMenu);
        new MainMenuPlayer(_app).OpenForParents("Menu.Sound");
        _app.Wait(0.5);
        return _app.Touchable<BarSlider>();
    }

    /// <summary>
    /// Taps the stars in order, with pauses short enough for the next tap to replace the last. The
    /// final wait lets the rating be taken and its dialog appear.
    /// </summary>
    private void Rate(params int[] stars)
    {
        _app.EnterParentsArea();
        _app.TapTile("ParentArea.RateUs");
        foreach (var star in stars)
        {
            _app.TapStar(star);
            _app.Wait(0.3);
        }
        _app.Wait(0.7);
    }
}

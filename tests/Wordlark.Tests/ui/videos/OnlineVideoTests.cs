using System.Diagnostics;
using Wordlark.Core;
using Wordlark.Desktop;
using Wordlark.Ui;

namespace Wordlark.Tests.Ui;

/// <summary>The real yt-dlp and ffmpeg against a server on this machine.</summary>
public sealed class OnlineVideoTests : IDisposable
{
    private const int Seconds = 8;

    private static readonly Lazy<byte[]> Clip = new(() => TestCard.Make(Seconds, 320, 180));

    private readonly WebRequests _web = new();
    private VideoServer? _server;

    /// <summary>The programs that are at work for this test: they all have the server's address among their arguments.</summary>
    private IEnumerable<string> Children =>
        Programs.Run("ps", ["-eww", "-o", "args"]).Split('\n').Where(line => line.Contains($"{_server?.Url}/"));

    public void Dispose()
    {
        // Less than the programs themselves would wait for a stalled server.
        var noneLeft = SpinWait.SpinUntil(() => !Children.Any(), TimeSpan.FromSeconds(15));
        _server?.Dispose();
        _web.Dispose();
        Assert.True(noneLeft, "A child process was left behind.");
    }

    [Fact]
    public void A_playlist_is_listed_and_cached_and_its_video_plays_pauses_seeks_and_ends()
    {
        using var app = Start("whole");
        var child = Watch(app);
        var video = AppSaveData.Instance.VideoStorage.GetVideoList(VideoGroup.Cartoons).Single();
        Pass(app, until: () => video.ThumbnailCached && child.Video.Time > 1);

        Assert.Equal(("whole", "The whole one", 240, 180), (video.ID, video.Title, video.ThumbWidth, video.ThumbHeight));
        Assert.Equal(new(240, 180), Texture.Decode(app.Device.Files.Read("whole"))?.Size);
        Assert.Equal(Seconds, child.Video.Length, 0.1);
        // The frames are decoded as large as the picture is shown, above the controls' band.
        var shown = child.Video.WorldRect.Size / app.Stage.Camera.View.Size * app.Device.ViewSize;
        Assert.Equal(shown.Y, child.Video.Picture.Size.Y, 1);
        Assert.InRange(child.Video.Picture.Size.X, shown.X * 0.8f, shown.X + 1);

        app.Tap(app.Stage.Camera.View.Centre);
        app.Tap(Icon.Pause);
        var pausedAt = child.Video.Time;
        app.Wait(2);
        Assert.Equal(pausedAt, child.Video.Time);

        foreach (var share in new[] { 0.75f, 0.5f })
        {
            app.Press(app.Visible<PlayerSlider>().Single().WorldRect.At(new(share, 0.5f)));
            Pass(app, until: () => Math.Abs(Shown(child) - share * Seconds) < 0.05);
            app.Release();
        }

        Pass(app, until: () => child.IsAtEnd);
        Assert.Equal(Seconds, Shown(child), 0.1);
        Assert.Empty(app.Visible<InternetConnectionPopUp>());
    }

    [Fact]
    public void A_slider_let_go_at_its_very_end_ends_the_video_without_a_complaint()
    {
        using var app = Start("whole");
        var child = Watch(app);
        Pass(app, until: () => child.Video.IsPlaying);

        app.Tap(app.Stage.Camera.View.Centre);
        app.Press(app.Visible<PlayerSlider>().Single().WorldRect.At(new(1.01f, 0.5f)));
        Assert.Equal(child.Video.Length, child.Video.Time);
        app.Release();
        Pass(app, until: () => child.IsAtEnd);

        Assert.False(Logged(app, "cannot be played"));
    }

    [Theory]
    [InlineData("cut", "ffmpeg", "The video cannot be played: it stops at")]
    [InlineData("junk", "ffmpeg", "Invalid data")]
    [InlineData("local", "ffmpeg", "No stream for")]
    [InlineData("whole", "no-such-ffmpeg", "no-such-ffmpeg could not be started")]
    public void A_video_that_cannot_be_played_ends_in_the_pop_up_and_the_log_says_why(string id, string ffmpeg, string reason)
    {
        using var app = Start(id, ffmpeg: ffmpeg);
        Watch(app);
        Pass(app, until: () => Logged(app, reason));

        var limit = id == "cut" ? 1 : VideoPlayerProgress.LoadTimeout + 1;
        app.WaitUntil(() => app.Visible<InternetConnectionPopUp>().Count == 1, limit);
        app.TapButton("NoInternet.Play");
        app.WaitForScene(Scenes.MainMenu);
    }

    [Theory]
    [InlineData("stalls", false)]
    [InlineData("stalls", true)]
    [InlineData("whole", true)]
    public void The_decoder_ends_with_its_scene_and_with_the_app(string id, bool quits)
    {
        using var app = Start(id);
        var child = Watch(app);
        Pass(app, until: () => id == "whole" ? child.Video.IsPlaying : Children.Any(line => line.StartsWith("ffmpeg")));

        if (quits)
            return;
        app.WaitUntil(() => app.Visible<InternetConnectionPopUp>().Count == 1, VideoPlayerProgress.LoadTimeout + 1);
        app.TapButton("NoInternet.Play");
        app.WaitForScene(Scenes.MainMenu);
        Pass(app, until: () => !Children.Any());
    }

    [Theory]
    [InlineData("stalls", "yt-dlp", "no answer in time")]
    [InlineData("feed", "no-such-yt-dlp", "no-such-yt-dlp could not be started")]
    [InlineData("--version", "yt-dlp", "The playlist --version was not loaded")]
    public void A_playlist_that_cannot_be_had_leads_back_to_the_main_menu(string playlist, string ytDlp, string reason)
    {
        using var folder = new TempFolder();
        if (playlist == "stalls")
        {
            // The program's own time-out runs on the wall clock: on a busy machine it could come before the app's, which is the
            // one asked about here, so the stalled program is given all the time in the world.
            File.WriteAllText(folder["patient-yt-dlp"], $"#!/bin/sh\nexec {ytDlp} \"$@\" --socket-timeout 600\n");
            Programs.Run("chmod", ["+x", folder["patient-yt-dlp"]]);
            ytDlp = folder["patient-yt-dlp"];
        }
        using var app = Start("whole", playlist, ytDlp: ytDlp);
        app.Open(Scenes.CartoonsMenu);
        if (playlist == "stalls")
        {
            Pass(app, until: () => Children.Any(line => line.Contains("yt-dlp", StringComparison.Ordinal)));
            // The menu asks while the load that began at the start is under way: it waits for that one.
            Thread.Sleep(1000);
            app.Frame();
            Thread.Sleep(500);
            Assert.Single(Children.ToList());
            // One long frame: frame by frame, a busy machine could let the stalled program's own time-out, which runs on
            // the wall clock, come first.
            app.Frame(VideoController.TimeoutSeconds);
        }

        Pass(app, until: () => Logged(app, reason) && app.Stage.SceneInfo == Scenes.MainMenu && !Children.Any());
    }

    [Fact]
    public void A_request_that_is_given_up_also_ends_the_programs_that_were_started_for_it()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["launcher"], "#!/bin/sh\nyt-dlp \"$@\"\nexit $?\n");
        Programs.Run("chmod", ["+x", folder["launcher"]]);
        using var app = Start("whole", "stalls", ytDlp: folder["launcher"]);

        Pass(app, until: () => Children.Any(line => line.Contains("yt-dlp")));
    }

    private static double Shown(VideoWatcher child) => TestCard.TimeOf((Texture)child.Video.Picture);

    private static bool Logged(TestApp app, string text) => app.Device.Log.Lines.Exists(line => line.Contains(text));

    /// <summary>
    /// Holds the clock back while there is nothing to watch, so that a busy machine does not run into the app's time-outs.
    /// </summary>
    private static void Pass(TestApp app, Func<bool> until)
    {
        for (var waiting = Stopwatch.StartNew(); !until(); Thread.Sleep(10))
        {
            Assert.True(waiting.Elapsed.TotalSeconds < 90, string.Join('\n', app.Device.Log.Lines));
            app.Frame(app.Scene.Descendants<VideoPlayer>() is [{ IsPlaying: true, IsStalled: false }] ? 0.03 : 0.002);
        }
    }

    private static MenuVideoWatcher Watch(TestApp app)
    {
        Pass(app, until: () => Logged(app, "The catalogue holds"));
        new CartoonsMenuPlayer(app).Pick(0);
        return new(app);
    }

    private TestApp Start(string videoId, string playlist = "feed", string ffmpeg = "ffmpeg", string ytDlp = "yt-dlp")
    {
        _server = new(Clip.Value, videoId);
        var playlists = new Dictionary<string, string> { [RemoteConfigData.CartoonsPlaylistIdKey] = playlist };
        return TestApp.WithNewChild(new HeadlessDevice
        {
            ViewSize = new(640, 360),
            Settings = new() { VideoHost = _server.Url, Playlists = playlists },
            VideoService = new ShippedVideos(Repository.PackedData, new YtDlp(_server.Url, _web, ytDlp)),
            VideoDecoder = new FfmpegDecoder(program: ffmpeg),
        });
    }
}

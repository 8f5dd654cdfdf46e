/*
 * Plays the catalogue's clips in a headless app to check their groups, thumbnails and lengths, and
 * limits the size of the packed videos folder. A second test hands the ffmpeg decoder a path into
 * that folder and expects a refusal.
 */
using Wordlark.Core;
using Wordlark.Desktop;
using Wordlark.Ui;

namespace Wordlark.Tests.Ui;

public class ShippedVideoTests
{
    [Fact]
    public void With_nothing_configured_every_group_has_a_clip_and_every_clip_a_thumbnail_pictures_and_a_fair_length()
    {
        using var app = TestApp.WithNewChild(new HeadlessDevice { ViewSize = new(160, 90), Videos = { ShowPictures = true } });
        app.Wait(1);
        var catalogue = AppSaveData.Instance.VideoStorage.VideoList;

        // Distinct keeps the order of first appearance, so the catalogue must also list its groups
        // in the enum's order, leaving out the enum's first value.
        Assert.Equal(Enum.GetValues<VideoGroup>()[1..], catalogue.Select(video => video.Group).Distinct());
        Assert.All(catalogue, video =>
        {
            Assert.True(video.ThumbnailCached);
            Assert.InRange(LengthOf(video.ID), 20, 45);
        });
        Assert.Equal(4, LengthOf(StartVideoScreen.IntroId), 0.1);
        var files = new DirectoryInfo(Path.Join(Repository.PackedData, "videos")).GetFiles();
        Assert.InRange(files.Sum(file => file.Length), 0, 15e6);

        // The clicked video must be set before the scene opens, and the length is read only once
        // the player is playing.
        double LengthOf(string id)
        {
            AppSaveData.Instance.ClickedWatchVideo = new() { ID = id };
            app.Open(Scenes.OtherVideo);
            var player = new GameFlowVideoWatcher(app).Video;
            app.WaitUntil(() => player.IsPlaying, 1);
            return player.Length;
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("file://")]
    [InlineData("concat:")]
    public void An_address_from_outside_cannot_open_a_file_that_would_play(string protocol)
    {
        var source = new VideoSource(protocol + Path.Join(Repository.PackedData, "videos", "intro.mp4"));
        using var playback = new FfmpegDecoder().Open(source, new(160, 90));

        for (playback.IsRunning = true; playback.State == VideoState.Preparing; Thread.Sleep(1))
            playback.Advance(0);

        // The message is compared too, so that a failure for another reason, such as a missing
        // file, does not pass.
        Assert.Equal((VideoState.Failed, "The stream has no http(s) address."), (playback.State, playback.Problem));
    }
}

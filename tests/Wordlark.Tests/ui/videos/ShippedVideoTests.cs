using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Tests.Ui;

public class ShippedVideoTests
{
    [Fact]
    public void With_nothing_configured_every_group_has_a_clip_and_every_clip_a_thumbnail_pictures_and_a_fair_length()
    {
        using var app = TestApp.WithNewChild(new HeadlessDevice { ViewSize = new(160, 90), Videos = { ShowPictures = true } });
        app.Wait(1);
        var catalogue = AppSaveData.instance.VideoStorage.VideoList;

        Assert.Equal(Enum.GetValues<VideoGroup>()[1..], catalogue.Select(video => video.group).Distinct());
        Assert.All(catalogue, video =>
        {
            Assert.True(video.ThumbnailCached);
            Assert.InRange(LengthOf(video.ID), 20, 45);
        });
        Assert.Equal(4, LengthOf(StartVideoScreen.IntroId), 0.1);
        var files = new DirectoryInfo(Path.Join(Repository.PackedData, "videos")).GetFiles();
        Assert.InRange(files.Sum(file => file.Length), 0, 15e6);

        double LengthOf(string id)
        {
            AppSaveData.instance.ClickedWatchVideo = new() { ID = id };
            app.Open(Scenes.OtherVideo);
            var player = new GameFlowVideoWatcher(app).Video;
            app.WaitUntil(() => player.IsPlaying, 1);
            return player.Length;
        }
    }
}

using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Testing;

/// <summary>Watches a video to its end, and starts it again whenever it stands still.</summary>
public abstract class VideoWatcher(TestApp app, SceneInfo scene) : Player(app)
{
    public override SceneInfo Scene => scene;
    public override bool IsAtEnd => Sees(Icon.Restart);

    public VideoPlayer Video => App.Scene.Descendants<VideoPlayer>().Single();

    public bool Sees(Icon icon) => App.Visible<RoundButton>(button => button.Icon == icon).Count > 0;

    /// <summary>Brings up the controls, and drags the slider to that share of the video.</summary>
    private void Seek(float share)
    {
        App.Tap(Vector2.Zero);
        var slider = App.WaitForTouchable<PlayerSlider>();
        App.Drag(slider.WorldRect.At(new(slider.Value, 0.5f)), slider.WorldRect.At(new(share, 0.5f)));
    }

    public override void Tour()
    {
        App.Wait(2);
        App.Tap(Vector2.Zero);
        App.Tap(Icon.Pause);
        App.Wait(0.5);
        App.Mark("paused");
        Seek(0.4f);
        App.Mark("moved on");
        PlayToTheEnd();
    }

    /// <summary>Opens the scene on the first video of a group, as whoever picks one for it does.</summary>
    protected void EnterWith(VideoGroup group)
    {
        App.WaitUntil(() => AppSaveData.Instance.VideoStorage.GetVideoList(group).Count > 0);
        AppSaveData.Instance.ClickedWatchVideo = AppSaveData.Instance.VideoStorage.GetVideoList(group)[0];
        App.Open(Scene);
    }

    protected override void Act()
    {
        if (App.Touchable<RoundButton>(button => button.Icon is Icon.Close or Icon.Play) is [.., var button])
            App.Tap(button);
        App.Wait(0.3);
    }
}

public sealed class MenuVideoWatcher(TestApp app) : VideoWatcher(app, Scenes.VideoPlayer)
{
    public override void Enter() => new SongsMenuPlayer(App).Pick(0);
}

public sealed class GameFlowVideoWatcher(TestApp app) : VideoWatcher(app, Scenes.OtherVideo)
{
    public override void Enter() => EnterWith(VideoGroup.Cartoons);
}

public sealed class BedtimeVideoWatcher(TestApp app) : VideoWatcher(app, Scenes.SleepModeVideo)
{
    public override void Enter() => EnterWith(VideoGroup.SleepMode);
}

namespace Wordlark.Ui;

/// <summary>A video as large as the window allows, under a night sky where its shape leaves room.</summary>
public sealed class VideoPlayerScene : Scene
{
    public VideoPlayerScene(bool isGameFlow)
    {
        var video = new VideoPlayer { Stretch = Stretch.Both };
        var manager = new VideoPlayerManager(video, isGameFlow);
        var controls = new PlayerControls { Anchor = Anchor.Bottom, Y = 62 };
        var loader = new Node { Children = [new Lark(130) { Y = 40 }, new WaitingDots { Y = -70 }] };
        var again = new RoundButton(Icon.Restart, Tone.Orange, VideoPlayerManager.RestartButtonPressed, diameter: 150);
        var ending = new Box(Palette.Ink.WithAlpha(0.35f)) { Stretch = Stretch.Both, Active = false, Children = [again] };
        video.Ended.Listen(this, () => again.PopIn());

        Canvas.Add(
            new Backdrop("ui/videos/night"),
            video,
            loader,
            ending,
            controls,
            Hud.Back(instead: manager.LeaveButtonPressed),
            Hud.TopRight(BackRestartNext.Next(instead: manager.NextButtonPressed)));
        Add(manager, new VideoPlayerProgress(video, controls, loader, ending));
    }
}

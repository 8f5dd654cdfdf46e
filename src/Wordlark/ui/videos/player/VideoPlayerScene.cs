namespace Wordlark.Ui;

/// <summary>
/// A video as large as the window allows above a band for its controls, so that they never lie over the picture, under a night
/// sky where its shape leaves room.
/// </summary>
public sealed class VideoPlayerScene : Scene
{
    private const float FilmAspect = 16f / 9, BandMargin = 6;

    public VideoPlayerScene(bool isGameFlow)
    {
        var screen = Canvas.Size;
        var controlsRoom = PlayerControls.ButtonSize + 2 * BandMargin;
        var room = new Vector2(screen.X, screen.Y - controlsRoom);
        var video = new VideoPlayer { Anchor = Anchor.Top, Pivot = Anchor.Top, Size = room };
        var pictureHeight = Math.Min(room.Y, room.X / FilmAspect);
        var band = controlsRoom + (room.Y - pictureHeight) / 2;
        var manager = new VideoPlayerManager(video, isGameFlow);
        var controls = new PlayerControls { Anchor = Anchor.Bottom, Y = band / 2, Active = false };
        var loader = new Node { Stretch = Stretch.Both, Children = Loader.Sky() };
        var again = new RoundButton(Icon.Restart, Tone.Orange, VideoPlayerManager.RestartButtonPressed, diameter: 150);
        var ending = new Box(Palette.Ink.WithAlpha(0.2f)) { Stretch = Stretch.Both, Active = false, Children = [again] };
        video.Ended.Listen(this, () => again.PopIn());
        var back = Hud.Back(instead: manager.LeaveButtonPressed);
        var next = Hud.TopRight(BackRestartNext.Next(instead: manager.NextButtonPressed));
        // The video's own loader is the sky of the screen's, which lifts unseen over it: the buttons come once it has, so
        // that they never show through it half faded.
        back.PopIn(Loader.HideSeconds);
        next.PopIn(Loader.HideSeconds);

        Canvas.Add(new Backdrop("ui/videos/night"), video, loader, ending, controls, back, next);
        Add(manager, new VideoPlayerProgress(video, controls, loader, ending));
    }
}

namespace Wordlark.Ui;

/// <summary>
/// A video on a framed screen under a night sky, as large as the room allows between the back and next buttons, or below
/// them where the window is narrow, and above a band for its controls, so that nothing lies over the picture.
/// </summary>
public sealed class VideoPlayerScene : Scene
{
    private const float FilmAspect = 16f / 9;

    // From the window's edges to the frame and to the foot of the play bar; between the frame and the bar.
    private const float EdgeRoom = 20, BarGap = 10;

    // The frame's width around the picture, and its shadow's drop.
    private const float Bezel = 12, Drop = 10;

    public VideoPlayerScene(bool isGameFlow)
    {
        var film = WholePixels(FilmRect(Canvas.Rect), Canvas.Size.Y / Stage.Current.ViewSize.Y);
        var frameSize = film.Size + new Vector2(2 * Bezel);
        var video = new VideoPlayer { Stretch = Stretch.Both };
        var manager = new VideoPlayerManager(video, isGameFlow);
        var controls = new PlayerControls
        {
            Anchor = Anchor.Bottom,
            Y = EdgeRoom + PlayerControls.ButtonSize / 2,
            Active = false,
        };
        var loader = new Node { Stretch = Stretch.Both, Children = Loader.Sky() };
        var again = new RoundButton(Icon.Restart, Tone.Orange, VideoPlayerManager.RestartButtonPressed, diameter: 150);
        // A veil of plain dark keeps the picture's colours as they are, only darker, where one of ink would grey them.
        var ending = new Box(Color.Black.WithAlpha(0.12f)) { Stretch = Stretch.Both, Active = false, Children = [again] };
        var screen = new Node { Position = film.Centre, Size = film.Size, Children = [video, ending] };
        var frame = new Node
        {
            Position = film.Centre,
            Size = frameSize,
            Children =
            [
                new Box(Color.Black.WithAlpha(0.22f), 30) { Stretch = Stretch.Both, Y = -Drop },
                new Panel(Palette.Mist, Palette.Slate, radius: 30) { Stretch = Stretch.Both },
            ],
        };
        video.Ended.Listen(this, () => again.PopIn());
        var back = Hud.Back(instead: manager.LeaveButtonPressed);
        var next = Hud.TopRight(BackRestartNext.Next(instead: manager.NextButtonPressed));
        // The video's own loader is the sky of the screen's, which lifts unseen over it: the buttons come once it has, so
        // that they never show through it half faded.
        back.PopIn(Loader.HideSeconds);
        next.PopIn(Loader.HideSeconds);

        // A touch anywhere brings the controls back, and is answered where the finger is.
        Canvas.Add(new Backdrop("ui/videos/night"), TapGround.Floor(), frame, screen, loader, controls, back, next);
        Add(manager, new VideoPlayerProgress(video, controls, loader, ending));
    }

    /// <summary>
    /// Where the picture lies on a canvas of this shape: the larger of the two places its frame can take, between the top
    /// buttons from the top margin down, or under them across the whole width, always above the play bar.
    /// </summary>
    public static Rect FilmRect(Rect canvas)
    {
        var bottom = canvas.Bottom + EdgeRoom + PlayerControls.ButtonSize + BarGap;
        var between = Span(canvas.Left + Hud.Height, bottom, canvas.Right - Hud.Height, canvas.Top - EdgeRoom);
        var under = Span(canvas.Left + EdgeRoom, bottom, canvas.Right - EdgeRoom, canvas.Top - Hud.Height);
        var a = Fit(between);
        var b = Fit(under);
        return a.Width >= b.Width ? a : b;
    }

    /// <summary>The picture is decoded in whole pixels as large as it is shown, so it is shown that large too.</summary>
    private static Rect WholePixels(Rect film, float pixel)
    {
        var height = MathF.Floor(film.Height / pixel) * pixel;
        return Rect.Around(film.Centre, new(height * FilmAspect, height));
    }

    private static Rect Fit(Rect room)
    {
        var inner = room.Size - new Vector2(2 * Bezel);
        var height = Math.Min(inner.Y, inner.X / FilmAspect);
        var size = new Vector2(height * FilmAspect, height);
        return Rect.Around(room.Centre, size);
    }

    private static Rect Span(float left, float bottom, float right, float top) => new(left, bottom, right - left, top - bottom);
}

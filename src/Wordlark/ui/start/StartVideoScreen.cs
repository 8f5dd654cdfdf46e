using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>Shows the intro clip, and then goes on. A tap skips it, except on a device without a profile.</summary>
public sealed class StartVideoScreen(Action actionAfterVideoEnd) : ScreenObject, IClickHandler
{
    public const string IntroId = "wordlark-intro";

    /// <summary>The clip has this long to begin.</summary>
    private const float Patience = 3;

    private const float ClipShape = 16 / 9f;

    // Where the clip, 720 high, writes the name, when it has finished writing it and gives it a bounce and a burst of
    // stars, and when those stars have flown.
    private const float ClipHeight = 720, NameHeight = 190, NameWritten = 1.2f, StarsFlown = 2.2f, NameFade = 0.2f;
    private const float Bounce = 0.1f, BounceSeconds = 0.5f;
    private const int BounceSwings = 2;
    private static readonly Vector2 NamePlace = new(-20, 150);

    private bool _hasEnded;

    public void OnClick(Pointer pointer)
    {
        if (AppSaveData.Instance.LastUserID != "")
            VideoEnded();
    }

    protected override void OnStart()
    {
        var height = Math.Max(Size.Y, Size.X / ClipShape);
        var clip = Add(new VideoPlayer { Size = new(height * ClipShape, height) });
        clip.Ended.Listen(this, VideoEnded);
        clip.Failed.Listen(this, VideoEnded);
        Add(new Clipstream(clip)).SetData(Clipstream.WatchPageOf(IntroId));

        // The name shows from the first frame, over the clip's empty sky, and stays in front of the clip's own until the
        // stars that burst from it have flown, so that they come out from behind the letters rather than over them.
        var scale = height / ClipHeight;
        var name = Add(new Image("ui/start/logo", NameHeight * scale) { Position = NamePlace * scale });
        Run(GiveUpUnlessItPlays(clip));
        Run(HandOver(name, clip));
    }

    private static Routine HandOver(Image name, VideoPlayer clip)
    {
        yield return Wait.Until(() => clip.IsPrepared && clip.Time >= NameWritten);
        name.PunchScale(Bounce, BounceSeconds, BounceSwings);
        yield return Wait.Until(() => clip.Time >= StarsFlown);
        yield return name.FadeTo(0, NameFade);
    }

    private Routine GiveUpUnlessItPlays(VideoPlayer clip)
    {
        yield return Wait.Seconds(Patience);
        yield return Wait.While(() => clip is { IsPrepared: true, IsStalled: false });
        Log.Warning("The intro clip does not play.");
        VideoEnded();
    }

    private void VideoEnded()
    {
        if (_hasEnded)
            return;
        _hasEnded = true;
        actionAfterVideoEnd();
        CloseThisScreen();
    }
}

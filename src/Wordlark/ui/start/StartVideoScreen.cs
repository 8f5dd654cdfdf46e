using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>Shows the intro clip, and then goes on. A tap skips it, except on a device without a profile.</summary>
public sealed class StartVideoScreen(Action actionAfterVideoEnd) : ScreenObject, IClickHandler
{
    public const string IntroId = "wordlark-intro";

    /// <summary>The clip has this long to begin.</summary>
    private const float Patience = 3;

    private const float ClipShape = 16 / 9f;

    private bool _hasEnded;

    public void OnClick(Pointer pointer)
    {
        if (AppSaveData.instance.LastUserID != "")
            VideoEnded();
    }

    protected override void OnStart()
    {
        var height = Math.Max(Size.Y, Size.X / ClipShape);
        var clip = Add(new VideoPlayer { Size = new(height * ClipShape, height) });
        clip.Ended.Listen(this, VideoEnded);
        clip.Failed.Listen(this, VideoEnded);
        Add(new Clipstream(clip)).SetData(Clipstream.WatchPageOf(IntroId));
        Run(GiveUpUnlessItPlays(clip));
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

using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>Shows the intro clip, and then goes on. A tap skips it, except on a device without a profile.</summary>
public sealed class StartVideoScreen(Action actionAfterVideoEnd) : ScreenObject, IClickHandler
{
    private bool _hasEnded;

    public void OnClick(Pointer pointer)
    {
        if (AppSaveData.instance.LastUserID != "")
            VideoEnded();
    }

    protected override void OnStart() => Run(ShowIntro());

    /// <summary>Lasts as long as the clip plays. A clip that cannot be played is logged, and takes no time.</summary>
    private static Routine PlayClip()
    {
        Log.Warning("The intro clip cannot be played: there is no video player.");
        yield break;
    }

    private Routine ShowIntro()
    {
        yield return Wait.For(PlayClip());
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

/*
 * Ties the player's signals to the controls and checks the player's state at each Update. Play and
 * Pause switch the buttons and the player together, whether a button, the slider or the player
 * calls for it. Update hides idle controls, moves the slider and counts the wait for a stream.
 * Once the video has ended or broken off, _isOver stops Update for good.
 */
namespace Wordlark.Ui;

/// <summary>
/// Works the controls of a video, hides them while nobody touches the screen, and gives up waiting for a stream.
/// </summary>
public sealed class VideoPlayerProgress(VideoPlayer videoPlayer, PlayerControls playerArea, Node loader, Node restart) : Component
{
    public const float LoadTimeout = 10, AfkHideTime = 3;

    private float _afkTime;
    /// <summary>
    /// Seconds in a row that the loader has been showing; one frame without it starts the count
    /// again.
    /// </summary>
    private double _videoLoadTimeout;
    private bool _isConnectionProblem, _isOver;

    protected override void OnCreate()
    {
        playerArea.PlayButton.AddListener(Play);
        playerArea.PauseButton.AddListener(Pause);
        // A drag pauses, seeks and plays again on release. Update moves the slider only while the
        // video plays, so it does not pull the knob from the finger.
        playerArea.Slider.Pressed.Listen(this, Pause);
        playerArea.Slider.Changed.Listen(this, Seek);
        playerArea.Slider.Released.Listen(this, Play);
        videoPlayer.PrepareCompleted.Listen(this, Play);
        videoPlayer.Ended.Listen(this, OfferRestart);
        videoPlayer.Failed.Listen(this, BreakOff);
    }

    protected override void Update()
    {
        if (_isOver)
            return;
        _afkTime = Stage.Current.Input is { IsHeld: true } or { WasPressed: true } ? 0 : _afkTime + Clock.Delta;
        if (videoPlayer.IsPlaying)
        {
            // Only touched while playing, so controls that are showing when the video is paused
            // stay, however long nobody touches the screen.
            playerArea.Active = _afkTime < AfkHideTime;
            // The length may still be 0, and dividing by it would give no usable share.
            playerArea.Slider.Value = videoPlayer.Length > 0 ? (float)(videoPlayer.Time / videoPlayer.Length) : 0;
            playerArea.ShowTime(videoPlayer.Time);
        }

        loader.Active = !videoPlayer.IsPrepared || videoPlayer.IsStalled;
        _videoLoadTimeout = loader.Active ? _videoLoadTimeout + Clock.Delta : 0;
        SetConnectionProblem(_videoLoadTimeout >= LoadTimeout);
    }

    private void Play()
    {
        _afkTime = 0;
        playerArea.ShowPaused(false);
        videoPlayer.Play();
    }

    private void Pause()
    {
        playerArea.ShowPaused(true);
        videoPlayer.Pause();
    }

    private void Seek(float share)
    {
        videoPlayer.Time = share * videoPlayer.Length;
        playerArea.ShowTime(videoPlayer.Time);
    }

    private void OfferRestart()
    {
        _isOver = true;
        videoPlayer.Pause();
        (playerArea.Active, loader.Active, restart.Active) = (false, false, true);
    }

    /// <summary>A video that never began is left to the time-out.</summary>
    private void BreakOff()
    {
        if (!videoPlayer.IsPrepared)
            return;
        // Comes first because it stops Update, which would otherwise find no loader showing and
        // take the pop-up away again.
        OfferRestart();
        SetConnectionProblem(true);
    }

    private void SetConnectionProblem(bool isProblem)
    {
        // Update calls this each frame, so only a change may show or hide the pop-up and write to
        // the log.
        if (isProblem == _isConnectionProblem)
            return;
        _isConnectionProblem = isProblem;
        if (!isProblem)
        {
            InternetConnectionPopUp.HideInternetConnectionPopUpAction.Emit();
            return;
        }
        Log.Warning("The video does not arrive.");
        PopUpController.ShowInternetConnectionPopUp("show_video_in_player");
    }
}

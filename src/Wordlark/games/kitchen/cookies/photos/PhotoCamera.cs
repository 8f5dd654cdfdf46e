namespace Wordlark.Games.Cookies;

/// <summary>
/// The camera that stands by the cookie. A press makes it crouch and snap; the shutter clicks a moment later, on the real
/// clock whatever the game's pace, and that is when the photo is taken. Presses during a snap are ignored.
/// </summary>
public sealed class PhotoCamera : Rig, IPressHandler
{
    public const float ShutterDelay = 0.3f;
    private const string Still = "idle", Photo = "photo";

    private bool _isAnimationInProgress;

    public PhotoCamera(float height) : base("games/cookies/photos/camera", height) => Play(Still, loop: true);

    /// <summary>The shutter has clicked.</summary>
    public Signal OnClick { get; } = new();

    public void OnPointerDown(Pointer pointer)
    {
        if (_isAnimationInProgress)
            return;
        _isAnimationInProgress = true;
        Play(Photo).OnComplete(() => _isAnimationInProgress = false);
        Queue(Still, loop: true);
        this.After(ShutterDelay, () =>
        {
            PhotoSounds.Table.Play(PhotoSound.Shutter);
            OnClick.Emit();
        }).Unscaled();
    }
}

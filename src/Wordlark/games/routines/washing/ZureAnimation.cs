using Wordlark.Core;

namespace Wordlark.Games.WashYourHands;

/// <summary>
/// Zure, who shows his hands, acts along with each stage, and thanks the child. The camera moves with his story: out to his
/// hands once he has asked for help, and back to his face for the thanks.
/// </summary>
public sealed class ZureAnimation : Cast.Zure, IPressHandler
{
    /// <summary>
    /// How far the views of his face reach to either side at least, in world units: far enough for the window and the shelf
    /// beside his head, so that a narrow screen stands back a little rather than cut them.
    /// </summary>
    public const float FaceHalfWidth = 12.75f;

    private const float FaceHalfHeightOnWideScreens = 8;

    // The view of his hands keeps his whole head below the step bar, with the wall above it.
    public const float HandsHalfHeight = 13, HandsY = -5.8f;

    // For the thanks the camera stands back a little, so that his ears come clear of the end buttons' band.
    private const float ThanksHalfHeightOnWideScreens = 9.4f, ThanksY = 1.4f;
    private const float BeforeThanks = 0.6f;

    private readonly Camera _camera;

    public ZureAnimation(float height, Camera camera) : base(height, "games/washing/zure")
    {
        _camera = camera;
        Sounds.Table.SayEventsOf(this);
    }

    /// <summary>Set once the thanks have been said to the end; from then on every tap says them again.</summary>
    public bool IsFinalAnimationCompleted { get; private set; }

    /// <summary>Shows his hands and asks for help; the zoom out starts when he has asked, and the wait ends with it.</summary>
    public Routine Activate()
    {
        Play("look-at-my-hands");
        var asking = Queue("can-you-help-me");
        var turning = Queue("transition-start");
        Queue("blink-1", loop: true);
        yield return asking;
        yield return Zoom(HandsHalfHeight, HandsY, DurationOf("transition-start"));
        yield return Wait.Until(() => turning.IsOver);
    }

    /// <summary>The finale: back to his face, a pause, and his thanks with his clean hands.</summary>
    public Routine Deactivate()
    {
        Play("transition-finish");
        yield return Zoom(FaceView(ThanksHalfHeightOnWideScreens), ThanksY, DurationOf("transition-finish"));
        yield return Wait.Seconds(BeforeThanks);
        var thanks = Play("now-my-hands").OnComplete(() => IsFinalAnimationCompleted = true);
        Queue("blink-finish", loop: true);
        yield return thanks;
    }

    /// <summary>The half height of the view of his face at the start, on this screen.</summary>
    public static float FaceHalfHeight => FaceView(FaceHalfHeightOnWideScreens);

    public void WetAnimation() => Play("wet", loop: true);

    public void Blink2Animation() => Play("blink-2", loop: true);

    public void Soap1Animation() => Play("soap-1", loop: true);

    public void Soap2Animation() => Play("soap-2", loop: true);

    public void Blink3Animation() => Play("blink-3", loop: true);

    public void DryAnimation() => Play("dry", loop: true);

    /// <summary>A touch on Zure: he wobbles with a soft bounce, and once his hands are clean he shows them again.</summary>
    public void OnPointerDown(Pointer pointer)
    {
        Sounds.Table.Play(SoundType.ZureTap);
        this.PunchScale(new Vector2(0.03f, -0.03f), 0.45f, swings: 3);
        if (!IsFinalAnimationCompleted)
            return;
        Play("transition-blink-to-now-my-hands");
        Queue("now-my-hands");
        Queue("blink-finish", loop: true);
    }

    private static float FaceView(float halfHeight) => Math.Max(halfHeight, FaceHalfWidth / Stage.Current.Aspect);

    private Sequence Zoom(float halfHeight, float y, float seconds) => _camera.Sequence()
        .Append(_camera.ZoomTo(halfHeight, seconds))
        .Join(_camera.MoveTo(new Vector2(_camera.Position.X, y), seconds));
}

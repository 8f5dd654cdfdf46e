using Wordlark.Core;

namespace Wordlark.Games.WashYourHands;

/// <summary>
/// Zure, who shows his hands, acts along with each stage, and thanks the child. The camera moves with his story: out to his
/// hands once he has asked for help, and back to his face for the thanks.
/// </summary>
public sealed class ZureAnimation : Cast.Zure, IPressHandler
{
    public const float FaceHalfHeight = 8, HandsHalfHeight = 11, HandsY = -10.9f;

    // For the thanks the camera stands back a little, so that his ears come clear of the end buttons' band.
    private const float ThanksHalfHeight = 9.4f, ThanksY = 1.4f;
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
        yield return Zoom(ThanksHalfHeight, ThanksY, DurationOf("transition-finish"));
        yield return Wait.Seconds(BeforeThanks);
        var thanks = Play("now-my-hands").OnComplete(() => IsFinalAnimationCompleted = true);
        Queue("blink-finish", loop: true);
        yield return thanks;
    }

    public void WetAnimation() => Play("wet", loop: true);

    public void Blink2Animation() => Play("blink-2", loop: true);

    public void Soap1Animation() => Play("soap-1", loop: true);

    public void Soap2Animation() => Play("soap-2", loop: true);

    public void Blink3Animation() => Play("blink-3", loop: true);

    public void DryAnimation() => Play("dry", loop: true);

    public void OnPointerDown(Pointer pointer)
    {
        if (!IsFinalAnimationCompleted)
            return;
        Play("transition-blink-to-now-my-hands");
        Queue("now-my-hands");
        Queue("blink-finish", loop: true);
    }

    private Sequence Zoom(float halfHeight, float y, float seconds) => _camera.Sequence()
        .Append(_camera.ZoomTo(halfHeight, seconds))
        .Join(_camera.MoveTo(new Vector2(_camera.Position.X, y), seconds));
}

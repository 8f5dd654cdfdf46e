using Wordlark.Games.Kitchen;

namespace Wordlark.Games.Cookies;

/// <summary>
/// The album's page: a quick stroke across it, more sideways than up or down, turns a page. A stroke that begins or ends
/// off the page, or takes longer than a moment, does not.
/// </summary>
public sealed class SwipeDetector : Node, IPressHandler, IDragHandler
{
    private const float SwipeThreshold = 20, TimeThreshold = 0.3f;

    private float _fingerDownTime;

    public SwipeDetector() => RaycastTarget = true;

    /// <summary>To the left: the next page comes.</summary>
    public Signal OnSwipeLeft { get; } = new();

    /// <summary>To the right: the page before comes back.</summary>
    public Signal OnSwipeRight { get; } = new();

    /// <summary>A touch on the page is felt at once, with a ring where the finger is and a soft bump, whether or not it
    /// turns into a stroke.</summary>
    public void OnPointerDown(Pointer pointer)
    {
        _fingerDownTime = Clock.RealTime;
        Nudge.Tap(pointer.Position);
    }

    public void OnDrag(Pointer pointer) { }

    public void OnEndDrag(Pointer pointer)
    {
        if (pointer.IsCancelled || Clock.RealTime - _fingerDownTime > TimeThreshold)
            return;
        if (!Contains(pointer.PressPosition) || !Contains(pointer.Position))
            return;
        var camera = Stage.Current.Camera;
        var stroke = camera.ToScreen(pointer.Position) - camera.ToScreen(pointer.PressPosition);
        var (h, v) = (Math.Abs(stroke.X), Math.Abs(stroke.Y));
        if (h <= SwipeThreshold || h <= v)
            return;
        (stroke.X > 0 ? OnSwipeRight : OnSwipeLeft).Emit();
    }
}

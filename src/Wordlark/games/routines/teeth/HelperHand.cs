using Wordlark.Core;

namespace Wordlark.Games.BrushYourTeeth;

/// <summary>
/// The hint finger, showing one drag over and over until it is stopped or given another. It starts where the thing to
/// drag is at each showing, and stays away while the child holds that thing.
/// </summary>
public sealed class HelperHand : Node
{
    private const float DragSeconds = 1.5f;

    private readonly TutorialFinger _finger = new() { Active = false };

    public HelperHand() => Add(_finger);

    /// <summary>From a thing that the child drags to where it goes; the delay comes before every showing.</summary>
    public void ShowAnimation(DragAndDrop thing, Node to, float delay) =>
        ShowAnimation(() => thing.WorldPosition, () => to.WorldPosition, delay, () => thing.IsDragging);

    /// <summary>Between two points in the world, read at each showing.</summary>
    public void ShowAnimation(Func<Vector2> start, Func<Vector2> end, float delay, Func<bool>? isHeld = null)
    {
        StopAnimation();
        Run(Loop(start, end, delay, isHeld ?? (() => false)));
    }

    public void StopAnimation()
    {
        StopRoutines();
        _finger.KillTweens();
        _finger.Active = false;
    }

    private Routine Loop(Func<Vector2> start, Func<Vector2> end, float delay, Func<bool> isHeld)
    {
        while (true)
        {
            yield return Wait.Seconds(delay);
            yield return Wait.While(isHeld);
            _finger.Active = true;
            _finger.WorldPosition = start();
            var glide = _finger.MoveToWorld(end(), DragSeconds);
            yield return Wait.Until(() => !glide.IsActive || isHeld());
            if (!isHeld())
                yield return Wait.Seconds(0.2f);
            _finger.KillTweens();
            _finger.Active = false;
            yield return Wait.Seconds(2);
        }
    }
}

using Wordlark.Core;

namespace Wordlark.Games.BrushYourTeeth;

/// <summary>The hint finger, showing one drag over and over until it is stopped or given another.</summary>
public sealed class HelperHand : Node
{
    private const float DragSeconds = 1.5f;

    private readonly TutorialFinger _finger = new() { Active = false };

    public HelperHand() => Add(_finger);

    /// <summary>The points are in the world, and the delay comes before every showing.</summary>
    public void ShowAnimation(Vector2 start, Vector2 end, float delay)
    {
        StopAnimation();
        Run(Loop(start, end, delay));
    }

    public void StopAnimation()
    {
        StopRoutines();
        _finger.KillTweens();
        _finger.Active = false;
    }

    private Routine Loop(Vector2 start, Vector2 end, float delay)
    {
        while (true)
        {
            yield return Wait.Seconds(delay);
            _finger.Active = true;
            _finger.WorldPosition = start;
            _finger.MoveToWorld(end, DragSeconds);
            yield return Wait.Seconds(DragSeconds + 0.2f);
            _finger.Active = false;
            yield return Wait.Seconds(2);
        }
    }
}

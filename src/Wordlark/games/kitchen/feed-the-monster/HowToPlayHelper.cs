using Wordlark.Core;

namespace Wordlark.Games.FeedTheMonster;

/// <summary>
/// The hint hand: it carries a thing to where it goes at once, and again after each short rest without a touch, so many
/// times or until it is stopped. A touch sends it away.
/// </summary>
public sealed class HowToPlayHelper : Node
{
    private const float MoveSeconds = 1.5f, Rest = 0.6f;

    private IdleHint? _hint;

    public void ShowAnimation(Node start, Node end, int loops)
    {
        StopAnimation();
        var passes = 0;
        _hint = Add(new IdleHint
        {
            FirstSeconds = 0,
            Seconds = Rest,
            IsDue = () => !start.IsDestroyed && !end.IsDestroyed && (loops == Tween.Forever || passes < loops),
            Gesture = _ =>
            {
                passes++;
                return TutorialFinger.Drag(start, end, MoveSeconds);
            },
        });
    }

    public void StopAnimation()
    {
        _hint?.Destroy();
        _hint = null;
    }
}

using Wordlark.Core;

namespace Wordlark.Games.FeedTheMonster;

/// <summary>The hint hand: it carries a thing to where it goes, again and again, and keeps away while the child holds something.</summary>
public sealed class HowToPlayHelper : Node
{
    private const float MoveSeconds = 1.5f, Rest = 0.6f;

    private RoutineHandle? _tweenHandler;
    private TutorialFinger? _helperHand;

    public bool IsShowing => _tweenHandler is { IsRunning: true };

    public void ShowAnimation(Node start, Node end, int loops)
    {
        StopAnimation();
        _tweenHandler = Run(Passes(start, end, loops));
    }

    public void StopAnimation()
    {
        _tweenHandler?.Stop();
        _tweenHandler = null;
        _helperHand?.Destroy();
        _helperHand = null;
    }

    private Routine Passes(Node start, Node end, int loops)
    {
        for (var pass = 0; loops == Tween.Forever || pass < loops; pass++)
        {
            yield return Wait.Until(() => !Stage.Current.Input.Pointers.Any(pointer => pointer.Dragged is not null));
            if (start.IsDestroyed || end.IsDestroyed)
                break;
            _helperHand = TutorialFinger.Drag(start, end, MoveSeconds);
            yield return Wait.Until(() => _helperHand.IsDestroyed || Stage.Current.Input.Pointers.Any(pointer => pointer.Dragged is not null));
            _helperHand.Destroy();
            yield return Wait.Seconds(Rest);
        }
        _tweenHandler = null;
    }
}

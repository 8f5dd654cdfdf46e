using Wordlark.Core;

namespace Wordlark.Games.WashYourHands;

/// <summary>The hint of every washing stage: when the child has done nothing for a few seconds, the finger shows the move.</summary>
public static class Hints
{
    public const float Seconds = 4;

    /// <summary>An idle hint for a stage's controller, which shows what the gesture says when it comes.</summary>
    public static IdleHint Idle(Func<TutorialFinger> gesture) => new() { Seconds = Seconds, Gesture = _ => gesture() };
}

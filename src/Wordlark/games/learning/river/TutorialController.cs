using Wordlark.Core;

namespace Wordlark.Games.River;

/// <summary>
/// Puts the finger on a called letter that has passed the middle of the river: on the first, and after two in a row got away.
/// On any other called letter it comes once the child has done nothing for a few seconds.
/// </summary>
public sealed class TutorialController(LetterSpawner spawner) : Component
{
    // On the fish, but not over what the child is to recognise.
    private static readonly Vector2 BelowTheLetter = new(2, -36);
    private const float IdleSeconds = 4;

    private LetterObject? _actualLetterObject;
    private TutorialFinger? _actualTutorialFinger;
    private int _loseElementsCount;
    private bool _isFirstShow = true;

    private bool IsNeeded => _isFirstShow || _loseElementsCount > 1;

    protected override void OnCreate() => spawner.TrueElementIsSpawnedAction.Listen(this, Watch);

    protected override void Update()
    {
        if (!IsNeeded || _actualLetterObject is not { X: > 0, TakesInput: true } letter)
            return;
        _isFirstShow = false;
        if (_actualTutorialFinger is { IsDestroyed: false })
            return;
        _actualTutorialFinger = letter.Add(new TutorialFinger { Position = BelowTheLetter });
        _actualTutorialFinger.PressPatternCoroutine(punch: 0.5f, duration: 0.5f, count: 8);
    }

    private void Watch(LetterObject called)
    {
        if (!IsNeeded)
            called.Add(new IdleHint { Seconds = IdleSeconds });
        _actualLetterObject = called;
        called.Caught.Listen(called, () => _loseElementsCount = 0);
        called.LetterIsDestroyAction.Listen(called, () => _loseElementsCount++);
    }
}

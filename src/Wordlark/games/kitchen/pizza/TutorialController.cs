/*
 * Works as a small state machine: SetTutorialType arms a step, Update starts its hint once it is
 * due and marks it shown, and Paused disarms until SetTutorialType is called again. The hints are
 * functions handed in by the caller, keyed by step. A cut hint keeps rescheduling itself through a
 * tween, which Paused or the start of another hint kills.
 */
using Wordlark.Core;

namespace Wordlark.Games.Pizza;

public enum TutorialType
{
    FormsTutorial, RollingPin1Tutorial, RollingPin2Tutorial, SauceTutorial, Snak1Tutorial, Snak2Tutorial, Cut1Tutorial,
    Cut2Tutorial, EatTutorial, End,
}

/// <summary>
/// The hint finger for the step the child is at: once per step, after four idle seconds. The cut hints come at once and
/// repeat until the cut is made.
/// </summary>
public sealed class TutorialController : Component
{
    public const float IdleSeconds = 4;
    private const float CutRepeat = 1.5f;

    private readonly AfkControl _afkControl = new();
    private readonly Dictionary<TutorialType, Func<TutorialFinger?>> _hints;
    private TutorialType _actualTutorialType = TutorialType.End;
    private bool _isStartGame, _tutorialAlreadyShow;
    private Tween? _lastTutorialCoroutine;

    public TutorialController(Dictionary<TutorialType, Func<TutorialFinger?>> hints)
    {
        _hints = hints;
        Add(_afkControl);
    }

    public TutorialType Current => _actualTutorialType;

    /// <summary>
    /// Setting the same step again also re-arms its hint.
    /// </summary>
    public void SetTutorialType(TutorialType type)
    {
        (_actualTutorialType, _isStartGame, _tutorialAlreadyShow) = (type, true, false);
    }

    public void Paused()
    {
        _lastTutorialCoroutine?.Kill();
        _isStartGame = false;
    }

    protected override void Update()
    {
        if (!_isStartGame)
        {
            // Held at zero while disarmed, so that idle time from before a step doesn't count
            // towards its hint.
            _afkControl.AfkTime = 0;
            return;
        }

        var isCut = _actualTutorialType is TutorialType.Cut1Tutorial or TutorialType.Cut2Tutorial;
        if (_tutorialAlreadyShow || (_afkControl.AfkTime <= IdleSeconds && !isCut))
            return;
        // Set before the lookup, so a step without a hint is spent too and isn't tried again each
        // frame.
        _tutorialAlreadyShow = true;
        _afkControl.AfkTime = 0;
        StartTutorial(isCut);
    }

    private void StartTutorial(bool repeats)
    {
        _lastTutorialCoroutine?.Kill();
        if (!_hints.TryGetValue(_actualTutorialType, out var hint))
            return;
        hint();
        if (repeats)
            _lastTutorialCoroutine = RepeatEvery(hint);
    }

    /// <summary>
    /// Each run stores the tween of the next, so that a kill always reaches the pending one.
    /// </summary>
    private Tween RepeatEvery(Func<TutorialFinger?> hint) => this.After(CutRepeat, () =>
    {
        hint();
        _lastTutorialCoroutine = RepeatEvery(hint);
    });
}

using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Spinner;

/// <summary>
/// The spinner's idle help. While an animal is asked, a finger turns the wheel that is still wrong after a few idle
/// seconds, and again while the child stays idle. Over the field of built animals at the end, a finger taps one of them,
/// and a child who touches nothing at all is taken back out of the game.
/// </summary>
public sealed class TutorialController : Component
{
    private const float LeaveTheGameAfkTime = 6;
    private const float ShowFingerTime = 3;
    private const int FingerPulseCount = 3;
    private const float ShowSpinnerTutorialAfkTime = 3;
    private const float HintAgainAfter = 2;

    private readonly AfkControl _afkControl = new();
    private RoutineHandle? _spinnerTutorial;
    private int _spinnerTutorialIndex;
    private bool _spinnerTutorialUp = true;

    public TutorialController() => Add(_afkControl);

    /// <summary>For each wheel, head, body and tail, where the hint's turn starts and where it ends.</summary>
    public required IReadOnlyList<(Node From, Node To)> Tutorials { get; init; }

    /// <summary>The button that leaves the game, one of the end buttons.</summary>
    public required BackRestartNext CloseTheGameButton { get; init; }

    public bool SpinnerTutorialIsWork => _spinnerTutorial?.IsRunning == true;

    public void StartSpinnerTutorial(int elementIndex)
    {
        StopSpinnerTutorial();
        _spinnerTutorial = Run(SpinnerTutorial(elementIndex));
    }

    public void StopSpinnerTutorial() => _spinnerTutorial?.Stop();

    /// <summary>The wheel to hint next, and the shorter way to turn it.</summary>
    public void ResetSpinnerTutorial(int elementIndex, bool up = true) =>
        (_spinnerTutorialIndex, _spinnerTutorialUp) = (elementIndex, up);

    public void StartTutorialFingerAndLeaveTheGameCheck(IReadOnlyList<Node> elements) =>
        Run(TutorialFingerAndLeaveTheGameCheck(elements));

    private Routine SpinnerTutorial(int elementIndex)
    {
        _afkControl.AfkTime = 0;
        (_spinnerTutorialIndex, _spinnerTutorialUp) = (elementIndex, true);
        var shown = false;
        while (true)
        {
            if (_afkControl.AfkTime < 1)
                shown = false;
            if (_afkControl.AfkTime > ShowSpinnerTutorialAfkTime && !shown)
            {
                shown = true;
                var (from, to) = Tutorials[_spinnerTutorialIndex];
                if (_spinnerTutorialUp)
                    TutorialFinger.Drag(from, to, seconds: 0.6f);
                else
                    TutorialFinger.Drag(to, from, seconds: 0.6f);
            }

            if (_afkControl.AfkTime > ShowSpinnerTutorialAfkTime + HintAgainAfter)
                _afkControl.AfkTime = 0;
            yield return Wait.NextFrame;
        }
    }

    private Routine TutorialFingerAndLeaveTheGameCheck(IReadOnlyList<Node> elements)
    {
        _afkControl.AfkTime = 0;
        var (shown, left) = (false, false);
        while (true)
        {
            if (_afkControl.AfkTime < 1)
                shown = false;
            if (_afkControl.AfkTime > LeaveTheGameAfkTime && !left)
            {
                left = true;
                CloseTheGameButton.Click();
            }

            if (_afkControl.AfkTime > ShowFingerTime && !shown)
            {
                shown = true;
                TutorialFinger.Tap(Rng.Looks.Pick(elements), FingerPulseCount);
            }

            yield return Wait.NextFrame;
        }
    }
}

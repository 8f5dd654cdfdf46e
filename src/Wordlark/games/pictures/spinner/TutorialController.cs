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
    private const float TurnSeconds = 0.6f;

    private readonly IdleHint _wheelHint;
    private readonly AfkControl _afkControl = new();
    private int _spinnerTutorialIndex;
    private bool _spinnerTutorialUp = true;

    public TutorialController()
    {
        _wheelHint = new IdleHint { Seconds = ShowSpinnerTutorialAfkTime, Gesture = _ => TurnTheWrongWheel() };
        _wheelHint.Active = false;
        Add(_wheelHint, _afkControl);
    }

    /// <summary>For each wheel, head, body and tail, where the hint's turn starts and where it ends.</summary>
    public required IReadOnlyList<(Node From, Node To)> Tutorials { get; init; }

    /// <summary>The button that leaves the game, one of the end buttons.</summary>
    public required BackRestartNext CloseTheGameButton { get; init; }

    public bool SpinnerTutorialIsWork => _wheelHint.Active;

    /// <summary>Hints the wheels of a new animal, the head's first.</summary>
    public void StartSpinnerTutorial(int elementIndex)
    {
        (_spinnerTutorialIndex, _spinnerTutorialUp) = (elementIndex, true);
        _wheelHint.Active = true;
    }

    public void StopSpinnerTutorial() => _wheelHint.Active = false;

    /// <summary>The wheel to hint next, and the shorter way to turn it.</summary>
    public void ResetSpinnerTutorial(int elementIndex, bool up = true) =>
        (_spinnerTutorialIndex, _spinnerTutorialUp) = (elementIndex, up);

    /// <summary>Over the end field: a finger taps one of the animals while the child is idle, and long idleness leaves.</summary>
    public void StartTutorialFingerAndLeaveTheGameCheck(Node field, IReadOnlyList<Node> elements)
    {
        field.Add(new IdleHint { Seconds = ShowFingerTime, Gesture = _ => TutorialFinger.Tap(Rng.Looks.Pick(elements), FingerPulseCount) });
        Run(LeaveWhenIdle());
    }

    private TutorialFinger TurnTheWrongWheel()
    {
        var (from, to) = Tutorials[_spinnerTutorialIndex];
        return _spinnerTutorialUp ? TutorialFinger.Drag(from, to, TurnSeconds) : TutorialFinger.Drag(to, from, TurnSeconds);
    }

    private Routine LeaveWhenIdle()
    {
        _afkControl.AfkTime = 0;
        yield return Wait.Until(() => _afkControl.AfkTime > LeaveTheGameAfkTime);
        CloseTheGameButton.Click();
    }
}

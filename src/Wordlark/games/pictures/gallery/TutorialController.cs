using Wordlark.Core;

namespace Wordlark.Games.Gallery;

/// <summary>
/// While the child touches nothing in a wave, the word is asked again every few seconds. The finger shows the way from the
/// target on the belt to the work frame: the first time one passes the middle, and again whenever it has ridden past twice.
/// </summary>
public sealed class TutorialController : Component
{
    private const float SayEvery = 4;
    private const float Middle = 0.5f;

    private (ObjectOnPicture First, ObjectOnPicture Second)? _pieces;
    private bool _isPickedUp;
    private bool _isFirstShow = true;
    private bool _isIncrement;
    private int _lostElements;
    private float _sayDelay;
    private bool _isStopped;

    public required Transporter Belt { get; init; }

    public required WorkImageSlot WorkFrame { get; init; }

    /// <summary>The target word is to be said again.</summary>
    public Signal CallTrueChoice { get; } = new();

    /// <summary>The game is over: no more words, no more fingers.</summary>
    public void Stop() => _isStopped = true;

    protected override void OnStart()
    {
        Belt.TargetPieces.Listen(this, pieces =>
        {
            _pieces = pieces;
            (_isPickedUp, _lostElements, _sayDelay) = (false, 0, 0);
        });
        Belt.PickedUp.Listen(this, _ => _isPickedUp = true);
        WorkFrame.FalseChoice.Listen(this, _ => _isPickedUp = false);
    }

    protected override void Update()
    {
        if (_isStopped || _pieces is not var (first, second) || first.IsDestroyed || second.IsDestroyed)
            return;
        if (Belt.IsAnyHeld || _isPickedUp)
            return;

        _sayDelay += Clock.Delta;
        if (_sayDelay > SayEvery)
        {
            _sayDelay = 0;
            CallTrueChoice.Emit();
        }

        if (_isFirstShow || _lostElements > 1)
        {
            if (IsInTheMiddle(second))
                UseTutorial(second);
            else if (IsInTheMiddle(first))
                UseTutorial(first);
        }

        var isPast = second.WorldPosition.X > Stage.Current.Camera.View.Right;
        if (isPast && !_isIncrement)
            _lostElements++;
        _isIncrement = isPast;
    }

    private bool IsInTheMiddle(ObjectOnPicture piece) =>
        !piece.IsHidden && Math.Abs(piece.WorldPosition.X - WorkFrame.WorldPosition.X) < Middle;

    private void UseTutorial(ObjectOnPicture piece)
    {
        _isFirstShow = false;
        _lostElements = 0;
        TutorialFinger.Drag(piece, WorkFrame, seconds: 1);
    }
}

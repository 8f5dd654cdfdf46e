using Wordlark.Core;

namespace Wordlark.Games.Gallery;

/// <summary>
/// While the child touches nothing in a wave, the word is asked again every few seconds. The finger shows the way from the
/// target on the belt to the work frame: the first time one passes the middle, again whenever it has ridden past twice, and
/// whenever the child has touched nothing for a few seconds while one is well in view.
/// </summary>
public sealed class TutorialController : Component
{
    private const float SayEvery = 4;
    private const float Middle = 0.5f, ShowAfterIdle = 5, InView = 0.8f;

    private (ObjectOnPicture First, ObjectOnPicture Second)? _pieces;
    private bool _isPickedUp;
    private bool _isFirstShow = true;
    private bool _isIncrement;
    private int _lostElements;
    private float _sayDelay;
    private float _idle;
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
            (_isPickedUp, _lostElements, _sayDelay, _idle) = (false, 0, 0, 0);
        });
        Belt.PickedUp.Listen(this, _ => _isPickedUp = true);
        WorkFrame.FalseChoice.Listen(this, _ => (_isPickedUp, _idle) = (false, 0));
    }

    protected override void Update()
    {
        if (_isStopped || _pieces is not var (first, second) || first.IsDestroyed || second.IsDestroyed)
            return;
        if (Belt.IsAnyHeld)
        {
            _idle = 0;
            return;
        }

        // The word is asked again only until the child first takes a picture; the finger comes whenever it is idle.
        _idle += Clock.Delta;
        if (!_isPickedUp && (_sayDelay += Clock.Delta) > SayEvery)
        {
            _sayDelay = 0;
            CallTrueChoice.Emit();
        }

        if (_isPickedUp && _idle < ShowAfterIdle)
            return;
        var atTheMiddle = _isFirstShow || _lostElements > 1;
        var isIdle = _idle >= ShowAfterIdle;
        if (Shows(second, atTheMiddle, isIdle))
            UseTutorial(second);
        else if (Shows(first, atTheMiddle, isIdle))
            UseTutorial(first);

        var isPast = second.WorldPosition.X > Stage.Current.Camera.View.Right;
        if (isPast && !_isIncrement)
            _lostElements++;
        _isIncrement = isPast;
    }

    private bool IsInTheMiddle(ObjectOnPicture piece) =>
        !piece.IsHidden && Math.Abs(piece.WorldPosition.X - WorkFrame.WorldPosition.X) < Middle;

    private bool Shows(ObjectOnPicture piece, bool atTheMiddle, bool isIdle) =>
        (atTheMiddle && IsInTheMiddle(piece)) || (isIdle && IsWellInView(piece));

    private static bool IsWellInView(ObjectOnPicture piece) =>
        !piece.IsHidden && Math.Abs(piece.WorldPosition.X - Stage.Current.Camera.View.Centre.X) < Stage.Current.Camera.View.Width * InView / 2;

    private void UseTutorial(ObjectOnPicture piece)
    {
        _isFirstShow = false;
        (_lostElements, _idle) = (0, 0);
        TutorialFinger.Drag(piece, WorkFrame, seconds: 1);
    }
}

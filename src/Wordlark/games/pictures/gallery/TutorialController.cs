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

    private readonly IdleHint _reminder, _idleFinger;
    private (ObjectOnPicture First, ObjectOnPicture Second)? _pieces;
    private bool _isPickedUp;
    private bool _isFirstShow = true;
    private bool _isIncrement;
    private int _lostElements;
    private bool _isStopped;

    public TutorialController()
    {
        // The word is asked again only until the child first takes a picture; the finger comes whenever the child is idle.
        _reminder = new IdleHint { Seconds = SayEvery, IsDue = () => !_isPickedUp && Live() is not null, Gesture = _ => AskAgain() };
        _idleFinger = new IdleHint { Seconds = ShowAfterIdle, IsDue = () => WellInView() is not null, Gesture = _ => Show(WellInView()!) };
        Add(_reminder, _idleFinger);
    }

    public required Transporter Belt { get; init; }

    public required WorkImageSlot WorkFrame { get; init; }

    /// <summary>The target word is to be said again.</summary>
    public Signal CallTrueChoice { get; } = new();

    /// <summary>The game is over: no more words, no more fingers.</summary>
    public void Stop()
    {
        _isStopped = true;
        _reminder.Active = _idleFinger.Active = false;
    }

    protected override void OnStart()
    {
        Belt.TargetPieces.Listen(this, pieces =>
        {
            _pieces = pieces;
            (_isPickedUp, _lostElements) = (false, 0);
            Restart(_reminder);
            Restart(_idleFinger);
        });
        Belt.PickedUp.Listen(this, _ => _isPickedUp = true);
        WorkFrame.FalseChoice.Listen(this, _ => _isPickedUp = false);
    }

    protected override void Update()
    {
        if (_isPickedUp || Belt.IsAnyHeld || Live() is not var (first, second))
            return;
        if ((_isFirstShow || _lostElements > 1) && (IsInTheMiddle(second) ? second : IsInTheMiddle(first) ? first : null) is { } passing)
        {
            Show(passing);
            Restart(_idleFinger);
        }

        var isPast = second.WorldPosition.X > Stage.Current.Camera.View.Right;
        if (isPast && !_isIncrement)
            _lostElements++;
        _isIncrement = isPast;
    }

    /// <summary>The wave's two targets, while they are on the belt and the game goes on.</summary>
    private (ObjectOnPicture First, ObjectOnPicture Second)? Live() =>
        !_isStopped && _pieces is var (first, second) && !first.IsDestroyed && !second.IsDestroyed ? _pieces : null;

    private ObjectOnPicture? WellInView() =>
        Live() is not var (first, second) ? null
        : IsWellInView(second) ? second
        : IsWellInView(first) ? first
        : null;

    private bool IsInTheMiddle(ObjectOnPicture piece) =>
        !piece.IsHidden && Math.Abs(piece.WorldPosition.X - WorkFrame.WorldPosition.X) < Middle;

    private static bool IsWellInView(ObjectOnPicture piece) =>
        !piece.IsHidden && Math.Abs(piece.WorldPosition.X - Stage.Current.Camera.View.Centre.X) < Stage.Current.Camera.View.Width * InView / 2;

    private TutorialFinger? AskAgain()
    {
        CallTrueChoice.Emit();
        return null;
    }

    private TutorialFinger Show(ObjectOnPicture piece)
    {
        (_isFirstShow, _lostElements) = (false, 0);
        return TutorialFinger.Drag(piece, WorkFrame, seconds: 1);
    }

    // A finger just shown, or a new wave, starts the child's idle time again.
    private static void Restart(IdleHint hint)
    {
        if (!hint.Active)
            return;
        hint.Active = false;
        hint.Active = true;
    }
}

using Wordlark.Core;

namespace Wordlark.Games.WashYourHands;

/// <summary>
/// The fourth stage: the hands turn edge on and press together, and the child rubs them by moving a finger up and down
/// anywhere. Only time spent rubbing runs the clock, and lather comes out along the sides as it runs.
/// </summary>
public sealed class SoapingSideController : Component
{
    private const float TurnWait = 0.6f, JoinSeconds = 0.2f, SpreadSeconds = 0.4f, PauseDelay = 0.2f;

    /// <summary>How far a finger must travel up or down, in pixels, to count as rubbing.</summary>
    private const float MinDetectableVerticalMovement = 0.2f;

    private readonly ProgressTimer _timer;
    private readonly (Hand Left, Hand Right) _hands;
    private readonly LoopedSounds _loops;
    private readonly (Vector2 Joined, Vector2 Spread, float Tilt, (float Up, float Down) Rub) _places;
    private bool _isActivated;
    private Sequence? _rub;
    private Tween? _pause;
    private Vector2 _mouseStartPosition;

    public SoapingSideController(
        ProgressTimer timer, (Hand Left, Hand Right) hands, (SideFoamingController Left, SideFoamingController Right) foam,
        LoopedSounds loops, (Vector2 Joined, Vector2 Spread, float Tilt, (float Up, float Down) Rub) places)
    {
        (_timer, _hands, _loops, _places) = (timer, hands, loops, places);
        timer.OnProgress.Listen(this, progress =>
        {
            foam.Left.SetProgressNormalized(progress);
            foam.Right.SetProgressNormalized(progress);
        });
    }

    public bool IsRubbing => _rub is { IsPaused: false };

    /// <summary>Whether the finger's strokes are being read.</summary>
    public bool IsActivated => _isActivated;

    public Routine Play()
    {
        _hands.Left.TurnTo(HandView.Side);
        _hands.Right.TurnTo(HandView.Side);
        _timer.Init(playAfterInit: false);
        _timer.AppearanceAnimation();
        yield return Wait.Seconds(TurnWait);
        yield return Join();
        yield return Wait.Seconds(TurnWait);
        _rub = RubTween();
        _isActivated = true;
        var hint = Add(Hints.Idle(() => TutorialFinger.Rub(_hands.Right, _places.Rub.Up)));

        yield return Wait.Until(() => _timer.IsCompleted);
        hint.Destroy();
        _loops.Stop();
        _isActivated = false;
        _pause?.Kill();
        _rub.Kill();
        yield return Join();
        yield return Wait.Seconds(TurnWait);
        yield return Spread();
        yield return Wait.Seconds(TurnWait);
    }

    protected override void Update()
    {
        if (!_isActivated)
            return;
        var input = Stage.Current.Input;
        if (!input.IsHeld)
        {
            PauseRubbing();
            return;
        }

        var pointer = Stage.Current.Camera.ToScreen(input.Pointers[0].Position);
        if (input.WasPressed)
            _mouseStartPosition = pointer;
        if (Math.Abs(pointer.Y - _mouseStartPosition.Y) >= MinDetectableVerticalMovement)
        {
            _mouseStartPosition = pointer;
            PlayRubbing();
        }
        else
        {
            PauseRubbing();
        }
    }

    private void PlayRubbing()
    {
        _pause?.Kill();
        _pause = null;
        if (_rub is not { IsPaused: true } rub)
            return;
        _loops.Play(SoundType.ScrubHands);
        rub.Play();
        _timer.Resume();
    }

    private void PauseRubbing()
    {
        if (_pause is { IsActive: true } || _rub is not { IsPaused: false })
            return;
        _pause = this.After(PauseDelay, () =>
        {
            _loops.Stop();
            _rub?.Pause();
            _timer.Pause();
        });
    }

    private Sequence Join()
    {
        _hands.Left.Sway.Active = _hands.Right.Sway.Active = false;
        var (left, right) = (_hands.Left, _hands.Right);
        var joined = _places.Joined;
        return this.Sequence()
            .Append(left.MoveTo(new Vector2(-joined.X, joined.Y), JoinSeconds))
            .Join(right.MoveTo(joined, JoinSeconds))
            .Join(left.RotateTo(-_places.Tilt, JoinSeconds))
            .Join(right.RotateTo(_places.Tilt, JoinSeconds));
    }

    private Sequence Spread()
    {
        var (left, right) = (_hands.Left, _hands.Right);
        var spread = _places.Spread;
        return this.Sequence()
            .Append(left.MoveTo(new Vector2(-spread.X, spread.Y), SpreadSeconds))
            .Join(right.MoveTo(spread, SpreadSeconds))
            .Join(left.RotateTo(0, SpreadSeconds))
            .Join(right.RotateTo(0, SpreadSeconds))
            .Call(() => left.Sway.Active = right.Sway.Active = true);
    }

    private Sequence RubTween()
    {
        var (left, right) = (_hands.Left, _hands.Right);
        var (y, (up, down)) = (_places.Joined.Y, _places.Rub);
        var rub = this.Sequence();
        rub.Append(left.MoveYTo(y + up, 0.2f).Ease(Ease.Linear)).Join(right.MoveYTo(y - down, 0.2f).Ease(Ease.Linear))
            .Append(left.MoveYTo(y - down, 0.4f).Ease(Ease.Linear)).Join(right.MoveYTo(y + up, 0.4f).Ease(Ease.Linear))
            .Append(left.MoveYTo(y, 0.2f).Ease(Ease.Linear)).Join(right.MoveYTo(y, 0.2f).Ease(Ease.Linear));
        rub.Loop().Pause();
        return rub;
    }
}

using Wordlark.Core;
using Wordlark.Games.Routines;

namespace Wordlark.Games.WashYourHands;

/// <summary>A patch of lather that the shower's water washes away. Until the rinse it ignores the water.</summary>
public sealed class WashableFoam : Collider, IPatch
{
    private const float SlideSeconds = 0.8f, Fall = 420;

    private readonly Image _imageTransform;
    private int _currentHits;

    public WashableFoam(string picture, float size, int hitsForActivation = 1)
    {
        (IsTrigger, IsRound, Size, HitsForActivation) = (true, true, new(size), hitsForActivation);
        _imageTransform = Add(new Image($"games/washing/bits/{picture}", size));
        _imageTransform.Throb();
        Entered.Listen(this, Touch);
    }

    public Signal OnComplete { get; } = new();

    public int HitsForActivation { get; }

    /// <summary>Whether the water washes it; the wet stage's water, which comes from the same shower, must not.</summary>
    public bool IsArmed { get; set; }

    public bool IsWashingComplete { get; private set; }

    private void Touch(Collider other)
    {
        if (!IsArmed || IsWashingComplete || other is not ShowerSpray || ++_currentHits < HitsForActivation)
            return;
        IsWashingComplete = true;
        _imageTransform.KillTweens();
        _imageTransform.Sequence()
            .Append(_imageTransform.MoveYTo(-Fall, SlideSeconds))
            .Join(_imageTransform.FadeTo(0, SlideSeconds))
            .Call(() =>
            {
                _imageTransform.Active = false;
                OnComplete.Emit();
            });
    }
}

/// <summary>The fifth stage: the hands turn back to their palms, and the shower washes all the lather away.</summary>
public sealed class WashingFrontController : Component
{
    private const float TurnWait = 0.6f;

    private readonly ZureAnimation _zure;
    private readonly Shower _shower;
    private readonly (Hand Left, Hand Right) _hands;
    private readonly (Patches<WashableFoam> Left, Patches<WashableFoam> Right) _foam;
    private readonly (Node Left, Node Right) _lather;
    private bool _isArmed, _isComplete;

    /// <param name="lather">The palms' lather from the soap, which the rinsable lather takes the place of.</param>
    public WashingFrontController(
        ZureAnimation zure, Shower shower, (Hand Left, Hand Right) hands, Patches<WashableFoam> left, Patches<WashableFoam> right,
        (Node Left, Node Right) lather)
    {
        (_zure, _shower, _hands, _foam, _lather) = (zure, shower, hands, (left, right), lather);
        foreach (var hand in (Patches<WashableFoam>[])[left, right])
            hand.OnComplete.Listen(this, () => Sounds.Table.Play(SoundType.WinStar));
        shower.OnRelease.Listen(this, Released);
    }

    public Routine Play()
    {
        _hands.Left.TurnTo(HandView.Front);
        _hands.Right.TurnTo(HandView.Front);
        (_lather.Left.Active, _lather.Right.Active, _foam.Left.Active, _foam.Right.Active) = (false, false, true, true);
        foreach (var foam in _foam.Left.All.Concat(_foam.Right.All))
            foam.IsArmed = true;
        _isArmed = true;
        yield return Wait.Seconds(TurnWait);
        yield return _shower.AppearanceAnimation();
        _zure.WetAnimation();
        var hint = Add(Hints.Idle(() => TutorialFinger.Drag(_shower.Head, Lathered())));
        yield return Wait.Until(() => _isComplete);
        hint.Destroy();
        _shower.DisappearanceAnimation();
        _zure.Blink3Animation();
    }

    private Node Lathered() =>
        _foam.Left.All.Concat(_foam.Right.All).FirstOrDefault(foam => !foam.IsWashingComplete) ?? (Node)_hands.Right;

    private void Released()
    {
        if (_isArmed && !_isComplete && _foam.Left.IsComplete && _foam.Right.IsComplete)
            _isComplete = true;
    }
}

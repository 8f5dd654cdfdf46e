using Wordlark.Core;

namespace Wordlark.Games.WashYourHands;

/// <summary>The third stage: the hands turn over, and each is slid across the back of the other until both backs lather.</summary>
public sealed class SoapingBackController : Component
{
    private const float AfterwardsSeconds = 1;

    private readonly ZureAnimation _zure;
    private readonly (Hand Left, Hand Right) _hands;
    private readonly (Patches<Foam> Left, Patches<Foam> Right) _foam;
    private bool _isSoapingStarted;

    public SoapingBackController(ZureAnimation zure, (Hand Left, Hand Right) hands, Patches<Foam> left, Patches<Foam> right)
    {
        (_zure, _hands, _foam) = (zure, hands, (left, right));
        foreach (var hand in (Patches<Foam>[])[left, right])
        {
            hand.OnStarted.Listen(this, Started);
            hand.OnComplete.Listen(this, () => Sounds.Table.Play(SoundType.WinStar));
        }
    }

    /// <summary>Ends without waiting for the finger: the backs are done the moment the last patch has grown.</summary>
    public Routine Play()
    {
        foreach (var hand in (Hand[])[_hands.Left, _hands.Right])
        {
            hand.TurnTo(HandView.Back);
            hand.IsActive = true;
        }

        var hint = Add(Hints.Idle(() => _foam.Right.IsComplete
            ? TutorialFinger.Drag(_hands.Right, _hands.Left)
            : TutorialFinger.Drag(_hands.Left, _hands.Right)));
        yield return Wait.Until(() => _foam.Left.IsComplete && _foam.Right.IsComplete);
        hint.Destroy();
        foreach (var hand in (Hand[])[_hands.Left, _hands.Right])
        {
            hand.IsActive = false;
            hand.StopDrag();
            hand.ReturnToInitialPosition();
        }

        yield return Wait.Seconds(AfterwardsSeconds);
    }

    private void Started()
    {
        if (_isSoapingStarted)
            return;
        _isSoapingStarted = true;
        _zure.Soap2Animation();
    }
}

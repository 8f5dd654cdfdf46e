using Wordlark.Core;

namespace Wordlark.Games.WashYourHands;

/// <summary>The first stage: the shower comes down, and the child sprays both hands until they are wet through.</summary>
public sealed class WateringController : Component
{
    private readonly ZureAnimation _zure;
    private readonly Shower _shower;
    private readonly (WaterOnHands Left, WaterOnHands Right) _hands;
    private bool _isArmed, _isComplete;

    public WateringController(ZureAnimation zure, Shower shower, WaterOnHands left, WaterOnHands right)
    {
        (_zure, _shower, _hands) = (zure, shower, (left, right));
        foreach (var hand in (WaterOnHands[])[left, right])
            hand.OnWateringComplete.Listen(this, () => Sounds.Table.Play(SoundType.WinStar));
        shower.OnRelease.Listen(this, Released);
    }

    /// <summary>Ends at the first lift of the finger once both hands are wet; the shower is then on its way up.</summary>
    public Routine Play()
    {
        _isArmed = true;
        yield return _shower.AppearanceAnimation();
        _zure.WetAnimation();
        var hint = Add(Hints.Idle(() => TutorialFinger.Drag(_shower.Head, Dry().Hand)));
        yield return Wait.Until(() => _isComplete);
        hint.Destroy();
        _shower.DisappearanceAnimation();
        _zure.Blink2Animation();
    }

    private WaterOnHands Dry() => _hands.Left.IsWateringComplete ? _hands.Right : _hands.Left;

    private void Released()
    {
        if (_isArmed && !_isComplete && _hands.Left.IsWateringComplete && _hands.Right.IsWateringComplete)
            _isComplete = true;
    }
}

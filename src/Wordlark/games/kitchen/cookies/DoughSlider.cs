using Wordlark.Core;

namespace Wordlark.Games.Cookies;

/// <summary>
/// The dough under the rolling pin. The pin is a handle dragged across: each pass beyond seven tenths of the way shows the
/// next, flatter dough under it and turns the pass round, and the pass over the last but one dough ends the rolling.
/// </summary>
public sealed class DoughSlider : Node, IDragHandler
{
    public const float ProgressSwapValue = 0.7f;
    public const int DoughStates = 4;
    private const float PinHeight = 330, RollAwayBy = 700;

    public enum RollDirection { LeftToRight, RightToLeft }

    private readonly Picture[] _doughStates;
    private readonly Image _doughLayer, _doughLayerMasked;
    private readonly Image _pin = new("games/cookies/things/rolling-pin", PinHeight) { IgnoresPointer = true };
    private readonly AudioSource _rumble = new(SoundController.GetAudioMixerGroup(SoundTypes.Effects));
    private float _value;

    public DoughSlider(Vector2 size)
    {
        Size = size;
        _doughStates = [.. Enumerable.Range(0, DoughStates).Select(i => Art.Load($"games/cookies/things/dough-{i}"))];
        _doughLayer = new Image(_doughStates[0]) { Size = size, IgnoresPointer = true };
        _doughLayerMasked = new Image(_doughStates[1]) { Size = size, Fill = 0, IgnoresPointer = true };
        Add(_doughLayer, _doughLayerMasked, _pin, _rumble);
        HitPadding = 40;
        ShowPin();
    }

    public bool DragsAtOnce => true;

    public RollDirection Direction { get; private set; }

    public int CurrentDoughState { get; private set; }

    /// <summary>How far the pin has come along this pass, from 0 to 1.</summary>
    public float Value => _value;

    public Node Pin => _pin;

    /// <summary>The dough now seen, the state under the pin included.</summary>
    public Picture Dough => _doughLayer.Picture;

    public Signal<int> OnSwitchStage { get; } = new();

    public Signal OnDone { get; } = new();

    /// <summary>Where the pin would be at the end of this pass.</summary>
    public Vector2 PassEnd => new(Direction == RollDirection.LeftToRight ? Size.X / 2 : -Size.X / 2, 0);

    public void OnDrag(Pointer pointer)
    {
        if (!Interactable)
            return;
        var along = pointer.DeltaIn(this).X / Size.X;
        SetValue(_value + (Direction == RollDirection.LeftToRight ? along : -along));
    }

    /// <summary>The pin rolls off, and the flat dough stays.</summary>
    public Tween StartRollAwayAnimation()
    {
        AudioController.PlaySFX(SoundType.RollingPinLong);
        _doughLayer.Picture = _doughLayerMasked.Picture = _doughStates[^1];
        return _pin.MoveXTo(_pin.X + RollAwayBy, 1.5f).Ease(Ease.Linear).OnComplete(() => _pin.Active = false);
    }

    /// <summary>Every change rolls the pin; a pass beyond the swap value flattens the dough a step.</summary>
    public void SetValue(float progress)
    {
        progress = Math.Clamp(progress, 0, 1);
        if (progress == _value)
            return;
        _value = progress;
        ShowPin();
        AudioController.PlayNotInterruptingSFX(_rumble, SoundType.RollingPinShort);
        if (progress <= ProgressSwapValue)
            return;
        if (CurrentDoughState < _doughStates.Length - 2)
        {
            SwapDirection(progress);
            OnSwitchStage.Emit(CurrentDoughState);
        }
        else
        {
            Interactable = false;
            OnDone.Emit();
        }
    }

    /// <summary>The pin stays where it is, and the next pass fills from the other side.</summary>
    private void SwapDirection(float progress)
    {
        Direction = Direction == RollDirection.LeftToRight ? RollDirection.RightToLeft : RollDirection.LeftToRight;
        _doughLayerMasked.FillMethod = Direction == RollDirection.LeftToRight ? FillMethod.FromLeft : FillMethod.FromRight;
        CurrentDoughState++;
        _doughLayer.Picture = _doughStates[CurrentDoughState];
        _doughLayerMasked.Picture = _doughStates[CurrentDoughState + 1];
        SetValue(1 - progress);
    }

    private void ShowPin()
    {
        _doughLayerMasked.Fill = _value;
        var x = (_value - 0.5f) * Size.X;
        _pin.X = Direction == RollDirection.LeftToRight ? x : -x;
    }
}

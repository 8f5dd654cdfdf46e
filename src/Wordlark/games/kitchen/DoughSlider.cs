using Wordlark.Core;

namespace Wordlark.Games.Kitchen;

/// <summary>
/// Dough under a rolling pin that the child drags across it. Each pass beyond the swap value shows the next, flatter dough
/// under the pin and turns the pass round where the pin stands; the pass over the last but one dough ends the rolling. A tap
/// rolls the pin through the rest of a pass for the child; a press is felt at once.
/// </summary>
public sealed class DoughSlider : Node, IPressHandler, IDragHandler, IClickHandler
{
    private const float TappedPassSeconds = 0.6f;

    private readonly Picture[] _doughStates;
    private readonly Image _doughLayer, _doughLayerMasked;
    private readonly Image _pin;
    private readonly AudioClip? _rumble;
    private readonly AudioSource _rumbling = new(SoundController.GetAudioMixerGroup(SoundTypes.Effects));
    private float _value;
    private Tween? _tappedPass;

    /// <param name="doughStates">From the lump to the rolled dough.</param>
    /// <param name="isVertical">Whether the pin goes up and down, starting upwards, or across, starting to the right.</param>
    /// <param name="rumble">Plays while the pin moves, not started again while it plays.</param>
    public DoughSlider(Picture[] doughStates, Image pin, Vector2 size, bool isVertical, float swapValue, AudioClip? rumble)
    {
        (_doughStates, _pin, _rumble, IsVertical, SwapValue, Size) = (doughStates, pin, rumble, isVertical, swapValue, size);
        _pin.IgnoresPointer = true;
        _doughLayer = new Image(_doughStates[0]) { Size = size, KeepAspect = false, IgnoresPointer = true };
        _doughLayerMasked = new Image(_doughStates[1]) { Size = size, KeepAspect = false, Fill = 0, IgnoresPointer = true };
        FillFrom();
        Add(_doughLayer, _doughLayerMasked, _pin, _rumbling);
        RaycastTarget = true;
        ShowPin();
    }

    public bool DragsAtOnce => true;

    public bool IsVertical { get; }

    /// <summary>How far a pass must go before the dough under it is the next one.</summary>
    public float SwapValue { get; }

    /// <summary>Whether this pass goes down or to the left, against the first.</summary>
    public bool IsReversed { get; private set; }

    public int CurrentDoughState { get; private set; }

    /// <summary>How far the pin has come along this pass, from 0 to 1.</summary>
    public float Value => _value;

    public bool IsDone { get; private set; }

    public Node Pin => _pin;

    /// <summary>The dough now seen, the state under the pin included.</summary>
    public Picture Dough => _doughLayer.Picture;

    public Signal<int> OnSwitchStage { get; } = new();

    public Signal OnDone { get; } = new();

    /// <summary>Where the pin would be at the end of this pass.</summary>
    public Vector2 PassEnd => Along(IsReversed ? -Size / 2 : Size / 2);

    public void OnPointerDown(Pointer pointer) => Nudge.Tap(pointer.Position);

    public void OnDrag(Pointer pointer)
    {
        if (IsDone || !Interactable || _pin.IsTweening || _tappedPass is { IsActive: true })
            return;
        var delta = pointer.DeltaIn(this);
        var along = IsVertical ? delta.Y / Size.Y : delta.X / Size.X;
        SetValue(_value + (IsReversed ? -along : along));
    }

    public void OnClick(Pointer pointer)
    {
        if (IsDone || !Interactable || _pin.IsTweening || _tappedPass is { IsActive: true })
            return;
        var (pass, from) = (CurrentDoughState, _value);
        _tappedPass = this.TweenFrom(() => from, TappedPassSeconds, (start, t) =>
        {
            if (CurrentDoughState == pass && !IsDone)
                SetValue(float.Lerp(start, 1, t));
        }).Ease(Ease.InOutSine);
    }

    /// <summary>The pin comes onto the dough from a little way off, and the lump drops in with a bounce.</summary>
    public Tween RollIn(Vector2 from, float seconds)
    {
        var rest = _pin.Position;
        _pin.Position = rest + from;
        _doughLayer.Scale = new(2);
        _doughLayer.ScaleTo(1, seconds).Ease(Ease.OutBounce);
        return _pin.MoveTo(rest, seconds).Ease(Ease.Linear);
    }

    /// <summary>The pin rolls off by so much, and the rolled dough stays.</summary>
    public Tween RollAway(Vector2 by, float seconds)
    {
        _doughLayer.Picture = _doughLayerMasked.Picture = _doughStates[^1];
        _doughLayerMasked.Fill = 1;
        return _pin.MoveTo(_pin.Position + by, seconds).Ease(Ease.Linear).OnComplete(() => _pin.Active = false);
    }

    /// <summary>Every change rolls the pin, whoever made it; a pass beyond the swap value flattens the dough a step.</summary>
    public void SetValue(float progress)
    {
        progress = Math.Clamp(progress, 0, 1);
        if (progress == _value)
            return;
        _value = progress;
        ShowPin();
        if (!_rumbling.IsPlaying && _rumble is not null)
            _rumbling.Play(_rumble);
        if (progress <= SwapValue)
            return;
        if (CurrentDoughState < _doughStates.Length - 2)
        {
            SwapDirection(progress);
            OnSwitchStage.Emit(CurrentDoughState);
        }
        else
        {
            // The rolled dough lets touches through to what comes onto it and to the table.
            IsDone = true;
            IgnoresPointer = true;
            OnDone.Emit();
        }
    }

    /// <summary>The pin stays where it is, and the next pass fills from the other side.</summary>
    private void SwapDirection(float progress)
    {
        IsReversed = !IsReversed;
        FillFrom();
        CurrentDoughState++;
        _doughLayer.Picture = _doughStates[CurrentDoughState];
        _doughLayerMasked.Picture = _doughStates[CurrentDoughState + 1];
        SetValue(1 - progress);
    }

    private void FillFrom() => _doughLayerMasked.FillMethod = (IsVertical, IsReversed) switch
    {
        (true, false) => FillMethod.FromBottom,
        (true, true) => FillMethod.FromTop,
        (false, false) => FillMethod.FromLeft,
        _ => FillMethod.FromRight,
    };

    private void ShowPin()
    {
        _doughLayerMasked.Fill = _value;
        var at = (_value - 0.5f) * (IsVertical ? Size.Y : Size.X);
        _pin.Position = Along(new(IsReversed ? -at : at));
    }

    private Vector2 Along(Vector2 both) => IsVertical ? new(0, both.Y) : new(both.X, 0);
}

using Wordlark.Core;

namespace Wordlark.Games.Pizza;

/// <summary>
/// The dough and the rolling pin over it. Each pass of the pin beyond four fifths of the way shows the next, flatter dough
/// and turns the pin round, until the dough has the shape of the chosen base.
/// </summary>
public sealed class DoughSlider : Node, IDragHandler
{
    public const float ProgressSwapValue = 0.8f;
    private const float PinHeight = 92;
    private static readonly Vector2 DoughSize = new(360, 300);

    private static readonly string[] Lumps = ["lump", "thick", "flat"];

    private readonly Picture[] _doughStates;
    private readonly Image _doughLayer, _doughLayerMasked;
    private readonly Image _pin = new("games/pizza/kitchen-things/rolling-pin", PinHeight) { IgnoresPointer = true };
    private readonly AudioSource _rolling = new(SoundController.GetAudioMixerGroup(SoundTypes.Effects));
    private int _currentDoughState;
    private float _value;

    public DoughSlider(Picture doughFinalForm)
    {
        _doughStates = [.. Lumps.Select(name => Art.Load($"games/pizza/dough/{name}")), doughFinalForm];
        Size = DoughSize;
        _doughLayer = new Image(_doughStates[0]) { Size = Size, KeepAspect = false, IgnoresPointer = true };
        _doughLayerMasked = new Image(_doughStates[1])
        {
            Size = Size,
            KeepAspect = false,
            Fill = 0,
            FillMethod = FillMethod.FromBottom,
            IgnoresPointer = true,
        };
        Add(_doughLayer, _doughLayerMasked, _pin, _rolling);
        RaycastTarget = true;
        HitPadding = 60;
        ShowPin();
    }

    public bool DragsAtOnce => true;

    public bool IsTopToBottom { get; private set; }

    public int CurrentDoughState => _currentDoughState;

    /// <summary>How far the pin has gone along this pass, from 0 to 1.</summary>
    public float Value => _value;

    public bool IsDone { get; private set; }

    public Signal<int> OnSwitchStage { get; } = new();

    public Signal OnDone { get; } = new();

    public Node Pin => _pin;

    /// <summary>The pin comes down onto the dough, and the lump drops in with a bounce.</summary>
    public Tween RollInAnimation()
    {
        Sounds.Table.Play(SoundType.RollingPin);
        _pin.Y -= 100;
        _doughLayer.Scale = new(2);
        _doughLayer.ScaleTo(1, 1).Ease(Ease.OutBounce);
        return _pin.MoveYTo(PinY(0), 1).Ease(Ease.Linear);
    }

    /// <summary>The pin rolls away downwards, and the dough lies there in its final shape.</summary>
    public Tween RollAwayAnimation()
    {
        Sounds.Table.Play(SoundType.RollingPin);
        _doughLayer.Picture = _doughLayerMasked.Picture = _doughStates[^1];
        _doughLayerMasked.Fill = 1;
        return _pin.MoveYTo(_pin.Y - 500, 1.5f).Ease(Ease.Linear).OnComplete(() => _pin.Active = false);
    }

    public void OnDrag(Pointer pointer)
    {
        if (IsDone || _pin.IsTweening)
            return;
        var along = pointer.DeltaIn(this).Y / Size.Y;
        SetValue(_value + (IsTopToBottom ? -along : along));
    }

    /// <summary>Every change of the value rolls, whoever made it; beyond the swap value the pass is over.</summary>
    private void SetValue(float progress)
    {
        progress = Math.Clamp(progress, 0, 1);
        if (progress == _value)
            return;
        _value = progress;
        ShowPin();
        PlayRolling();
        if (progress <= ProgressSwapValue)
            return;
        if (_currentDoughState < _doughStates.Length - 2)
        {
            SwapDirection(progress);
            OnSwitchStage.Emit(_currentDoughState);
        }
        else
        {
            IsDone = true;
            OnDone.Emit();
        }
    }

    /// <summary>The pin stays where it is and rolls back the other way over the next dough.</summary>
    private void SwapDirection(float progress)
    {
        IsTopToBottom = !IsTopToBottom;
        _doughLayerMasked.FillMethod = IsTopToBottom ? FillMethod.FromTop : FillMethod.FromBottom;
        _currentDoughState++;
        _doughLayer.Picture = _doughStates[_currentDoughState];
        _doughLayerMasked.Picture = _doughStates[_currentDoughState + 1];
        SetValue(1 - progress);
    }

    private void ShowPin()
    {
        _doughLayerMasked.Fill = _value;
        _pin.Y = PinY(_value);
    }

    /// <summary>The rumble of the pin, which plays on while it keeps moving and is not started twice.</summary>
    private void PlayRolling()
    {
        if (!_rolling.IsPlaying)
            _rolling.Play(AudioClip.Load("games/pizza/Rolling"));
    }

    private float PinY(float value) => (IsTopToBottom ? 0.5f - value : value - 0.5f) * Size.Y;
}

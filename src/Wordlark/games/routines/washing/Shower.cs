using Wordlark.Ui;

namespace Wordlark.Games.WashYourHands;

/// <summary>
/// The shower head over the hands. It comes down, follows a finger held anywhere sideways, and sprays while the finger is
/// down; lifting the finger is what ends the wet and the rinse stages.
/// </summary>
public sealed class Shower : Node
{
    private const float Seconds = 1, FlowSeconds = 0.35f, StreakPitch = 60;

    private readonly Node _model = new() { Active = false };
    private readonly Node _waterDrops = new() { Active = false };
    private readonly ShowerSpray _collider;
    private readonly LoopedSounds _loops;
    private readonly (float Resting, float Gone) _heights;

    /// <param name="heights">Where the head hangs while it works, and where it waits above the view.</param>
    /// <param name="fall">How far the water falls from the head.</param>
    public Shower(LoopedSounds loops, (float Resting, float Gone) heights, float fall)
    {
        (_loops, _heights) = (loops, heights);
        for (var i = 0; i < 3; i++)
        {
            var streak = _waterDrops.Add(new Image("games/washing/bits/spray", fall) { Pivot = Anchor.Top, Y = StreakPitch / 2 });
            streak.Alpha = 1 - i * 0.25f;
            streak.Sequence().Append(streak.MoveYTo(-StreakPitch / 2, FlowSeconds).Ease(Ease.Linear)).Delay(i * FlowSeconds / 3).Loop();
        }

        _collider = new ShowerSpray { Size = new(110, fall), Y = -fall / 2, Active = false };
        Head = new Image("games/washing/shower-head", 420) { Pivot = new(0.5f, 0.1f) };
        _model.Add(_waterDrops, _collider, Head);
        Add(_model);
    }

    /// <summary>The head's picture, where a finger that shows how to move it starts.</summary>
    public Node Head { get; }

    public Signal OnRelease { get; } = new();

    /// <summary>Whether it follows the finger.</summary>
    public bool IsControllable { get; private set; }

    public bool IsWaterActive { get; private set; }

    public Sequence AppearanceAnimation()
    {
        (_model.Y, _model.Active) = (_heights.Gone, true);
        ActivateWater(false);
        return _model.Sequence().Append(_model.MoveYTo(_heights.Resting, Seconds)).Call(() => IsControllable = true);
    }

    public Sequence DisappearanceAnimation()
    {
        IsControllable = false;
        ActivateWater(false);
        return _model.Sequence().Append(_model.MoveYTo(_heights.Gone, Seconds)).Call(() => _model.Active = false);
    }

    protected override void Update()
    {
        if (!IsControllable)
            return;
        var input = Stage.Current.Input;
        if (input.IsHeld)
        {
            if (Parent is { } room)
                X = room.ToLocal(input.Pointers[0].Position).X;
            if (!IsWaterActive)
                ActivateWater(true);
        }
        else if (IsWaterActive)
        {
            ActivateWater(false);
            OnRelease.Emit();
        }
    }

    private void ActivateWater(bool on)
    {
        IsWaterActive = _waterDrops.Active = _collider.Active = on;
        if (on)
            _loops.Play(SoundType.Water);
        else
            _loops.Stop();
    }
}

/// <summary>The falling water, as what it touches feels it.</summary>
public sealed class ShowerSpray : Collider
{
    public ShowerSpray() => IsTrigger = true;
}

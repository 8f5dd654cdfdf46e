namespace Wordlark.Games.Shower;

/// <summary>The last stage: Zure purrs while the brush moves in his hair, until the strokes add up to ten seconds.</summary>
public sealed class HairbrushController(MovementInsideBodyAreaDetector movementDetector, Hairbrush hairbrush) : Component
{
    private const float DurationToComplete = 10;

    private readonly Component _purring = Sounds.Looped(SoundType.BrushingMurMur);

    public Signal OnStarted { get; } = new();
    public Signal OnStop { get; } = new();

    public bool IsDone { get; private set; }

    /// <summary>How much of the time has been brushed, from 0 to 1.</summary>
    public Signal<float> OnProgress { get; } = new();

    public void Activate()
    {
        var process = this.Animate(DurationToComplete, OnProgress.Emit).Ease(Ease.Linear).Pause().OnComplete(SetProcessComplete);
        _purring.Active = false;
        Add(_purring);
        movementDetector.OnStartMovement.Listen(this, () => OnStartMovement(process));
        movementDetector.OnStopMovement.Listen(this, () => OnStopMovement(process));
        movementDetector.SetMovingObject(hairbrush);
    }

    private void OnStartMovement(Tween process)
    {
        process.Play();
        _purring.Active = true;
        OnStarted.Emit();
    }

    private void OnStopMovement(Tween process)
    {
        process.Pause();
        _purring.Active = false;
        OnStop.Emit();
    }

    private void SetProcessComplete()
    {
        movementDetector.Active = _purring.Active = false;
        IsDone = true;
    }
}

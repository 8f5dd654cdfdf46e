namespace Wordlark.Games.Shower;

/// <summary>Counts the foam as it is lathered up and rinsed off, and tells when each of the two stages starts and ends.</summary>
public sealed class FoamController(List<FoamPoint> foamPoints) : Component
{
    private int _activatedFoamPoints;
    private int _destroyedFoamPoints;
    private bool _isShowerStarted;

    public Signal OnFoamingStarted { get; } = new();
    public Signal<FoamPoint> OnSoaped { get; } = new();
    public Signal OnShowerStarted { get; } = new();

    /// <summary>Every patch of mud is lathered.</summary>
    public bool IsSoaped => _activatedFoamPoints == foamPoints.Count;

    /// <summary>Every patch of foam is rinsed off.</summary>
    public bool IsRinsed => _destroyedFoamPoints == foamPoints.Count;

    public Node? NextToSoap => foamPoints.Find(point => !point.IsActive);
    public Node? NextToRinse => foamPoints.FindLast(point => point.Health.IsLive);

    protected override void OnCreate()
    {
        foreach (var point in foamPoints)
        {
            point.OnActivated.Listen(this, () => CountSoaped(point));
            point.Health.OnHit.Listen(this, StartShower);
            point.Health.OnDeath.Listen(this, CountRinsed);
        }
    }

    private void CountSoaped(FoamPoint point)
    {
        if (++_activatedFoamPoints == 1)
            OnFoamingStarted.Emit();
        OnSoaped.Emit(point);
    }

    private void StartShower()
    {
        if (_isShowerStarted)
            return;
        _isShowerStarted = true;
        OnShowerStarted.Emit();
    }

    private void CountRinsed() => _destroyedFoamPoints++;
}

using Wordlark.Ui;

namespace Wordlark.Games.Shower;

/// <summary>What the water hits of a patch of foam. Each hit that counts makes the patch paler, and slides it down.</summary>
public sealed class FoamHealth : Collider
{
    private const int MaxHealth = 4;
    private const float Cooldown = 0.3f, Slide = 20;

    // Frame times add up to a hair under the cooldown as often as to a hair over it.
    private const float Rounding = 0.001f;

    private readonly Image _image;
    private int _health = MaxHealth;
    private float _lastHitTime = float.MinValue;

    public FoamHealth(Image image)
    {
        _image = image;
        Size = image.Size * 0.8f;
        IsRound = true;
    }

    public Signal OnHit { get; } = new();
    public Signal OnDeath { get; } = new();

    public void Hit()
    {
        if (_health <= 0 || Clock.Time - _lastHitTime < Cooldown - Rounding)
            return;
        (_health, _lastHitTime) = (_health - 1, Clock.Time);
        var washing = _image.Sequence()
            .Append(_image.ColorTo(Color.White.WithAlpha((float)_health / MaxHealth), Cooldown).Ease(Ease.Linear))
            .Join(_image.MoveYTo(-Slide * (MaxHealth - _health), Cooldown).Ease(Ease.Linear));
        Effects.Throw(_health > 0 ? Sprays.Splash : Sprays.Bubbles, WorldPosition);
        OnHit.Emit();
        if (_health > 0)
            return;
        Active = false;
        washing.OnComplete(_image.Destroy);
        OnDeath.Emit();
    }
}

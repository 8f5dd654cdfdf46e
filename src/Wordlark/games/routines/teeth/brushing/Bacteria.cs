using Wordlark.Ui;

namespace Wordlark.Games.BrushYourTeeth;

/// <summary>A germ: it bounces into being, throbs, shakes off a hit that it survives, and bursts and fades at the last.</summary>
public sealed class Bacteria : Dirt
{
    private const float ShakeReach = 9, FadeSeconds = 1;

    private readonly Image _picture;

    public Bacteria(string look, float height, int health = 1) : base(health)
    {
        _picture = Add(new Image($"games/teeth/bacteria/{look}", height) { Scale = Vector2.Zero });
        (Size, IsRound) = (_picture.Size * 0.8f, true);
    }

    public Signal OnVanished { get; } = new();

    protected override void OnCreate() => _picture.ScaleTo(1, 0.4f).Ease(Ease.OutBounce).OnComplete(Idle);

    protected override void OnHit()
    {
        // This ends the birth too, which would otherwise go on to idle over a shake or a death.
        _picture.KillTweens();
        (_picture.Position, _picture.Scale) = (Vector2.Zero, Vector2.One);
        if (IsAlive)
            _picture.Wobble(ShakeReach, seconds: 0.2f).Loop(3).OnComplete(Idle);
        else
            Die();
    }

    private void Idle() => _picture.ScaleTo(0.9f, 0.4f).Ease(Ease.Linear).Delay(Rng.Looks.Value).Yoyo();

    private void Die()
    {
        Sounds.Table.Play(SoundType.BacteriaFadeAway);
        Effects.Pop(WorldPosition, Color.White);
        _picture.ScaleTo(0.3f, FadeSeconds).Ease(Ease.InBack);
        _picture.RotateBy(200, FadeSeconds);
        this.FadeTo(0, FadeSeconds).OnComplete(() =>
        {
            OnVanished.Emit();
            Destroy();
        });
    }
}

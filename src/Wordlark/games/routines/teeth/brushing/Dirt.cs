namespace Wordlark.Games.BrushYourTeeth;

/// <summary>What the brush can hit.</summary>
public interface IDamageable
{
    bool IsAlive { get; }

    void Hit();
}

/// <summary>Something in the mouth that takes so many touches of the brush to go.</summary>
public abstract class Dirt(int health) : Collider, IDamageable
{
    private int _health = health;

    public bool IsAlive => _health > 0;

    public void Hit()
    {
        if (!IsAlive)
            return;
        _health--;
        OnHit();
    }

    protected abstract void OnHit();
}

using Wordlark.Core;
using static Wordlark.Core.BeaversGameData;

namespace Wordlark.Games.Beaver;

/// <summary>
/// What comes out of a hole: it rises, waits out its lifetime and sinks back, unless it is hit. A hit lowers its health;
/// at none it is killed, which stops every move it was making, and further hits count for nothing.
/// </summary>
public abstract class Unit : Image, IPressHandler
{
    private RoutineHandle? _moveDown;

    protected Unit(UnitTemplate template, SpawnController field) : base(template.Picture, UnitTemplate.Height)
    {
        (Template, Field) = (template, field);
        (Anchor, Pivot) = (Anchor.Bottom, Anchor.Bottom);
        HitShape = Shape.Rounded(50);
        _health = template.Health;
    }

    public UnitType Type => Template.Type;

    public int ScorePerKill => Template.ScorePerKill;

    /// <summary>Hits left.</summary>
    public int Health => _health;

    public bool IsKilled { get; private set; }

    /// <summary>The id of the hole it came out of.</summary>
    public int UnitHole { get; private set; }

    protected UnitTemplate Template { get; }

    protected SpawnController Field { get; }

    private int _health;

    private static float Deep => BeaverGameData.Current.UnitDepth;

    public void Inject(int unitHole) => UnitHole = unitHole;

    public void MoveUp(float lifeTime)
    {
        var d = BeaverGameData.Current.LevelDivider;
        var duration = Template.MoveDuration - Template.MoveDuration * d;
        MoveY(UnitTemplate.EndY, duration, () => _moveDown = Run(MoveDown(lifeTime)));
    }

    public void OnPointerDown(Pointer pointer)
    {
        if (!IsKilled)
            Kicked(1);
    }

    public virtual void Kicked(int damage)
    {
        _health -= damage;
        Field.UnitKicked.Emit((this, UnitHole));
        if (_health <= 0)
            Die();
    }

    /// <summary>Leaves the field at once, without sinking.</summary>
    public void DestroyYourself()
    {
        if (IsDestroyed)
            return;
        Field.UnitDestroy.Emit((this, UnitHole));
        Destroy();
    }

    protected void Die()
    {
        IsKilled = true;
        _moveDown?.Stop();
        this.KillTweens();
        Run(DieMoveDown());
    }

    /// <summary>Shows the hit, then sinks.</summary>
    protected virtual Routine DieMoveDown()
    {
        yield return Wait.NextFrame;
        ShowKick();
        yield return Wait.For(SinkKilled());
    }

    protected void ShowKick()
    {
        Picture = Art.Load(Template.KickState);
        Template.Effect(WorldRect.Centre);
    }

    protected Routine SinkKilled()
    {
        yield return MoveY(UnitTemplate.EndY - Deep, Template.MoveDownDuration, () => { });
        Field.UnitDie.Emit((this, UnitHole));
        Destroy();
    }

    private Routine MoveDown(float lifeTime)
    {
        yield return lifeTime > 0 ? Wait.Seconds(lifeTime) : Wait.NextFrame;
        MoveY(UnitTemplate.EndY - Deep, Template.MoveDownDuration, () =>
        {
            Field.UnitAvoid.Emit((this, UnitHole));
            Destroy();
        });
    }

    private Tween MoveY(float endPos, float duration, Action afterMove) => this.MoveYTo(endPos, duration).OnComplete(afterMove);
}

/// <summary>The usual, the glass and the protected beaver: one that survives a hit jumps.</summary>
public sealed class Beaver : Unit
{
    /// <summary>Seconds that a beaver stands up with nobody touching the screen before the finger shows how to bonk it.</summary>
    private const float HintSeconds = 1.2f;

    public Beaver(UnitTemplate template, SpawnController field) : base(template, field) =>
        Add(new IdleHint { Seconds = HintSeconds });

    public override void Kicked(int damage)
    {
        base.Kicked(damage);
        if (Health > 0)
            this.PunchPosition(new(0, 20), 0.3f, swings: 10);
    }
}

/// <summary>Not to be hit: it costs a life. The hit that takes the last one makes way for the game-over cat.</summary>
public sealed class Cat(UnitTemplate template, SpawnController field) : Unit(template, field)
{
    protected override Routine DieMoveDown()
    {
        if (BeaverGameData.Current.Health <= 0)
        {
            Destroy();
            yield break;
        }

        ShowKick();
        Interactable = false;
        yield return Wait.Seconds(1);
        yield return Wait.For(SinkKilled());
    }
}

/// <summary>Gives the level more time: hit, it turns over and sinks.</summary>
public sealed class SandClock(UnitTemplate template, SpawnController field) : Unit(template, field)
{
    public float Time => Template.Time;

    protected override Routine DieMoveDown()
    {
        yield return Wait.NextFrame;
        Interactable = false;
        ShowKick();
        this.PunchScale(0.25f, 0.45f);
        yield return this.ScaleTo(new Vector2(-1, 1), 0.45f).Ease(Ease.OutBack);
        EndKickAnimation();
    }

    private void EndKickAnimation() => Run(SinkKilled());
}

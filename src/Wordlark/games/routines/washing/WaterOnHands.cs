using Wordlark.Core;

namespace Wordlark.Games.WashYourHands;

/// <summary>
/// How wet one hand is: its drops grow only while the spray is on it, until the hand has had its fill. The spray splashes
/// on it every time, full or not.
/// </summary>
public sealed class WaterOnHands : Component
{
    private const float ProgressTime = 10;

    private readonly Hand _hand;
    private readonly Image _splatter;
    private readonly Tween _grow;

    public WaterOnHands(Hand hand, IReadOnlyList<Node> waterDrops)
    {
        _hand = hand;
        _splatter = hand.Turning.Add(new Image("games/washing/bits/splatter", 220) { Y = Hand.Height * 0.38f, Active = false });
        foreach (var drop in waterDrops)
            drop.Scale = Vector2.Zero;
        _grow = this.Animate(ProgressTime, value =>
            {
                foreach (var drop in waterDrops)
                    drop.Scale = new(value);
            })
            .Ease(Ease.Linear).Pause().OnComplete(Complete);
        hand.Area.Entered.Listen(this, Touch);
        hand.Area.Exited.Listen(this, Leave);
    }

    public Signal OnWateringComplete { get; } = new();

    public Hand Hand => _hand;

    public bool IsWateringComplete { get; private set; }

    private void Touch(Collider other)
    {
        if (other is not ShowerSpray)
            return;
        if (!IsWateringComplete)
            _grow.Play();
        _splatter.Active = true;
        _splatter.KillTweens();
        _splatter.Scale = new(0.9f);
        _splatter.ScaleTo(new Vector2(1.1f, 0.95f), 0.15f).Ease(Ease.Linear).Yoyo();
    }

    private void Leave(Collider other)
    {
        if (other is not ShowerSpray)
            return;
        if (!IsWateringComplete)
            _grow.Pause();
        _splatter.KillTweens();
        _splatter.Active = false;
    }

    private void Complete()
    {
        Log.Info($"Watering Complete for {(_hand.IsLeft ? "the left hand" : "the right hand")}");
        IsWateringComplete = true;
        OnWateringComplete.Emit();
    }
}

/// <summary>How dry one hand is: its drops shrink only while the towel is on it, and a dry hand shines for good.</summary>
public sealed class DryingHandController : Component
{
    private const float ProgressTime = 10;

    private readonly Hand _hand;
    private readonly LoopedSounds _loops;
    private readonly Tween _shrink;
    private bool _isStarted;

    public DryingHandController(Hand hand, IReadOnlyList<Node> waterDrops, LoopedSounds loops)
    {
        (_hand, _loops) = (hand, loops);
        _shrink = this.Animate(ProgressTime, value =>
            {
                foreach (var drop in waterDrops)
                    drop.Scale = new(1 - value);
            })
            .Ease(Ease.Linear).Pause().OnComplete(Complete);
        hand.Area.Entered.Listen(this, Touch);
        hand.Area.Exited.Listen(this, Leave);
    }

    /// <summary>The towel has touched the hand for the first time.</summary>
    public Signal OnStarted { get; } = new();

    public Signal OnComplete { get; } = new();

    public bool IsDryingComplete { get; private set; }

    private void Touch(Collider other)
    {
        if (IsDryingComplete || other.Parent is not Towel)
            return;
        if (!_isStarted)
        {
            _isStarted = true;
            OnStarted.Emit();
        }

        _loops.Play(SoundType.TowelWipe);
        _shrink.Play();
    }

    private void Leave(Collider other)
    {
        if (IsDryingComplete || other.Parent is not Towel)
            return;
        _loops.Stop();
        _shrink.Pause();
    }

    private void Complete()
    {
        _loops.Stop();
        Sounds.Table.Play(SoundType.StarBlink);
        Log.Info($"Drying Complete for {(_hand.IsLeft ? "the left hand" : "the right hand")}");
        IsDryingComplete = true;
        OnComplete.Emit();
    }
}

using Wordlark.Core;

namespace Wordlark.Games.SimpleMath;

/// <summary>Zuvu on the row of stars. She fidgets, hops on after an answer, and swoops down on whatever is taken away.</summary>
public sealed class Hopper : Cast.Zuvu
{
    private const float JumpPower = 16, JumpDuration = 0.65f, AnimationFrequency = 6, RaidScale = 1.4f;

    private static readonly string[] IdleAnimations = ["peek", "twirl", "hello"];

    private Vector2 _perch;
    private float _lastAnimationAt;

    public Hopper() : base(height: 98, CutSceneCharacter.ZuvuRig)
    {
        Pivot = Anchor.Centre;
        AddTrack().Play("aloft", loop: true);
    }

    public void PerchOn(Node star)
    {
        Position = _perch = star.Position;
        _lastAnimationAt = Clock.Time;
    }

    public void HopTo(Node star)
    {
        SoundManager.ZuvuJump();
        PlayAnimation("hop");
        this.JumpTo(_perch = star.Position, JumpPower, JumpDuration);
    }

    public void Wobble() => PlayAnimation("wobble");

    /// <summary>Arrives over the first thing as the eating starts, and has passed over the last when it ends.</summary>
    public void Raid(IReadOnlyList<Node> things) => this.Sequence()
        .Interval(0.4f)
        .Call(() => PlayAnimation("dive"))
        .Append(this.MoveToWorld(Above(things[0]), 0.6f).Ease(Ease.InOutSine))
        .Join(this.ScaleTo(RaidScale, 0.6f))
        .Call(() => Play("gobble", loop: true))
        .Append(this.MoveToWorld(Above(things[^1]), 2 * Objects.SubAnimDelay).Ease(Ease.InOutSine))
        .Call(() => PlayAnimation("chew"))
        .Append(this.MoveTo(_perch, 0.45f))
        .Join(this.ScaleTo(1, 0.45f));

    protected override void Update()
    {
        base.Update();
        if (Clock.Time - _lastAnimationAt > AnimationFrequency)
            PlayAnimation(Rng.Looks.Pick(IdleAnimations));
    }

    // Low over the things, so that she passes under the numbers and the sign above them.
    private static Vector2 Above(Node thing) => thing.WorldRect.At(new(0.7f, 0.5f));

    private void PlayAnimation(string clip)
    {
        Play(clip);
        _lastAnimationAt = Clock.Time;
    }
}

namespace Wordlark.Games.BrushYourTeeth;

/// <summary>The water from the faucet, seen only while it fills the cup.</summary>
public sealed class FaucetController : Rig
{
    private readonly Image _inTheCup;

    public FaucetController(Image inTheCup) : base("games/teeth/water") => (_inTheCup, Active) = (inTheCup, false);

    public Tween Pour(float seconds)
    {
        Active = true;
        Play("run", loop: true);
        return this.Animate(seconds, level => _inTheCup.Fill = level).Ease(Ease.Linear).OnComplete(() => Active = false);
    }
}

using Wordlark.Ui;

namespace Wordlark.Games.MainMode;

/// <summary>Hovers over the pig, and comes down on it whenever the pig is pressed.</summary>
public sealed class Hammer : Rig
{
    private const string KickAnimationName = "HammerKick";

    private readonly Pig _pig;

    public Hammer(Pig pig) : base("games/main-mode/hammer")
    {
        _pig = pig;
        pig.Pressed.Listen(this, KickThePig);
        Event.Listen(this, _ => KickMoment());
        Play("hover", loop: true);
    }

    private void KickThePig()
    {
        Play(KickAnimationName);
        Queue("hover", loop: true);
    }

    private void KickMoment()
    {
        _pig.Kick();
        if (_pig.IsBroken)
            this.PopOut().Delay(0.3f);
    }
}

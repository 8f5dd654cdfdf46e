using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.BrushYourTeeth;

/// <summary>The last stage: the child fills the cup and gives it to Zure, who rinses, spits and shows his clean teeth.</summary>
public sealed class RinsingGameController : Node
{
    private const float FillSeconds = 1.5f, HintDelay = 3;

    public required Camera Camera { get; init; }

    /// <summary>How much of the room the camera shows once it is out of the mouth.</summary>
    public required float ViewHalfHeight { get; init; }
    public required StandingZure Zure { get; init; }
    public required ZureMouthSlot Mouth { get; init; }
    public required Pickable Cup { get; init; }
    public required DropSlot CupSlot { get; init; }
    public required FaucetController Faucet { get; init; }
    public required CupDrinkAnimation Drink { get; init; }
    public required HelperHand Hand { get; init; }

    /// <summary>Ends when Zure has shown his teeth; he shows them again whenever he is tapped after that.</summary>
    public Routine Play()
    {
        var filled = false;
        Zure.Event.Listen(this, Sound);

        // What a slot takes leaves the child's hand at once, before its drag would end.
        CupSlot.Dropped.Listen(this, _ =>
        {
            (filled, CupSlot.Active) = (true, false);
            Cup.Lock();
        });
        Mouth.OnDropIntoMouth.Listen(this, () => Cup.Active = false);
        Mouth.Entered.Listen(this, () => Zure.Play("open_mouth_foam"));
        Mouth.Left.Listen(this, () => CloseMouth(then: "point_at_the_mouth_foam"));
        Mouth.Active = false;
        Zure.IsFrozen = true;
        Zure.Play("open_mouth_foam").Seek(float.MaxValue);
        Run(ComeOut());

        yield return Wait.Until(() => filled);
        yield return Wait.For(FillCup());
        yield return Wait.While(() => Mouth.Active);
        yield return Wait.For(Rinse());
        Zure.Tapped.Listen(this, () => ShowTeeth());
    }

    /// <summary>Out of the mouth to the washbasin. A quick child has the cup under the faucet already.</summary>
    private Routine ComeOut()
    {
        yield return Camera.ComeOutOf(Mouth, ViewHalfHeight);
        Zure.IsFrozen = false;
        if (!Mouth.Active)
            CloseMouth(then: "blink_foam");
        if (CupSlot.Active)
            Hand.ShowAnimation(Cup, CupSlot, HintDelay);
    }

    private void CloseMouth(string then)
    {
        Zure.Play("close_mouth_foam");
        Zure.Queue(then, loop: true);
    }

    private Routine FillCup()
    {
        Hand.StopAnimation();
        Cup.WorldPosition = CupSlot.WorldPosition;
        Sounds.Table.Play(SoundType.WaterFaucet);
        yield return Faucet.Pour(FillSeconds);

        Cup.SetInitialPosition();
        Mouth.Active = true;
        Zure.Play("point_at_the_mouth_foam", loop: true);
        Hand.ShowAnimation(Cup, Mouth, HintDelay);
    }

    private Routine Rinse()
    {
        Hand.StopAnimation();
        Sounds.Table.Play(SoundType.Sipping);
        Zure.Play("sip");
        yield return Drink.StartAnimation();
        yield return Zure.Play("rinse");
        SoundController.Instance.KillGameBackground();
        yield return ShowTeeth();
    }

    private RigEntry ShowTeeth()
    {
        var showing = Zure.Play("look_at_my_teeth");
        Zure.Queue("blink", loop: true);
        return showing;
    }

    private void Sound(string cue)
    {
        switch (cue)
        {
            case "rinse":
                Sounds.Table.Play(SoundType.Rinse);
                break;
            case "spit":
                Sounds.Table.Play(SoundType.Spit);
                break;
            case "look":
                Sounds.Table.SayNow(SoundType.LookNowMyTeethAreClean);
                break;
            case "shine":
                Sounds.Table.Play(SoundType.TeethBrushingComplete);
                Effects.Sparkle(Mouth);
                break;
        }
    }
}
